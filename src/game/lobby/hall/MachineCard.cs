namespace Brindlow;

/// <summary>
/// One machine in the lobby. It is covered while the player's level is too low, while its bundle has still to be downloaded,
/// and while the machine is not in the game at all. The level is the one that the player had on entering the lobby.
/// </summary>
public sealed class MachineCard : Button
{
    private static readonly Motion Beckon = Motion.Bob(4, 1.2f);

    private readonly CardFace _face;
    private readonly Label _percent = new("", Ui.Caption(40)) { Name = "Percent", Y = 20, Active = false };
    private readonly Node _tapToDownload = DownloadHint();
    private readonly Node _lockContainer;

    public MachineCard(string themeKey, int place)
    {
        Name = themeKey;
        Size = CardFace.CardSize;
        GreysWhenDisabled = false;
        Info = AssetBundleManager.instance.GetBundleInfo(themeKey);

        var unlockLevel = Util.LevelForLockTheme(themeKey);
        var locked = PlayerLevelEXP.GetUserLevel() < unlockLevel;
        Interactable = !locked && IsInGame(themeKey);

        Add(new Image("lobby/card-shadow", 0, -CardFace.CardSize.Y / 2));
        _face = Add(new CardFace(themeKey, place));
        _lockContainer = _face.Add(new Node("LockContainer") { Children = [_tapToDownload, _percent] });
        if (locked) _lockContainer.Add(Padlock(unlockLevel, place));
        else if (!Interactable) _lockContainer.Add(new Image("lobby/coming-soon", 0, -40) { Rotation = 7 });
        ShowDownload();
    }

    /// <summary>Null for a machine that the configuration does not list.</summary>
    public BundleInfo? Info { get; }

    /// <summary>Whether there are both rules and a bundle for a theme key.</summary>
    public static bool IsInGame(string themeKey) =>
        AssetBundleManager.instance.GetBundleInfo(themeKey) is not null
        && Config.LEVELID_LEVELNAMES.Any(level => level.Value == themeKey && Singleton<IThemeCatalog>.Instance.IsBuilt(level.Key));

    public void Replay() => _face.Replay();

    /// <summary>Shows how far the bundle has come.</summary>
    public void ShowDownload()
    {
        var status = Interactable ? Info?.downloadStatus : null;
        var progress = status == DownloadStatus.Downloading ? Info!.downloadingProgress : 0;
        _face.Alive = status == DownloadStatus.Downloaded;
        _lockContainer.Active = !_face.Alive;
        _tapToDownload.Active = status == DownloadStatus.NotStart;
        _percent.Active = status == DownloadStatus.Downloading;
        _percent.SetNumber(progress * 100, "0", suffix: "%");
        _face.Cover(_face.Alive ? 0 : 1 - progress);
        Info?.uiUpdated = true;
    }

    private static Node DownloadHint() => new("TapDownloadText", 0, 20)
    {
        Children = [new Image("lobby/download", 0, 14) { Motion = Beckon }, Ui.Text("TAP TO DOWNLOAD", Ui.Caption(21), 0, -50, 185)],
    };

    private static Image Padlock(int level, int place) => new("lobby/padlock", 66, 172)
    {
        Name = "LockImge",
        Pivot = new(0.5f, 0.9f),
        Motion = Motion.Sway(4, 3),
        MotionOffset = place * 0.6f,
        Children = [Ui.Text($"{level}", Ui.Caption(31) with { Outline = Color.Hex("6A2E02") }, 0, -66, 54).Named("levelUnlock")],
    };
}
