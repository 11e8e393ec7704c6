namespace Marrowick.Engine;

/// <summary>Carries requests. It never throws: whatever goes wrong becomes the call's <see cref="HttpCall.Error"/>.</summary>
public interface IHttp
{
    HttpCall Send(HttpRequest request);
}

/// <summary>A GET, or with a <see cref="Form"/> a POST. The path is relative to the service's address, unless it is a full one.</summary>
public sealed record HttpRequest(RemoteService Service, string Path)
{
    public const int DefaultMaxBytes = 1 << 20;

    public KeyValuePair<string, string>? Form { get; init; }

    /// <summary>A longer answer fails the call.</summary>
    public int MaxBytes { get; init; } = DefaultMaxBytes;

    /// <summary>
    /// Slow work on the answer, done before the call ends and possibly on another thread. An <see cref="IOException"/> or
    /// an <see cref="InvalidDataException"/> from it fails the call.
    /// </summary>
    public Action<byte[]>? Accept { get; init; }
}

/// <summary>Sends requests through this stage's <see cref="IHttp"/>. A stage without one is offline.</summary>
public static class Http
{
    public static HttpCall Get(RemoteService service, string path) => Send(new HttpRequest(service, path));

    public static HttpCall Post(RemoteService service, string path, string field, string value) =>
        Send(new HttpRequest(service, path) { Form = new(field, value) });

    public static HttpCall Send(HttpRequest request) => (Singleton<IHttp>.OrNull ?? LocalHttp.Offline).Send(request);
}
