using static Marrowick.Content.Scoring;

namespace Marrowick.Content;

/// <summary>The things that can happen on a machine and have sounds of their own.</summary>
[Flags]
public enum SoundSet
{
    FreeSpins = 1,

    /// <summary>The player chooses something before the free spins.</summary>
    Choice = 2,
    WildReveal = 4,
    SymbolReveal = 8,
    PickGame = 16,
    Collection = 32,
    Jackpot = 64,
    Respins = 128,
    Wheel = 256,

    /// <summary>Every spin starts another short track.</summary>
    ClassicTracks = 512,
}

/// <summary>
/// All the sound of one machine, derived from its band, its two grooves and three tunes of eight bars. The verse and the romp
/// must come home on their last bar, as the win jingles are their closing phrases.
/// </summary>
public abstract partial class MachineScore : SoundRecipe
{
    protected virtual SoundSet Sounds => SoundSet.FreeSpins;

    /// <summary>How the base game is played.</summary>
    protected abstract Song Song { get; }

    /// <summary>The groove of the free spins and the wins.</summary>
    protected abstract Groove Drive { get; }

    protected abstract Tune Verse { get; }

    protected abstract Tune Chorus { get; }

    /// <summary>The tune of the free spins.</summary>
    protected abstract Tune Romp { get; }

    private Song Lively => Song with { Tempo = Song.Tempo * 1.18, Groove = Drive };

    public sealed override IEnumerable<Output> Outputs() =>
        from set in ClipSets()
        where set.Needs == 0 || (set.Needs & Sounds) != 0
        from clip in set.Clips
        select clip;

    /// <summary>Adds the machine's own noise (a gong, thunder, birds) to one of its great moments.</summary>
    protected virtual Cue Sign(Cue cue, double at) => cue;

    private Output[] BaseGame() =>
    [
        Clip("music_base", () => Song.Loop(
            Loudness.Music, (Verse, Lead), (Chorus, Second | Pad), (Verse, Second | Harmony), (Chorus, Harmony | Bells | Pad))),
        .. PerReel("reelStop", reel => Song.Cue(0.3, Loudness.Light).Thud(0, level: -2).Pluck(0, reel)),
        Clip("auto_win", () => Song.Cue(1).Chime(0, 0.16, "51' 3'5' 1''").Strum(0.32, 0.68).Coins(0.1, 0.4)),
        Clip("win0", () => Song.Cue(1).Call(0, 0.18, "13 5 -").Chime(0, 0.18, "13 5 1'").Strum(0.18, 0.8).Coins(0.2, 0.2)),
        Clip("win1", () => Lively.Jingle(2, Verse, Bells).Coins(0, 1.3, -11)),
        Clip("win2", () => Lively.Jingle(3, Romp, Bells | Harmony).Coins(0, 2.2, -10)),
        Clip("win3", () => Lively.Jingle(4, Verse, Everyone).Coins(0, 3.1)),
        Clip("win4", () => Sign(Lively.Jingle(5, Romp, Everyone).Coins(0, 4, -7), 0)),
        Clip("popupBtnClicked", () => Song.Cue(0.6).Pop(0, 420, 840).Chime(0, 0.14, "51'")),
    ];

    private Output[] ClassicTracks() =>
    [
        .. new[] { (Verse, Lead), (Chorus, Second | Pad), (Romp, Bells), (Verse, Second | Harmony), (Chorus, Harmony | Pad) }
            .Select((track, number) => Clip($"Music_Slot{number}", () => Track(track.Item1, track.Item2))),
    ];

    private Cue Track(Tune tune, Scoring scoring) =>
        Song.Cue(tune.Beats * Song.BeatSeconds + 1, Loudness.Music).Play(tune, scoring, 0);
}
