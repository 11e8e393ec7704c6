using System.Security.Cryptography;
using System.Text;

namespace Marrowick.Engine;

/// <summary>One version of a bundle that can be downloaded. The address is kept as listed, so a relative one names no host.</summary>
public sealed record BundleSource(string Url, uint Version, string Sha256);

/// <summary>The downloaded bundles: one file for each address, which is there whole and verified or not at all.</summary>
public sealed class BundleCache(string folder)
{
    private const int MaxBundleBytes = 256 << 20;

    public string PathOf(BundleSource source) =>
        Path.Combine(folder, $"{Digest(source.Url)}-{source.Version}-{Digest(source.Sha256.ToUpperInvariant())}");

    public bool Contains(BundleSource source) => File.Exists(PathOf(source));

    /// <summary>Starts a download. A call that ends without an error has put the bundle in the cache.</summary>
    public HttpCall Download(BundleSource source) =>
        Http.Send(new HttpRequest(RemoteService.BundleHost, source.Url)
        {
            MaxBytes = MaxBundleBytes,
            Accept = bytes => Store(source, bytes),
        });

    /// <summary>Drops the entry unless it is still what was downloaded. Returns whether the cache holds the bundle.</summary>
    public bool Verify(BundleSource source)
    {
        try
        {
            using var file = File.OpenRead(PathOf(source));
            Check(source, SHA256.HashData(file));
            return true;
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            Remove(source);
            return false;
        }
    }

    public void Remove(BundleSource source) => Disk.TryDelete(PathOf(source));

    private static string Digest(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)), 0, 8);

    private static void Check(BundleSource source, byte[] hash)
    {
        if (!Convert.ToHexString(hash).Equals(source.Sha256, StringComparison.OrdinalIgnoreCase))
        {
            throw new InvalidDataException($"The bundle {source.Url} does not match its checksum.");
        }
    }

    private void Store(BundleSource source, byte[] bytes)
    {
        Check(source, SHA256.HashData(bytes));
        var path = PathOf(source);
        Directory.CreateDirectory(folder);
        try
        {
            Disk.Replace(path, bytes);
        }
        catch (IOException) when (File.Exists(path))
        {
            // Another game that shares the cache has just stored the same bundle.
        }

        // Other versions, and whatever an interrupted run left half written.
        foreach (var stale in Directory.GetFiles(folder, $"{Digest(source.Url)}-*").Where(other => other != path))
        {
            Disk.TryDelete(stale);
        }
    }
}
