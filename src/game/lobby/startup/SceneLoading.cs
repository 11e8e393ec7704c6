namespace Brindlow;

/// <summary>The first scene, and the way station of every change of scene: it fetches what the next one needs behind a bar.</summary>
public sealed class SceneLoading : Component
{
    private const float SyncTimeout = 5;

    /// <summary>The share of the bar that stands for a machine's bundle.</summary>
    private const float BundleShare = 0.2f;

    private readonly Node m_dontDestroy = new("DontDestroy") { Active = false, Components = [new DontDestoryScript()] };

    private LoadingScreen _screen = null!;
    private bool m_waitingSynData;

    private static bool m_firstStart => DontDestoryScript.instance is null;

    public static Node Create()
    {
        var loading = new SceneLoading();
        return new Node(SceneNames.Loading) { Children = [loading.m_dontDestroy], Components = [loading] };
    }

    public static void GoToLobby() => GoTo(SceneNames.Lobby, "");

    public static void GoToMachine(string themeKey) => GoTo(SceneNames.SlotGame, themeKey);

    /// <summary>Departs from the current scene: at once from the lobby, and from a machine when its running spin is booked.</summary>
    public static void Leave(Action depart)
    {
        if (Singleton<SceneSlotGame>.OrNull is { } machine) machine.AfterSpin(depart);
        else depart();
    }

    public void SetUIProgress(float progress) => _screen.Progress = progress;

    protected override void Started() => StartRoutine(m_firstStart ? FirstStartInit() : TakeRoad());

    protected override void Destroyed() => Log.Info("SceneLoading destroyed");

    private static void GoTo(string scene, string themeKey)
    {
        RamData.targetScene = scene;
        RamData.strLevelName = themeKey;
        Scenes.Load(SceneNames.Loading);
    }

    private static void TurnBack()
    {
        PlayerNotices.instance.TellLoadFailed();
        GoToLobby();
    }

    private IEnumerator<Wait> FirstStartInit()
    {
        yield return Wait.Frame;
        m_dontDestroy.Active = true;
        yield return Wait.For(TakeRoad());
    }

    private IEnumerator<Wait> TakeRoad()
    {
        // Built only now, because at the first start its pictures arrive with the services.
        _screen = Node.Add(new LoadingScreen(RamData.strLevelName));
        return RamData.targetScene == SceneNames.Lobby ? LoadLobbyScene() : LoadGameScene();
    }

    private IEnumerator<Wait> LoadLobbyScene()
    {
        m_waitingSynData = Util.HasFbidOrDeviceId();
        if (m_waitingSynData)
        {
            NotificationCenter.AddObserver(this, Notifications.OnSynDataNotifictation, OnSynDataNotifictation);
            NetHandler.instance.SynDataToNet(SyncTimeout);
        }

        DynamicConfig.instance.FetchDynamicConfigFromNet();
        var load = Scenes.LoadInBackground(RamData.targetScene);
        yield return Wait.For(Follow(load, 0));
        yield return Wait.Until(() => !m_waitingSynData);
        load.AllowActivation = true;
        AudioManager.instance.PlayLobbyMusic();
    }

    private IEnumerator<Wait> LoadGameScene()
    {
        AudioManager.instance.StopLobbyMusic();
        if (!MachineCard.IsInGame(RamData.strLevelName))
        {
            TurnBack();
            yield break;
        }

        var bundles = AssetBundleManager.instance;
        bundles.AsynLoadLevelAssetBundle();
        SetUIProgress(BundleShare);
        yield return Wait.Until(() => bundles.loadingDone || bundles.loadingFailed);
        if (bundles.loadingFailed)
        {
            TurnBack();
            yield break;
        }

        yield return Wait.Frame;
        var load = Scenes.LoadInBackground(RamData.targetScene);
        yield return Wait.For(Follow(load, BundleShare));
        load.AllowActivation = true;
    }

    /// <summary>Runs the bar from <paramref name="start"/> to its end as the scene gets ready.</summary>
    private IEnumerator<Wait> Follow(SceneLoad load, float start)
    {
        for (var ready = false; !ready;)
        {
            ready = load.Progress >= SceneLoad.Ready;
            SetUIProgress(float.Lerp(start, 1, MathF.Min(1, load.Progress / SceneLoad.Ready)));
            yield return Wait.Frame;
        }
    }

    private void OnSynDataNotifictation()
    {
        Log.Info(Notifications.OnSynDataNotifictation);
        m_waitingSynData = false;
    }
}
