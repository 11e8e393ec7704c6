/*
 * Builds the menu panel once, in the constructor, and corrects what can change each time the menu
 * is shown. AddEntry stacks the entries in call order and wraps each effect with the closing and
 * the click sound. CreateAndShow rewrites the sound and login captions, because Obtain hands back
 * the same menu with its old texts. Update watches the pointer and closes the menu through the
 * Controller, which ignores that call until the opening animation has ended.
 */
namespace Brindlow;

/// <summary>The list that drops from the top bar's menu button. A touch outside it closes it.</summary>
public sealed class MenuPop : Pop<MenuPop>, IUpdatable
{
    private const float EntryPitch = 68;

    private static readonly Vector2 PanelSize = new(320, 456);

    private readonly Image m_menuBG = new("menu/panel") { Name = "MenuBG", Size = PanelSize, BlocksPointer = true };
    private readonly Button _sound;
    private readonly Button _social;

    public MenuPop()
    {
        // Stays open, so that the player sees the caption change; the login entry closes instead
        // and gets its new caption at the next showing.
        _sound = AddEntry("sound-on", "", SwitchSound, closes: false);
        // Node.Parent is read at the click, not here: the menu has no parent yet, and Obtain may
        // move it later.
        AddEntry("inbox", "INBOX", () => InBoxPop.CreateAndShow(Node.Parent!)).Add(UIInboxMessageCount.Create(108, 0));
        AddEntry("shop", "SHOP", () => ShopPop.CreateAndShow(Node.Parent!));
        _social = AddEntry("login", "", SwitchLogin);
        AddEntry("contact", "CONTACT US", () => PlatFormHandler.instance.ContactUs());
        AddEntry("rate", "RATE US", () => PlatFormHandler.instance.RateApp());
    }

    public static void CreateAndShow(Node parent)
    {
        var pop = Obtain(parent);
        pop.Controller.Show();
        pop.ShowSound();
        if (FBHandler.instance.IsLoggedIn) Relabel(pop._social, "logout", "LOG OUT");
        else Relabel(pop._social, "login", "LOG IN");
    }

    public void Update()
    {
        // Held counts too, so a finger that slides off the panel closes the menu as well.
        if ((Input.Pressed || Input.Held) && !m_menuBG.Contains(Input.Position)) Controller.Hide(fast: true);
    }

    /// <summary>The container's centre is the panel's upper right corner, so that the panel grows out of the menu button.</summary>
    protected override Node Template() => new()
    {
        Children =
        [
            new Node("Container", 636, 308)
            {
                // With a panel of 320 by 456 its centre lies at (-160, -228), which puts its right
                // and top edges at 0, the point the container scales about.
                Anchor = new(0, 1),
                Size = PanelSize * 2,
                Children = [m_menuBG.At(-PanelSize.X / 2, -PanelSize.Y / 2)],
            },
        ],
    };

    private static void SwitchLogin()
    {
        if (FBHandler.instance.IsLoggedIn) FBHandler.instance.Logout();
        else FBHandler.instance.Login();
    }

    private static void Relabel(Button entry, string icon, string caption)
    {
        entry.Get<Image>("Icon").Sprite = Sprite.Named($"menu/{icon}");
        entry.Get<Label>("Label").Text = caption;
    }

    private Button AddEntry(string icon, string caption, Action effect, bool closes = true)
    {
        // The number of entries so far gives name, height and delay: place 0 stands at 170, place
        // 5 at -170, so six entries are centred.
        var place = m_menuBG.Children.Count;
        return m_menuBG.Add(new Button("ui/row", 0, (2.5f - place) * EntryPitch)
        {
            Name = $"{place}",
            Size = new(274, 66),
            OnClick = () =>
            {
                // The effect comes before Hide: a pop-up opened here finds the menu still on the
                // stack and takes a sorting order above it.
                effect();
                if (closes) Controller.Hide(false);
                AudioManager.instance.PlayBtnSound();
            },
            Children =
            [
                new Image($"menu/{icon}", -98, 1) { Name = "Icon", Motion = PopWidgets.PopIn(0.15f + (place * 0.05f)) },
                new Label(caption, Ui.Caption(27), -58, 0) { Align = Align.Left },
            ],
        });
    }

    private void SwitchSound()
    {
        DBHandler.instance.soundOn = !DBHandler.instance.soundOn;
        AudioManager.instance.mute = !DBHandler.instance.soundOn;
        ShowSound();
    }

    private void ShowSound()
    {
        if (DBHandler.instance.soundOn) Relabel(_sound, "sound-on", "SOUND ON");
        else Relabel(_sound, "sound-off", "SOUND OFF");
    }
}
