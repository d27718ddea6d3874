/*
 * BuildStage puts everything into one scene and returns its camera, and Run photographs that scene
 * again and again, changing only the camera, the screen and their settings. AddToys adds the toys
 * with their effects, a toy turned into a picture, and a second camera that feeds a screen on the
 * stage. The simulation runs only once, before the first picture.
 */
namespace Zor.Tools.Tours;

/// <summary>The renderer's sampler: a lit toy on a platform, every shape, pattern and sprite, and each way to draw a picture.</summary>
internal sealed class LookTour : ITour
{
    private static readonly Color Grape = Color.Hex(0x7C4DFF);
    private static readonly Color Sun = Color.Hex(0xFFC93C);
    private static readonly Color Coral = Color.Hex(0xFF6B6B);
    private static readonly Color Mint = Color.Hex(0x3DDC97);
    private static readonly Color Ink = Color.Hex(0x2B2350);

    /// <summary>
    /// Paint sets the colour for the shapes that follow it, so the order of the calls matters. The
    /// face looks along positive z. Shapes inside Mirrored are given for one side and appear on
    /// both. The dark of each eye reaches z 0.58 and the white only 0.56, which keeps the dark in
    /// front.
    /// </summary>
    private static readonly Mesh Toy = new(b => b
        .Paint(Sun, gloss: 0.2f).Ellipsoid(new(0, 1.42f, 0), new(0.62f, 0.55f, 0.56f))
        .Paint(Grape).Capsule(new(0, 0.58f, 0), new(0, 0.8f, 0), 0.36f, 0.28f)
        .Paint(Ink).Arc(new(0, 1.36f, 0.53f), 0.14f, 0.022f, 205, 335)
        .Mirrored(half => half
            .Paint(Color.White, gloss: 1).Ellipsoid(new(0.22f, 1.5f, 0.46f), new(0.15f, 0.18f, 0.1f))
            .Paint(Ink, gloss: 1).Ellipsoid(new(0.21f, 1.49f, 0.52f), new(0.09f, 0.11f, 0.06f))
            .Paint(Sun).Capsule(new(0.35f, 1.8f, 0), new(0.5f, 2.1f, 0), 0.17f, 0.08f)
            .Tube([new(0.25f, 0.85f, 0), new(0.5f, 0.72f, 0), new(0.62f, 0.55f, 0.1f)], 0.08f)
            .Paint(Color.White).Sphere(new(0.64f, 0.5f, 0.12f), 0.14f)
            .Paint(Coral, gloss: 0.6f).Ellipsoid(new(0.2f, 0.12f, 0.08f), new(0.17f, 0.14f, 0.26f))));

    /// <summary>
    /// Indexed by the value of a SurfacePattern in BuildStage, so there must be an entry for each
    /// pattern; the seven here cover values 0 to 6.
    /// </summary>
    private static readonly Action<MeshBuilder>[] Shapes =
    [
        b => b.Box(default, new(0.9f), 0.2f),
        b => b.Cylinder(new(0, -0.45f, 0), new(0, 0.45f, 0), 0.45f, 0.12f),
        b => b.Cone(new(0, -0.45f, 0), new(0, 0.6f, 0), 0.5f, 0, 0.1f),
        b => b.Torus(default, 0.4f, 0.17f),
        b => b.Star(default, 0.55f, 0.35f),
        b => b.Extrude(default, Outlines.Chevron(1, 0.9f, 0.4f), 0.3f, 0.07f),
        b => b.Lathe(new(0, -0.45f, 0), Outlines.Smooth([new(0, 0), new(0.45f, 0.2f), new(0.2f, 0.7f), new(0.3f, 0.9f), new(0, 1)])),
    ];

    public void Run(Tour tour)
    {
        var camera = tour.World.Build(BuildStage);
        // Gives the confetti time to fill the air: about 60 pieces at 60 a second, none of them
        // past its shortest lifetime of 1 second.
        tour.Sim.Run(1);
        Aim(camera, new(-1.2f, 2.6f, -5.5f), new(0, 1.2f, 0));
        tour.Snap("toy");
        camera.Filter = new ColorFilter { Saturation = 0, Highlights = Color.Hex(0xFFE8C0), Vignette = Ink.WithAlpha(0.6f) };
        tour.Snap("filter");
        (camera.Filter, camera.Bloom, tour.World.Screen.RenderScale) = (null, true, 0.75f);
        tour.Snap("scaled");
        (camera.Bloom, tour.World.Screen.RenderScale) = (false, 1);
        // The filter, the bloom and the render scale are back to plain by now, so the sampler
        // shows the scene without them.
        tour.Resize(Tour.Landscape);
        Aim(camera, new(0, 4, -7), new(0, 1, 3));
        tour.Snap("sampler");
    }

