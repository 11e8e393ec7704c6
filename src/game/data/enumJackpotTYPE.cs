/*
 * Numbers the jackpots in consecutive runs, with -1 for none, so that a member of a family can be
 * reached by adding an offset to the family's first value.
 */
namespace Brindlow;

/// <summary>The kinds of jackpot that a spin can win.</summary>
public enum enumJackpotTYPE
{
    enumJackpotType_NULL = -1,
    enumJackpotType_MINI = 0,
    enumJackpotType_MINOR = 1,
    enumJackpotType_MAJOR = 2,
    enumJackpotType_MEGA = 3,
    /// <summary>
    /// From here to IrishGem9 the value equals the number in the name.
    /// </summary>
    enumJackpotType_IrishGem4 = 4,
    enumJackpotType_IrishGem5 = 5,
    enumJackpotType_IrishGem6 = 6,
    enumJackpotType_IrishGem7 = 7,
    enumJackpotType_IrishGem8 = 8,
    enumJackpotType_IrishGem9 = 9,
    enumJackpotType_WitchGrand = 10,
    /// <summary>
    /// Symbol n has the value 11 + n, so Symbol3 is 14.
    /// </summary>
    enumJackpotType_Symbol0 = 11,
    enumJackpotType_Symbol1 = 12,
    enumJackpotType_Symbol2 = 13,
    enumJackpotType_Symbol3 = 14,
    enumJackpotType_Symbol4 = 15,
    enumJackpotType_Symbol5 = 16,
    enumJackpotType_Symbol6 = 17,
    enumJackpotType_Symbol7 = 18,
    enumJackpotType_Symbol8 = 19,
    enumJackpotType_Symbol9 = 20,
}
