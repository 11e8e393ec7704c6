/*
 * Signs receipts with an RSA key and checks such signatures against a public key in Base64.
 * LoadOrCreate reads the private key from a PEM file, or makes a new one and tries to save it;
 * Temporary makes one on first use and writes no file. Either way the constructor turns the RSA
 * object into strings, from which Sign rebuilds it. Verify is static and needs only the public
 * half.
 */
using System.Security.Cryptography;
using System.Text;

namespace Marrowick.Sandbox;

/// <summary>The RSA key with which the local store signs its receipts. It is made on this computer, and never leaves it.</summary>
internal sealed class StoreKey
{
    private const int Bits = 2048;

    private readonly string _privatePem;

    /// <summary>
    /// Copies both halves out as text, so the caller may dispose of the RSA object straight
    /// afterwards. A key without its private half makes the export throw.
    /// </summary>
    private StoreKey(RSA rsa)
    {
        _privatePem = rsa.ExportPkcs8PrivateKeyPem();
        PublicKey = Convert.ToBase64String(rsa.ExportSubjectPublicKeyInfo());
    }

    /// <summary>One key for all the games of a process that keep no files; making one is slow.</summary>
    public static Lazy<StoreKey> Temporary { get; } = new(Create);

    /// <summary>In the form of the public-key setting.</summary>
    public string PublicKey { get; }

    public static StoreKey LoadOrCreate(string path, Action<LogLevel, string> log)
    {
        try
        {
            using var rsa = RSA.Create();
            rsa.ImportFromPem(File.ReadAllText(path));
            // Stays inside the try, so a PEM that holds only a public key fails in the constructor
            // and is replaced like an unreadable one.
            return new StoreKey(rsa);
        }
        catch (Exception error) when (error is ArgumentException or CryptographicException || Disk.IsFault(error))
        {
            var key = Create();
            key.Save(path, log);
            return key;
        }
    }

    /// <summary>False also when the key or the signature is malformed.</summary>
    public static bool Verify(string receipt, string signature, string publicKey)
    {
        // Encoding, hash and padding must match those in Sign, or good receipts are refused. A
        // null argument still throws, since the filter does not take ArgumentNullException.
        try
        {
            using var rsa = RSA.Create();
            rsa.ImportSubjectPublicKeyInfo(Convert.FromBase64String(publicKey), out _);
            var (data, signed) = (Encoding.UTF8.GetBytes(receipt), Convert.FromBase64String(signature));
            return rsa.VerifyData(data, signed, HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1);
        }
        catch (Exception error) when (error is FormatException or CryptographicException)
        {
            return false;
        }
    }

    public string Sign(string receipt)
    {
        using var rsa = RSA.Create();
        rsa.ImportFromPem(_privatePem);
        return Convert.ToBase64String(rsa.SignData(Encoding.UTF8.GetBytes(receipt), HashAlgorithmName.SHA256, RSASignaturePadding.Pkcs1));
    }

    private static StoreKey Create()
    {
        using var rsa = RSA.Create(Bits);
        return new StoreKey(rsa);
    }

    private void Save(string path, Action<LogLevel, string> log)
    {
        // CreateNew refuses to write over an existing file, hence the SetAside before the writer
        // opens. The Unix mode takes effect only when a file is created, and setting it on Windows
        // throws.
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            Disk.SetAside(path);
            using var file = new StreamWriter(path, options);
            file.Write(_privatePem);
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            log(LogLevel.Warning, $"The store's key cannot be saved, and lasts for this run only: {error.Message}");
        }
    }
}
