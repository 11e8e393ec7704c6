namespace Marrowick.Tool;

public sealed partial class HeadlessGame
{
    /// <summary>The active node of that name, or whose path ends so: "Spin", "ShopPop/Container/Close".</summary>
    public Node? Find(string pathEnd)
    {
        var name = pathEnd[(pathEnd.LastIndexOf('/') + 1)..];
        return ActiveNodes().LastOrDefault(node => node.Name == name && $"/{node.Path}".EndsWith($"/{pathEnd}", StringComparison.Ordinal));
    }

    /// <summary>The texts that are on show.</summary>
    public IEnumerable<string> Texts() => ActiveNodes().OfType<Label>().Select(label => label.Text);

    /// <summary>The buttons that a click would work just now.</summary>
    public List<Button> Buttons() => [.. ActiveNodes().OfType<Button>().Where(CanClick)];

    public bool CanClick(Button button) =>
        button is { ActiveInTree: true, Interactable: true } && Stage.Pointer.ButtonAt(button.WorldPosition) == button;

    /// <summary>Clicks on a point, whatever is there, and makes the step that delivers it.</summary>
    public void Click(Vector2 point)
    {
        Stage.Pointer.Click(point);
        Step();
    }

    /// <summary>Waits until the button can be clicked, and clicks it.</summary>
    public void Click(Button button)
    {
        RunUntil(() => CanClick(button), what: $"the button {button.Path}");
        Click(button.WorldPosition);
    }

    /// <summary>Waits for a button with that name, path ending or caption, and clicks it.</summary>
    public void Click(string button)
    {
        Button? found = null;
        RunUntil(() => (found = Buttons().FindLast(each => IsCalled(each, button))) is not null, seconds: 20, what: $"a button \"{button}\"");
        Click(found!.WorldPosition);
    }

    public void Hold(Node node, float seconds)
    {
        Stage.Pointer.Move(node.WorldPosition);
        Stage.Pointer.Press();
        Run(seconds);
        Stage.Pointer.Release();
        Step();
    }

    public void Back()
    {
        Stage.Pointer.Back();
        Step();
    }

    /// <summary>Waits until the machine is idle and taps the spin button; given rows, the spin stops on them.</summary>
    public void Spin(params string[] rows)
    {
        RunUntil(() => Scene.IsIdle);
        if (rows.Length > 0) ForceDeck(rows);
        Click(Scene.btnSpin);
    }

    private static bool IsCalled(Button button, string name) =>
        $"/{button.Path}".EndsWith($"/{name}", StringComparison.Ordinal) || button.Tree().Any(node => node is Label { ActiveInTree: true } label && label.Text == name);

    private List<Node> ActiveNodes()
    {
        var found = new List<Node>();
        Collect(Stage.Root);
        return found;

        void Collect(Node node)
        {
            found.Add(node);
            for (var i = 0; i < node.Children.Count; i++)
            {
                if (node.Children[i].Active) Collect(node.Children[i]);
            }
        }
    }
}
