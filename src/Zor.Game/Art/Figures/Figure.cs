namespace Zor.Game.Art.Figures;

/// <summary>
/// A toy figure: one skinned mesh with a painted face, posed by its object's animator at the moment that it is drawn. While the
/// animator is switched off it follows its bone objects instead, which is how a ragdoll moves it.
/// </summary>
public sealed partial class Figure : Component
{
    private const float PoseReach = 1.2f;

    private static readonly Color Ice = Color.Hex(0x7FDCFF).WithAlpha(0.78f);

    private readonly Transform[] bones = new Transform[Skeleton.BoneCount];
    private readonly Matrix4x4[] skin = new Matrix4x4[Skeleton.BoneCount];
    private Outfit outfit;
    private FigureFace? face;
    private Mesh? builtAhead;

    private Figure(SceneObject root, Outfit first)
    {
        outfit = first;
        Rig = new SceneObject("Rig", root);
        foreach (var bone in Enum.GetValues<Bone>())
        {
            var parent = bone == Motion.Bone.Base ? Rig : bones[(int)Skeleton.ParentOf(bone)].Object;
            bones[(int)bone] = new SceneObject(bone.ToString(), parent).Transform;
        }
        RestBones();
        Renderer = Rig.Add(
            new MeshRenderer(outfit.ToMesh(World.Content)) { Skin = skin, BeforeDraw = PrepareToDraw, BoundsMargin = PoseReach });
    }

    public static Material Vinyl { get; } = new() { Gloss = 0.3f };

    /// <summary>The visible part, with the bones below it; hide or turn this to leave the rest of the object alone.</summary>
    public SceneObject Rig { get; }

    public MeshRenderer Renderer { get; }

    public Outfit Outfit
    {
        get => outfit;
        set
        {
            if (value == outfit) return;
            if (value.Head != outfit.Head || value.Dyes != outfit.Dyes || value.Toy != outfit.Toy) face = null;
            outfit = value;
            Renderer.Mesh = outfit.ToMesh(World.Content);
            Get<Animator>()?.Controller = outfit.Car is null ? FigureAnimations.OnFoot : FigureAnimations.InCar;
        }
    }

    /// <summary>Takes the face over from the animations, for a head that mirrors the player's.</summary>
    public FaceExpression? Expression { get; set; }

    public bool Frosted
    {
        get => Renderer.Overlay == Ice;
        set => Renderer.Overlay = value ? Ice : Color.Clear;
    }

    /// <summary>Makes the root of a new figure, with its feet at the origin. One that is not animated stands at rest.</summary>
    public static Figure Create(string name, Outfit outfit, bool animated = true)
    {
        var root = new SceneObject(name);
        if (animated) root.Add(new Animator(outfit.Car is null ? FigureAnimations.OnFoot : FigureAnimations.InCar));
        return root.Add(new Figure(root, outfit));
    }

    /// <summary>A bone's object. It stays at rest while the animator runs, so that nothing in physics depends on drawing.</summary>
    public Transform Bone(Bone bone) => bones[(int)bone];

    /// <summary>Takes one of a toy's colour variants; one that it does not have changes nothing.</summary>
    public void SetVariant(COLOR color)
    {
        if (outfit.Toy?.Colors.GetValueOrDefault(color) is { } dyes) Outfit = outfit with { Dyes = dyes };
    }

    private void PrepareToDraw(int level)
    {
        var mood = Pose();
        face ??= new FigureFace(outfit, World.Content);
        Renderer.Material = Expression is { } driven ? face.Showing(driven) : face.Showing(Blinking(mood), level);
    }

    /// <summary>A racer passes through every level of detail, and meshing one in mid-race would drop a frame.</summary>
    private void BuildAhead()
    {
        if (outfit.Detail == FigureDetail.Fine || Renderer.Mesh is not { } mesh || mesh == builtAhead) return;
        builtAhead = mesh;
        MeshInBackground(mesh);
    }

    private static void MeshInBackground(Mesh mesh) => Task.Run(() =>
    {
        for (var level = 0; level < Mesh.Levels; level++) mesh.Level(level);
    });

    private void RestBones()
    {
        for (var i = 0; i < bones.Length; i++)
            (bones[i].LocalPosition, bones[i].LocalRotation) = (Skeleton.OffsetOf((Bone)i), Quaternion.Identity);
    }
}
