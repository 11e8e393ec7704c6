/*
 * Shows a title and a message in the one reused window, and closes through the controller on OK or
 * the Back key.
 */
namespace Brindlow;

/// <summary>A message from the game that only needs to be read.</summary>
public sealed class NoticePop : Pop<NoticePop>
{
    private readonly Label _message = Ui.Paragraph("", 27, new(480, 130)).Named("Message").At(0, 22);

    public static void CreateAndShow(Node parent, string title, string message)
    {
        var pop = Obtain(parent);
        // Both texts are replaced at each call, or the previous notice would still show.
        pop.Node.Get<Label>("Container/Ribbon/Label").Text = title;
        pop._message.Text = message;
        pop.Controller.Show();
    }

    protected override Node Template() => Ui.Window(
        "",
        new(620, 340),
        null,
        _message,
        Ui.Button("OK", ButtonColor.Green, new(200, 68), Controller.OnCloseBtnClicked).At(0, -95));
}
