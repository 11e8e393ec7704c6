using SkiaSharp;

namespace Marrowick.Engine;

/// <summary>A picture with its size in stage units. Its pixels are decoded only when something draws it.</summary>
public sealed class Sprite
{
    private const int MaxSide = 4096;

    private readonly Func<byte[]> _read;

    internal Sprite(string name, ImageEntry entry, Func<byte[]> read) =>
        (Name, Size, Border, _read) = (name, new(entry.Width, entry.Height), new(entry.BorderX, entry.BorderY), read);

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>The width of the side edges and the height of the upper and lower ones, which do not stretch.</summary>
    public Vector2 Border { get; }

    /// <summary>The sprite of that name in the loaded bundles, the newest first. A missing one is an error in the log.</summary>
    public static Sprite? Named(string name)
    {
        var sprite = Find(name);

        // With no bundle at all the game is running for its rules alone, and nothing is missed.
        if (sprite is null && Stage.Current.Bundles.Count > 0) Log.Error($"No bundle has the picture '{name}'.");
        return sprite;
    }

    /// <summary>Like <see cref="Named"/>, for a picture that need not be there.</summary>
    public static Sprite? Find(string name)
    {
        var bundles = Stage.Current.Bundles;
        for (var i = bundles.Count - 1; i >= 0; i--)
        {
            if (bundles[i].Sprites.TryGetValue(name, out var sprite)) return sprite;
        }

        return null;
    }

    /// <summary>The sprites that a node and those under it show, active or not.</summary>
    public static IEnumerable<Sprite> ShownBy(Node tree) => ShownBy(tree.Tree());

    /// <summary>The sprites that these nodes show, active or not.</summary>
    public static IEnumerable<Sprite> ShownBy(IEnumerable<Node> nodes) => nodes.OfType<Visual>().SelectMany(visual => visual.Sprites).OfType<Sprite>();

    /// <summary>The sprites named prefix + 0, 1, 2 and so on, as far as they go.</summary>
    public static Sprite[] Sequence(string prefix) =>
        [.. Enumerable.Range(0, int.MaxValue).Select(i => Find(prefix + i)).TakeWhile(sprite => sprite is not null).OfType<Sprite>()];

    /// <summary>A picture from outside, one unit to the pixel; null if the bytes are not a picture of a sane size.</summary>
    public static Sprite? FromBytes(string name, byte[] bytes)
    {
        using var image = Decode(bytes, MaxSide);
        return image is null ? null : new Sprite(name, new ImageEntry(image.Width, image.Height), () => bytes);
    }

    /// <summary>The pixels, no finer than asked for where the format allows it; null if they are damaged. May be called on any thread.</summary>
    public SKImage? Decode(float pixelsPerUnit = float.MaxValue)
    {
        try
        {
            return Decode(_read(), Size.X * pixelsPerUnit);
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            return null;
        }
    }

    private static SKImage? Decode(byte[] bytes, float widest)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (codec is not { Info: { Width: <= MaxSide, Height: <= MaxSide } info }) return null;
        var alpha = info.AlphaType == SKAlphaType.Opaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var size = codec.GetScaledDimensions(MathF.Min(1, widest / info.Width));
        using var bitmap = SKBitmap.Decode(codec, new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, alpha));
        bitmap?.SetImmutable();
        return bitmap is null ? null : SKImage.FromBitmap(bitmap);
    }
}
