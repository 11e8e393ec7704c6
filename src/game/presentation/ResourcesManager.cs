namespace Brindlow;

/// <summary>The sprites of the common bundle that the screens pick by number or by machine.</summary>
public sealed class ResourcesManager
{
    private static readonly StageLocal<ResourcesManager> Local = new(() => new ResourcesManager());

    public static ResourcesManager instance => Local.Value;

    /// <summary>The badge of each VIP tier.</summary>
    public Sprite[] vipSprites => field is { Length: > 0 } ? field : field = Sprite.Sequence("vip/");

    /// <summary>The frames of the spinning coin.</summary>
    public Sprite[] coinFlipSprites => field is { Length: > 0 } ? field : field = Sprite.Sequence("ui/coin-flip-");

    public Sprite? GetThemeIcon(string themeKey) => Sprite.Find("icon/" + themeKey);
}
