/*
 * Keeps rows at fixed places in a scroll view and derives all else from their number. A caller
 * starts with Clear, appends the rows and ends with Loaded; Remove takes single rows out later.
 * Each of these ends in Measure, which sets the content length and decides whether the empty
 * message and the scroll thumb are shown. The nested Follower moves the thumb every frame, since
 * scrolling does not pass through these methods.
 */
namespace Brindlow;

/// <summary>A scrolling list of rows of one height, with a spinner for while it is awaited and a message for when it is empty.</summary>
internal sealed class RowList : Node
{
    private const float CloseUpSeconds = 0.5f;
    private const float Padding = 8;
    private const float ThumbLane = 22;
    private const float EntranceStagger = 0.06f;

    /// <summary>The spinner of a list that is awaited turns one and a half times a second.</summary>
    private const float SpinnerTurnSeconds = 1 / 1.5f;

    private readonly ScrollView _view;
    private readonly Node m_loading = new Image("ui/spinner") { Name = "Loading", Motion = Motion.Spin(-SpinnerTurnSeconds) };
    private readonly Node _empty;
    private readonly Box _thumb = new("Thumb") { Radius = 4, Color = Ui.Sunshine };
    private readonly float _pitch;

    public RowList(Vector2 size, float pitch, string emptyPicture, string emptyHeading, string emptyHint) : base("List")
    {
        _pitch = pitch;
        _view = new ScrollView("Scroll", Axis.Vertical, size - new Vector2(Padding * 2));
        _thumb.X = (size.X / 2) - (ThumbLane / 2) - 3;
        _empty = new Node("Empty")
        {
            Motion = PopWidgets.PopIn(0.1f),
            Children =
            [
                Ui.Rays(330, Ui.Lilac.WithAlpha(0.35f)).At(0, 45),
                new Image(emptyPicture, 0, 52) { Motion = Motion.Bob(5, 2.8f) },
                Ui.Text(emptyHeading, Ui.Amount(38), 0, -78),
                Ui.Text(emptyHint, Ui.Body(21) with { Fill = Ui.Lilac }, 0, -122),
            ],
        };
        Children = [new Image("ui/panel-inner") { Size = size }, _view, _thumb, _empty, m_loading];
        Components = [new Follower(this)];
    }

    public bool IsLoading => m_loading.Active;

    private Node m_scrollContent => _view.Content;

    /// <summary>Drops the rows and shows the spinner until <see cref="Loaded"/>.</summary>
    public void Clear()
    {
        m_scrollContent.DestroyChildren();
        m_loading.Active = true;
        _view.Offset = 0;
        Measure();
    }

    public void Loaded()
    {
        m_loading.Active = false;
        Measure();
    }

    public T Append<T>(T row) where T : Node
    {
        var place = m_scrollContent.Children.Count;
        // Rows appended before Loaded enter one after another, from the sixth on all with the same
        // 0.3 second delay; a row added later enters at once.
        var delay = IsLoading ? Math.Min(place, 5) * EntranceStagger : 0;
        // The share of the motion spent waiting. Place 2 waits 0.12 of 0.42 seconds, so its keys
        // start at about 0.29.
        var start = delay / (delay + 0.3f);
        row.Motion = Motion.Once(delay + 0.3f)
            .Keys(Channel.X, Ease.OutCubic, (start, 160), (1, 0))
            .Keys(Channel.Alpha, Ease.Linear, (start, 0), (1, 1));
        m_scrollContent.Add(row.At(0, RowY(place)));
        Measure();
        return row;
    }

    /// <summary>Takes a row away in a puff of stars, and lets those below it close the gap.</summary>
    public void Remove(Node row)
    {
        // The place is read before the row is destroyed. The puff belongs to the list, not the
        // content, so it outlives the row and is not counted as one.
        var (place, puff) = (row.SiblingIndex, Add(Puff(row.Size)));
        puff.WorldPosition = row.WorldPosition;
        Tween.After(puff, 1, puff.Destroy);
        row.Destroy();
        // Relies on the row having left Children already. With place 1 of four gone, the former
        // rows 2 and 3 now sit at 1 and 2 and glide up one pitch.
        for (; place < m_scrollContent.Children.Count; place++)
        {
            m_scrollContent.Children[place].MoveToY(RowY(place), CloseUpSeconds).Ease(Ease.OutCubic);
        }

        Measure();
    }

    private static Particles Puff(Vector2 area) => new("fx/star", "fx/spark")
    {
        Size = area * 0.8f,
        Burst = 26,
        Additive = true,
        Life = (0.35f, 0.7f),
        Speed = (30, 140),
        Width = (16, 38),
        Spin = (-200, 200),
        Colors = [Color.White, Ui.Sunshine],
    };

    /// <summary>
    /// The middle of a row, measured down from the top: with a pitch of 100, place 0 is at -50 and
    /// place 1 at -150.
    /// </summary>
    private float RowY(int place) => -(place + 0.5f) * _pitch;

    private void Measure()
    {
        _view.ContentLength = m_scrollContent.Children.Count * _pitch;
        _empty.Active = !IsLoading && m_scrollContent.Children.Count == 0;
        // Also guards PlaceThumb, which divides by MaxOffset and returns early while the thumb is
        // hidden.
        _thumb.Active = _view.MaxOffset > 0;
    }

    private void PlaceThumb()
    {
        if (!_thumb.Active) return;
        var lane = _view.Size.Y - (Padding * 2);
        // The thumb takes the visible share of the lane, but at least 30 units. A view of 400 over
        // content of 800 has a lane of 384 and a thumb of 192.
        _thumb.Size = new(7, MathF.Max(30, lane * _view.Size.Y / _view.ContentLength));
        // Offset 0 puts that thumb at 96, the full offset at -96. The clamp keeps it in its lane
        // when the view is pulled past an end.
        _thumb.Y = (0.5f - Math.Clamp(_view.Offset / _view.MaxOffset, 0, 1)) * (lane - _thumb.Size.Y);
    }

    private sealed class Follower(RowList list) : Component, IUpdatable
    {
        public void Update() => list.PlaceThumb();
    }
}
