/*
 * Builds the ocean theme's layout, help texts and two animated set pieces: the middle reel turning
 * wild and the bottle game's panel. OnSceneStarted builds the panel once and leaves it hidden;
 * StartBonusGame then deals and shows it, and the game hides it again after handing its prize to
 * OnOceanBonusGameEnd. For the wild reel, PlayChangeToWild starts a chain of timed steps, slide
 * and then settle, which must finish before the time it returns. Both rely on shared indexes:
 * slots run upwards from the board's lowest row, and meters, tallies and prizes all run from Mini
 * to Grand.
 */
using static Brindlow.enumEffectType;
using static Brindlow.Scenery;

namespace Brindlow;

// A sunlit reef over a drowned temple; in free spins the sea turns to a violet night, lit by jellyfish.
public sealed partial class OceanFunc
{
    public static readonly Color Foam = Color.Hex("8CF6FF");

    private static readonly BoardLayout Board = new(new(0, -16), new(780, 430));

    // The middle reel's wilds slide down from above the board: two cells, then the reel is settled.
    private const float SlideStart = 0.5f;
    private const float SlideSeconds = 0.9f;
    /// <summary>
    /// Counted from the start of the slide, and later than SlideSeconds, so the symbols have
    /// stopped moving before their slots are reassigned.
    /// </summary>
    private const float SettleAt = 0.95f;
    /// <summary>
    /// Must stay above SlideStart + SettleAt, here 0.5 + 0.95 = 1.45 seconds, or wins would be
    /// evaluated on a reel that is still changing.
    /// </summary>
    private const float EvaluationAt = 2;
    private const float RevealSeconds = 1.5f;
    private const int SlideCells = 2;

    /// <summary>The bonus window of a game resumed from the record opens sooner: there is nothing on the board to celebrate.</summary>
    private const float ResumedBonusDelay = 1;

    private static readonly Motion Pulsing = new Motion(5).Y(0, 30, 10, 36, 0).ScaleY(1, 0.88f, 1.04f, 0.9f, 1);

    /// <summary>The bottle game, over the board, while it is played.</summary>
    public Node? m_goOceanBonusGame { get; private set; }

    /// <summary>
    /// Null until OnSceneStarted has built the panel.
    /// </summary>
    public OceanBonusGame? BonusGame { get; private set; }

    public override Color EffectLight => Foam;

    /// <summary>
    /// Fixed text: a change to the reels or factors of the free spin wilds has to be repeated here.
    /// </summary>
    public override string FreeSpinTip => "Wilds on reels 2, 4 and 5 may multiply wins by 2 or 3!";

    public override IReadOnlyList<Symbol> Mascots => [Game.SymbolOf(SymbolType.Wild), Game.Symbols[Game.GetSymbolIdxByType(SymbolType.Bonus)]];

    public override LevelLayout CreateLayout() => new(Board)
    {
        Meters = MeterPlacement.Above,
        Scenery = [
            Crossing("fish", -520, 150, 70, seconds: 38),
            Crossing("fish", 480, -60, 54, seconds: -46),
            Crossing("turtle", 300, 230, 96, seconds: -75),
            Prop("jelly", -560, 40, 62, Pulsing),
            Prop("jelly", 590, 130, 48, Pulsing),
        ],
        BaseGameScenery = [Rising(26, perSecond: 1.6f, "prop/bubble"), Motes(Color.Hex("BFFBFF"), Color.Hex("FFF6C0"))],
        FreeSpinScenery = [
            Rising(30, perSecond: 2.2f, "prop/bubble"),
            Prop("jelly", -590, -150, 70, Pulsing),
            Prop("jelly", 560, -120, 58, Pulsing),
            Motes(Color.Hex("D48CFF"), Color.Hex("7CFFF0")),
        ],
    };

    public override void OnSceneStarted()
    {
        var panel = BottlePanel();
        m_goOceanBonusGame = Scene.Level.Features.Add(panel.Node);
    }

    public override float AnnounceBonusGame(bool resumed)
    {
        // A resumed game skips the trigger sound and the base announcement, and just returns the
        // shorter delay.
        if (resumed)
            return ResumedBonusDelay;

        AudioManager.instance.PlayBonusGameTriggered();
        return base.AnnounceBonusGame(resumed);
    }

    /// <summary>
    /// Needs OnSceneStarted to have run. The same panel serves each game, so the call closes its
    /// bottles and draws a new prize before showing it.
    /// </summary>
    public override void StartBonusGame() => BonusGame!.initBonusParams();

    public override Node? CreateEffect(enumEffectType kind) => kind switch
    {
        EnumEffectType_ChangeWildPre => Effects.Anticipation(CellSize with { Y = Game.m_fReelHeight }, Foam),
        _ => base.CreateEffect(kind),
    };

