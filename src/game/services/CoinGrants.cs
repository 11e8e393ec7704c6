namespace Brindlow;

/// <summary>Coins that are in the record already: for a product, or with no <paramref name="Sku"/> for a video.</summary>
public readonly record struct CoinGrant(string? Sku, double Coins);

/// <summary>Confirms grants to the player one after the other, each as soon as there is a scene to show it in.</summary>
public static class CoinGrants
{
    private static readonly StageLocal<Queue<CoinGrant>> Waiting = new(() => []);

    /// <summary>The grants that the player has not been shown yet, oldest first.</summary>
    public static IReadOnlyCollection<CoinGrant> Unconfirmed => Waiting.Value;

    /// <summary>The <paramref name="service"/> must outlive the scenes, since it does the waiting.</summary>
    internal static void Confirm(Component service, CoinGrant grant)
    {
        Waiting.Value.Enqueue(grant);
        if (Waiting.Value.Count == 1)
        {
            service.StartRoutine(ConfirmInTurn(Waiting.Value));
        }
    }

    private static IEnumerator<Wait> ConfirmInTurn(Queue<CoinGrant> waiting)
    {
        while (waiting.Count > 0)
        {
            yield return Wait.Until(CanShowConfirmation);
            var (sku, coins) = waiting.Dequeue();
            CoinAddInfoPop.CreateAndShow(sku, coins);
        }
    }

    private static bool CanShowConfirmation() => RamData.popParent is { ActiveInTree: true } && !CoinAddInfoPop.active;
}
