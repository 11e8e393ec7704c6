namespace Marrowick.Content;

/// <summary>The demonstration machine plays on Farm's board, and has no card in the lobby. Its jackpot hangs over the board.</summary>
public sealed class FarmTestVideoArt : FarmArt
{
    public override string Bundle => "FarmTestVideo";

    public override IEnumerable<string> Feeds => [Bundle];

    protected override IEnumerable<Picture> Props() => [.. base.Props(), Meter("jackpot", "JACKPOT", Palette.Red, width: 420)];
}
