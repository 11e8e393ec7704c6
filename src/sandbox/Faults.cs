namespace Marrowick.Sandbox;

/// <summary>Something that the game asks of an outside service.</summary>
public enum Errand
{
    GameServer,
    ConfigStorage,
    BundleHost,
    PictureHost,
    SocialInit,
    Login,
    Profile,
    ReadRequests,
    SendRequest,
    DeleteRequest,
    BillingSetUp,
    Inventory,
    Buy,
    Consume,
    LoadAd,
    AdvertisingId,
}

/// <summary>How an errand goes wrong. Garbage from the store is a forged receipt; where an answer has no text, it is a failure.</summary>
public enum Fault
{
    None,
    Fail,
    Silence,
    Garbage,
}

/// <summary>The switches with which tests make the stand-ins misbehave. Those of the four hosts work in memory only.</summary>
public sealed class Faults
{
    private readonly Dictionary<Errand, Fault> _faults = [];

    /// <summary>What <see cref="Fault.Garbage"/> answers.</summary>
    public string GarbageText { get; set; } = "<html>Please sign in to this network.</html>";

    public Fault this[Errand errand]
    {
        get => _faults.GetValueOrDefault(errand);
        set => _faults[errand] = value;
    }

    /// <summary>Ends an errand as a real service would: never inside the call, and under <see cref="Fault.Silence"/> never at all.</summary>
    internal void Later(Errand errand, Action<Fault> answer)
    {
        if (this[errand] is var fault and not Fault.Silence)
        {
            Dispatcher.Current.Post(() => answer(fault));
        }
    }
}
