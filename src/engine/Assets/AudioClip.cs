namespace Marrowick.Engine;

/// <summary>A sound. Its length comes from the manifest, so the game can time it without a device.</summary>
public sealed class AudioClip(string name, float seconds, Func<byte[]> readOgg)
{
    public string Name { get; } = name;

    public float Seconds { get; } = seconds;

    /// <summary>May be called on any thread.</summary>
    public byte[] ReadOgg() => readOgg();
}
