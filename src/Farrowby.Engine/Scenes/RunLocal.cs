namespace Farrowby.Engine.Scenes;

/// <summary>Class-wide state that each <see cref="World"/> has its own copy of, so that a new world is a fresh start.</summary>
public sealed class RunLocal<T>(Func<T>? initialValue = null)
{
    private readonly int slot = RunLocalStore.NewSlot();

    /// <summary>The current world's value; it can be assigned.</summary>
    public ref T Value => ref World.Current.Locals.At(slot, initialValue);
}

/// <summary>One world's values of every <see cref="RunLocal{T}"/>.</summary>
internal sealed class RunLocalStore
{
    private static int slotCount;
    private object?[] cells = [];

    public static int NewSlot() => Interlocked.Increment(ref slotCount) - 1;

    public ref T At<T>(int slot, Func<T>? initialValue)
    {
        if (slot >= cells.Length)
        {
            Array.Resize(ref cells, slot + 32);
        }

        if (cells[slot] is not Cell<T> cell)
        {
            cell = new Cell<T> { Value = initialValue is null ? default! : initialValue() };
            cells[slot] = cell;
        }

        return ref cell.Value;
    }

    private sealed class Cell<T>
    {
        public required T Value;
    }
}
