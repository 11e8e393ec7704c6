namespace Marrowick.Engine;

/// <summary>Real HTTP, off the main thread. Requests sent before the addresses are known wait for them.</summary>
public sealed class NetworkHttp(Task<ServiceAddresses> addresses) : IHttp, IDisposable
{
    private const int ChunkBytes = 64 * 1024;

    // A proxy from the environment cannot reach this computer's loopback.
    private readonly Lazy<HttpClient> _loopback = new(() => NewClient(useProxy: false));
    private readonly Lazy<HttpClient> _outside = new(() => NewClient(useProxy: true));

    public NetworkHttp(ServiceAddresses addresses) : this(Task.FromResult(addresses))
    {
    }

    /// <summary>A call fails after this long without a byte, so that a dead connection cannot hold up the game for good.</summary>
    public TimeSpan SilenceLimit { get; init; } = TimeSpan.FromSeconds(30);

    public HttpCall Send(HttpRequest request)
    {
        var call = new HttpCall(request);
        _ = Task.Run(() => Run(request, call));
        return call;
    }

    public void Dispose()
    {
        foreach (var client in new[] { _loopback, _outside }.Where(client => client.IsValueCreated))
        {
            client.Value.Dispose();
        }
    }

    private static HttpClient NewClient(bool useProxy) =>
        new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false }) { Timeout = Timeout.InfiniteTimeSpan };

    private async Task Run(HttpRequest request, HttpCall call)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(call.Aborted);
        patience.CancelAfter(SilenceLimit);
        try
        {
            var address = await Resolve(request, patience.Token);
            using var message = request.Form is { } form
                ? new HttpRequestMessage(HttpMethod.Post, address) { Content = new FormUrlEncodedContent([form]) }
                : new HttpRequestMessage(HttpMethod.Get, address);
            var client = address.IsLoopback ? _loopback.Value : _outside.Value;
            using var response = await client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, patience.Token);
            call.Complete(await Read(response.EnsureSuccessStatusCode().Content, request.MaxBytes, call, patience));
        }
        catch (OperationCanceledException)
        {
            call.Fail("The server did not answer in time.");
        }
        catch (Exception error)
        {
            // Nobody awaits this task: a fault that did not end the call would leave the game polling for ever.
            call.Fail(error.Message);
        }
    }

    private async Task<Uri> Resolve(HttpRequest request, CancellationToken cancel)
    {
        if (Uri.TryCreate(request.Path, UriKind.Absolute, out var full) && full.Scheme is "http" or "https")
        {
            return full;
        }

        var host = (await addresses.WaitAsync(cancel))[request.Service]
            ?? throw new HttpRequestException($"No address is set for {request.Service}.");
        return new Uri(host, request.Path.TrimStart('/'));
    }

    /// <summary>Reads the body, stopping as soon as it is longer than allowed; the call then refuses it.</summary>
    private async Task<byte[]> Read(HttpContent content, int maxBytes, HttpCall call, CancellationTokenSource patience)
    {
        var expected = content.Headers.ContentLength ?? 0;
        await using var stream = await content.ReadAsStreamAsync(patience.Token);
        using var body = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (body.Length <= maxBytes && await stream.ReadAsync(chunk, patience.Token) is > 0 and var count)
        {
            body.Write(chunk, 0, count);
            call.Progress = expected > 0 ? (float)body.Length / expected : 0;
            patience.CancelAfter(SilenceLimit);
        }

        return body.ToArray();
    }
}
