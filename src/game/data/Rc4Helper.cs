using System.Buffers;
using System.Text;

namespace Brindlow;

/// <summary>Turns a text into enciphered hexadecimal and back: by default with the key of the settings.</summary>
public static class Rc4Helper
{
    private static readonly StageLocal<RC4> Cipher = new(() => new RC4(GameSettings.Current.CipherKey));

    private static RC4 mRC => Cipher.Value;

    public static string EncodeRC4(string text, RC4? cipher = null) =>
        bytesToHexString((cipher ?? mRC).make(Encoding.UTF8.GetBytes(text))) ?? "";

    /// <summary>The deciphered text; empty when there is none to decipher, or it is not hexadecimal.</summary>
    public static string DecodeRC4(string? hex, RC4? cipher = null) =>
        hexStringToBytes(hex) is { } bytes ? Encoding.UTF8.GetString((cipher ?? mRC).make(bytes)) : "";

    public static string? bytesToHexString(byte[]? bytes) => bytes is { Length: > 0 } ? Convert.ToHexString(bytes) : null;

    /// <summary>Reads digits of either case, ignoring an odd last one. Null for an empty text, or one with other characters.</summary>
    public static byte[]? hexStringToBytes(string? hex)
    {
        if (string.IsNullOrEmpty(hex))
        {
            return null;
        }

        var bytes = new byte[hex.Length / 2];
        var status = Convert.FromHexString(hex.AsSpan(0, bytes.Length * 2), bytes, out _, out _);
        return status == OperationStatus.Done ? bytes : null;
    }
}
