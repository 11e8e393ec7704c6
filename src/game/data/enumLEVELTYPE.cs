/*
 * Gives each machine a fixed number, with -1 for no machine; the numbers have gaps, so they serve
 * as keys and not as positions in a list.
 */
namespace Brindlow;

/// <summary>The machines. The numbers key the saved record, so they never change.</summary>
public enum enumLEVELTYPE
{
    enumLevelType_Null = -1,
    enumLevelType_GodOfWealth = 0,
    enumLevelType_Farm = 1,
    enumLevelType_Pharaoh = 2,
    enumLevelType_Zeus = 3,
    enumLevelType_LittleAnimals = 4,
    enumLevelType_Arab = 5,
    enumLevelType_WildAfrica = 6,
    enumLevelType_Pixie = 7,
    enumLevelType_India = 8,
    enumLevelType_Ocean = 9,
    /// <summary>
    /// The numbers 10 and 11 are not assigned here, so counting up from 0 does not visit just valid
    /// machines.
    /// </summary>
    enumLevelType_Witch = 12,
    enumLevelType_TigerDragon = 13,
    enumLevelType_LuckyVegas = 14,
    enumLevelType_RedHat = 15,
    enumLevelType_ThreePigs = 16,
    enumLevelType_Alice = 17,
    enumLevelType_Troy = 18,
    enumLevelType_3X3_Irish = 1001,
    enumLevelType_3X3_Mardigras = 1002,
    enumLevelType_FarmTestVideo = 100001,
}