    /// <summary>
    /// Counts and jackpot multiples come from the constants that the game and its meters use, so
    /// those figures follow a change of rules; the wild factors are written out.
    /// </summary>
    public override IEnumerable<PayTableFeature> DescribeFeatures() =>
    [
        DescribeWilds("A wild on the middle reel <b>fills the whole reel</b>.")! with
        {
            Pictures = [Picture("Wild"), Picture("Wild"), Picture("Wild")],
        },
        DescribeFreeSpins("In free spins wilds off the middle reel may turn <b>×2</b> or <b>×3</b>, and multiply every way through them.")! with
        {
            Pictures = [Picture("Scatter"), Picture("Wild2X"), Picture("Wild3X")],
        },
        new(
            "BOTTLE BONUS",
            $"<b>{BottlesForBonus}</b> or more bottles anywhere start the bottle game. Open bottles until you find "
            + $"one jackpot <b>{OceanBonusGame.MarksToWin}</b> times, and win it.",
            Picture("Bonus"), Picture("Bonus"), Picture("Bonus")),
        new(
            "JACKPOTS",
            $"The <b>MINI</b> starts at <b>{MINI_MULTI:N0}</b>, the <b>MINOR</b> at <b>{MINOR_MULTI:N0}</b>, the <b>MAJOR</b> at "
            + $"<b>{MAJOR_MULTI:N0}</b> and the <b>GRAND</b> at <b>{GRAND_MULTI:N0}</b> times the bet, and every paid spin adds to them.",
            [.. OceanBottle.Prizes.Select(prize => new Image($"bottle/{prize}") { Width = 120 })]),
    ];

    protected override float PlayChangeToWild(IReadOnlyList<int> keys)
    {
        // The effect covers the reel for 1.5 seconds, just past the settling at 1.45, and so hides
        // the exchange of symbols.
        EffectObj.CreateAndShow(Game.getReelBGPosByReelID(WildReel), EnumEffectType_ChangeWildPre)?.delayRemoveEffect(RevealSeconds);
        AudioManager.instance.PlayRevealWild();
        Game.After(SlideStart, OceanLevelReel2WildAni);
        return EvaluationAt;
    }

    /// <summary>Wilds enter the middle reel from above and slide down two cells, until the reel shows what the deck holds.</summary>
    public void OceanLevelReel2WildAni()
    {
        SlotsReel reel = Game.Reels[WildReel];
        int rows = reel.m_nReelRow;
        // Slots from the row count upwards lie above the board, so their symbols become wilds out
        // of sight before they slide in.
        for (int slot = rows; slot < reel.Symbols.Length; slot++)
            reel.Replace(slot, Wild);

        var drop = new Vector2(0, SlideCells * Game.m_fSymbolHeight);
        foreach (Node symbolObject in reel.Symbols)
            symbolObject.MoveTo(symbolObject.Position - drop, SlideSeconds);

        Game.After(SettleAt, () => SettleWildReel(reel));
    }

    /// <summary>
    /// Makes the slots agree with the picture after the slide: each takes the symbol two above it.
    /// With three rows and five slots, slots 0 to 2 take over 2 to 4, and slots 3 and 4 get new
    /// wilds.
    /// </summary>
    private void SettleWildReel(SlotsReel reel)
    {
        Node[] slid = [.. reel.Symbols];
        int[] shown = [.. reel.m_curSymbolIds];
        // The lowest two symbols have slid off the board and no slot takes them over, so they go
        // back to the pool.
        for (int slot = 0; slot < SlideCells; slot++)
            Game.Pool.Unspawn(slid[slot]);
        for (int slot = 0; slot < slid.Length; slot++)
        {
            bool moves = slot + SlideCells < slid.Length;
            reel.Exchange(slot, moves ? shown[slot + SlideCells] : Wild, moves ? slid[slot + SlideCells] : Game.Pool.Spawn(Game.Symbols[Wild], reel.tr));
        }

        // Whatever slid in, the reel ends showing the deck that is evaluated.
        for (int row = 0; row < reel.m_nReelRow; row++)
        {
            // In the three-row example, row 0 now holds the symbol that was in row 2, which need
            // not be what the deck has there. Rows that already match keep the symbol that slid
            // in.
            int symbol = Game.Deck[Game.KeyOf(reel.ID, row)];
            if (reel.m_curSymbolIds[row] != symbol)
                reel.Replace(row, symbol);
        }
    }

    private OceanBonusGame BottlePanel()
    {
        var cell = CellSize;
        var bottles = Enumerable.Range(0, OceanBonusGame.BottleCount).Select(index =>
        {
            var bottle = new OceanBottle(index, cell * 0.9f);
            // Fills the board row by row from the top. On five reels and three rows, bottle 7
            // lands on reel 7 % 5 = 2, row 3 - 1 - 7 / 5 = 1.
            bottle.Position = Game.CellPosition(index % Game.Reels.Count, Game.RowCount - 1 - index / Game.Reels.Count);
            return bottle;
        }).ToList();

        var margin = Scene.Level.MarginCentre;
        // Keeps the order of the meters, because the game finds a tally by the prize's number; the
        // places below follow it too, with Mini and Minor on one side and Major and Grand on the
        // other.
        var tallies = Meters.Select((meter, index) => new OceanTally(OceanBottle.Prizes[index], meter)).ToList();
        (float X, float Y)[] places = [(margin, -150), (margin, 30), (-margin, -150), (-margin, 30)];
        foreach (var (tally, (x, y)) in tallies.Zip(places))
            tally.Position = new(x, y);

        var node = new Node("bonusgame")
        {
            Active = false,
            Children = [
                new Box("Sea") { Size = Board.Size + new Vector2(24), Position = Board.Centre, Color = Color.Hex("04204AF2") },
                Ui.Glints(Board.Size, perSecond: 6).At(Board.Centre.X, Board.Centre.Y),
                .. bottles,
                .. tallies,
                new Image("title/bottles", 0, Board.Centre.Y - Board.Size.Y / 2 - 66) { Width = 440 },
            ],
        };
        var game = new OceanBonusGame(this, bottles, tallies);
        node.Attach(game);
        BonusGame = game;
        return game;
    }
}
