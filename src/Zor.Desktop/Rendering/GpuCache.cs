namespace Zor.Desktop.Rendering;

/// <summary>Copies on the graphics card, made when first asked for and freed once they have gone unused for a while.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> make, int framesToKeep) : IDisposable
    where TKey : notnull
    where TCopy : IDisposable
{
    private const int FramesBetweenSweeps = 30;

    private readonly Dictionary<TKey, Entry> entries = [];
    private long frame;
    private bool hasPassers;

    /// <summary>While set, asking for a copy does not count as using it: one made now goes at the end of the frame.</summary>
    public bool IsPassing { get; set; }

    public TCopy Get(TKey key)
    {
        if (!entries.TryGetValue(key, out var entry)) entries[key] = entry = new Entry(make(key));
        if (IsPassing) hasPassers = true;
        else entry.LastUsed = frame;
        return entry.Copy;
    }

    public void EndFrame()
    {
        if (++frame % FramesBetweenSweeps != 0 && !hasPassers) return;
        hasPassers = false;
        foreach (var (key, entry) in entries)
        {
            if (frame - entry.LastUsed <= framesToKeep) continue;
            entry.Copy.Dispose();
            entries.Remove(key);
        }
    }

    public void Dispose() => Clear();

    public void Clear()
    {
        foreach (var entry in entries.Values) entry.Copy.Dispose();
        entries.Clear();
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;
        public long LastUsed { get; set; } = int.MinValue;
    }
}
