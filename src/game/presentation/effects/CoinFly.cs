namespace Brindlow;

/// <summary>The number of coins in a flight.</summary>
public enum CoinFlyCount { Few = 6, middle = 10, many = 14 }

/// <summary>Flies spinning coins to the top bar's counter and has it count up as they arrive. It adds no coins itself.</summary>
public sealed class CoinFly : Component
{
    /// <summary>Enough for two full flights at once.</summary>
    private const int CoinCount = 2 * (int)CoinFlyCount.many;
    private const float CoinWidth = 48;
    private const float FramesPerSecond = 50;
    private const float Stagger = 0.12f;
    private const float FlightSeconds = 1.5f;
    private const float BeginSoundDelay = 0.5f;

    /// <summary>How far from the middle of the stage a coin's path may bend.</summary>
    private const float Scatter = 220;

    public static CoinFly instance => Singleton<CoinFly>.Instance;

    /// <summary>The node that a scene adds to have coin flights.</summary>
    public static Node Create() => new("CoinFly")
    {
        SortingOrder = Layers.CoinFlight,
        Children = [.. Enumerable.Range(0, CoinCount).Select(CoinFlip)],
        Components = [new CoinFly()],
    };

    /// <summary>Coins that are still in the air stay with their own flight, so fewer than asked may fly.</summary>
    public void fly(Vector2 worldStart, Vector2 worldEnd, CoinFlyCount coinFlyCount)
    {
        Tween.After(Node, BeginSoundDelay, () => AudioManager.instance.PlayCoinBeginFly());
        var idle = Node.Children.Where(coin => !coin.Active).Take((int)coinFlyCount).ToList();
        foreach (var (place, coin) in idle.Index()) Launch(coin, worldStart, worldEnd, (place + 1) * Stagger);
        Tween.After(Node, FlightSeconds, () => Arrive(idle.Count));
    }

    protected override void Created() => Singleton<CoinFly>.Set(this);

    private static Flipbook CoinFlip(int firstFrame) => new(ResourcesManager.instance.coinFlipSprites, FramesPerSecond)
    {
        Name = "Coin",
        Width = CoinWidth,
        FirstFrame = firstFrame * 5,
        Active = false,
    };

    private static void Launch(Node coin, Vector2 start, Vector2 end, float delay)
    {
        var bend = new Vector2(Rng.Range(-Scatter, Scatter), Rng.Range(-Scatter, Scatter));
        coin.Active = true;
        coin.Scale = Vector2.Zero;
        coin.ScaleTo(Rng.Range(1.2f, 1.5f), FlightSeconds / 2).Delay(delay).PingPong(1);
        Tween.Value(coin, 0, 1, FlightSeconds, t => coin.WorldPosition = Bezier(start, bend, end, t))
            .Ease(Ease.InOutQuad)
            .Delay(delay)
            .Then(() => coin.Active = false);
    }

    /// <summary>A cubic curve whose two control points coincide.</summary>
    private static Vector2 Bezier(Vector2 start, Vector2 control, Vector2 end, float t)
    {
        var rest = 1 - t;
        return (start * (rest * rest * rest)) + (control * (3 * rest * t)) + (end * (t * t * t));
    }

    private void Arrive(int coins)
    {
        RamData.coinChangeTime = FlightSeconds;
        AudioManager.instance.PlayCoinCollection(coins * Stagger);
        NotificationCenter.Post(Notifications.OnCoinChangedNotifictation, this);
    }
}