    private static void Aim(Camera camera, Vector3 from, Vector3 at)
    {
        // The position has to be set first, because LookAt turns the camera from where it stands.
        camera.Transform.Position = from;
        camera.Transform.LookAt(at);
    }

    private static Camera BuildStage()
    {
        var stage = new SceneObject("Stage");
        Color[] colors = [Coral, Mint, Grape, Sun];
        // Centred at y -0.5 and 1 high, so its top is at 0, where the toys stand and the blob
        // shadows fall. At 2.9 wide and 3 apart, neighbouring slabs leave a gap of 0.1.
        var slab = new Mesh(b => b.Box(new(0, -0.5f, 1), new(2.9f, 1, 7), 0.25f));
        foreach (var pattern in Enum.GetValues<SurfacePattern>())
        {
            // The value places the slab and the shape as well as choosing them: 3 is in the
            // middle, and the slabs run from x -9 to 9. The shapes stand closer together, from
            // -7.2 to 7.2.
            var i = (int)pattern;
            var material = new Material { Color = colors[(i + 2) % 4], Pattern = pattern, Tiling = new(0.7f), Gloss = 0 };
            stage.AddModel("Slab", slab, material, new((i - 3) * 3, 0, 0));
            stage.AddModel("Shape", new Mesh(Shapes[i]), Material.Glossy with { Color = colors[i % 4] }, new((i - 3) * 2.4f, 1, 3.5f))
                .Object.Add(new BlobShadow { FloorY = 0 });
        }
        foreach (var shape in Enum.GetValues<SpriteShape>())
            Child(stage, new((int)shape - 6, 4.5f, 6)).Add(new Billboard(height: 0.8f) { Shape = shape, Color = colors[(int)shape % 4] });
        AddToys(stage);
        var confetti = new ParticleEffect
        {
            Shape = SpriteShape.Confetti,
            Colors = colors,
            Rate = 60,
            Speed = (3, 5),
            Spread = 25,
            Gravity = 5,
        };
        Child(stage, new(1.2f, 0, 2)).Add(new ParticleEmitter(confetti with { Spin = 400, Flutter = true, Lifetime = (1, 1.4f) }));
        // The camera is left at the origin; Run aims it before the first picture.
        return Child(stage, default).Add<Camera>();
    }

    private static void AddToys(SceneObject stage)
    {
        // The toys stand at multiples of 3, each in the middle of a slab. The first is plain, and
        // the others each change one setting on the renderer that AddToy returns.
        AddToy(stage, 0);
        AddToy(stage, 3).Dissolve = 0.45f;
        AddToy(stage, 6).Tint = Color.White.WithAlpha(0.5f);
        AddToy(stage, -3).Overlay = Color.Hex(0xA0E8FF).WithAlpha(0.7f);
        // Draws the toy into a 256 by 256 picture, which the billboard on the next line shows as a
        // flat image.
        var portrait = stage.World.Graphics.Picture("Toy", 256, 256, () => new SceneObject("Toy") { new MeshRenderer(Toy) });
        Child(stage, new(-1.2f, 3, 2)).Add(new Billboard(portrait, 1.5f));
        // Stands in front of the toy at the origin and looks along positive z into its face. It
        // draws into a texture that the screen below uses as its material, so the camera has to be
        // made first.
        var mirror = Child(stage, new(0, 1.4f, -2.5f)).Add(new Camera { Target = new RenderTexture(256, 256) });
        stage.AddModel(
            "Screen", new Mesh(b => b.Quad(default, new(2))), new Material { Texture = mirror.Target, Unlit = true }, new(-6, 1.2f, 0));
    }

    private static MeshRenderer AddToy(SceneObject stage, float x)
    {
        var toy = stage.AddModel("Toy", Toy, at: new Vector3(x, 0, 0));
        // The mesh faces positive z and the cameras stand on the negative side, so the toy is
        // turned half round to face them.
        toy.Transform.LocalEuler = new Vector3(0, 180, 0);
        toy.Object.Add(new BlobShadow { FloorY = 0 });
        return toy;
    }

    /// <summary>
    /// The braces set the position on the transform the new object already has; they do not replace
    /// it.
    /// </summary>
    private static SceneObject Child(SceneObject parent, Vector3 at) => new("Part", parent) { Transform = { LocalPosition = at } };
}
