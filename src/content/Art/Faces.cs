/*
 * Names the typefaces and finds their files among the materials. A Face only stores a package and
 * a weight when it is constructed, so setting up the whole list in Faces reads nothing from disk.
 * The font is looked up when ShippedFont asks for the file or when Writing.Outline asks for the
 * typeface to turn text into paths.
 */
namespace Marrowick.Content;

/// <summary>One weight of a typeface among the materials.</summary>
public sealed class Face(string package, string weight = "400Regular")
{
    /// <summary>
    /// The weight is the name of a folder inside the package. Single throws unless that folder
    /// holds exactly one .ttf file, so a wrong or ambiguous font cannot be picked silently.
    /// </summary>
    public string File => Directory.GetFiles(Materials.PathOf($"@expo-google-fonts/{package}/{weight}"), "*.ttf").Single();

    /// <summary>
    /// Loaded on first use and then kept for as long as the face lives, so callers share it and
    /// must not dispose it. If threads race to load it, one result is kept for all of them.
    /// </summary>
    public SKTypeface Typeface => LazyInitializer.EnsureInitialized(ref field, () => SKTypeface.FromFile(File));
}

/// <summary>The typefaces, by character. The first four are the game's own; only <see cref="Oriental"/> has Chinese characters.</summary>
public static class Faces
{
    public static readonly Face Bold = new("lilita-one");
    public static readonly Face Comic = new("luckiest-guy");
    public static readonly Face Ornate = new("cinzel-decorative", "900Black");
    public static readonly Face Body = new("nunito", "800ExtraBold");

    public static readonly Face Western = new("rye");
    /// <summary>
    /// Chinese text needs this face, because Outline throws when a typeface lacks a glyph instead
    /// of falling back to another.
    /// </summary>
    public static readonly Face Oriental = new("kaisei-decol", "700Bold");
    public static readonly Face Brush = new("permanent-marker");
    public static readonly Face Arabian = new("marhey", "700Bold");
    public static readonly Face Indian = new("kalam", "700Bold");
    public static readonly Face Celtic = new("alegreya", "900Black");
    public static readonly Face Classical = new("cinzel", "900Black");
    public static readonly Face Deco = new("righteous");
    public static readonly Face Spooky = new("creepster");
    public static readonly Face Storybook = new("young-serif");
    public static readonly Face Antique = new("im-fell-english-sc");
    public static readonly Face Marquee = new("bungee");
    public static readonly Face Neon = new("monoton");
    public static readonly Face Carnival = new("abril-fatface");
    public static readonly Face Safari = new("carter-one");
    public static readonly Face Playful = new("chewy");
    public static readonly Face Bubbly = new("bubblegum-sans");
    public static readonly Face Action = new("bangers");
    public static readonly Face Script = new("lobster");
    public static readonly Face Fairy = new("oleo-script", "700Bold");
    public static readonly Face Surf = new("pacifico");
    public static readonly Face Rounded = new("madimi-one");
    public static readonly Face Block = new("russo-one");
}
