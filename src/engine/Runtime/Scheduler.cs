namespace Marrowick.Engine;

/// <summary>Something that moves on once a frame until it is done.</summary>
public abstract class Scheduled
{
    /// <summary>Nothing is due before this game time; spares the many that only wait a call each frame.</summary>
    internal double SleepsUntil;

    public abstract bool IsRunning { get; }

    /// <summary>Answers whether it goes on.</summary>
    internal abstract bool Advance(Stage stage);
}

/// <summary>Advances its items in the order in which they were added. What is added meanwhile waits for the next frame.</summary>
internal sealed class Scheduler<T> where T : Scheduled
{
    /// <summary>Steps are summed in floating point; without some slack a wait could end a frame late.</summary>
    public const double Slack = 1e-4;

    public List<T> Items { get; } = [];

    public void Advance(Stage stage)
    {
        var now = stage.Time + Slack;
        var anyDone = false;
        for (int i = 0, count = Items.Count; i < count; i++)
        {
            var item = Items[i];
            if (item.SleepsUntil <= now && !item.Advance(stage)) anyDone = true;
        }

        if (anyDone) Items.RemoveAll(static item => !item.IsRunning);
    }
}
