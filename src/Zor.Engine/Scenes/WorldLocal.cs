namespace Zor.Engine.Scenes;

/// <summary>A class-wide value of which every world has its own; it stands in for a mutable static.</summary>
public sealed class WorldLocal<T>(Func<T>? initial = null)
{
    private readonly int slot = WorldSlots.Reserve();

    public T Value
    {
        get => In(World.Current).Value;
        set => World.Current.Slots.GetOrAdd<Cell>(slot).Set(value);
    }

    private Cell In(World world)
    {
        var cell = world.Slots.GetOrAdd<Cell>(slot);
        if (!cell.IsSet && initial is not null) cell.Set(initial());
        return cell;
    }

    private sealed class Cell
    {
        public T Value { get; private set; } = default!;
        public bool IsSet { get; private set; }

        public void Set(T value) => (Value, IsSet) = (value, true);
    }
}
