using System.Text;

namespace Marrowick.Sandbox;

/// <summary>What the four hosts answer, whether the request came over a socket or not. Safe on any thread.</summary>
internal sealed class Hosts(GameServer server, HostedFiles files, Func<DateTime> now)
{
    /// <summary>The body of the answer, or null for "not found".</summary>
    /// <param name="path">Relative to the host's address, without a query.</param>
    /// <param name="posted">The form's "data" field, empty if it has none; null for a GET.</param>
    public byte[]? Answer(RemoteService host, string path, string? posted) => (host, path.Split('/'), posted) switch
    {
        (RemoteService.GameServer, [NetHandler.TimePath], null) => Encoding.UTF8.GetBytes(TimeText.Write(now())),
        (RemoteService.GameServer, [NetHandler.UpdatePath], not null) => Encoding.UTF8.GetBytes(server.Update(posted)),
        (RemoteService.ConfigStorage, _, null) when path == DynamicConfig.CommonConfigPath => files.Configuration(),
        (RemoteService.BundleHost, ["bundles", var name], null) => files.Bundle(name),
        (RemoteService.PictureHost, [var id, "picture"], null) when Person.WithId(id) is { } person => files.Picture(person.Picture),
        _ => null,
    };
}
