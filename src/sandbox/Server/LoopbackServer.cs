/*
 * Serves the hosts over HTTP. Start binds a listener through Listen and turns its end point into
 * one base address for each host. From then on Kestrel calls CreateContext, ProcessRequestAsync
 * and DisposeContext around each request, several of them possibly at once. The first path segment
 * selects the host, and Hosts works out the body. Dispose must wait until Start has finished,
 * because _kestrel is set only once a listener runs.
 */
using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Options;

namespace Marrowick.Sandbox;

/// <summary>
/// Puts the hosts on a port of this computer's loopback. It is Kestrel without the web host around it, which would take
/// longer to start, read the environment and claim the process's signals.
/// </summary>
internal sealed class LoopbackServer(Hosts hosts, Action<LogLevel, string> log) : IHttpApplication<HttpContext>, IDisposable
{
    public const int UsualPort = 4000;

    private const int MaxRequestBytes = 64 * 1024;

    /// <summary>The first segment of each host's paths, by <see cref="RemoteService"/>.</summary>
    private static readonly string[] Roots = ["slots", "storage", "content", "pictures"];

    private KestrelServer? _kestrel;

    /// <summary>Answers the addresses to use: those that are named, and for the rest its own, provided that it could start.</summary>
    public async Task<ServiceAddresses> Start(ServiceAddresses named, int port)
    {
        // Nothing is started when every host is named. Otherwise a taken port, say 4000, makes the
        // first Listen answer null, and the second asks for port 0, with which the system picks a
        // free one.
        if (Enum.GetValues<RemoteService>().All(host => named[host] is not null) || (await Listen(port) ?? await Listen(0)) is not { } bound)
        {
            return named;
        }

        // Roots, these four addresses and the values of RemoteService must keep the same order, as
        // ProcessRequestAsync casts an index in Roots to the enum.
        Uri[] own = [.. Roots.Select(root => new Uri($"http://{bound}/{root}/"))];
        log(LogLevel.Info, $"The local game server is at {own[0]}");
        return named.Or(new ServiceAddresses(own[0], own[1], own[2], own[3]));
    }

    public void Dispose() => _kestrel?.Dispose();

    HttpContext IHttpApplication<HttpContext>.CreateContext(IFeatureCollection features) => new DefaultHttpContext(features);

    async Task IHttpApplication<HttpContext>.ProcessRequestAsync(HttpContext context)
    {
        var (request, response) = (context.Request, context.Response);
        var posted = HttpMethods.IsPost(request.Method) ? await ReadField(request) : null;
        // A null field means a GET to the hosts, so other methods, such as HEAD, must be stopped
        // here. "/content/bundles/abc" splits into "", "content" and "bundles/abc"; a path of one
        // segment gives only two parts and ends as 404.
        if ((posted is not null || HttpMethods.IsGet(request.Method))
            && request.Path.Value?.Split('/', 3) is ["", var root, var path]
            && Array.IndexOf(Roots, root) is >= 0 and var host
            && hosts.Answer((RemoteService)host, path, posted) is { } body)
        {
            response.ContentLength = body.Length;
            await response.Body.WriteAsync(body, context.RequestAborted);
        }
        else
        {
            response.StatusCode = StatusCodes.Status404NotFound;
        }
    }

    void IHttpApplication<HttpContext>.DisposeContext(HttpContext context, Exception? exception)
    {
        // A request that was cancelled, as when the client hangs up, is no fault worth a warning.
        if (exception is not (null or OperationCanceledException))
        {
            log(LogLevel.Warning, $"The local server could not answer a request: {exception.Message}");
        }
    }

    /// <summary>
    /// Never answers null, even for a malformed form, since the hosts would take that for a GET.
    /// </summary>
    private static async Task<string> ReadField(Microsoft.AspNetCore.Http.HttpRequest request)
    {
        try
        {
            return request.HasFormContentType ? (await request.ReadFormAsync())[NetHandler.UpdateField].ToString() : "";
        }
        catch (InvalidDataException)
        {
            return "";
        }
    }

    private async Task<IPEndPoint?> Listen(int port)
    {
        ListenOptions? endpoint = null;
        var options = new KestrelServerOptions { AddServerHeader = false, Limits = { MaxRequestBodySize = MaxRequestBytes } };
        options.Listen(IPAddress.Loopback, port, listening => endpoint = listening);
        var transport = new SocketTransportFactory(Options.Create(new SocketTransportOptions()), NullLoggerFactory.Instance);
        var kestrel = new KestrelServer(Options.Create(options), transport, NullLoggerFactory.Instance);
        try
        {
            await kestrel.StartAsync(this, CancellationToken.None);
            _kestrel = kestrel;
            // Read only after the start, when port 0 has been replaced by the real number.
            return endpoint?.IPEndPoint;
        }
        catch (Exception error) when (error is IOException or SocketException)
        {
            log(LogLevel.Warning, $"The local server cannot use port {port}: {error.Message}");
            kestrel.Dispose();
            return null;
        }
    }
}
