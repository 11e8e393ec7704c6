namespace Marrowick.Tool;

/// <summary>Irish: bars and sevens mixed, the clovers that pay anywhere on a line, and a gem jackpot at a bet that opens every meter.</summary>
internal sealed class IrishShots : ShotScript
{
    private const int AllMetersBet = 3_000_000;

    public override string Subject => "Irish";

    public override void Shoot(Camera camera)
    {
        using var game = Start(camera, player: Players.HighRollerBetting(enumLEVELTYPE.enumLevelType_3X3_Irish, AllMetersBet));
        game.Spin("Blank FourLeaf Blank", "Bar DoubleBar TripleBar", "RedSeven Blank GoldSeven");
        game.RunUntilStopped();
        camera.Take(game, "mixed-and-clovers", after: 0.8f);
        new Bot(game).FinishRound();

        game.Spin("Emerald Blank Emerald", "Shamrock Emerald Bar", "Emerald Emerald Blank");
        game.RunUntil(() => game.Scene.OpenWindow?.m_nSplashType == SplashType.BonusGameEnd);
        camera.Take(game, "gem-jackpot", after: 1.2f);
        new Bot(game).FinishRound();
        camera.Take(game, "meters-after", after: 0.5f);
    }
}
