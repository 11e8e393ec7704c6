namespace Brindlow;

// The wilds that grow as the reels stop: the goddess on the first reel, then every wild after her in that spin, or in free spins.
// A growing reel holds the evaluation back until it has grown.
public sealed partial class TroyFunc
{
    private const int MiddleRow = 1;
    private const float GoddessHold = 1.9f;
    private const float WildHold = 2.5f;
    private const float GoddessSoundAt = 0.8f;
    private const float WildSoundAt = 0.5f;
    private const float HeldGoddessSoundAt = 0.5f;

    /// <summary>The first reel stopped with the goddess in this base-game spin, so the wilds after her grow too.</summary>
    public bool m_bReel0WildFlag { get; private set; }

    /// <summary>The player hurried the spin and one growth has sounded; the rest of the spin's growths are quiet.</summary>
    private bool hurriedGrowthSounded;

    /// <summary>The goddess is on her way to hold the first reel of the free spins.</summary>
    private bool goddessComing;

    public override void OnReelStopped(int reel)
    {
        SlotsReel stopped = Game.Reels[reel];
        if (Result.InFreeSpin())
        {
            if (reel > 0 && checkTroyReelNormalWildAni(reel))
                HoldBack(stopped, WildHold);
        }
        else if (reel == 0)
        {
            int row = IsReel0HasNvshen(Game.Deck);
            m_bReel0WildFlag = row >= 0;
            if (m_bReel0WildFlag)
            {
                Game.After(GoddessSoundAt, AudioManager.instance.PlayRevealWild);
                checkTroyReel0NvshenWildAni(row);
                hurriedGrowthSounded |= SpinButton.instance.m_bUserStopSpin;
                HoldBack(stopped, GoddessHold);
            }
        }
        else if (m_bReel0WildFlag && checkTroyReelNormalWildAni(reel))
        {
            HoldBack(stopped, WildHold);
        }

        if (reel == Game.Reels.Count - 1)
            hurriedGrowthSounded = false;
    }

    /// <summary>In free spins the goddess holds the first reel from the start, and again when they are resumed.</summary>
    public override void OnFreeSpinMode(bool on)
    {
        if (on && !goddessComing && Game.Reels[0].m_listStickySymbol.Count == 0)
            StickyReel0NvshenWild();
    }

    /// <summary>The goddess grows from her row over the whole first reel, which then shows her three pieces.</summary>
    private void checkTroyReel0NvshenWildAni(int nNvshenRow)
    {
        SlotsReel reel = Game.Reels[0];
        reel.Symbols[nNvshenRow].Active = false;
        Node growing = Rise(reel, GoddessGrowth(nNvshenRow - MiddleRow));
        Game.After(GoddessGrownAt, () =>
        {
            growing.Destroy();
            LayGrown(reel, GoddessTag);
        });
    }

    /// <summary>A wild that lands on a reel grows over all of it. False when the reel has none.</summary>
    private bool checkTroyReelNormalWildAni(int nReelIndex)
    {
        if (Game.FindRow(Game.Deck, nReelIndex, symbol => symbol.m_strKindTag == WildTag) < 0)
            return false;

        if (!hurriedGrowthSounded)
        {
            hurriedGrowthSounded = SpinButton.instance.m_bUserStopSpin;
            Game.After(WildSoundAt, AudioManager.instance.PlayRevealWild);
        }

        SlotsReel reel = Game.Reels[nReelIndex];
        Node growing = Rise(reel, WildGrowth());
        Game.After(WildGrownAt, () =>
        {
            growing.Destroy();
            LayGrown(reel, WildTag);
            Node flash = Rise(reel, GrownFlash());
            Tween.After(flash, FlashSeconds, flash.Destroy);
        });
        return true;
    }

    /// <summary>The goddess grows in the middle of the first reel, and her three pieces are held there to the last free spin.</summary>
    private void StickyReel0NvshenWild()
    {
        goddessComing = true;
        Game.After(HeldGoddessSoundAt, AudioManager.instance.PlayRevealWild);
        Node growing = Rise(Game.Reels[0], GoddessGrowth(0));
        Game.After(GoddessGrownAt, () =>
        {
            growing.Destroy();
            goddessComing = false;
            for (int row = 0; row < Game.RowCount; row++)
                Game.Hold(0, row, Piece(GoddessTag, row));
        });
    }

    private void LayGrown(SlotsReel reel, string wild)
    {
        for (int row = 0; row < Game.RowCount; row++)
            Game.replaceSymbol(Game.KeyOf(reel.ID, row), Piece(wild, row).Index, bAlphaFlag: false);
    }

    private Symbol Piece(string wild, int row) => Game.SymbolOf(SymbolType.Wild, wild + PieceSuffixes[row]);

    /// <summary>Puts a growth over the middle of a reel, in front of the board.</summary>
    private Node Rise(SlotsReel reel, Node growth)
    {
        growth.Position = Game.CellPosition(reel.ID, MiddleRow);
        return Scene.Level.Features.Add(growth);
    }

    private void HoldBack(SlotsReel reel, float seconds)
    {
        reel.m_bReelAniPlaying = true;
        Game.After(seconds, () => reel.m_bReelAniPlaying = false);
    }
}
