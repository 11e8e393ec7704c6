/*
 * Steers spins through four budgets held on the scene, one for each tier but Normal. selectChoice
 * takes the first budget above zero, stores the tier on the game and has CreateChoice switch the
 * weights and, on themes that draw stacked, renew the stacks. When all four are at zero,
 * RefillBudgets fills them through modifyRateSpinNum and copies them to the player record. The
 * budgets are only read and refilled here, not counted down.
 */
using static Brindlow.enumReturnRateTYPE;

namespace Brindlow;

/// <summary>Decides the payout tier of the current machine's spins, and what its stacked reels stack.</summary>
public static class ChoiceCommonFunc
{
    private const int StayNormalPercent = 65;
    private const int Play300Percent = 80;
    private const int PlayLowTierPercent = 70;

    private const float LargestCorrection = 0.3f;
    private const double LowBalance = 1_500_000;
    private const double ThinBalance = 3_000_000;

    /// <summary>Makes the reels draw from a tier's weights.</summary>
    public static void CreateChoice(enumReturnRateTYPE enumReturnType)
    {
        SlotsGame game = SlotsGame.instance;
        game.UseWeights(enumReturnType);
        if (game.Theme.DrawsStacked)
            RefreshReelSymbolID();
    }

    /// <summary>Gives every stacked reel a new group and symbol. The fewer the candidates, the more reels share a stack.</summary>
    public static void RefreshReelSymbolID()
    {
        SlotsGame game = SlotsGame.instance;
        int choices = game.Theme.StackGroupChoices;
        int candidates = game.m_enumReturnRateType.Pick(rate20: 10, rate50: 10, normal: 5, rate140: 4, rate300: 3);
        Span<int> pool = stackalloc int[Math.Min(candidates, choices)];
        // Entries may repeat, so three candidates can come down to one group shared by all reels.
        foreach (ref int group in pool)
            group = Rng.Range(0, choices);

        Span<int> groupOfReel = stackalloc int[game.Reels.Count];
        foreach (ref int group in groupOfReel)
            group = pool[Rng.Range(0, pool.Length)];

        game.Theme.AdjustStackGroups(groupOfReel);
        for (int reel = 0; reel < groupOfReel.Length; reel++)
            game.m_stackedChoice[reel].refreshCurSelSymbolID(groupOfReel[reel]);
        game.Theme.OnStacksPicked();
    }

    /// <summary>Chooses the tier of the next spin from the spin budgets, which it refills when all are spent.</summary>
    public static void selectChoice()
    {
        SlotsGame game = SlotsGame.instance;
        // Only Normal can persist without a look at the budgets: on 65 of 100 rolls the weights
        // and stacks stay as they are.
        if (game.m_enumReturnRateType == enumReturnType_Normal && Rng.Percent(StayNormalPercent))
            return;

        SceneSlotGame scene = SceneSlotGame.instance;
        enumReturnRateTYPE tier = enumReturnType_Normal;
        if (scene.m_n140RateSpin > 0)
            tier = enumReturnType_Rate140;
        else if (scene.m_n50RateSpin > 0)
            tier = Sometimes(enumReturnType_Rate50, PlayLowTierPercent);
        else if (scene.m_n300RateSpin > 0)
            tier = Sometimes(enumReturnType_Rate300, Play300Percent);
        else if (scene.m_n20RateSpin > 0)
            tier = Sometimes(enumReturnType_Rate20, PlayLowTierPercent);
        else
            RefillBudgets(scene, game.m_enumLevelType);

        // The tier is stored before CreateChoice runs, because RefreshReelSymbolID reads it from
        // the game to size its pool.
        game.m_enumReturnRateType = tier;
        CreateChoice(tier);
    }

