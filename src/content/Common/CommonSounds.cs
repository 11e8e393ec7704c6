/*
 * Writes the common bundle's music and sound effects as short scores in code. Two songs, Lounge
 * and Show, each fix a lineup, a key, a speed and a groove, and the four tunes supply melody and
 * chords for the longer tracks. Outputs joins four groups of clips, each a name with a function
 * that builds the sound when it is baked. An effect starts as a cue of a given length and gains
 * layers by chained calls, whose first number is mostly the second at which the layer starts.
 */
using static Marrowick.Content.Instruments;
using static Marrowick.Content.Scoring;

namespace Marrowick.Content;

/// <summary>The house band: the lobby's music, the buttons, the coins, the wheel of fun and the big wins.</summary>
public sealed class CommonSounds : SoundRecipe
{
    /// <summary>The wheel of fun turns for this long.</summary>
    private const double WheelSeconds = 9;

    // The game plays these two tracks at a half and at three tenths of full volume.
    private const float LobbyLoudness = Loudness.Music + 4;
    /// <summary>
    /// The wheel's track is played back more softly than the lobby's, so it is raised by more: 6
    /// against 4.
    /// </summary>
    private const float WheelLoudness = Loudness.Music + 6;

    /// <summary>
    /// Each bar has four groups separated by spaces, and a bar line splits the patterns that run
    /// over two bars. The fill covers only two groups.
    /// </summary>
    private static readonly Groove Bossa = new(
        "1 -1 5 -5", "x .x -. x | -. x .x -.",
        (Drum.Kick, "x .o x .o"), (Drum.Rim, "x .x . x | . x .x ."), (Drum.Shaker, "xo xo xo xo"))
    { Fill = (Drum.HighConga, ".x xx"), Opening = Drum.Ride };

    /// <summary>
    /// Used for the lobby's music and for "dailyButtonShow".
    /// </summary>
    private static readonly Song Lounge = new(
        new Lineup(Vibraphone, Flute, NylonGuitar, UprightBass, Celesta), new Tonality(Tonic.F, MusicalScale.Major), 126, Bossa);

    /// <summary>
    /// The other clips are all built on this song, also those made through Tap, so a new key or
    /// lineup here is heard in nearly the whole set.
    /// </summary>
    private static readonly Song Show = new(
        new Lineup(Trumpet, AltoSax, Piano, ElectricBass, Glockenspiel), new Tonality(Tonic.C, MusicalScale.Major), 168, Grooves.Jump);

    /// <summary>
    /// Eight bars of melody stand against eight chord groups, so a bar added to one needs a partner
    /// in the other. A comma splits a bar between two chords, as "ii7,V7" does in the seventh.
    /// </summary>
    private static readonly Tune Welcome = new(
        "3 -5 -6 5 | 3 - .2 1 | 2 -4 -6 1' | 7 - 5 . | 3 -5 -7 2' | #1' - 6 5 | 4 -6 -5 2 | 1 - - .",
        "IM7 vi7 ii7 V7 iii7 VI7 ii7,V7 I6");

    private static readonly Tune Stroll = new(
        "6 -1' -3' 1' | 2' - 1' b6 | 5 -7 -2' 7 | 1' - 6 . | .6 1'2' 3' 2' | 1' 6 #4 6 | 1' -6 -4 3 | 2 - 5, .",
        "IVM7 iv6 iii7 vi7 II7 II7 ii7 V7");

    private static readonly Tune Winner = new(
        "55 .5 65 3 | 1' - 5 . | 66 .6 1'6 4 | 5 - 3 . | 44 .4 61' 2' | 3' -1' 6 1' | 2'2' .2' 56 72' | 1' - - .",
        "I I IV I ii7 I,vi II7,V7 I");

    /// <summary>
    /// The flattened notes of the seventh bar are the roots of its two chords, bVI and bVII, which
    /// climb to the final I.
    /// </summary>
    private static readonly Tune Fortune = new(
        "1' - 555 1' | 3' - 1' 5 | 4' - 666 1' | 3' - - 1' | 2' 2'3' 4' 2' | 3' 3'4' 5' 3' | b6 b6b7 -b7 2' | 1' - - .",
        "I I IV I ii I bVI,bVII I");

    public override string Bundle => Bundles.Common;

    public override IEnumerable<Output> Outputs() => [.. Tracks(), .. Buttons(), .. Rewards(), .. WheelOfFun()];

    /// <summary>
    /// The coins end a second before each jingle does, at 5 of 6 and at 8 of 9. The applause enters
    /// at 3 and lasts 5.4, so it is over at 8.4.
    /// </summary>
    private static Output[] Tracks() =>
    [
        Clip("music_lobby", () => Lounge.Loop(
            LobbyLoudness, (Welcome, Lead), (Stroll, Second | Pad), (Welcome, Second | Harmony), (Stroll, Harmony | Bells | Pad))),
        Clip("wheel_loop", () => Show.Loop(WheelLoudness, (Winner, Second | Horns), (Fortune, Harmony | Bells))),
        Clip("music_bigWin", () => Show.Jingle(6, Winner, Everyone).Coins(0, 5, -7)),
        Clip("music_megaWin", () => Show.Jingle(9, Fortune, Everyone).Coins(0, 8, -6).Noise(Applause, 3, 5.4, -8)),
    ];

