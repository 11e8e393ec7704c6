/*
 * Gives each progressive pool a named property over the two general accessors, GetPool and
 * SetPool. A JackpotPool says where its number lies: Group picks the section of the record, Key
 * the entry in it. A property and a GetPool call for the same pool therefore read the same stored
 * number, and no value is kept here.
 */
namespace Brindlow;

// The progressive pools of the jackpots and bonus games.
public sealed partial class DBHandler
{
    /// <summary>
    /// Growing a pool with += is a read followed by a store: 1000 += 50 reads 1000, then stores and
    /// saves 1050.
    /// </summary>
    public double fIrishGem4Value { get => GetPool(JackpotPool.IrishGem4); set => SetPool(JackpotPool.IrishGem4, value); }
    public double fIrishGem5Value { get => GetPool(JackpotPool.IrishGem5); set => SetPool(JackpotPool.IrishGem5, value); }
    public double fIrishGem6Value { get => GetPool(JackpotPool.IrishGem6); set => SetPool(JackpotPool.IrishGem6, value); }
    public double fIrishGem7Value { get => GetPool(JackpotPool.IrishGem7); set => SetPool(JackpotPool.IrishGem7, value); }
    public double fIrishGem8Value { get => GetPool(JackpotPool.IrishGem8); set => SetPool(JackpotPool.IrishGem8, value); }
    public double fIrishGem9Value { get => GetPool(JackpotPool.IrishGem9); set => SetPool(JackpotPool.IrishGem9, value); }

    public double fOceanMiniValue { get => GetPool(JackpotPool.OceanMini); set => SetPool(JackpotPool.OceanMini, value); }
    public double fOceanMinorValue { get => GetPool(JackpotPool.OceanMinor); set => SetPool(JackpotPool.OceanMinor, value); }
    public double fOceanMajorValue { get => GetPool(JackpotPool.OceanMajor); set => SetPool(JackpotPool.OceanMajor, value); }
    public double fOceanGrandValue { get => GetPool(JackpotPool.OceanGrand); set => SetPool(JackpotPool.OceanGrand, value); }

    public double fPharaohMiniValue { get => GetPool(JackpotPool.PharaohMini); set => SetPool(JackpotPool.PharaohMini, value); }
    public double fPharaohMajorValue { get => GetPool(JackpotPool.PharaohMajor); set => SetPool(JackpotPool.PharaohMajor, value); }
    public double fPharaohMegaValue { get => GetPool(JackpotPool.PharaohMega); set => SetPool(JackpotPool.PharaohMega, value); }

    public double fArabMinorValue { get => GetPool(JackpotPool.ArabMinor); set => SetPool(JackpotPool.ArabMinor, value); }
    public double fArabMajorValue { get => GetPool(JackpotPool.ArabMajor); set => SetPool(JackpotPool.ArabMajor, value); }
    public double fArabGrandValue { get => GetPool(JackpotPool.ArabGrand); set => SetPool(JackpotPool.ArabGrand, value); }

    public double fWitchMiniValue { get => GetPool(JackpotPool.WitchMini); set => SetPool(JackpotPool.WitchMini, value); }
    public double fWitchMinorValue { get => GetPool(JackpotPool.WitchMinor); set => SetPool(JackpotPool.WitchMinor, value); }
    public double fWitchMajorValue { get => GetPool(JackpotPool.WitchMajor); set => SetPool(JackpotPool.WitchMajor, value); }
    public double fWitchGrandValue { get => GetPool(JackpotPool.WitchGrand); set => SetPool(JackpotPool.WitchGrand, value); }

    /// <summary>
    /// A key missing from its group reads as 0, but the group itself must exist in the record,
    /// since Section throws when it does not.
    /// </summary>
    public double GetPool(JackpotPool pool) => Number(Section(pool.Group), pool.Key);

    /// <summary>
    /// Replaces the amount and saves. A value that is NaN or infinite is logged and refused, which
    /// leaves the pool as it was; a negative one is accepted.
    /// </summary>
    public void SetPool(JackpotPool pool, double value) => Store(Section(pool.Group), pool.Key, value);
}
