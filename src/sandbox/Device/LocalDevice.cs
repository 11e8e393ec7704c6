/*
 * Stands in for the phone's services on a computer: the identifier is made up, mails go to the
 * outbox, and links only open a notice. Requests for the identifier are answered through a
 * callback by way of the fault simulation, while mail and links end in a Dialog.
 */
namespace Marrowick.Sandbox;

/// <summary>A device with a made-up advertising identifier, an outbox for a mail app and a notice for a store app.</summary>
internal sealed class LocalDevice(Faults faults, IOutbox outbox, Func<Guid> newId) : IDevice
{
    private readonly Saved _advertisingId = new("device.advertisingId");

    /// <summary>
    /// The first success makes an identifier and saves it, and later ones answer with the same. A
    /// fault answers with an empty identifier and leaves the saved one as it is.
    /// </summary>
    public void RequestAdvertisingId(Action<AdvertisingIdAnswer> done) => faults.Later(Errand.AdvertisingId, fault =>
        done(fault == Fault.None
            ? new(_advertisingId.Text ??= newId().ToString(), TrackingEnabled: false)
            : new("", TrackingEnabled: false, "unavailable")));

    public void SendMail(string address, string subject, string body, string record)
    {
        string notice, detail;
        try
        {
            var mail = $"To: {address}\nSubject: {subject}\n\n{body}\n-----Saved game-----\n{record}\n";
            var path = outbox.Put($"support-{Clock.Now:yyyyMMdd-HHmmss}.txt", mail);
            notice = "A mail to our support is waiting for your message in:";
            // Breaks the line before the file name: in "outbox/support.txt" that is at 18 - 11 =
            // 7, right after the slash.
            detail = path.Insert(path.Length - Path.GetFileName(path).Length, "\n");
        }
        catch (Exception error) when (Disk.IsFault(error))
        {
            // Only disk faults become a notice; other exceptions go on to the caller.
            Log.Warning($"The support mail cannot be written: {error.Message}");
            (notice, detail) = ("The mail could not be written.", error.Message);
        }

        Dialog.Tell("CONTACT US", "notice/mail", notice, "Nothing has been sent: the mail stays on this computer.", detail);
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
