using static Brindlow.enumLEVELTYPE;

namespace Brindlow;

/// <summary>The one place that names every machine's theme.</summary>
public sealed class ThemeCatalog : IThemeCatalog
{
    private readonly Dictionary<enumLEVELTYPE, Func<Theme>> themes = new()
    {
        [enumLevelType_GodOfWealth] = () => new GodOfWealthFunc(),
        [enumLevelType_Farm] = () => new FarmFunc(),
        [enumLevelType_RedHat] = () => new RedHatFunc(),
        [enumLevelType_Witch] = () => new WitchFunc(),
        [enumLevelType_Arab] = () => new ArabFunc(),
        [enumLevelType_Pharaoh] = () => new PharaohFunc(),
    };

    /// <summary>The machines that are built.</summary>
    public IEnumerable<enumLEVELTYPE> Levels => themes.Keys;

    public bool IsBuilt(enumLEVELTYPE level) => themes.ContainsKey(level);

    public Theme Create(enumLEVELTYPE level) => themes[level]();
}
