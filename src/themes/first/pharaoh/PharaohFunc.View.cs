/*
 * Gives the machine its look, sounds and pay table, by overriding hooks of the theme.
 * OnSceneStarted builds the triple badge hidden, and OnFreeSpinMode then shows it for the free
 * spins and hides it again. The pay table takes its prizes and unlock bets from the constants and
 * the table that CreateMeters uses, so those figures follow the rules by themselves.
 */
using static Brindlow.Scenery;

namespace Brindlow;

// The pyramids beyond the Nile at noon; in free spins the night falls blue and the stars come out over the tombs.
public sealed partial class PharaohFunc
{
    public static readonly Color Lapis = Color.Hex("4AC8FF");

    private static readonly BoardLayout Board = new(new(0, -11), new(780, 450));
    private static readonly Motion Gliding = new Motion(9).X(0, 30, -10, 26, 0).Y(0, 14, -6, 18, 0).Rotation(-4, 4, -2, 5, -4);

    /// <summary>
    /// Null until OnSceneStarted has run, so its reader tests for that.
    /// </summary>
    private Node? tripleBadge;

    public override Color EffectLight => Color.Hex("FFE07A");

    /// <summary>
    /// The factor is fixed text here, in the pay table and in the badge's picture, so a change to
    /// FreeSpinMultiplier must be carried to all three by hand.
    /// </summary>
    public override string FreeSpinTip => "Every line win is TRIPLED while the free spins last!";

    public override IReadOnlyList<Symbol> Mascots => [Game.Symbols[0], Game.Symbols[1]];

    public override LevelLayout CreateLayout() => new(Board)
    {
        Scenery = [Standing("torch", -596, -150, 70), Standing("torch", 596, -150, 70, seconds: 3.7f)],
        BaseGameScenery =
        [
            Crossing("falcon", 470, 200, 70, seconds: 26),
            Prop("falcon", -560, 20, 54, Gliding),
            Motes(Color.Hex("FFE8A0")),
        ],
        FreeSpinScenery =
        [
            Crossing("falcon", -500, 160, 60, seconds: -30),
            Rising(26, perSecond: 0.7f, "prop/ember"),
            Motes(Lapis, Color.Hex("FFD86A")),
        ],
    };

    /// <summary>
    /// The negative margin centre places the badge in the left margin.
    /// </summary>
    public override void OnSceneStarted() => tripleBadge = Scene.Level.Panels.Add(new Node("WinX3", -Scene.Level.MarginCentre, -40)
    {
        Active = false,
        Children =
        [
            Effects.Halo(200, EffectLight),
            new Image("badge/x3") { Motion = new Motion(1.3f).Scale(1, 1.08f, 1).Shine(0, 1, 1) },
        ],
    });

    public override void OnFreeSpinMode(bool on)
    {
        if (tripleBadge is { } badge)
            badge.Active = on;
    }

    public override void PlayPrizeWindowSound() => AudioManager.instance.PlayJackpotPopup();

    public override WinTiming PlayWinSound(bool plain)
    {
        // With no BonusGameEnd splash counted, the win sounds as on any other theme.
        if (Game.SplashCount[SplashType.BonusGameEnd] == 0)
            return base.PlayWinSound(plain);

        Scene.PlayWinClip(countsWin: plain);
        // The longer of the two times counts: a hit of 4 seconds against a delay of 2 would give
        // 4.
        return WinTiming.Over(Math.Max(AudioManager.instance.PlayJackpotHit(), WinTiming.BeforeFeature.Delay));
    }

    public override IEnumerable<PayTableFeature> DescribeFeatures()
    {
        // Entries 0, 1 and 2 belong to the Mini, Major and Mega, in the order of CreateMeters; a
        // shorter table would throw here.
        var unlock = Config.LEVELID_JACKPOTUNLOCKBET[LevelType];
        return
        [
            DescribeWilds("It also lengthens a line of jackpot symbols.")!,
            DescribeFreeSpins("Every line win in them pays <b>3</b> times, and no jackpot symbol lands.")!,
            new(
                "JACKPOTS",
                $"<b>3</b>, <b>4</b> or <b>5</b> jackpot symbols on a line from the left win the <b>MINI</b>, <b>MAJOR</b> or "
                + $"<b>MEGA</b>. They open at a total bet of <b>{unlock[0]:N0}</b>, <b>{unlock[1]:N0}</b> and <b>{unlock[2]:N0}</b>.",
                Picture("Jackpot"), Picture("Jackpot"), Picture("Jackpot")),
            new(
                "GROWING PRIZES",
                $"The <b>MINI</b> is worth <b>{MINI_MULTI}</b> total bets, the <b>MAJOR</b> <b>{MAJOR_MULTI}</b> and the <b>MEGA</b> "
                + $"<b>{MEGA_MULTI:N0}</b>, and every paid spin adds to them until they are won.",
                new Image("meter/mega") { Width = 220 }),
        ];
    }
}
