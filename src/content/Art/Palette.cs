/*
 * Describes materials as a list of colours from top to bottom plus a grain, and holds the
 * ready-made ones. Collection expressions go through the builder method Of, which is why a bare
 * list of colours can be a Palette. Variations are copies made with "with", so the shared static
 * palettes are left as they are. Single colours for highlights, shadows and outlines are read from
 * the stops by position.
 */
using System.Runtime.CompilerServices;

namespace Marrowick.Content;

/// <summary>The surface that a palette gives to whatever is cast in it.</summary>
public enum Grain
{
    Polished,
    Matt,
    Wood,
    Marble,
    Stone,
    Neon,
}

/// <summary>A material: a gradient from top to bottom, written as [0xRRGGBB, ...], and its grain.</summary>
[CollectionBuilder(typeof(Palette), nameof(Of))]
public sealed record Palette(IReadOnlyList<Ink> Stops, Grain Grain = Grain.Polished)
{
    /// <summary>
    /// A bare list takes the default grain, Polished; a material with another grain has to call the
    /// constructor, as Marble does.
    /// </summary>
    public static readonly Palette Gold = [0xFFF6B8, 0xFFD83E, 0xEE9A10, 0xFFCB3C, 0xB86408];
    public static readonly Palette Silver = [0xFFFFFF, 0xD9E3F0, 0x8E9DB8, 0xD5DFEE, 0x5A6684];
    public static readonly Palette Bronze = [0xFFD9A8, 0xE0914A, 0xA2531C, 0xD0843E, 0x66300E];
    public static readonly Palette Iron = [0x9AA2B2, 0x5C6478, 0x363B4C, 0x4E5568, 0x1E212C];
    public static readonly Palette Jade = [0xC6FFD8, 0x3ED98E, 0x0E9460, 0x2CC07E, 0x075A3C];
    public static readonly Palette Pearl = [0xFFFFFF, 0xFFFFFF, 0xD8CFEE];
    public static readonly Palette Ivory = [0xFFFDF0, 0xFBEBC2, 0xDDB878];
    public static readonly Palette Marble = new([0xFFFFFF, 0xECEAF0, 0xB9B8CC], Grain.Marble);
    public static readonly Palette Wood = new([0xE0A058, 0xB8702E, 0x824616], Grain.Wood);
    public static readonly Palette DarkWood = new([0x8A4E24, 0x5E2F12, 0x3A1A08], Grain.Wood);
    public static readonly Palette Stone = new([0xBFC2C4, 0x8A9096, 0x565C66], Grain.Stone);
    public static readonly Palette Sandstone = new([0xF6DCA0, 0xDCAE62, 0xA8742E], Grain.Stone);

    public static readonly Palette Red = [0xFF8A70, 0xF0202A, 0x96060F];
    public static readonly Palette Orange = [0xFFCB52, 0xFA8412, 0xC44406];
    public static readonly Palette Yellow = [0xFFFAA0, 0xFFD21E, 0xE08A06];
    public static readonly Palette Green = [0xA6F548, 0x36B814, 0x147005];
    public static readonly Palette Teal = [0x8CFAE4, 0x14BCAE, 0x06647A];
    public static readonly Palette Blue = [0x86E2FF, 0x1E94F5, 0x0A44B0];
    public static readonly Palette Purple = [0xC88CFF, 0x8436E6, 0x44128F];
    public static readonly Palette Pink = [0xFFB0DC, 0xF53C9C, 0xA00C5E];
    public static readonly Palette Grey = [0xC4C6D2, 0x84879A, 0x4C4E60];
    public static readonly Palette Onyx = [0x5E5A72, 0x24202F, 0x0A0810];

    /// <summary>The game's own dark purple, of bars and windows.</summary>
    public static readonly Palette Royal = [0x4E1D9C, 0x2C0D63, 0x170536];

    /// <summary>The inside of a sunken box that holds a number.</summary>
    public static readonly Palette Well = [0x07020F, 0x220C42];

    public Ink Light => Stops[0];

    /// <summary>
    /// Long palettes have a dark band in the middle, as Gold has at its third stop, so the sample
    /// is taken above it. With five stops, 0.35 × 4 = 1.4, which is the second stop mixed 0.4
    /// towards the third; with three, 0.5 × 2 = 1, the second stop itself.
    /// </summary>
    public Ink Mid => At(Stops.Count > 3 ? 0.35f : 0.5f);

    public Ink Dark => Stops[^1];

    public Ink Outline => Dark.Darker(0.68f);

    public Palette Reversed => this with { Stops = [.. Stops.Reverse()] };

    public Palette Matt => this with { Grain = Grain.Matt };

    public static Palette Of(params ReadOnlySpan<Ink> stops) => new(stops.ToArray());

    /// <summary>A lit top and a shaded bottom around one colour.</summary>
    public static Palette Around(Ink ink) => [ink.Lighter(0.45f), ink, ink.Darker(0.42f)];

    /// <summary>
    /// The colour is repeated as the last stop, so only the upper half shades from pale to full
    /// colour and Dark is the colour itself.
    /// </summary>
    public static Palette Neon(Ink ink) => new([ink.Lighter(0.85f), ink, ink], Grain.Neon);

    /// <summary>
    /// Positions outside 0..1 are clamped, and there must be at least one stop. The whole part of
    /// the scaled position picks a stop and the fraction mixes in the next. At position 1 there is
    /// no next stop, so the index is held at the last one.
    /// </summary>
    public Ink At(float position)
    {
        var place = Math.Clamp(position, 0, 1) * (Stops.Count - 1);
        return Stops[(int)place].Mix(Stops[Math.Min((int)place + 1, Stops.Count - 1)], place % 1);
    }

    public Palette Map(Func<Ink, Ink> change) => this with { Stops = [.. Stops.Select(change)] };

    public Palette Darker(float amount) => Map(ink => ink.Darker(amount));

    public Palette Lighter(float amount) => Map(ink => ink.Lighter(amount));

    /// <summary>
    /// Collection expressions need this enumerator to learn that the element type is Ink.
    /// </summary>
    public IEnumerator<Ink> GetEnumerator() => Stops.GetEnumerator();
}
