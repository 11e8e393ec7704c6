/*
 * Answers requests within the process: Send returns a pending call at once, and the dispatcher
 * completes or fails it later, or never under Fault.Silence.
 */
using System.Text;

namespace Marrowick.Sandbox;

/// <summary>Carries the game's requests straight to the hosts, or loses and spoils them as the faults say.</summary>
internal sealed class MemoryHttp(Hosts hosts, Faults faults) : IHttp
{
    public HttpCall Send(HttpRequest request)
    {
        var call = new HttpCall(request);
        // Goes by name, so each RemoteService needs an Errand of the same name, or Parse throws.
        faults.Later(Enum.Parse<Errand>(request.Service.ToString()), fault =>
        {
            if (fault == Fault.Fail)
            {
                call.Fail("Connection refused");
            }
            else if ((fault == Fault.Garbage ? Encoding.UTF8.GetBytes(faults.GarbageText) : Answer(request)) is { } body)
            {
                call.Complete(body);
            }
            else
            {
                call.Fail("404 Not Found");
            }
        });
        return call;
    }

    private byte[]? Answer(HttpRequest request)
    {
        // Keeps a POST without the expected field apart from a GET, which is null.
        var posted = request.Form is not { } form ? null : form.Key == NetHandler.UpdateField ? form.Value : "";
        return hosts.Answer(request.Service, request.Path.Split('?')[0].TrimStart('/'), posted);
    }
}
