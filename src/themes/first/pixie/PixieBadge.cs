namespace Brindlow;

/// <summary>The arch in the right margin that shows, through the free spins, which tall symbol is being held wild.</summary>
public sealed class PixieBadge : Node
{
    private static readonly Vector2 PictureBox = new(96, 250);
    private static readonly Motion Arriving = Motion.Once(0.6f).Track(Channel.Scale, Ease.OutBack, 0.3f, 1).Alpha(0, 1, 1);

    private readonly PixieFunc theme;
    private readonly Node picture = new("Picture", 0, -14);

    public PixieBadge(PixieFunc theme) : base("HeldWild")
    {
        this.theme = theme;
        Active = false;
        Motion = Arriving;
        Add(Ui.Glow(300, PixieFunc.FairyLight.WithAlpha(0.5f)));
        Add(new Image("prop/badge"));
        Add(picture);
        Add(Ui.Text("HELD WILD", ThemedWindows.Headline(30), 0, 150, 170));
        Add(Ui.Glints(new(150, 280), 5));
    }

    /// <summary>Shows the wild twin of the picked symbol, or hides the badge.</summary>
    public void Show(Symbol? twin)
    {
        Active = twin is not null;
        picture.DestroyChildren();
        if (twin is not null)
            picture.Add(Arrange.Row([theme.DrawActor(twin)], PictureBox));
    }
}
