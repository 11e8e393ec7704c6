namespace Marrowick.Engine;

/// <summary>
/// A static variable of which every stage has its own value, so that one game never sees another's state. A value that is a
/// destroyed node or component is dropped when the scene changes, so that it cannot keep the old scene alive.
/// </summary>
public sealed class StageLocal<T>(Func<T>? initial = null)
{
    private readonly int _slot = StageSlots.Next();

    public T Value
    {
        get => Cell().Value;
        set => Cell().Value = value;
    }

    private Box Cell()
    {
        var stage = Stage.Current;
        var locals = stage.Locals;
        return _slot < locals.Length && locals[_slot] is Box box ? box : CreateCell(stage);
    }

    private Box CreateCell(Stage stage)
    {
        var box = new Box { Value = initial is null ? default! : initial() };
        var locals = stage.Locals;
        if (_slot >= locals.Length) Array.Resize(ref locals, _slot * 2);
        locals[_slot] = box;
        stage.Locals = locals;
        return box;
    }

    private sealed class Box : IStageLocalCell
    {
        public T Value = default!;

        public void LetGoIfDestroyed()
        {
            if (Value is Component { IsDestroyed: true } or Node { IsDestroyed: true }) Value = default!;
        }
    }
}

internal interface IStageLocalCell
{
    void LetGoIfDestroyed();
}

internal static class StageSlots
{
    private static int s_count;

    public static int Next() => Interlocked.Increment(ref s_count);
}
