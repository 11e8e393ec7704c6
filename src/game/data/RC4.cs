using System.Text;

namespace Brindlow;

/// <summary>
/// The RC4 stream cipher, which the save format and the game server's protocol prescribe. It keeps the record from casual
/// editing and no more. Enciphering and deciphering are the same operation.
/// </summary>
public sealed class RC4
{
    public const int MaxKeyBytes = 256;

    private readonly byte[] box = [.. Enumerable.Range(0, 256).Select(value => (byte)value)];

    public RC4(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        var keyBytes = Encoding.UTF8.GetBytes(key);
        byte j = 0;
        for (var i = 0; i < box.Length; i++)
        {
            j += (byte)(box[i] + keyBytes[i % keyBytes.Length]);
            (box[i], box[j]) = (box[j], box[i]);
        }
    }

    /// <summary>The data combined with the key stream, which starts afresh for every message.</summary>
    public byte[] make(byte[] data)
    {
        Span<byte> state = stackalloc byte[box.Length];
        box.CopyTo(state);
        var result = new byte[data.Length];
        byte i = 0;
        byte j = 0;
        for (var k = 0; k < data.Length; k++)
        {
            j += state[++i];
            (state[i], state[j]) = (state[j], state[i]);
            result[k] = (byte)(data[k] ^ state[(byte)(state[i] + state[j])]);
        }

        return result;
    }
}
