/*
 * Names the place of each progressive pool in the player's record, without holding its amount.
 * DBHandler passes Group and Key to its lookups, and All lets code go through the pools without
 * naming them. Being records, two instances with the same group and key are equal.
 */
namespace Brindlow;

/// <summary>A progressive pool in the player's record: the group that holds it, and its key there.</summary>
public sealed record JackpotPool(string Group, string Key)
{
    /// <summary>
    /// These texts are keys of the saved record: after a change, Section would look for a group
    /// that older saves do not have.
    /// </summary>
    private const string Irish = "IrishJackpotParam";
    /// <summary>
    /// Lookups are case-sensitive, so the small first letter matters.
    /// </summary>
    private const string Ocean = "oceanBonusGameParam";
    private const string Pharaoh = "PharaohJackpotParam";
    private const string Arab = "ArabBonusGameParam";
    /// <summary>
    /// Visible outside this type because checkDBVersion resets this whole group in records older
    /// than version 3.
    /// </summary>
    internal const string Witch = "WitchJackpotParam";

    /// <summary>
    /// The pools must stay above All: static fields are initialised in textual order, and a pool
    /// declared below the list would enter it as null. A new pool also has to be added to the list
    /// by hand.
    /// </summary>
    public static readonly JackpotPool IrishGem4 = new(Irish, "fIrishGem4Value");
    public static readonly JackpotPool IrishGem5 = new(Irish, "fIrishGem5Value");
    public static readonly JackpotPool IrishGem6 = new(Irish, "fIrishGem6Value");
    public static readonly JackpotPool IrishGem7 = new(Irish, "fIrishGem7Value");
    public static readonly JackpotPool IrishGem8 = new(Irish, "fIrishGem8Value");
    public static readonly JackpotPool IrishGem9 = new(Irish, "fIrishGem9Value");
    public static readonly JackpotPool OceanMini = new(Ocean, "fOceanMiniValue");
    public static readonly JackpotPool OceanMinor = new(Ocean, "fOceanMinorValue");
    public static readonly JackpotPool OceanMajor = new(Ocean, "fOceanMajorValue");
    public static readonly JackpotPool OceanGrand = new(Ocean, "fOceanGrandValue");
    public static readonly JackpotPool PharaohMini = new(Pharaoh, "fPharaohMiniValue");
    public static readonly JackpotPool PharaohMajor = new(Pharaoh, "fPharaohMajorValue");
    public static readonly JackpotPool PharaohMega = new(Pharaoh, "fPharaohMegaValue");
    public static readonly JackpotPool ArabMinor = new(Arab, "fArabMinorValue");
    public static readonly JackpotPool ArabMajor = new(Arab, "fArabMajorValue");
    public static readonly JackpotPool ArabGrand = new(Arab, "fArabGrandValue");
    public static readonly JackpotPool WitchMini = new(Witch, "fWitchMiniValue");
    public static readonly JackpotPool WitchMinor = new(Witch, "fWitchMinorValue");
    public static readonly JackpotPool WitchMajor = new(Witch, "fWitchMajorValue");
    public static readonly JackpotPool WitchGrand = new(Witch, "fWitchGrandValue");

    /// <summary>Every pool, in the order of the record.</summary>
    public static readonly IReadOnlyList<JackpotPool> All =
    [
        IrishGem4, IrishGem5, IrishGem6, IrishGem7, IrishGem8, IrishGem9,
        OceanMini, OceanMinor, OceanMajor, OceanGrand,
        PharaohMini, PharaohMajor, PharaohMega,
        ArabMinor, ArabMajor, ArabGrand,
        WitchMini, WitchMinor, WitchMajor, WitchGrand,
    ];
}
