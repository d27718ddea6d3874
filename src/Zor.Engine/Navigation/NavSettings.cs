namespace Zor.Engine.Navigation;

/// <summary>The build of the one kind of agent there is, and the grain at which the ground is sampled for it.</summary>
public static class NavSettings
{
    public const float CellSize = 0.5f;
    public const float Radius = 0.5f;
    public const float Height = 2;

    /// <summary>The greatest change of height between two neighbouring cells: a step of 0.5, or a slope of 45 degrees.</summary>
    public const float Climb = 0.75f;

    public const float FlattestNormal = 0.7f;
    public const float DeepestDrop = 15;

    public static int CellOf(float coordinate) => (int)MathF.Floor(coordinate / CellSize);

    public static float CenterOf(int cell) => (cell + 0.5f) * CellSize;
}

/// <summary>A place to stand.</summary>
/// <param name="Carrier">The moving collider that it lies on; none on still ground.</param>
public readonly record struct Footing(float Height, Collider? Carrier);
