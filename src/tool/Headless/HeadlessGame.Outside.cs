using System.Text;
using Marrowick.Sandbox;

namespace Marrowick.Tool;

// Dealings with the outside services.
public sealed partial class HeadlessGame
{
    /// <summary>Waits for an outside service's dialog, answers it, and waits until it has gone.</summary>
    public void Answer(bool accept = true)
    {
        RunUntil(() => Dialog.Top is { TakesAnswer: true }, seconds: 5);
        var dialog = Dialog.Top!;
        Click(accept ? dialog.Accept : dialog.Cancel!);
        RunUntil(() => dialog.IsDestroyed);
    }

    /// <summary>Logs in to the social network from the lobby.</summary>
    public void LogIn()
    {
        Click("CONNECT");
        Answer();
    }

    /// <summary>Has the game fetch a configuration with a shop sale that never ends.</summary>
    public void StartSale(double ratio)
    {
        var usual = Singleton<IHttp>.Instance;
        var config = $$"""{"shopDiscount": [{"from": "2000-1-1", "to": "2999-1-1", "ratio": {{ratio}}}]}""";
        Singleton<IHttp>.Set(new LocalHttp(_ => Encoding.UTF8.GetBytes(config)));
        DynamicConfig.instance.FetchDynamicConfigFromNet();
        Singleton<IHttp>.Set(usual);
        RunUntil(() => DynamicConfig.instance.shopDiscountRatio == ratio, seconds: 5);
    }
}
