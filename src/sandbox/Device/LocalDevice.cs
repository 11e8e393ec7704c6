namespace Marrowick.Sandbox;

/// <summary>A device with a made-up advertising identifier, an outbox in place of a mail app and a notice in place of a store app.</summary>
internal sealed class LocalDevice(Faults faults, IOutbox outbox, Func<Guid> newId) : IDevice
{
    private readonly Saved _advertisingId = new("device.advertisingId");

    public void RequestAdvertisingId(Action<AdvertisingIdAnswer> done) => faults.Later(Errand.AdvertisingId, fault =>
        done(fault == Fault.None ? new(_advertisingId.Text ??= newId().ToString(), TrackingEnabled: false) : new("", false, "unavailable")));

    public void SendMail(string address, string subject, string body, string record)
    {
        string notice;
        try
        {
            var mail = $"To: {address}\nSubject: {subject}\n\n{body}\n-----Saved game-----\n{record}\n";
            var path = outbox.Put($"support-{Clock.Now:yyyyMMdd-HHmmss}.txt", mail);
            notice = $"A mail to {address} is ready for your message. You will find it here:\n{path}";
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            Log.Warning($"The support mail cannot be written: {error.Message}");
            notice = $"The mail could not be written.\n{error.Message}";
        }

        Dialog.Tell("CONTACT US", "notice/mail", notice, "Nothing has been sent: the mail stays on this computer.");
    }

    public void OpenUrl(string url) => Dialog.Tell(
        "THANK YOU!",
        "notice/stars",
        $"On a phone, {Config.APP_NAME}'s page in the store would open now, for you to rate the game.",
        "This copy of the game has no store page, so nothing was opened.");
}

/// <summary>An attribution service that only writes to the log.</summary>
internal sealed class LoggedAttribution : IAttribution
{
    public void Start(string appId, string developerKey, bool debug) => Log.Info($"Attribution started for {appId}, debug: {debug}");

    public void TrackRichEvent(string name) => Log.Info($"Attribution event: {name}");
}
