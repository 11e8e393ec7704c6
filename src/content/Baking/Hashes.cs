/*
 * Hashes bytes as they are, and strings as the UTF-8 bytes of their newline-joined text, so their
 * order counts.
 */
using System.Security.Cryptography;
using System.Text;

namespace Marrowick.Content;

/// <summary>SHA-256 in lower-case hexadecimal.</summary>
internal static class Hashes
{
    public static string Of(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes));

    public static string Of(IEnumerable<string> parts) => Of(Encoding.UTF8.GetBytes(string.Join('\n', parts)));
}
