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
    private readonly (string Name, Action<MeshBuilder> Recipe)[] blendShapes;
    private readonly MeshLevel?[] built;

    public Mesh(Action<MeshBuilder> recipe) : this(recipe, []) { }

    private Mesh(Action<MeshBuilder> recipe, (string, Action<MeshBuilder>)[] blendShapes)
    {
        this.recipe = recipe;
        this.blendShapes = blendShapes;
        built = new MeshLevel?[Levels * (1 + blendShapes.Length)];
    }

    /// <summary>Taken from a coarse level, which is much cheaper to build than the finest and within centimetres of it.</summary>
    public Bounds Bounds => Level(2).Bounds;

    public int BlendShapeCount => blendShapes.Length;

    /// <summary>Level 0 is the finest.</summary>
    public MeshLevel Level(int level) => built[level] ??= Build(recipe, level, null, out _);

    /// <summary>This mesh with one more blend shape: the same shapes in the same order, moved, resized or warped.</summary>
    public Mesh WithBlendShape(string name, Action<MeshBuilder> target) => new(recipe, [.. blendShapes, (name, target)]);

    /// <summary>-1 when there is none of that name.</summary>
    public int BlendShapeIndex(string name)
    {
        for (var i = 0; i < blendShapes.Length; i++)
            if (blendShapes[i].Name == name) return i;
        return -1;
    }

    /// <summary>Writes the vertices of a level with each blend shape applied by its weight, 0..1.</summary>
    public void Blend(int level, ReadOnlySpan<float> weights, Span<Vertex> result)
    {
        var rest = Level(level).Vertices;
        rest.CopyTo(result);
        for (var shape = 0; shape < weights.Length; shape++)
        {
            if (weights[shape] == 0) continue;
            var target = BlendTarget(shape, level).Vertices;
            for (var i = 0; i < rest.Length; i++)
            {
                result[i].Position += (target[i].Position - rest[i].Position) * weights[shape];
                result[i].Normal += (target[i].Normal - rest[i].Normal) * weights[shape];
            }
        }
    }

    internal void AddTo(MeshBuilder builder) => recipe(builder);

    private MeshLevel BlendTarget(int shape, int level) => built[(shape + 1) * Levels + level] ??= BuildTarget(shape, level);

    private MeshLevel BuildTarget(int shape, int level)
    {
        var rest = Build(recipe, level, null, out var segmentCounts);
        var target = Build(blendShapes[shape].Recipe, level, segmentCounts, out _);
        return target.Vertices.Length == rest.Vertices.Length
            ? target
            : throw new InvalidOperationException($"The blend shape {blendShapes[shape].Name} is not made of the same shapes as its mesh.");
    }

    private static MeshLevel Build(Action<MeshBuilder> recipe, int level, List<int>? repeat, out List<int> segmentCounts)
    {
        var builder = new MeshBuilder(DetailByLevel[level], repeat);
        recipe(builder);
        segmentCounts = builder.SegmentCounts;
        return builder.ToLevel();
    }
}