    /// <summary>The budgets of one refill: kinder to new players and thin purses, harder on very large balances.</summary>
    public static void modifyRateSpinNum(int nRandom, out int n300RateSpin, out int n140RateSpin, out int n50RateSpin, out int n20RateSpin)
    {
        // With nRandom 12 the first recipe gives 6, 12, 24 and 9 spins, the second 12, 12, 24 and
        // 24; a machine's own budgets ignore nRandom.
        BudgetRecipe recipe = SlotsGame.instance.Tables.Budgets ?? (Rng.Percent(50)
            ? new BudgetRecipe(nRandom, Rate300: 0.5f, Rate140: 1, Rate50: 2, Rate20: 0.75f)
            : new BudgetRecipe(nRandom, Rate300: 1, Rate140: 1, Rate50: 2, Rate20: 2));
        n300RateSpin = (int)(recipe.Rate300 * recipe.Spins);
        n140RateSpin = (int)(recipe.Rate140 * recipe.Spins);
        n50RateSpin = (int)(recipe.Rate50 * recipe.Spins);
        n20RateSpin = (int)(recipe.Rate20 * recipe.Spins);

        float correction = (float)DynamicConfig.instance.correctedValue;
        // A correction 0.3 or more away from 1 is ignored, not clamped: 1.2 turns 12 spins into
        // 14, but 1.5 leaves them at 12.
        if (Math.Abs(correction - 1) < LargestCorrection)
            n300RateSpin = (int)(correction * n300RateSpin);

        int level = PlayerLevelEXP.GetUserLevel();
        if (level < 15)
            n50RateSpin /= 2;
        if (level < 20)
            n20RateSpin = level < 10 ? 0 : n20RateSpin / 2;

        DBHandler record = DBHandler.instance;
        double coins = record.GetCoin();
        if (coins > 2_000_000_000)
            n140RateSpin /= 2;
        // The switch binds tighter than the multiplication, so the balance picks only the factor:
        // 24 spins become 48 at 1.5 billion coins.
        n50RateSpin = (int)(n50RateSpin * coins switch
        {
            > 2_000_000_000 => 1.5f,
            > 1_000_000_000 => 2,
            > 500_000_000 => 1.2f,
            _ => 1,
        });

        double timesHelped = record.fCoinLess150wBonus;
        // One counter serves both limits: after six helped refills a balance of 1 million gets
        // none, while 2 million at level 20 still does.
        bool helps = coins < LowBalance ? timesHelped < 5 : coins < ThinBalance && timesHelped < 9 && record.nPlayerLevel is >= 16 and <= 44;
        if (!helps)
            return;

        if (coins < LowBalance && timesHelped < 3)
        {
            n300RateSpin = (int)(n300RateSpin * 1.5f);
            // selectChoice tries Rate140 before Rate300, so clearing it lets the enlarged Rate300
            // budget come first.
            n140RateSpin = 0;
        }
        n50RateSpin = 0;
        n20RateSpin = 0;
        record.fCoinLess150wBonus = timesHelped + 1;
    }

    /// <summary>
    /// A failed roll gives Normal and does not pass on to the next budget.
    /// </summary>
    private static enumReturnRateTYPE Sometimes(enumReturnRateTYPE tier, int percent) => Rng.Percent(percent) ? tier : enumReturnType_Normal;

    private static void RefillBudgets(SceneSlotGame scene, enumLEVELTYPE machine)
    {
        int level = PlayerLevelEXP.GetUserLevel();
        // The upper bound is exclusive: level 20 draws 12 to 18.
        modifyRateSpinNum(Rng.Range(level / 10 + 10, level / 5 + 15), out int rate300, out int rate140, out int rate50, out int rate20);
        (scene.m_n300RateSpin, scene.m_n140RateSpin, scene.m_n50RateSpin, scene.m_n20RateSpin) = (rate300, rate140, rate50, rate20);

        DBHandler record = DBHandler.instance;
        record.set50RateSpin(machine, rate50);
        record.set140RateSpin(machine, rate140);
        record.set20RateSpin(machine, rate20);
        record.set300RateSpin(machine, rate300);
    }
}
