namespace Marrowick.Tool;

/// <summary>What every machine has: idle, a spin, a win, the pay table, and each window and sequence that a long game runs into.</summary>
internal sealed class MachineShots(string key) : ShotScript
{
    private const int MostSpins = 1200;
    private const int MostPages = 8;

    public override string Subject => key;

    public override void Shoot(Camera camera)
    {
        using var game = Start(camera, tier: enumReturnRateTYPE.enumReturnType_Rate300);
        camera.Take(game, "idle", after: 1.5f);
        PayTable(game, camera);
        game.Spin();
        camera.Take(game, "spin", after: 0.45f);

        var (bot, seen) = (new Bot(game), new HashSet<string>());
        for (var last = game.Record.fTotalSpinNum + MostSpins; game.Record.fTotalSpinNum < last;)
        {
            var spin = game.Record.fTotalSpinNum;
            bot.PlayUntil(() => game.Record.fTotalSpinNum > spin || (Moment(game) is var (name, _) && !seen.Contains(name)));
            if (Moment(game) is var (name, after) && seen.Add(name)) camera.Take(game, name, after);
        }

        HighestBet(camera);
    }

    /// <summary>The longest numbers that the boxes must hold: the most coins there can be, the highest bet and the largest win.</summary>
    private void HighestBet(Camera camera)
    {
        using var game = Start(camera, player: record =>
        {
            Players.HighRoller(record);
            record.AddCoin(SlotsNumber.Ceiling - record.GetCoin());
        });
        game.Click(game.Scene.btnMaxBet);
        SceneSlotGame.m_SlotsNumberWins.End(SlotsNumber.Ceiling);
        camera.Take(game, "highest-bet", after: 1);
    }

    private static void PayTable(HeadlessGame game, Camera camera)
    {
        game.Click(game.Scene.btnPayTable);
        camera.Take(game, "paytable", after: 0.8f);
        var first = game.Texts().ToList();
        for (var page = 2; page <= MostPages && game.Buttons().Find(button => button.Name == "Next") is { } next; page++)
        {
            game.Click(next);
            game.Run(0.8f);
            if (game.Texts().SequenceEqual(first)) break;
            camera.Take(game, $"paytable-{page}");
        }

        game.Back();
    }

    /// <summary>What is worth a picture just now, and how long it takes to look its best.</summary>
    private static (string Name, float After)? Moment(HeadlessGame game)
    {
        var (machine, result) = (game.Machine, game.Machine.gameResult);
        if (machine.InSpin || machine.m_bAnimationTime) return null;
        var kind = (SplashType)machine.SplashActive;
        if (machine.InSplashShow && kind != SplashType.Line)
        {
            var name = kind.ToString().ToLowerInvariant();
            return SceneSlotGame.m_bUIState ? (name, 1.6f) : ($"{name}-trigger", 0.8f);
        }

        if (kind != SplashType.Line || result.SpinWin < 2f * game.Scene.m_nTotalBet) return null;
        return (result.InFreeSpin() && result.FreeSpinCount > 2 ? "freespins" : "win", 0.6f);
    }
}
