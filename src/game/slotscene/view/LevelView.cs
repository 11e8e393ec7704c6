namespace Brindlow;

/// <summary>Everything of a machine between the bars: its backdrop in two lights, board, frame, logo and meters.</summary>
public sealed class LevelView : Node
{
    /// <summary>How far a frame's picture reaches beyond the board, and how much of that is its visible rim.</summary>
    private const float FrameReach = 60;
    private const float FrameRim = 26;
    private const float PlayAreaTop = 300;
    private const float WidestLogo = 250;
    private const float WidestMeter = 220;
    private const float MeterHeight = 56;
    private const float MeterGap = 12;

    private readonly LevelLayout layout;
    private readonly Light baseLight = new("Basebg");
    private readonly Light freeLight = new("Freebg") { Active = false, Alpha = 0 };
    private readonly Node boardParent = new("SlotsDataInfo");
    private readonly Label waysToWin = Ui.Text("", Ui.Amount(22));
    private ProgressiveMeter[] meters = [];

    internal LevelView(LevelLayout layout) : base("LevelInfo")
    {
        this.layout = layout;
        Board = layout.Board;
        baseLight.Dress(Sprite.Named("backdrop"), layout.BaseGameScenery);
        freeLight.Dress(Sprite.Named("backdrop-free"), layout.FreeSpinScenery);

        var width = layout.LogoWidth ?? Math.Min(WidestLogo, Margin);
        var picture = new Image("logo") { Width = width, Motion = Motion.Gleam(6) };
        waysToWin.Y = -picture.Size.Y / 2 - 12;
        waysToWin.Active = layout.LogoAt is null;
        Logo = new Node("Logo")
        {
            Position = layout.LogoAt ?? new(-MarginCentre, PlayAreaTop - 14 - picture.Size.Y / 2),
            Motion = Motion.Bob(2.5f, 4.2f),
            Children = [picture, waysToWin],
        };

        Add(new Node("LevelBG") { SortingOrder = Layers.Backdrop, Children = [baseLight, freeLight, .. layout.Scenery] });
        Add(boardParent);
        Add(new Node("Front") { SortingOrder = Layers.BoardFrame, Children = [Frame, .. layout.Foreground, Logo] });
        Add(Panels);
        Add(Features);
    }

    /// <summary>The board now on show.</summary>
    public BoardLayout Board { get; private set; }

    public Image Frame { get; } = new() { Name = "Frame" };

    public Node Logo { get; }

    /// <summary>The meters' parent, and the place for a theme's own bars, counters and badges.</summary>
    public Node Panels { get; } = new("Panels") { SortingOrder = Layers.Meters };

    /// <summary>The place for a theme's set pieces, picks and bonus games: in front of the machine, behind the bars.</summary>
    public Node Features { get; } = new("Features") { SortingOrder = Layers.Features };

    public bool InFreeSpinLight { get; private set; }

    /// <summary>The pictures of the light of free spins that the base game's light does not show.</summary>
    public IEnumerable<Sprite> FreeSpinArt => Sprite.ShownBy(freeLight).Except(Sprite.ShownBy(baseLight));

    /// <summary>The pictures of the base game's light that the light of free spins does not show.</summary>
    public IEnumerable<Sprite> BaseGameArt => Sprite.ShownBy(baseLight).Except(Sprite.ShownBy(freeLight));

    /// <summary>The width that the frame leaves on either side.</summary>
    public float Margin => (Stage.Width - Board.Size.X) / 2 - FrameRim - 8;

    /// <summary>The x of the right margin's middle.</summary>
    public float MarginCentre => (Stage.Width - Margin) / 2 - 4;

    /// <summary>Cross-fades the backdrop, its scenery and the reel backgrounds to the light of free spins, or back.</summary>
    public void Relight(bool freeSpins, bool atOnce = false)
    {
        const float FadeSeconds = 0.9f;
        if (freeSpins == InFreeSpinLight)
            return;

        // Only while they blend are both drawn.
        InFreeSpinLight = freeSpins;
        baseLight.Active = freeLight.Active = true;
        freeLight.CancelTweens();
        freeLight.FadeTo(freeSpins ? 1 : 0, atOnce ? 0 : FadeSeconds).Then(() => (freeSpins ? baseLight : freeLight).Active = false);
    }

    internal void Mount(SlotsGame machine, BoardLayout board)
    {
        Board = board;
        Frame.Sprite = Sprite.Named($"frame{board.Suffix}");
        Frame.Position = board.Centre;
        Frame.Size = board.Size + new Vector2(2 * FrameReach);
        baseLight.LayReels(machine, Sprite.Named($"reel{board.Suffix}"));
        freeLight.LayReels(machine, Sprite.Named($"reel-free{board.Suffix}"));
        waysToWin.Text = machine.Theme.PaysWays ? $"{Math.Pow(machine.RowCount, machine.Reels.Count):N0} WAYS" : $"{machine.Lines.Count} LINES";
        boardParent.Add(machine.Node);
    }

    internal void AddMeters(IReadOnlyList<ProgressiveMeter> smallestFirst)
    {
        meters = [.. smallestFirst.Reverse()];
        foreach (var (index, meter) in meters.Index())
        {
            var (centre, width) = layout.Meters == MeterPlacement.Above ? PlaceInRow(index) : PlaceInMargin(index);
            Panels.Add(meter.CreatePlate(centre, new(width, MeterHeight * Math.Max(width / WidestMeter, 0.8f))));
        }
    }

    internal void ShowMeters()
    {
        foreach (var meter in meters)
            meter.Show();
    }

    internal void AdvanceMeters()
    {
        foreach (var meter in meters)
            meter.Advance();
    }

    private (Vector2 Centre, float Width) PlaceInRow(int index)
    {
        var pitch = Math.Min(WidestMeter + MeterGap, (Board.Size.X + 2 * FrameRim) / meters.Length);
        var frameTop = Board.Centre.Y + Board.Size.Y / 2 + FrameRim;
        return (new(Board.Centre.X + pitch * (index - (meters.Length - 1) / 2f), frameTop + MeterHeight * 0.42f), pitch - MeterGap);
    }

    private (Vector2 Centre, float Width) PlaceInMargin(int index)
    {
        var columns = layout.Meters == MeterPlacement.BothSides ? 2 : 1;
        var rows = (meters.Length + columns - 1) / columns;
        var pitch = Math.Min(MeterHeight * 1.7f, Board.Size.Y / rows);
        var side = columns == 2 && index % 2 == 0 ? -1 : 1;
        return (new(side * MarginCentre, Board.Centre.Y - pitch * (index / columns - (rows - 1) / 2f)), Math.Min(WidestMeter, Margin));
    }

    /// <summary>The backdrop, scenery and reel backgrounds of the base game or of free spins.</summary>
    private sealed class Light(string name) : Node(name)
    {
        private readonly Node reels = new("ReelBG") { SortingOrder = Layers.ReelBackground };

        public void Dress(Sprite? backdrop, IEnumerable<Node> scenery)
        {
            Add(new Image(backdrop) { Name = "Backdrop", CoversView = true });
            foreach (var prop in scenery)
                Add(prop);
            Add(reels);
        }

        public void LayReels(SlotsGame machine, Sprite? column)
        {
            reels.DestroyChildren();
            var size = new Vector2(machine.m_fSymbolWidth, machine.m_fReelHeight);
            for (var reel = 0; reel < machine.Reels.Count; reel++)
                reels.Add(new Image(column) { Position = machine.getReelBGPosByReelID(reel), Size = size });
        }
    }
}
