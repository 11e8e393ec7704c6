/*
 * Tests the HTTP client against a listener on the loopback address. Each call is sent first, then
 * Accept takes the connection and reads the request, and the test writes raw bytes back or stays
 * silent. The server address reaches the shared client through a task that a test completes
 * itself, which lets a call start before the address is known. Waiting is done by polling a
 * condition, so a test goes on as soon as it holds.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Marrowick.Tests;

/// <summary>Real requests to a socket that answers by hand, so that it can also answer badly.</summary>
public sealed class NetworkHttpTests : IDisposable
{
    /// <summary>
    /// An upper limit that only a failing test reaches, not a delay.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly TaskCompletionSource<ServiceAddresses> _addresses = new();
    private readonly NetworkHttp _http;

    public NetworkHttpTests()
    {
        _listener.Start();
        _http = new NetworkHttp(_addresses.Task);
    }

    /// <summary>
    /// Port 0 lets the system choose a free port, so the address can be read only once the listener
    /// has started.
    /// </summary>
    private ServiceAddresses Local => new(GameServer: new Uri($"http://{_listener.LocalEndpoint}/slots/"));

    public void Dispose()
    {
        _http.Dispose();
        _listener.Dispose();
    }

    [Fact]
    public void AFormSentBeforeTheAddressIsKnownArrivesAndShowsItsProgress()
    {
        var call = _http.Send(new HttpRequest(RemoteService.GameServer, "update") { Form = new("data", "a&b") });
        _addresses.SetResult(Local);
        // The ampersand must arrive escaped, or it would split the form into two fields. Waiting
        // for the end of the body also proves that all of it was sent.
        using var client = Accept("data=a%26b", out var request);
        Assert.StartsWith("POST /slots/update ", request);

        client.Send("HTTP/1.1 200 OK\r\nContent-Length: 4\r\n\r\nab"u8);
        // Two of the four promised bytes have come.
        Await(() => call.Progress == 0.5f);
        Assert.False(call.IsDone);
        client.Send("cd"u8);
        Await(() => call.IsDone);
        Assert.Equal((null, "abcd"), (call.Error, call.Text));
    }

    /// <summary>
    /// In turn: an error status, a body of 3 bytes where 8 were promised, 21 bytes against a limit
    /// of 10, and no HTTP at all.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 2\r\n\r\nno")]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 8\r\n\r\ncut")]
    [InlineData("HTTP/1.1 200 OK\r\n\r\nlonger than ten bytes")]
    [InlineData("nonsense")]
    public void ABadAnswerIsAnErrorWithNoBody(string answer)
    {
        _addresses.SetResult(Local);
        var call = _http.Send(new HttpRequest(RemoteService.GameServer, "netTime") { MaxBytes = 10 });
        // Leaving the block closes the connection, which is what ends the body that is cut short.
        using (var client = Accept("\r\n\r\n", out _))
        {
            client.Send(Encoding.ASCII.GetBytes(answer));
        }

        Await(() => call.IsDone);
        Assert.NotNull(call.Error);
        Assert.Empty(call.Bytes);
    }

    [Fact]
    public void AbortingEndsTheCallAtOnceAndHangsUp()
    {
        _addresses.SetResult(Local);
        var call = _http.Send(new HttpRequest(RemoteService.GameServer, "netTime"));
        using var client = Accept("\r\n\r\n", out _);
        call.Dispose();
        Assert.NotNull(call.Error);
        // Receive returns 0 once the other side has closed; a connection left open would time out
        // and throw instead.
        Assert.Equal(0, client.Receive(new byte[1]));
    }

    [Theory]
    [InlineData(RemoteService.GameServer, "in time")]
    [InlineData(RemoteService.BundleHost, "No address")]
    public void ASilentOrUnknownHostEndsTheCall(RemoteService service, string reason)
    {
        // Only the game server has an address here. Its connection is never accepted or answered,
        // so the limit on silence ends that call.
        using var hasty = new NetworkHttp(Local) { SilenceLimit = TimeSpan.FromMilliseconds(100) };
        var call = hasty.Send(new HttpRequest(service, "anything"));
        Await(() => call.IsDone);
        Assert.Contains(reason, call.Error);
    }

    private static void Await(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, Patience));

    /// <summary>
    /// Reads until the request ends as expected, since it may come in several pieces. The caller
    /// owns the socket and must dispose it.
    /// </summary>
    private Socket Accept(string ending, out string request)
    {
        // AcceptSocket would block without limit if no connection came.
        Await(_listener.Pending);
        var client = _listener.AcceptSocket();
        client.ReceiveTimeout = (int)Patience.TotalMilliseconds;
        var buffer = new byte[4096];
        request = "";
        while (!request.EndsWith(ending) && client.Receive(buffer) is > 0 and var count)
        {
            request += Encoding.ASCII.GetString(buffer, 0, count);
        }

        Assert.EndsWith(ending, request);
        return client;
    }
}
