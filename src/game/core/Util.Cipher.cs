using System.Security.Cryptography;
using System.Text;

namespace Brindlow;

// AES for short texts. Equal texts give equal results by design, so this can disguise a name but must not guard a secret.
public static partial class Util
{
    public static string Encrypt(string toEncrypt)
    {
        using var aes = TextCipher();
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(toEncrypt), PaddingMode.PKCS7));
    }

    public static string Decrypt(string toDecrypt)
    {
        using var aes = TextCipher();
        return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(toDecrypt), PaddingMode.PKCS7));
    }

    private static Aes TextCipher()
    {
        var key = GameSettings.Current.TextKey is { Length: > 0 } set ? set : throw new InvalidOperationException("\"textKey\" is not set.");
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
