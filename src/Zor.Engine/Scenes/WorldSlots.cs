namespace Zor.Engine.Scenes;

/// <summary>One world's table of systems, services and class-wide values, indexed by numbers that all worlds share.</summary>
internal sealed class WorldSlots
{
    private static int reserved;
    private object?[] slots = new object?[256];

    public object? this[int slot]
    {
        get => slot < slots.Length ? slots[slot] : null;
        set
        {
            if (slot >= slots.Length) Array.Resize(ref slots, slot * 2);
            slots[slot] = value;
        }
    }

    public static int Reserve() => Interlocked.Increment(ref reserved);

    public T GetOrAdd<T>(int slot) where T : class, new() => (T)(this[slot] ??= new T());

    public static class Of<T>
    {
        public static readonly int Slot = Reserve();
    }
}
