namespace Brindlow;

/// <summary>What the windows of the timed bonuses have in common.</summary>
internal static class BonusWidgets
{
    /// <summary>One factor of a prize, in a well under its heading.</summary>
    public static Node Figure(string heading, Label figure, float width) => new(heading)
    {
        Children = [Ui.Well(figure, new(width, 52)), Ui.Text(heading, Ui.Caption(18) with { Fill = Ui.Lilac }, 0, 39, width)],
    };
}
