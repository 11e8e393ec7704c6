namespace Brindlow;

/// <summary>The panel that a hold on the spin button opens, with a button for each count of automatic spins.</summary>
public sealed class AutoSpinChooser : Node
{
    private const int Columns = 2;

    private static readonly int[] Counts = [250, 500, 50, 100, 10, 25];

    internal AutoSpinChooser() : base("AutoSpinChooser")
    {
        Active = false;
        Add(new Image("bar/chooser", 0, 128) { BlocksPointer = true });
        foreach (var (index, count) in Counts.Index())
        {
            var button = Ui.Button($"{count}", ButtonColor.Blue, new(104, 54), () => Chosen?.Invoke(count));
            Add(button.At(index % Columns * 110 - 55, 174 - index / Columns * 58));
        }
    }

    public event Action<int>? Chosen;
}