    /// <summary>
    /// The pair of frequencies in a Pop gives its direction: "button" rises from 480 to 900 and
    /// "buttonClose" falls from 760 to 340. The bet sounds use two pops 0.07 apart in the same way.
    /// </summary>
    private static Output[] Buttons() =>
    [
        Clip("button", () => Tap(0.2).Pop(0, 480, 900)),
        Clip("buttonClose", () => Tap(0.2).Pop(0, 760, 340)),
        Clip("spinClick", () => Tap(0.5).Thud(0, -2).Whoosh(0.02, 0.4f, level: -3)),
        Clip("stopSpinClick", () => Tap(0.25).Thud(0).Pop(0, 520, 260)),
        Clip("autoSpin", () => Tap(0.7).Pop(0, 480, 900).Chime(0, 0.08, "1 3 5 1'")),
        Clip("betAscending", () => Tap(0.3).Pop(0, 520, 780).Pop(0.07, 700, 1050)),
        Clip("betDescending", () => Tap(0.3).Pop(0, 900, 660).Pop(0.07, 640, 440)),
        Clip("betAscendingMax", () => Show.Cue(0.9).Pop(0, 520, 1050).Run(0, 0.22, 0, 5).Strum(0.22, 0.6)),
    ];

    /// <summary>
    /// Times are chosen to meet. In "5ofKind" five fanfare notes of 0.16 end at 0.8, where the hit
    /// falls, and its 1.4 fills the cue to 2.2. In "levelup" three chords of 0.3 lead to the hit at
    /// 0.9, which lasts to 2.6.
    /// </summary>
    private static Output[] Rewards() =>
    [
        Clip("5ofKind", () => Show.Cue(2.2, Loudness.Fanfare).Fanfare(0, 0.16, "1 2 3 5 6").Chime(0, 0.16, "1 2 3 5 6 1'").Hit(0.8, 1.4)),
        Clip("levelup", () => Show.Cue(2.6, Loudness.Fanfare).Fanfare(0, 0.3, "135 246 357").Swell(0, 0.9).Hit(0.9, 1.7)
            .Run(0.9, 0.6, 0, 10)),
        Clip("purchaseDone", () => Show.Cue(2).Thud(0, -4).Chime(0.1, 0.12, "5 1' -").Coins(0.2, 1.1, -3).Strum(0.22, 1.5)),
        Clip("coinUp", () => Show.Cue(0.8).Chime(0, 0.08, "5 1' -").Coins(0, 0.12, -3)),
        Clip("dailyButtonShow", () => Lounge.Cue(1).Pop(0, 300, 900).Run(0, 0.3, 0, 7)),
        Clip("coinsFlyBegin", () => Show.Cue(1).Whoosh(0, 0.8f, level: 0).Coins(0, 0.3, -3)),
        Clip("coinsCollection", () => Show.Cue(2.6, Loudness.Effect - 2).Coins(0, 2.4, 0).Run(0, 1.7, 0, 12)),
    ];

    /// <summary>
    /// The tick's cue is 0.2 longer than the ratchet, which leaves time for the last click to die
    /// away.
    /// </summary>
    private static Output[] WheelOfFun() =>
    [
        Clip("wheel_enter", () => Show.Cue(2).Whoosh(0, 0.6f).Swell(0, 0.5).Run(0, 0.5, 0, 9).Hit(0.5, 1.5)),
        Clip("wheel_spin", () => Show.Cue(1.6).Thud(0, -3).Whoosh(0, 1.5f, rising: false, level: 0).Run(0, 0.4, 0, 10)),
        Clip("wheelTick", () => Show.Cue(WheelSeconds + 0.2, Loudness.Light).Foley(0, foley => foley.Ratchet(WheelSeconds, 112))),
        Clip("wheelResult", () => Show.Cue(1.8, Loudness.Fanfare).Hit(0, 1.8).Chime(0, 0.16, "1'5 1'5 1'5 1'")),
        Clip("wheel_multiplier_appears", () => Show.Cue(1.2).Whoosh(0, 0.3f).Thud(0.25, -3).Ping(0.25, 5)),
        Clip("wheel_cheer", () => Show.Cue(3.2, Loudness.Fanfare).Noise(Applause, 0, 2.5, 0).Fanfare(0, 0.25, "555").Hit(0.25, 2.2)),
    ];

    private static Cue Tap(double seconds) => Show.Cue(seconds, Loudness.Light);
}
