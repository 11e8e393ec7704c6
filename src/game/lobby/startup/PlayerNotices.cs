namespace Brindlow;

/// <summary>Tells the player of trouble: a record that was damaged, a disk that takes no saves, a machine that cannot be loaded.</summary>
public sealed class PlayerNotices : Component
{
    private const string Restored = "Your saved game was damaged, so its last good copy has been restored.";
    private const string Lost = "Your saved game was damaged and could not be restored, so a new one has been started.";
    private const string NotLoaded = "This machine could not be loaded. Please try again in a moment.";
    private const string NotSaving = "Your progress cannot be saved. Is the disk full? The game keeps trying.";

    private Node? _saveWarning;

    public static PlayerNotices instance => Singleton<PlayerNotices>.Instance;

    private static IPreferences Preferences => Singleton<IPreferences>.Instance;

    public void TellLoadFailed() => StartRoutine(Tell("SORRY!", NotLoaded));

    protected override void Created()
    {
        Singleton<PlayerNotices>.Set(this);
        Preferences.SaveErrorChanged += ShowSaveState;
        ShowSaveState();

        var recovery = DBHandler.instance.Recovery;
        if (recovery != RecordRecovery.None) StartRoutine(Tell("SAVED GAME", recovery == RecordRecovery.FreshRecord ? Lost : Restored));
    }

    protected override void Destroyed() => Preferences.SaveErrorChanged -= ShowSaveState;

    /// <summary>Shows a notice as soon as there is a scene for it and no other is up.</summary>
    private static IEnumerator<Wait> Tell(string title, string message)
    {
        yield return Wait.Until(() => RamData.popParent.Exists() && !NoticePop.active);
        NoticePop.CreateAndShow(RamData.popParent!, title, message);
    }

    /// <summary>A strip under the top bar. It takes no clicks, since play goes on while the save is tried again.</summary>
    private static Image SaveWarning() => new("ui/button-red", 0, 274)
    {
        Name = "SaveWarning",
        Size = new(760, 48),
        Anchor = new(0, 1),
        SortingOrder = Layers.Overlay,
        Motion = new Motion(2).Glow(0, 0.15f, 0),
        Children = [Ui.Text(NotSaving, Ui.Caption(21), 0, 1, 720)],
    };

    private void ShowSaveState()
    {
        _saveWarning?.Destroy();
        _saveWarning = Preferences.SaveError is null ? null : Node.Add(SaveWarning());
    }
}
