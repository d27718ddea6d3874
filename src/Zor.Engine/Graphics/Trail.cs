namespace Zor.Engine.Graphics;

/// <summary>A ribbon along the way that its object has just gone, which narrows and fades towards the tail.</summary>
public sealed class Trail : Visual
{
    private const int Capacity = 32;
    private const float LongestStride = 5;

    private readonly List<(Vector3 Position, float Time)> points = new(Capacity);

    public Color Color { get; set; } = Color.White;
    public float Width { get; set; } = 0.3f;
    public float Seconds { get; set; } = 0.35f;
    public bool Additive { get; set; }
    public bool IsEmitting { get; set; } = true;

    /// <summary>Oldest first, each with the game time at which the object was there.</summary>
    public IReadOnlyList<(Vector3 Position, float Time)> Points => points;

    protected internal override int Order => 900;

    public void Clear() => points.Clear();

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (!World.Screen.IsDrawn) return;
        while (points.Count > 0 && (Time.Now - points[0].Time > Seconds || points.Count == Capacity)) points.RemoveAt(0);
        if (!IsEmitting) return;
        var head = Transform.DrawnPosition;
        if (points.Count > 0 && Vector3.Distance(points[^1].Position, head) > LongestStride) Clear();
        // The newest point rides with the object until it is old enough to be left behind.
        if (points.Count > 1 && points[^1].Time - points[^2].Time < Seconds / Capacity * 2) points.RemoveAt(points.Count - 1);
        points.Add((head, Time.Now));
    }
}
