namespace Brindlow;

/// <summary>What the game asks of the device that it runs on.</summary>
public interface IDevice
{
    /// <summary>The answer may come late or never.</summary>
    void RequestAdvertisingId(Action<AdvertisingIdAnswer> done);

    /// <summary>Lets the player send a mail that carries the saved record.</summary>
    void SendMail(string address, string subject, string body, string record);

    void OpenUrl(string url);
}

/// <summary>The device's advertising identifier, whether the player allows tracking, and the error, if there was one.</summary>
public readonly record struct AdvertisingIdAnswer(string Id, bool TrackingEnabled, string Error = "");
