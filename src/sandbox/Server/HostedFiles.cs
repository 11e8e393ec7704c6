using System.IO.Compression;
using System.Text;

namespace Marrowick.Sandbox;

/// <summary>The files that the hosts serve. Each is read anew for every request; one that cannot be read is null.</summary>
internal sealed class HostedFiles(string? contentFolder, string? configurationPath)
{
    /// <summary>Its one sale is long over: it is there to show the form to whoever edits the file.</summary>
    private static readonly byte[] FirstConfiguration = Encoding.UTF8.GetBytes("""
        {
          "shopDiscount": [
            { "from": "2020-01-01 00:00", "to": "2020-01-08 00:00", "ratio": 1.5 }
          ]
        }

        """);

    public void CreateConfiguration(Action<LogLevel, string> log)
    {
        try
        {
            if (configurationPath is not null && !File.Exists(configurationPath))
            {
                Directory.CreateDirectory(Path.GetDirectoryName(configurationPath)!);
                Disk.Replace(configurationPath, FirstConfiguration);
            }
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            log(LogLevel.Warning, $"The editable configuration cannot be created: {error.Message}");
        }
    }

    public byte[]? Configuration() =>
        File.Exists(configurationPath) ? Read(() => File.ReadAllBytes(configurationPath)) : FirstConfiguration;

    /// <summary>The name comes from the request, so anything but letters and digits is refused before it gets near a path.</summary>
    public byte[]? Bundle(string name) => contentFolder is not null && name.All(char.IsAsciiLetterOrDigit)
        ? Read(() => File.ReadAllBytes(Path.Combine(contentFolder, "remote", name)))
        : null;

    /// <summary>A picture of the common bundle.</summary>
    public byte[]? Picture(string name) => contentFolder is null ? null : Read(() =>
    {
        using var bundle = ZipFile.OpenRead(Path.Combine(contentFolder, "android", "common"));
        using var entry = bundle.GetEntry(BundleManifest.ImagePath(name))?.Open() ?? throw new FileNotFoundException(name);
        using var bytes = new MemoryStream();
        entry.CopyTo(bytes);
        return bytes.ToArray();
    });

    private static byte[]? Read(Func<byte[]> read)
    {
        try
        {
            return read();
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            return null;
        }
    }
}
