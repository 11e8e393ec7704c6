namespace Marrowick.Sandbox;

/// <summary>
/// A window of an outside service. It covers the whole game, outlives a change of scene and opens and closes in real time.
/// Back cancels it.
/// </summary>
public sealed class Dialog : Node
{
    private const float OpenSeconds = 0.3f;
    private const float CloseSeconds = 0.15f;
    private const float ButtonsY = -140;

    private static readonly Vector2 WindowSize = new(720, 480);
    private static readonly Vector2 ButtonSize = new(230, 66);

    private readonly Action<bool> _done;
    private readonly Node _container;

    private Dialog(string title, string footnote, string accept, string? cancel, Node[] content, Action<bool> done) : base(nameof(Dialog))
    {
        (_done, SortingOrder) = (done, Layers.System);
        var window = Add(Ui.Window(title, WindowSize, onClose: null, content));
        _container = window.Get<Node>("Container");
        _container.Add(Ui.Text(footnote, Ui.Body(17) with { Fill = Ui.Lilac }, 0, -197, 540));
        Accept = _container.Add(Ui.Button(accept, ButtonColor.Green, ButtonSize, () => Answer(true)).At(0, ButtonsY));
        if (cancel is not null)
        {
            Accept.X = 130;
            Cancel = _container.Add(Ui.Button(cancel, ButtonColor.Purple, ButtonSize, () => Answer(false)).At(-130, ButtonsY));
        }
    }

    /// <summary>The dialog in front, if any is on screen.</summary>
    public static Dialog? Top => Stage.Current.Root.Children.OfType<Dialog>().LastOrDefault();

    public Button Accept { get; }

    public Button? Cancel { get; }

    /// <summary>False while the window opens or closes, so that the second half of a double click cannot answer it.</summary>
    public bool TakesAnswer { get; private set; }

    /// <summary>Content is placed from the window's centre, and has room from y -95 to 180.</summary>
    internal static void Ask(string title, string accept, string footnote, Node[] content, Action<bool> done) =>
        new Dialog(title, footnote, accept, "CANCEL", content, done).Open();

    /// <param name="detail">A path or an error, set apart so that its length does not shrink the sentence.</param>
    internal static void Tell(string title, string picture, string text, string footnote, string? detail = null)
    {
        var words = detail is null
            ? Ui.Paragraph(text, 23, new(610, 110)).At(0, -24)
            : Ui.Text(text, Ui.Body(22), 0, 20, 620);
        Node[] content = [Showcase(picture, 130).At(0, 112), words];
        if (detail is not null)
        {
            content = [.. content, Ui.Well(new Label(detail, Ui.Body(19)), new(630, 76)).At(0, -48)];
        }

        new Dialog(title, footnote, "OK", null, content, delegate { }).Open();
    }

    /// <summary>A picture that floats before turning rays.</summary>
    internal static Node Showcase(string picture, float height) => new("Showcase")
    {
        Children =
        [
            Ui.Rays(height * 1.9f, Ui.Sunshine.WithAlpha(0.45f)),
            new Image(picture) { Height = height, Motion = Motion.Bob(4, 2.4f) },
            Ui.Glints(new(height * 1.3f, height), 3),
        ],
    };

    private void Open()
    {
        Scenes.Keep(this);
        StartRoutine(Converse());
    }

    private IEnumerator<Wait> Converse()
    {
        Input.CaptureBack(this, () => Answer(false));
        yield return RealTime.Animate(OpenSeconds, t => (Alpha, _container.Scale) = (Ease.OutCubic.At(t), new(Ease.OutBack.At(t))));
        TakesAnswer = true;
        yield return Wait.Until(() => !TakesAnswer);
        yield return RealTime.Animate(CloseSeconds, t => (Alpha, _container.Scale) = (1 - t, new(1 - (t / 4))));
        Destroy();
    }

    private void Answer(bool accepted)
    {
        if (TakesAnswer)
        {
            TakesAnswer = false;
            _done(accepted);
        }
    }
}
