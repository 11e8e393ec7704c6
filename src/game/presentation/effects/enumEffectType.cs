/*
 * Names the kinds by which effects are requested and pooled. EffectObj.CreateAndShow passes a kind
 * to EffectCache, which looks for an idle copy under that kind and the machine's row count, and
 * has the theme build one if none is idle. For a kind that the current theme does not build, an
 * error is logged and the caller gets null.
 */
namespace Brindlow;

/// <summary>The short visual effects that a machine can show. <see cref="Theme.CreateEffect"/> says how each looks.</summary>
public enum enumEffectType
{
    /// <summary>
    /// Being zero, this is also the value of an enumEffectType that was never assigned.
    /// </summary>
    EnumEffectType_NULL = 0,

    /// <summary>The frame around a winning cell.</summary>
    EnumEffectType_PayLineSymbol = 1,
    EnumEffectType_ArabBonusGameGemClick = 2,
    EnumEffectType_ArabGrandGem = 3,
    EnumEffectType_ArabMajorGem = 4,
    EnumEffectType_ArabMinorGem = 5,
    EnumEffectType_ArabGem1Collect = 6,
    EnumEffectType_ArabGem2Collect = 7,
    EnumEffectType_ArabGem3Collect = 8,
    EnumEffectType_OceanBonusGameBottleClick = 9,
    EnumEffectType_OceanBottleOpen = 10,
    EnumEffectType_OceanChangeWild = 11,
    EnumEffectType_PixieWildFly = 12,
    EnumEffectType_GodWealthChangeWild = 13,

    /// <summary>The fire around a reel that keeps the player in suspense.</summary>
    EnumEffectType_ScatterEffect = 14,
    EnumEffectType_ChangeWildPre = 15,
    EnumEffectType_ResetRespinEffect = 16,
    EnumEffectType_ResetRespinEffect_FreeSpin = 17,
    EnumEffectType_TigerDragonOpenDoor = 18,
    EnumEffectType_ScatterEffectReel5 = 19,
    EnumEffectType_RedHatFlyCollectSymbol = 20,
    EnumEffectType_RedHatFlyExtraSpinAdd1 = 21,
    EnumEffectType_RedHatFlyExtraSpinAdd2 = 22,
    EnumEffectType_RedHatFlyExtraSpinAdd3 = 23,
    EnumEffectType_RedHatFlyCoinEffect = 24,
    EnumEffectType_RedHatScatterToStickyEffect = 25,
    /// <summary>
    /// EffectCache.getCacheEffect swaps this for EnumEffectType_PayLineSymbol before it searches or
    /// builds, so both kinds draw on the same copies; the copy shown still reports this kind in
    /// m_enumEffectType.
    /// </summary>
    EnumEffectType_ThreePigsChangeWild = 26,
    EnumEffectType_ThreePigsCollect = 27,
    EnumEffectType_ThreePigsPreCollect = 28,
    /// <summary>
    /// The values skip 29 here and 33 and 34 below; as each is written out, adding a member does
    /// not renumber the others.
    /// </summary>
    EnumEffectType_AliceCatFeatureEffect = 30,
    EnumEffectType_ScatterClickDown = 31,
    EnumEffectType_ScatterClickUp = 32,
    EnumEffectType_TroyNvshenWild = 35,
    EnumEffectType_TroyNormalWild = 36,
}
