/*
 * Runs symbol effects, a curved strip and a polygon button on a bare stage and compares them with
 * figures worked out by hand. The effect tests share a Rig whose four clips last a second each,
 * and time passes only through the stage, so what is left of a loop can be reckoned exactly. The
 * test framework builds a new instance for each case, so no clip carries over.
 */
using static Brindlow.enumMultiClipEffectType;
using static Brindlow.enumSpinAnimationType;

namespace Marrowick.Tests;

public sealed class SymbolAnimationTests : IDisposable
{
    private readonly Stage _stage = new(seed: 1);
    private readonly Rig _rig;

    public SymbolAnimationTests() =>
        _rig = _stage.Root.Add(new Rig { Animations = [new("animation", 1), new("xiaohehe", 1), new("rest", 1), new("change", 1)] });

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// The act is asked for again half-way through its second: 0.5 left means that it ran on, 1
    /// that it began anew.
    /// </summary>
    [Theory]
    [InlineData(EnumSpinType_Normal, 0.5f)]
    [InlineData(EnumSpinType_GodOfWealthClap, 1)]
    public void OnlyTheWinningActRunsOnWhenAskedForAgain(enumSpinAnimationType act, float secondsLeft)
    {
        var effect = _rig.Attach(new SpineEffect(_rig));
        effect.PlayActiveAnimation(act, true, 1);
        _stage.Run(0.5f);
        effect.PlayActiveAnimation(act, false, 1);
        Assert.Equal(secondsLeft, _rig.SecondsLeftInLoop, 0.01f);
    }

    [Fact]
    public void AnActCanFinishItsRoundBeforeItStops()
    {
        var effect = _rig.Attach(new SpineEffect(_rig));
        effect.PlayActiveAnimation();
        _stage.Run(1.5f);
        // The stop is asked for in mid-round at 1.5 s. The act is still active at 1.9 s and over
        // at 2.1 s, past the round's end at 2 s.
        effect.setNeedStop();
        _stage.Run(0.4f);
        Assert.True(effect.m_bActiveAnimation);
        _stage.Run(0.2f);
        Assert.False(effect.m_bActiveAnimation);
    }

    [Fact]
    public void ABriefClipFallsBackToRestEvenIfItsSymbolIsPooledMeanwhile()
    {
        var clips = _rig.Attach(new MultiClipEffectObj(_rig));
        clips.playMultiClipEffect(EnumPixieScatter_Ani);
        Assert.Equal("animation", _rig.Playing?.Name);
        _stage.Run(0.55f);
        Assert.Equal((EnumPixieScatter_Stop, "rest"), (clips.m_enumEffectType, _rig.Playing?.Name));

        clips.playMultiClipEffect(EnumPixieScatter_Ani);
        // No time passes between these lines and the check, so the switch itself has to bring back
        // the rest clip.
        _rig.Active = false;
        _rig.Active = true;
        Assert.Equal("rest", _rig.Playing?.Name);
    }

    [Fact]
    public void AStripIsCutIntoBandsAndForeshortenedAwayFromItsDrumsAxis()
    {
        var (middle, high) = (new CurveItem(new(80, 100), null), new CurveItem(new(80, 105), null) { Y = 150 });
        _stage.Root.Add(new Node { Y = 40, Children = [middle, high], Components = [new CurveGroup(200)] });
        _stage.Step();

        Assert.Equal((12, 14), (middle.Vertices.Length, high.Vertices.Length));
        // The strip's upper edge lies 50 units from the axis; on a drum of radius 200 that is an
        // angle of 50 / 200 = 0.25, hence a height of about 49.5.
        Assert.Equal(200 * MathF.Sin(0.25f), middle.Vertices[^1].Y, 0.01f);
        // Edges at 97.5 and 202.5 become 200 · sin 0.4875 and 200 · sin 1.0125, so 105 units
        // shrink to about 76.
        Assert.InRange(high.Vertices[^1].Y - high.Vertices[0].Y, 70, 80);
    }

    [Fact]
    public void APolygonButtonIsHitOnlyInsideItsOutline()
    {
        var button = _stage.Root.Add(new Button { Size = new(100), Components = [new UIPolygonRaycast(new(-50, -50), new(50, -50), new(0, 50))] });
        Assert.Same(button, Input.NodeAt(Vector2.Zero));
        // The point is inside the 100-unit square, but at height 40 the triangle reaches only 5
        // units to either side.
        Assert.Null(Input.NodeAt(new(40, 40)));
    }
}
