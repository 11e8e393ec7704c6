namespace Marrowick.Content;

/// <summary>The demonstration machine sounds like the farm whose board it borrows.</summary>
public sealed class FarmTestVideoScore : FarmScore
{
    public override string Bundle => "FarmTestVideo";
}
