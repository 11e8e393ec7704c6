namespace Brindlow;

/// <summary>What the game asks of the device: its advertising identifier, the support mail and the game's page in the store.</summary>
public sealed class PlatFormHandler : Component
{
    public const string AppId = "com.fennimoor.casino";

    public static PlatFormHandler instance => Singleton<PlatFormHandler>.Instance;

    private static IDevice Device => Singleton<IDevice>.Instance;

    /// <summary>Fills <see cref="RamData.advertisingId"/>, some time later. The identifier itself stays out of the log.</summary>
    public static void RequestAdvertisingId() => Device.RequestAdvertisingId(answer =>
    {
        Log.Info($"advertisingId {(answer.Id.Length > 0 ? "received" : "missing")} {answer.TrackingEnabled} {answer.Error}");
        RamData.advertisingId = answer.Id;
    });

    public void ContactUs()
    {
        var body = $"deviceId:{RamData.advertisingId}\nFbId:{FBHandler.instance.user.userId}\n-----Please add message below-----\n\n";
        Device.SendMail(GameSettings.Current.SupportMail, $"{Config.APP_NAME} Of Android Support", body, DBHandler.instance.dbString);
    }

    public void RateApp()
    {
        DBHandler.instance.rated = true;
        Device.OpenUrl($"market://details?id={AppId}");
    }

    protected override void Created() => Singleton<PlatFormHandler>.TrySet(this);
}
