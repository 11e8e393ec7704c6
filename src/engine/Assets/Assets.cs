using SkiaSharp;

namespace Marrowick.Engine;

/// <summary>The bundles in which the current stage looks for pictures and fonts. A later bundle hides an earlier one's names.</summary>
public static class Assets
{
    public static void Add(Bundle bundle) => Stage.Current.Bundles.Add(bundle);

    public static void Remove(Bundle bundle) => Stage.Current.Bundles.Remove(bundle);

    internal static SKTypeface? Font(string name)
    {
        var font = Stage.Current.Bundles.Select(bundle => bundle.Font(name)).LastOrDefault(face => face is not null);
        if (font is null) Log.Error($"No bundle has the font '{name}'.");
        return font;
    }
}
