using System.Globalization;

namespace Brindlow;

/// <summary>How another person appears in a list.</summary>
internal static class FriendWidgets
{
    private const int LongestName = 30;

    /// <summary>"FrameMask", whose child "Avatar" is the person's picture if it is held, over a silhouette.</summary>
    public static Node Portrait(string id, float side) => new("FrameMask")
    {
        Children =
        [
            new Image(FBHandler.PlaceholderPicture) { Size = new(side) },
            new Image(FBHandler.instance.avatars.GetValueOrDefault(id)) { Name = "Avatar", Size = new(side) },
            new Image("social/frame") { Size = new(side * 1.125f) },
        ],
    };

    /// <summary>A name is its owner's own text: it gets a label to itself that reads no tags, and one line of a readable length.</summary>
    public static Label NameLabel(string name, float size, float width)
    {
        var letters = new StringInfo(name.ReplaceLineEndings(" "));
        var shown = letters.LengthInTextElements > LongestName ? letters.SubstringByTextElements(0, LongestName) + "…" : letters.String;
        return new Label(shown, Ui.Body(size) with { Outline = Ui.Ink }) { Size = new(width, 0), Align = Align.Left };
    }
}
