namespace Brindlow;

/// <summary>The demonstration's own pieces over Farm's board: the jackpot that rises, the highlight round the board and the big-win show.</summary>
public sealed class FarmTestVideoLevelUI : Node
{
    /// <summary>How long the show of a win lasts, which is also the time until the next spin.</summary>
    public const float ShowSeconds = 2.2f;

    /// <summary>The symbol on the reels when the machine comes up.</summary>
    public const int FirstSymbol = 5;

    private const int OtherSymbol = 0;
    private const float SoundAfter = 0.5f;
    private const float BigWinSeconds = 3.5f;
    private const float WinShare = 0.1f;
    private const double JackpotFrom = 265_839_000;
    private const double JackpotTo = 900_000_000;
    private const float JackpotSeconds = 10_000_000;
    private const float JackpotRollSpeed = 0.01f;

    private readonly SlotsGame m_slotsGame;
    private readonly SlotsNumber m_SlotsNumberJackPotValue = new("N0", 0, SlotsNumber.Ceiling, 0, JackpotRollSpeed);
    private readonly Dictionary<int, SpineEffect> m_mapSpineEffects = [];
    private readonly Node m_goHighLightAni;
    private Node? m_goBigWinEffect;

    public FarmTestVideoLevelUI(SlotsGame machine) : base("LevelBG")
    {
        m_slotsGame = machine;
        var board = SceneSlotGame.instance.Level.Board;
        var top = board.Centre.Y + board.Size.Y / 2;
        var jackpot = Ui.Text("", Ui.Amount(34), 0, -8, 360);
        Add(new Node("JackPot", 0, top + 44)
        {
            Motion = Motion.Bob(2, 4),
            Children = [new Image("meter/jackpot") { Width = 420, Motion = Motion.Gleam(5) }, jackpot],
        });
        m_SlotsNumberJackPotValue.AddUIText(jackpot);
        m_SlotsNumberJackPotValue.End(JackpotFrom);
        m_SlotsNumberJackPotValue.ChangeTo(JackpotTo, JackpotSeconds);

        m_goHighLightAni = Add(new Node("HighLightAni")
        {
            Active = false,
            Position = board.Centre,
            Children = [Effects.Frame(board.Size, Ui.Sunshine).Moving(new Motion(0.6f).Glow(0, 0.7f, 0)), Ui.Glints(board.Size, 20)],
        });
    }

    /// <summary>The symbol of the last deck, or -1 before the first.</summary>
    public int m_nPreSymbolID { get; private set; } = -1;

    public void updateSlotsNumber() => m_SlotsNumberJackPotValue.Update();

    /// <summary>A board of one symbol: 5 first, then 0, and so on by turns.</summary>
    public List<int> GetDeck_TestVideo()
    {
        m_nPreSymbolID = m_nPreSymbolID == FirstSymbol ? OtherSymbol : FirstSymbol;
        return [.. Enumerable.Repeat(m_nPreSymbolID, m_slotsGame.Reels.Count * m_slotsGame.RowCount)];
    }

    /// <summary>Every symbol acts and the board glows; half a second later the big win bursts out, and it has gone after 3.5 s.</summary>
    public void playTestEffect(float ftime)
    {
        m_goHighLightAni.Active = true;
        PlayDeckSpineEffect();
        Tween.After(this, SoundAfter, () =>
        {
            AudioManager.instance.HandleAllReelStopAudioBaseGame(WinShare, auto: false);
            ShowBigWin();
        });
        Tween.After(this, ftime, () =>
        {
            stopAllSpineEffect();
            m_goHighLightAni.Active = false;
        });
    }

    /// <summary>Each show bursts out afresh; a show still on the screen makes way for it.</summary>
    private void ShowBigWin()
    {
        m_goBigWinEffect?.Destroy();
        var shown = m_goBigWinEffect = Add(new Node("BigWinEffect")
        {
            Children =
            [
                new Image("win/big-burst") { Width = 760, Additive = true, Motion = Motion.Spin(14) }.PopsIn(),
                new Image("win/big-title") { Width = 700, Motion = new Motion(0.9f).Scale(1, 1.06f, 1).Shine(0, 1) }.SlamsIn(),
                Effects.CoinRain(40),
            ],
        });
        Tween.After(shown, BigWinSeconds - SoundAfter, shown.Destroy);
    }

    /// <summary>Starts the act of every cell that is not acting yet.</summary>
    private void PlayDeckSpineEffect()
    {
        foreach (SlotsReel reel in m_slotsGame.Reels)
        {
            for (int row = 0; row < reel.m_nReelRow; row++)
            {
                int key = m_slotsGame.KeyOf(reel.ID, row);
                if (m_mapSpineEffects.ContainsKey(key) || reel.Symbols[row].GetComponent<SpineEffect>() is not { } rig)
                    continue;

                rig.PlayActiveAnimation(true);
                m_mapSpineEffects[key] = rig;
            }
        }
    }

    private void stopAllSpineEffect()
    {
        foreach (SpineEffect rig in m_mapSpineEffects.Values)
            rig.StopActiveAnimation();
        m_mapSpineEffects.Clear();
    }
}
