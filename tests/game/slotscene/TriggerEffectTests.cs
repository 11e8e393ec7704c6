/*
 * Checks that trigger symbols light up without doubling and go out together, and that effect
 * objects are reused across types. Active children of the shared effect cache count as frames.
 */
using static Brindlow.enumEffectType;

namespace Marrowick.Tests;

public sealed class TriggerEffectTests
{
    private const string Empty = "- - - - -";

    // Two scatters win nothing on this machine, so only the calls below light them.
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void TriggersAreLitOnceAndPutOutTogether(bool runFromLeft, int lit)
    {
        using var machine = new TestTheme { RunFromLeft = runFromLeft }.Enter();
        // The scatters stand on reels 1 and 4. A run from the left breaks at reel 2, so only the
        // first is lit; otherwise both are.
        machine.Spin(machine.Deck(Empty, Empty, "S - B S -"));
        machine.Scene.ShowScatterBonusEffect(SplashType.FreeSpin);
        machine.Scene.ShowScatterBonusEffect(SplashType.FreeSpin);
        Assert.Equal((lit, lit), (Frames().Count(), Acting(machine)));

        machine.Scene.HideScatterBonusEffect();
        Assert.Equal((0, 0), (Frames().Count(), Acting(machine)));
    }

    [Fact]
    public void APigTurningWildIsFramedFromTheStockOfWinFrames()
    {
        using var machine = new TestTheme().Enter();
        var frame = EffectObj.CreateAndShow(default, EnumEffectType_PayLineSymbol)!;
        // Handing the frame back first puts it in stock; the pig effect must then receive that
        // very object, relabelled with its own type.
        frame.reuseCacheEffect();

        var pig = EffectObj.CreateAndShow(default, EnumEffectType_ThreePigsChangeWild)!;
        Assert.Equal((frame, EnumEffectType_ThreePigsChangeWild), (pig, pig.m_enumEffectType));
    }

    private static IEnumerable<Node> Frames() => EffectCache.instance.Node.Children.Where(copy => copy.Active);

    private static int Acting(MachineStage machine) =>
        machine.Game.Reels.Count(reel => reel.Symbols[0].GetComponent<SpineEffect>()!.m_bActiveAnimation);
}
