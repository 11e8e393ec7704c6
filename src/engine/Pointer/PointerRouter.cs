namespace Marrowick.Engine;

/// <summary>Takes pointer and Back-key events from a window or a bot, and delivers them at the start of the next step.</summary>
public sealed class PointerRouter
{
    /// <summary>How far the pointer must travel on a scroll view before the press is a drag and no longer a click.</summary>
    private const float DragThreshold = 12;

    private readonly Queue<(Kind Kind, Vector2 Value)> _events = new();
    private readonly HitTest _hitTest = new();
    private readonly Stage _stage;
    private readonly List<(Node Owner, Action OnBack)> _backCaptors = [];
    private ScrollView? _scrolled;
    private Vector2 _pressedAt;
    private bool _dragging;

    internal PointerRouter(Stage stage) => _stage = stage;

    private enum Kind { Move, Press, Release, Wheel, Back }

    public Vector2 Position { get; private set; } = new(float.MaxValue);

    public bool Pressed { get; private set; }

    public bool Released { get; private set; }

    public bool Held { get; private set; }

    public bool BackPressed { get; private set; }

    public Button? Hovered { get; private set; }

    internal Button? Grabbed { get; private set; }

    public void Move(Vector2 point) => _events.Enqueue((Kind.Move, point));

    public void Press() => _events.Enqueue((Kind.Press, default));

    public void Release() => _events.Enqueue((Kind.Release, default));

    public void Click(Vector2 point)
    {
        Move(point);
        Press();
        Release();
    }

    /// <summary>Positive is away from the player.</summary>
    public void Wheel(float notches) => _events.Enqueue((Kind.Wheel, new(notches)));

    public void Back() => _events.Enqueue((Kind.Back, default));

    public Node? NodeAt(Vector2 point) => _hitTest.Frontmost(_stage.Root, point);

    /// <summary>The button that a press at this point would reach, interactable or not.</summary>
    public Button? ButtonAt(Vector2 point) => Enclosing<Button>(NodeAt(point));

    /// <summary>Looks again at what lies under a pointer that has not moved. A window calls it once for each picture.</summary>
    public void RefreshHover() => Hovered = _dragging ? null : ButtonAt(Position);

    internal void CaptureBack(Node owner, Action onBack)
    {
        ForgetDestroyed();
        _backCaptors.Add((owner, onBack));
    }

    /// <summary>Lets go of the captors whose nodes are gone, which would otherwise keep their scenes alive.</summary>
    internal void ForgetDestroyed() => _backCaptors.RemoveAll(captor => captor.Owner.IsDestroyed);

    internal void Deliver()
    {
        Pressed = Released = BackPressed = false;

        // A frame ends with its click or key, so that components polling the input miss none and see where it happened.
        while (!Released && !BackPressed && _events.TryDequeue(out var next))
        {
            switch (next.Kind)
            {
                case Kind.Move: OnMove(next.Value); break;
                case Kind.Press when !Held: OnPress(); break;
                case Kind.Release when Held: OnRelease(); break;
                case Kind.Wheel: Enclosing<ScrollView>(NodeAt(Position))?.Turn(next.Value.X); break;
                case Kind.Back: OnBack(); break;
            }
        }
    }

    private static T? Enclosing<T>(Node? node) where T : Node => node is null ? null : node as T ?? Enclosing<T>(node.Parent);

    private void OnBack()
    {
        ForgetDestroyed();
        var captured = _backCaptors.FindLast(captor => captor.Owner.ActiveInTree).OnBack;
        BackPressed = captured is null;
        captured?.Invoke();
    }

    private void OnMove(Vector2 point)
    {
        if (_scrolled is not null)
        {
            _dragging |= Vector2.Distance(point, _pressedAt) > DragThreshold;
            if (_dragging) _scrolled.Drag(Position, point);
        }

        Position = point;
    }

    private void OnPress()
    {
        (Pressed, Held, _pressedAt) = (true, true, Position);
        var node = NodeAt(Position);
        _scrolled = Enclosing<ScrollView>(node);
        _scrolled?.Hold(true);
        Hovered = Enclosing<Button>(node);
        Grabbed = Hovered is { Interactable: true } ? Hovered : null;
        Grabbed?.OnPress?.Invoke();
    }

    private void OnRelease()
    {
        var clicked = !_dragging && Grabbed is { Interactable: true } && ButtonAt(Position) == Grabbed ? Grabbed : null;
        _scrolled?.Hold(false);
        (Released, Held, Grabbed, _scrolled, _dragging) = (true, false, null, null, false);
        clicked?.OnClick?.Invoke();
    }
}
