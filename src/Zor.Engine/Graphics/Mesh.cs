namespace Zor.Engine.Graphics;

/// <summary>
/// A shape, kept as the recipe that builds it. Nothing is built until something draws it, and the same recipe gives the
/// coarser levels that are drawn far away. A mesh never changes, so it can sit in a static field; its recipe may run on any
/// thread, more than once, and must not touch a world.
/// </summary>
public sealed class Mesh
{
    public const int Levels = 4;

    private static readonly float[] DetailByLevel = [1, 0.5f, 0.34f, 0.23f];

    private readonly Action<MeshBuilder> recipe;
    private readonly MeshLevel?[] built = new MeshLevel?[Levels];

    public Mesh(Action<MeshBuilder> recipe) => this.recipe = recipe;

    /// <summary>Taken from a coarse level, which is much cheaper to build than the finest and within centimetres of it.</summary>
    public Bounds Bounds => Level(2).Bounds;

    /// <summary>Level 0 is the finest.</summary>
    public MeshLevel Level(int level) => built[level] ??= Build(level);

    internal void AddTo(MeshBuilder builder) => recipe(builder);

    private MeshLevel Build(int level)
    {
        var builder = new MeshBuilder(DetailByLevel[level]);
        recipe(builder);
        return builder.ToLevel();
    }
}
