namespace Brindlow;

/// <summary>The root that outlives every scene and carries the game's services.</summary>
public sealed class DontDestoryScript : Component
{
    /// <summary>Null until the first loading scene has activated its root.</summary>
    public static DontDestoryScript? instance => Singleton<DontDestoryScript>.OrNull;

    protected override void Created()
    {
        if (instance is not null)
        {
            Node.Destroy();
            return;
        }

        Singleton<DontDestoryScript>.Set(this);
        Scenes.Keep(Node);
        PlatFormHandler.RequestAdvertisingId();

        // The order matters: a service may use the earlier ones while it is created.
        Node.Attach(new VipHandler());
        Node.Attach(new IabScript());
        Node.Attach(new AssetBundleManager());
        Node.Attach(new DynamicConfig());
        Node.Attach(new DBHandler());
        Node.Attach(new NetHandler());
        Node.Attach(new FBHandler());
        Node.Attach(new AudioManager());
        Node.Attach(new AdMediationManager());
        Node.Attach(new PlatFormHandler());
        Node.Attach(new PlayerNotices());
    }

    protected override void Started() => Analytics.Start();
}
