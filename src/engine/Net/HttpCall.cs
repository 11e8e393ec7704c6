using System.Text;

namespace Marrowick.Engine;

/// <summary>
/// A request under way. The game polls it once a frame, and disposes of it to abort; the transport ends it, from any
/// thread. The first ending counts.
/// </summary>
public sealed class HttpCall(HttpRequest request) : IDisposable
{
    private readonly CancellationTokenSource _abort = new();
    private Outcome? _outcome;

    public bool IsDone => Volatile.Read(ref _outcome) is not null;

    /// <summary>Why the call failed; null while it runs and after a success.</summary>
    public string? Error => _outcome?.Error;

    /// <summary>The answer; empty unless the call has succeeded.</summary>
    public byte[] Bytes => _outcome?.Bytes ?? [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>How much of the answer has arrived, from 0 to 1.</summary>
    public float Progress { get; set; }

    internal CancellationToken Aborted => _abort.Token;

    public void Complete(byte[] answer)
    {
        if (answer.Length > request.MaxBytes)
        {
            Fail($"The answer is longer than {request.MaxBytes} bytes.");
        }

        if (IsDone)
        {
            return;
        }

        try
        {
            request.Accept?.Invoke(answer);
            Progress = 1;
            End(new Outcome(answer, null));
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            Fail(error.Message);
        }
    }

    public void Fail(string error) => End(new Outcome([], error));

    public void Dispose()
    {
        Fail("The request was aborted.");
        _abort.Cancel();
    }

    private void End(Outcome ending) => Interlocked.CompareExchange(ref _outcome, ending, null);

    private sealed record Outcome(byte[] Bytes, string? Error);
}
