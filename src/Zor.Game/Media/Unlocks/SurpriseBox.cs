/*
 * Builds a gift box out of generated meshes and moves it with timelines. Create puts together the
 * root, its sparkles, this component and a camera of its own. OnWake starts the idle hop and ties
 * SetIdle to the player's Finished event, which is what makes the hop repeat; SetOpen breaks that
 * tie and plays the shudder and the pop. Hop, Shudder and Pop only work out numbers, and Pose
 * turns them into the placing of body and lid.
 */
namespace Zor.Game.Media.Unlocks;

/// <summary>The gift box with its own camera. It hops about until it is opened, then shudders, swells and loses its lid.</summary>
public sealed class SurpriseBox : Component
{
    private const float ShudderSeconds = 1.5f;
    private const float PopSeconds = 0.5f;
    private const float HopSeconds = 1.8f;
    /// <summary>
    /// Just above the body's top, which lies at 0.7, half its height of 1.4.
    /// </summary>
    private const float LidHeight = 0.72f;

    private static readonly Mesh BodyMesh = new(b =>
    {
        b.Paint(Theme.Sky, gloss: 0.7f).Box(Vector3.Zero, new Vector3(1.6f, 1.4f, 1.6f), 0.14f);
        b.Paint(Theme.Ink).Box(new Vector3(0, 0.66f, 0), new Vector3(1.36f, 0.1f, 1.36f), 0.04f);
        Ribbons(b, height: 1.36f, span: 1.66f, y: -0.04f);
        // Four dots are laid out for the face at z = -0.8 and repeated on the other sides by
        // quarter turns; each turn is undone at the end of its pass, so the turns do not add up.
        foreach (var side in new[] { 0, 90, 180, 270 })
        {
            using var turned = b.At(Vector3.Zero, new Vector3(0, side, 0));
            b.Paint(Color.White, gloss: 0.6f);
            foreach (var (x, y) in new[] { (-0.48f, 0.2f), (0.48f, 0.2f), (-0.48f, -0.34f), (0.48f, -0.34f) })
                b.Ellipsoid(new Vector3(x, y, -0.8f), new Vector3(0.14f, 0.14f, 0.03f));
        }
    });

    private static readonly Mesh LidMesh = new(b =>
    {
        b.Paint(Theme.Ocean, gloss: 0.7f).Box(Vector3.Zero, new Vector3(1.84f, 0.42f, 1.84f), 0.14f);
        Ribbons(b, height: 0.47f, span: 1.9f, y: 0);
        b.Sphere(new Vector3(0, 0.36f, 0), 0.21f);
        foreach (var side in new[] { -1, 1 })
        {
            // The two placements nest, upright inside loop, and are undone in reverse order. A
            // side of -1 or 1 mirrors both the offset and the tilt, which gives the bow its two
            // loops.
            using var loop = b.At(new Vector3(side * 0.42f, 0.52f, 0), new Vector3(0, 0, side * 24), new Vector3(1.2f, 0.8f, 1.7f));
            using var upright = b.At(Vector3.Zero, new Vector3(90, 0, 0));
            b.Torus(Vector3.Zero, 0.27f, 0.11f);
        }
    });

    private static readonly ParticleEffect Twinkle = new()
    {
        Shape = SpriteShape.Sparkle,
        Colors = [Color.White, Theme.Sun],
        Rate = 9,
        Area = new Vector3(3.4f, 3.4f, 2),
        Speed = (0.1f, 0.4f),
        Size = (0.2f, 0.42f),
    };

    private static readonly ParticleEffect Fountain = new()
    {
        Shape = SpriteShape.Star,
        Colors = [Theme.Sun, Theme.Mint, Theme.Coral, Color.White],
        Burst = 60,
        Spread = 35,
        Speed = (4, 9),
        Size = (0.2f, 0.45f),
        Gravity = 8,
        Spin = 300,
    };

    private readonly Transform body;
    private readonly Transform lid;
    private readonly AudioSource audioSource;

    private SurpriseBox(SceneObject root)
    {
        // The lid is added to the box's own object, so it follows the body's position, tilt and
        // scale, and Pose gives only its height above the body.
        var box = root.AddModel("Box", BodyMesh).Object;
        (body, lid) = (box.Transform, box.AddModel("Lid", LidMesh).Transform);
        audioSource = root.Add(
            new AudioSource { Clip = World.Audio.Clip("sfx_surprise_box_idle"), Loop = true, Flat = true, PlayOnEnable = true });
        mPlayable = root.Add(new TimelinePlayer());
    }

