/*
 * Pairs machine levels with factories for their themes. Create looks up the factory and runs it,
 * so each call returns a new theme, while Levels and IsBuilt read only the keys and construct
 * nothing.
 */
using static Brindlow.enumLEVELTYPE;

namespace Brindlow;

/// <summary>The one place that names every machine's theme.</summary>
public sealed class ThemeCatalog : IThemeCatalog
{
    /// <summary>
    /// A machine missing here is not built as far as IsBuilt and Levels can tell. The index form of
    /// the initialiser lets a repeated key silently replace the earlier entry instead of throwing.
    /// </summary>
    private readonly Dictionary<enumLEVELTYPE, Func<Theme>> themes = new()
    {
        [enumLevelType_GodOfWealth] = () => new GodOfWealthFunc(),
        [enumLevelType_Farm] = () => new FarmFunc(),
        [enumLevelType_3X3_Mardigras] = () => new MardigrasFunc(),
        [enumLevelType_3X3_Irish] = () => new IrishFunc(),
        [enumLevelType_Ocean] = () => new OceanFunc(),
        [enumLevelType_WildAfrica] = () => new KalundraFunc(),
        [enumLevelType_RedHat] = () => new RedHatFunc(),
        [enumLevelType_Witch] = () => new WitchFunc(),
        [enumLevelType_Pixie] = () => new PixieFunc(),
        [enumLevelType_LittleAnimals] = () => new AnimalFunc(),
        [enumLevelType_India] = () => new IndiaFunc(),
        [enumLevelType_Alice] = () => new AliceFunc(),
        [enumLevelType_TigerDragon] = () => new TigerDragonFunc(),
        [enumLevelType_Zeus] = () => new ZeusFunc(),
        [enumLevelType_FarmTestVideo] = () => new FarmTestVideoFunc(),
        [enumLevelType_Troy] = () => new TroyFunc(),
        [enumLevelType_LuckyVegas] = () => new LuckyVegasFunc(),
        [enumLevelType_ThreePigs] = () => new ThreePigsFunc(),
        [enumLevelType_Arab] = () => new ArabFunc(),
        [enumLevelType_Pharaoh] = () => new PharaohFunc(),
    };

    /// <summary>The machines that are built.</summary>
    public IEnumerable<enumLEVELTYPE> Levels => themes.Keys;

    public bool IsBuilt(enumLEVELTYPE level) => themes.ContainsKey(level);

    /// <summary>
    /// Throws KeyNotFoundException for a level without an entry, so ask IsBuilt first when the
    /// level may be unknown.
    /// </summary>
    public Theme Create(enumLEVELTYPE level) => themes[level]();
}
