using static Brindlow.enumEffectType;
using static Brindlow.Scenery;

namespace Brindlow;

// Olympus above the clouds by day; in free spins a violet storm gathers round the temples, and every giant brings the lightning.
public sealed partial class ZeusFunc
{
    private static readonly BoardLayout SixByFour = new(new(0, 19), new(900, 504));

    private static readonly string[] GiantLayers = ["plate", "figure", "bolt", "word"];

    // The giant is too tall to swell about its middle, which would push its word off the board: it glows and its bolt crackles.
    private static readonly RigAnimation Thundering = new(SpineEffect.ACTIVEANIMATION_NAME, 1.9f)
    {
        ["plate"] = new Motion(1.9f).Shine(0, 1, 1).Glow(0, 0.3f, 0, 0.3f, 0),
        ["figure"] = new Motion(0.95f).Y(0, -8, 0).Glow(0, 0.2f, 0),
        ["bolt"] = new Motion(0.475f).Rotation(0, -4, 3, 0).Glow(0, 0.8f, 0.1f, 0.6f, 0),
        ["word"] = new Motion(0.95f).Glow(0, 0.4f, 0),
    };

    private static readonly Motion Soar = new Motion(14).X(0, 60, 20, -50, 0).Y(0, 24, -10, 30, 0).Rotation(-6, 4, -3, 6, -6);

    public override string FreeSpinTip => "Every giant that lands is wild, and two side by side from the left win more spins!";

    protected override float FreeSpinWindowDelay => 4.2f;

    public override LevelLayout CreateLayout() => new(SixByFour)
    {
        BaseGameScenery =
        [
            Crossing("cloud", 520, 250, 230, seconds: 160),
            Crossing("cloud", -560, 150, 170, seconds: -200),
            Prop("eagle", -560, 40, 70, Soar),
            Motes(Color.Hex("FFF4C880")),
        ],
        FreeSpinScenery =
        [
            Crossing("cloud-dark", 420, 240, 260, seconds: -90),
            Crossing("cloud-dark", -520, 170, 200, seconds: 120),
            new Node("Flicker") { Children = [ZeusEffects.SkyFlicker(-540, 180), ZeusEffects.SkyFlicker(560, 120)] },
            Motes(Color.Hex("B8A0FF"), Color.Hex("8AD8FF")),
        ],
    };

    public override IEnumerable<PayTableFeature> DescribeFeatures()
    {
        var baseGame = new GameResult(this);
        var awards = Enumerable.Range(2, Game.Reels.Count - 1).Select(reels => $"<b>{reels}</b> win <b>{getNewFreeSpinCount(reels, baseGame)}</b>");
        return
        [
            new("GIANT WILD", "Zeus may fill <b>any reel</b> from top to bottom. He is <b>WILD</b> in all four cells, and six of him pay "
                + $"<b>{Giant.reward[Game.Reels.Count - 1]}</b> times the line bet.",
                Picture(Giant.Name)),
            new("FREE SPINS", $"Giant reels side by side <b>from the first reel</b> win free spins: {string.Join(", ", awards)}. "
                + "Giants keep landing in free spins, and win more.", Picture(Giant.Name), Picture(Giant.Name)),
        ];
    }

    private Symbol Giant => Game.SymbolOf(SymbolType.BigA4A_1);

    protected override IEnumerable<string> SymbolLayers(Symbol symbol) =>
        symbol.type == SymbolType.BigA4A_1 ? GiantLayers : base.SymbolLayers(symbol);

    protected override IReadOnlyList<RigAnimation> SymbolAnimations(Symbol symbol) =>
        symbol.type == SymbolType.BigA4A_1 ? [Thundering] : base.SymbolAnimations(symbol);

    public override Node? CreateEffect(enumEffectType kind) => kind switch
    {
        EnumEffectType_ScatterEffect => ZeusEffects.Storm(CellSize with { Y = Game.m_fReelHeight }, EffectLight),
        _ => base.CreateEffect(kind),
    };

    public override Color EffectLight => ZeusEffects.Sky;

    public override bool IsTrigger(Symbol symbol, SplashType feature) =>
        feature == SplashType.FreeSpin ? symbol.type == SymbolType.BigA4A_1 : base.IsTrigger(symbol, feature);

    /// <summary>Only a whole giant reel counts, so only the lowest row is searched.</summary>
    public override int TriggerRows(SlotsReel reel) => 1;

    /// <summary>A giant reel that won free spins is lit as a whole column.</summary>
    public override EffectObj? FrameTrigger(int reel, int row, Symbol symbol) =>
        EffectObj.CreateAndShow(Game.getReelBGPosByReelID(reel), EnumEffectType_ScatterEffect);

    public override void OnReelLanded(SlotsReel reel)
    {
        int row = Enumerable.Range(0, reel.m_nReelRow).FirstOrDefault(row => reel.SymbolAt(row).PieceGroup > 0, -1);
        if (row < 0)
            return;

        // A giant reaches over its neighbours' edges, so its reel, and later giants over earlier ones, are drawn in front.
        reel.Symbols[row].BringToFront();
        foreach (SlotsReel giant in Game.Reels.Where(each => each.ID <= reel.ID && ShowsGiant(each)))
            giant.tr.BringToFront();

        if (row == 0)
            Strike(reel);
    }

    private static bool ShowsGiant(SlotsReel reel) => Enumerable.Range(0, reel.m_nReelRow).Any(row => reel.SymbolAt(row).PieceGroup > 0);

    /// <summary>A whole giant reel comes down as a bolt of lightning.</summary>
    private void Strike(SlotsReel reel)
    {
        AudioManager.instance.PlayRevealWild();
        var strike = Scene.Level.Features.Add(ZeusEffects.Strike(Game.getReelBGPosByReelID(reel.ID), Game.m_fReelHeight));
        Tween.After(strike, ZeusEffects.StrikeSeconds, strike.Destroy);
    }
}
