using static Marrowick.Content.Drum;

namespace Marrowick.Content;

/// <summary>The grooves that several scores share. One that belongs to a single machine is written in its score.</summary>
public static class Grooves
{
    public static readonly Groove TwoStep = new(
        "1 . v . | 1 . v a", ". x. . x.",
        (Kick, "x . x ."), (Snare, ". x . x"), (Hat, "xo xo xo xo"))
    { Swing = 0.58 };

    public static readonly Groove Polka = new(
        "1. v. 1. v. | 1. v. 1. 5a", ".x .x .x .x",
        (Kick, "x x x x"), (Snare, ".x .x .x .x | .x .x .x ..xo"), (Tambourine, ". x . x"));

    public static readonly Groove Swing = new(
        "1 3 5 a | 1 5 3 a", "x. .x . . | . x. .x .",
        (Ride, "x xo x xo"), (PedalHat, ". x . x"), (Kick, "o . o ."), (Snare, ". . . .o | . .o . ."))
    { Swing = 0.65, Fill = (Snare, "xo xxX") };

    public static readonly Groove Jump = new(
        "1 3 5 6 | 8 6 5 a", ".x .x .x .x",
        (Ride, "x xo x xo"), (Kick, "x o x o"), (Snare, ". X . X"), (Clap, ". o . o"))
    { Swing = 0.64, Fill = (LowTom, "xxx xxX") };

    /// <summary>Creeping about: the accompaniment of a pick game.</summary>
    public static readonly Groove Tiptoe = new(
        "1. . v. . | 1. . v. a.", ".1 .2 .3 .2",
        (LowBlock, "x . x ."), (HighBlock, ". x . xo"), (Shaker, "xo xo xo xo"))
    { Fill = (HighBlock, "xo xoxX"), Opening = Triangle };

    /// <summary>A racing pulse, for held reels.</summary>
    public static readonly Groove Suspense = new(
        "11 11 11 18", "1232 1232 1232 1343",
        (Kick, "X x X x"), (Hat, "xoxo xoxo xoxo xoxo"), (Rim, ". x . x"))
    { Boom = "X . . . | x . . xx" };
}