    public TimelinePlayer mPlayable { get; }

    public static SceneObject Create()
    {
        var root = new SceneObject("SurpriseBox") { new ParticleEmitter(Twinkle) };
        root.Add(new SurpriseBox(root));
        var camera = new SceneObject("Camera", root)
        {
            new Camera { Subject = root, Background = Color.Clear, Atmosphere = Atmosphere.Studio, FieldOfView = 34, Depth = 5 },
        };
        camera.Transform.LocalPosition = new Vector3(0, 3.6f, -10.5f);
        // Comes after the position is set, because the direction depends on where the camera
        // stands.
        camera.Transform.LookAt(new Vector3(0, 0.25f, 0));
        return root;
    }

    public void SetIdle() => mPlayable.Play(new Timeline().Animate(0, HopSeconds, Hop));

    public void SetOpen()
    {
        // Without this the end of the opening would start the hop again, and its first pose would
        // bring the lid back down.
        mPlayable.Finished -= SetIdle;
        // The pop and the fountain both begin at 1.5 seconds, when the shudder ends, and the whole
        // opening takes 2 seconds.
        mPlayable.Play(new Timeline()
            .Animate(0, ShudderSeconds, Shudder)
            .Animate(ShudderSeconds, PopSeconds, Pop, Ease.OutQuad)
            .Signal(ShudderSeconds, () => new SceneObject("Fountain", Object).Add(new ParticleEmitter(Fountain))));
        audioSource.Stop();
        SoundManager.Instance.Play(SFX.SURPRISE_BOX_OPEN, false, Vector3.Zero);
    }

    protected override void OnWake()
    {
        mPlayable.Finished += SetIdle;
        SetIdle();
    }

    private static void Ribbons(MeshBuilder b, float height, float span, float y) => b.Paint(Theme.Sun, gloss: 0.9f)
        .Box(new Vector3(0, y, 0), new Vector3(0.36f, height, span), 0.08f)
        .Box(new Vector3(0, y, 0), new Vector3(span, height, 0.36f), 0.08f);

    /// <summary>
    /// The sine is positive only in the first half, so the box is in the air until t = 0.5 and then
    /// rests. At t = 0.25 it is highest, at 0.35, with the lid lifted by 0.14. All four values are
    /// zero at both ends, so repeated hops join without a jump.
    /// </summary>
    private void Hop(float t)
    {
        var air = MathF.Max(0, MathF.Sin(t * MathF.Tau));
        Pose(
            air * 0.35f,
            stretch: 0.07f * MathF.Sin(t * 2 * MathF.Tau) * (1 - t),
            rock: 5 * MathF.Sin(t * 2 * MathF.Tau) * air,
            lift: air * air * 0.14f);
    }

    private void Shudder(float t) =>
        Pose(0, stretch: -0.22f * t * t, rock: 11 * t * MathF.Sin(t * 60), lift: 0.1f * t * MathF.Abs(MathF.Sin(t * 45)));

    /// <summary>
    /// The stretch starts at -0.22, where Shudder leaves it, and springs to a slight overshoot: at
    /// t = 1/3 it is 0.08 × 2/3, about 0.05, and it fades to 0 by the end.
    /// </summary>
    private void Pop(float t)
    {
        Pose(0, stretch: float.Lerp(-0.22f, 0.08f, MathF.Min(1, t * 3)) * (1 - t), rock: 0, lift: 5 * t);
        lid.LocalEuler = new Vector3(0, 120 * t, 50 * t);
    }

    private void Pose(float height, float stretch, float rock, float lift)
    {
        // Scaling works from the centre, so the body is moved by half its height times the stretch
        // to keep its base in place. At -0.22 the height shrinks from 1.4 to 1.092 and the centre
        // drops by 0.154, which leaves the base at -0.7.
        body.LocalPosition = Vector3.Up * (height + stretch * 0.7f);
        body.LocalEuler = new Vector3(0, 32, rock);
        // The width changes by half as much the other way, so a squashed box bulges: a stretch of
        // -0.22 gives 0.78 in height and 1.11 in width.
        body.LocalScale = new Vector3(1 - stretch / 2, 1 + stretch, 1 - stretch / 2);
        lid.LocalPosition = Vector3.Up * (LidHeight + lift);
    }
}
