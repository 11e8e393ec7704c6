/*
 * Composes the clips for the features a machine may have and decides which of them it gets.
 * ClipSets pairs each group with its SoundSet flags; Outputs keeps a group when it needs nothing
 * or shares a flag with Sounds. Short effects are built from Song at the base tempo, while jingles
 * and several loops use Lively, the faster song on the Drive groove. Times in a cue are seconds
 * from its start, so phrases that must meet are lined up by hand.
 */
using static Marrowick.Content.Scoring;

namespace Marrowick.Content;

public abstract partial class MachineScore
{
    /// <summary>
    /// Clips are made for this many reels whatever the board's size, numbered from 0 to 5.
    /// </summary>
    private const int MostReels = 6;

    /// <summary>The bonus wheels turn for this long.</summary>
    private const double WheelSeconds = 8;

    /// <summary>
    /// The reel number ends the clip's name and also reaches compose, so scatterStop0 to
    /// scatterStop5 can rise in pitch.
    /// </summary>
    private static IEnumerable<Output> PerReel(string name, Func<int, Cue> compose) =>
        Enumerable.Range(0, MostReels).Select(reel => Clip($"{name}{reel}", () => compose(reel)));

    /// <summary>Each group of clips with the sets that call for it; any one of them is enough.</summary>
    private (SoundSet Needs, Output[] Clips)[] ClipSets() =>
    [
        (0, BaseGame()),
        (SoundSet.ClassicTracks, ClassicTracks()),
        (SoundSet.FreeSpins, FreeSpins()),
        (SoundSet.PickGame, PickGame()),
        (SoundSet.Collection, Collection()),
        (SoundSet.Jackpot, Jackpot()),
        (SoundSet.Respins, Respins()),
        (SoundSet.Wheel, Wheel()),
        (SoundSet.Choice, Choice()),
        (SoundSet.WildReveal, [Clip("revealWild", () => Song.Cue(1.6).Whoosh(0, 0.5f).Run(0, 0.45, 0, 10).Strum(0.45, 1.1))]),
        (SoundSet.SymbolReveal, [Clip("revealSymbol", () => Song.Cue(1.3).Thud(0, -4).Whoosh(0, 0.6f, level: -2).Ping(0.45, 5))]),
        (SoundSet.PickGame | SoundSet.Wheel, [Clip("bonusTrigger", () => Trigger("111 3 333 5 555"))]),
        (SoundSet.PickGame | SoundSet.Respins, [Clip("bonusPopEnd", () => Lively.Jingle(4, Romp, Everyone).Coins(0.3, 3))]),
    ];

    /// <summary>A fanfare of five beats over a roll, and the chord that it leads to.</summary>
    private Cue Trigger(string fanfare) =>
        Sign(Song.Cue(3, Loudness.Fanfare).Fanfare(0, 0.27, fanfare).Swell(0, 1.35).Hit(1.35, 1.65).Run(1.35, 0.6, 0, 10), 0);

    /// <summary>
    /// The two-beat call starts at 0.1 and lasts 0.3, so it ends with the run at 0.4, where the
    /// chord enters and fills the rest of the 2.2 seconds.
    /// </summary>
    private Cue Curtain() => Song.Cue(2.2).Whoosh(0, 0.45f).Run(0, 0.4, 0, 8).Call(0.1, 0.15, "13 5").Hit(0.4, 1.8);

    /// <summary>
    /// The climb in slotfire takes 14 semitones in 7 seconds, one each half second. Each reel's
    /// scatterStop pings one rung higher than the last.
    /// </summary>
    private Output[] FreeSpins() =>
    [
        Clip("music_free", () => Lively.Loop(
            Loudness.Music + 1, (Romp, Bells | Horns), (Chorus, Harmony | Pad), (Romp, Second | Everyone))),
        .. PerReel("scatterStop", reel => Song.Cue(1.1).Ping(0, reel + 1).Thud(0, -7).Strike(0, Drum.Tambourine)),
        Clip("slotfire", () => Song.Cue(7, Loudness.Effect - 1).Climb(0, 7, 14).Swell(0, 7)),
        Clip("freeTrigger", () => Trigger("5,5,5, 1 5,1 3 13")),
        Clip("freeRetrigger", () => Trigger("135 1' 531 5 555")),
        Clip("freePopupStart", Curtain),
        Clip("freePopupEnd", () => Sign(Lively.Jingle(4.5, Verse, Second | Everyone).Coins(0.3, 3.4), 0)),
    ];

