namespace Brindlow;

/// <summary>The payout tiers, named for the percentage of the stakes that they return. Each has its own symbol weights.</summary>
public enum enumReturnRateTYPE
{
    enumReturnType_Null = -1,
    enumReturnType_Normal = 0,
    enumReturnType_Rate50 = 1,
    enumReturnType_Rate140 = 2,
    enumReturnType_Rate20 = 3,
    enumReturnType_Rate300 = 4,
}
