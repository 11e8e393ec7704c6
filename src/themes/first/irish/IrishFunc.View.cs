using static Brindlow.Scenery;

namespace Brindlow;

// Green hills under a rainbow by day, and a starry sky over the same hills when the machine turns to night.
public sealed partial class IrishFunc
{
    private static readonly BoardLayout Board = new(new(0, -11), new(540, 450));
    private static readonly Motion Twinkling = new Motion(1.6f).Scale(0.8f, 1.15f, 0.8f).Glow(0, 0.6f, 0);

    public override Color EffectLight => Color.Hex("7CFF6B");

    public override LevelLayout CreateLayout() => new(Board)
    {
        Meters = MeterPlacement.Right,
        Scenery = [
            Crossing("cloud", -560, 250, 160, seconds: 160),
            Crossing("cloud", 300, 280, 120, seconds: 220),
            Prop("coin", -560, -190, 44, Twinkling),
            Prop("coin", -500, -240, 36, Twinkling),
        ],
        BaseGameScenery = [Motes(Color.Hex("FFE878"), Color.Hex("C6FFD8"))],
    };

    /// <summary>A won gem meter is announced with the jackpot's own tune.</summary>
    public override void PlayPrizeWindowSound() => AudioManager.instance.PlayJackpotPopup();

    public override IEnumerable<PayTableFeature> DescribeFeatures() =>
    [
        new("FOUR-LEAF CLOVER", "A <b>clover</b> pays on any line it lies on, wherever it stands: one, two or three of them. "
            + "<b>WILD</b> stands in for every symbol but the clover and the gems.", Picture("FourLeaf"), Picture("Wild")),
        new("GEM JACKPOTS", $"<b>4</b> to <b>9</b> gems anywhere win the meter of their number. A bigger bet opens more meters: "
            + $"all six from <b>{Config.LEVELID_JACKPOTUNLOCKBET[LevelType][^1]:N0}</b>.", Picture("Emerald"), Picture("Emerald"), Picture("Emerald")),
    ];
}
