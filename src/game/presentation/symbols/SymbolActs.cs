namespace Brindlow;

/// <summary>The ways in which a winning symbol can act. Each moves the layers "plate", "figure" and "word", where it has them.</summary>
public static class SymbolActs
{
    /// <summary>One round is as long as one win is shown.</summary>
    private const float Round = 1.9f;
    private const float Beat = Round / 2;

    private static readonly Motion Gleam = new Motion(Round).Shine(0, 1, 1).Glow(0, 0.16f, 0, 0.16f, 0);
    private static readonly Motion Shout = new Motion(Beat).Scale(1, 1.16f, 1).Glow(0, 0.25f, 0);

    private static readonly Dictionary<string, RigAnimation> Acts = new()
    {
        ["pulse"] = Act(new Motion(Beat).Scale(1, 1.15f, 1).Shine(0, 1)),
        ["shine"] = Act(new Motion(Beat).Scale(1, 1.06f, 1).Glow(0, 0.3f, 0).Shine(0, 1)),
        ["squash"] = Act(new Motion(Beat).ScaleX(1, 1.16f, 0.92f, 1.06f, 1).ScaleY(1, 0.86f, 1.18f, 0.97f, 1).Y(0, -7, 8, -1, 0)),
        ["sway"] = Act(new Motion(Round).Rotation(0, 11, -11, 11, -11, 0).X(0, -5, 5, -5, 5, 0).Scale(1, 1.13f, 1.13f, 1.13f, 1)),
        ["hop"] = Act(new Motion(Beat).Y(0, -6, 17, 19, -5, 0)
            .ScaleX(1, 1.13f, 0.98f, 1.06f, 1.12f, 1).ScaleY(1, 0.87f, 1.16f, 1.06f, 0.9f, 1)),
        ["spin"] = Act(new Motion(Round).Track(Channel.Rotation, Ease.InOutBack, 0, -360, -360).Scale(1, 1.1f, 1, 1.14f, 1)),
        ["flip"] = Act(new Motion(Round).ScaleX(1, -1, 1, 1, 1).Scale(1, 1.14f, 1, 1.14f, 1).Shine(0, 0, 1)),
        ["shake"] = Act(new Motion(Beat).Rotation(0, 9, -9, 8, -8, 6, -4, 0, 0).Scale(1, 1.16f, 1.16f, 1)),
        ["swim"] = Act(new Motion(Round).X(0, 9, -9, 0).Y(0, 8, -6, 8, 0).Rotation(0, -9, 8, -9, 0).Scale(1, 1.12f, 1.12f, 1)),
        ["cheer"] = Act(new Motion(Round).Scale(1, 1.22f, 1.08f, 1.22f, 1).Rotation(0, 7, 0, -7, 0).Y(0, 7, 2, 7, 0)),
    };

    /// <summary>The pictures on plates take these in turn, so that neighbours in a table act differently.</summary>
    private static readonly string[] Lively = ["hop", "sway", "squash", "shake"];

    public static IReadOnlyCollection<string> Names => Acts.Keys;

    /// <summary>The act of that name, or null.</summary>
    public static RigAnimation? Named(string name) => Acts.GetValueOrDefault(name);

    /// <summary>The act of a symbol whose table names none.</summary>
    public static string Usual(Symbol symbol, bool hasPlate) =>
        !symbol.IsOneCell || symbol.type == SymbolType.Big3_1_1 ? "shine"
        : !symbol.IsNormalSymbol() ? "cheer"
        : hasPlate ? Lively[symbol.Index % Lively.Length]
        : "pulse";

    /// <summary>A winning act in which the figure moves so, while the plate gleams and the word swells.</summary>
    public static RigAnimation Act(Motion figure) =>
        new(SpineEffect.ACTIVEANIMATION_NAME, Round) { ["plate"] = Gleam, ["figure"] = figure, ["word"] = Shout };
}