    private Output[] Choice() =>
    [
        Clip("freePopupPick", () => Song.Cue(1.2).Pop(0, 380, 900).Run(0, 0.3, 2, 9).Strum(0.3, 0.9)),
        Clip("featureAppear", () => Sign(Song.Cue(2).Whoosh(0, 0.9f).Run(0, 0.5, 10, 2).Run(0.55, 0.5, 2, 12).Strum(1.05, 0.95), 0)),
    ];

    /// <summary>
    /// Only the groove changes for the music here, so it keeps the base tempo. In bonusGame_end
    /// three beats of 0.24 reach the hit at 0.72.
    /// </summary>
    private Output[] PickGame() =>
    [
        Clip("music_bonus", () => (Song with { Groove = Grooves.Tiptoe }).Loop(Loudness.Music, (Romp, Second), (Chorus, Bells | Pad))),
        Clip("bonusPopStart", Curtain),
        Clip("bonusGame_pickItem", () => Song.Cue(0.9).Pop(0, 300, 1000).Ping(0.05, 5).Coins(0.1, 0.2)),
        Clip("bonusGame_end", () => Song.Cue(2.2).Fanfare(0, 0.24, "55 35 -").Hit(0.72, 1.48).Coins(0.72, 1)),
    ];

    private Output[] Collection() =>
    [
        Clip("bonusCollectionFly", () => Song.Cue(1, Loudness.Light).Whoosh(0, 0.7f, level: 0).Run(0, 0.6, 0, 7)),
        Clip("bonusCollected", () => Song.Cue(0.9).Ping(0, 5).Coins(0, 0.15, -4)),
        Clip("bonusCollectionFilled", () => Trigger("13 51' 35 1'3' 555")),
    ];

    private Output[] Jackpot() =>
    [
        Clip("jackpotHit", () => Sign(Song.Cue(3, Loudness.Fanfare).Hit(0, 1.2).Hit(1.2, 1.8), 0)
            .Chime(0, 0.2, "1'5 1'5 1'5 1'5 1'5 1'5 1'5 1'5 1'5 1'").Coins(0, 2.3, -6)),
        Clip("jackpotPopup", () => Sign(Lively.Jingle(6, Romp, Everyone).Coins(0, 5, -6), 0)),
    ];

    /// <summary>
    /// Suspense replaces Drive, but the faster tempo of Lively stays. In respin_reset the hit at
    /// 0.39 falls on the fourth bell, three steps of 0.13 in.
    /// </summary>
    private Output[] Respins() =>
    [
        Clip("music_respin", () => (Lively with { Groove = Grooves.Suspense }).Loop(
            Loudness.Music + 1, (Romp, Second | Pad), (Romp, Everyone))),
        Clip("respin_reset", () => Song.Cue(1.5).Whoosh(0, 0.4f).Chime(0, 0.13, "1 3 5 1'").Hit(0.39, 1.1)),
        Clip("bonus_landed", () => Song.Cue(1).Thud(0, -2).Ping(0, 3).Whoosh(0, 0.5f, rising: false)),
    ];

    /// <summary>
    /// The swell starts 5 seconds in and ends at 8, together with the ratchet; the extra 0.4 leaves
    /// room for the tail.
    /// </summary>
    private Output[] Wheel() =>
    [
        Clip("music_wheel", () => Lively.Loop(Loudness.Music, (Chorus, Second | Horns), (Verse, Everyone))),
        Clip("wheel_rotate", () => Song.Cue(WheelSeconds + 0.4).Foley(0, foley => foley.Ratchet(WheelSeconds, 80))
            .Whoosh(0, 1.2f, rising: false).Swell(WheelSeconds - 3, 3)),
        Clip("wheelResult", () => Song.Cue(2.4, Loudness.Fanfare).Hit(0, 2.4).Run(0, 0.6, 0, 10).Noise(Instruments.Applause, 0, 1.8)),
    ];
}
