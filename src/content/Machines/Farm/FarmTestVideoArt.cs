namespace Marrowick.Content;

/// <summary>The demonstration machine plays on Farm's board, and has no card in the lobby.</summary>
public sealed class FarmTestVideoArt : FarmArt
{
    public override string Bundle => "FarmTestVideo";

    public override IEnumerable<string> Feeds => [Bundle];
}
