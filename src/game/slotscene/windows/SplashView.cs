namespace Brindlow;

/// <summary>The windows that a machine supplies itself. A jackpot is shown in the <see cref="BonusGameEnd"/> window.</summary>
public enum WindowKind { FreeSpinsBegin, FreeSpinsAgain, FreeSpinsBonusBegin, FreeSpinsEnd, BonusGameBegin, BonusGameEnd }

/// <summary>
/// What a window after a spin looks like; <see cref="UISplash"/> fills it and decides how long it stays. It is inactive
/// until shown, and its motions and particles start over each time. A window has only the parts that it needs.
/// </summary>
public class SplashView : Node
{
    public SplashView(string name) : base(name) => (Active, SortingOrder) = (false, Layers.MachineWindows);

    /// <summary>The player has chosen one of several things that the window offers.</summary>
    public event Action<int>? Picked;

    /// <summary>An amount. It is a number from the start, so that its digits are painted before the window first opens.</summary>
    public Label? Coins
    {
        get;
        init
        {
            field = value;
            value?.SetNumber(0);
        }
    }

    /// <summary>A number of free spins, which is a number from the start too.</summary>
    public Label? Spins
    {
        get;
        init
        {
            field = value;
            value?.SetNumber(0, "0");
        }
    }

    /// <summary>A line that the theme may rewrite before each showing: a rule of the feature, or the name of a jackpot.</summary>
    public Label? Tip { get; init; }

    /// <summary>The place of a picture that changes from one showing to the next; see <see cref="ShowBadge(Node[])"/>.</summary>
    public Node? Badge { get; init; }

    public Button? Button { get; init; }

    /// <summary>Called each time that the window has been filled and shown.</summary>
    public Action? Opened { get; set; }

    /// <summary>The amount is still counting up, and the button offers to skip that instead of collecting.</summary>
    public bool Skipping
    {
        get;
        set
        {
            field = value;
            (Button?.Find("Label") as Label)?.Text = value ? "SKIP" : "COLLECT";
            Button?.OverrideSprite = value ? Sprite.Named("ui/button-blue") : null;
            Coins?.Motion = value ? Entrances.Counting : Entrances.Landed;
        }
    }

    /// <summary>Sets the window's rigs acting.</summary>
    public void Play()
    {
        Opened?.Invoke();
        foreach (var rig in Tree().OfType<Rig>()) rig.Play(SpineEffect.ACTIVEANIMATION_NAME, loop: true);
    }

    /// <summary>For the buttons of a window that offers a choice.</summary>
    public void Pick(int choice) => Picked?.Invoke(choice);

    public void ShowBadge(string sprite) => ShowBadge(new Image(sprite));

    /// <summary>Replaces the badge by these pictures, side by side and shrunk to fit its place.</summary>
    public void ShowBadge(params Node[] pictures)
    {
        Badge?.DestroyChildren();
        Badge?.Add(Arrange.Row(pictures, Badge.Size));
    }
}
