using System.Globalization;

namespace Brindlow;

/// <summary>The events that the game reports to the attribution service and to the social network.</summary>
public static class Analytics
{
    private static IAttribution Attribution => Singleton<IAttribution>.Instance;

    public static void Start() =>
        Attribution.Start(PlatFormHandler.AppId, GameSettings.Current.AttributionKey, debug: !Config.RELEASE_VERSION);

    /// <summary>Tells the attribution service alone.</summary>
    public static void Track(string eventName) => Attribution.TrackRichEvent(eventName);

    /// <summary>Reports a moment of play on a machine to both services, and with it the machine's return once that is known.</summary>
    public static void ReportPlay(string eventName, double totalSpinNum, enumLEVELTYPE level)
    {
        var values = new Dictionary<string, object>
        {
            ["level"] = PlayerLevelEXP.GetUserLevel().ToString(CultureInfo.InvariantCulture),
            ["totalSpinNum"] = totalSpinNum.ToString(CultureInfo.InvariantCulture),
            ["totalCoins"] = PlayerLevelEXP.NormalizePlayerCoins(),
            ["totalVipPoints"] = PlayerLevelEXP.NormalizePlayerVipPoint(),
        };
        Track(eventName);
        FBHandler.FBEvent(eventName, values);

        if (PlayerLevelEXP.GetLevelReturnRate(level) is not { Length: > 0 } rate)
        {
            return;
        }

        var rateEvent = $"returnRate_{Config.LEVELID_LEVELNAMES[level]}";
        if (Config.RELEASE_VERSION)
        {
            FBHandler.FBEvent(rateEvent, new Dictionary<string, object>(values) { ["returnRate"] = rate });
        }
        else
        {
            Log.Info($"{rateEvent}:  {rate}   SpinNum: {DBHandler.instance.getLevelSpinNum(level)}");
        }
    }
}
