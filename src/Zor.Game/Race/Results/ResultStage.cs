/*
 * Builds the result stage in code and wires it to the ResultCamera that plays it. Create puts
 * scenery, podium, confetti cannons and camera under one root and sets the first shot to play on
 * enable, a swoop towards the origin, where the player's own pedestal stands. The second shot,
 * started by ResultCamera.SetViewTop5, pulls back to the podium. Places ties the podium together:
 * pedestal meshes, pedestal objects and stands are made from it in the same order, first place
 * first. Meshes, materials and effects are static, so every stage shares them.
 */
namespace Zor.Game.Race.Results;

/// <summary>Builds the result cinematic: a stage in the sky before a turning wheel of rays. Figures face +z, towards the camera.</summary>
public static class ResultStage
{
    public const float CinematicSeconds = 8;

    private const float FloorY = -0.7f;
    private const float FloorRadius = 7.5f;
    private const float WheelRadius = 8.5f;
    /// <summary>
    /// Must stay under half the 2.25 between neighbouring places: at 1.02 a gap of 0.21 is left
    /// between pedestals.
    /// </summary>
    private const float PedestalRadius = 1.02f;

    // Well clear of any course, which still stands after an online race.
    private static readonly Vector3 Site = new(0, 600, -600);
    private static readonly Vector3 WheelHub = new(0, 1.9f, -5.5f);

    /// <summary>
    /// Poses are in stage space. The first shot runs Opening, Close, Held and the second Held,
    /// Podium; because both share Held, the camera does not jump between them once the first has
    /// played out.
    /// </summary>
    private static readonly (Vector3 Eye, Vector3 Aim) Opening = (new(-13, 8, 20), new(0, 2, 0));
    private static readonly (Vector3 Eye, Vector3 Aim) Close = (new(-1.4f, 2.3f, 11.2f), new(0, 1.25f, 0));
    private static readonly (Vector3 Eye, Vector3 Aim) Held = (new(0.5f, 1.9f, 10.4f), new(0, 1.2f, 0));
    private static readonly (Vector3 Eye, Vector3 Aim) Podium = (new(0, 4.5f, 29), new(0, -3.4f, 0));

    /// <summary>Each place's x and the height of its top. The camera looks along -z, so +x is on the left.</summary>
    private static readonly (float X, float Top)[] Places = [(0, 1.7f), (2.25f, 1.15f), (-2.25f, 0.75f), (4.5f, 0.3f), (-4.5f, 0.05f)];

    /// <summary>
    /// The confetti uses all six colours, the balloons only the first five.
    /// </summary>
    private static readonly Color[] Party = [Theme.Sun, Theme.Coral, Theme.Mint, Theme.Sky, Theme.Candy, Color.White];

    private static readonly Material mMatWall = new() { Color = Color.Hex(0x9A6BFF), Unlit = true, TwoSided = true };
    private static readonly Material mMatWallQZ = mMatWall with { Color = Color.Hex(0x38A9FF) };
    private static readonly Material mMatFloor = new() { Color = Color.Hex(0xFF9AD5), Pattern = SurfacePattern.Dots, Tiling = new(0.7f) };
    private static readonly Material mMatFloorQZ =
        new() { Color = Color.Hex(0x5B5390), Pattern = SurfacePattern.Checks, PatternColor = Theme.Cream, Tiling = new(0.45f) };

    private static readonly Atmosphere Evening = Atmosphere.Studio with
    {
        Zenith = Color.Hex(0x4A7BF0),
        Horizon = Color.Hex(0xFFC4E8),
        Nadir = Color.Hex(0x8D7BFF),
    };

    private static readonly Mesh Rays = new(BuildRays);
    private static readonly Mesh Trimmings = new(BuildTrimmings);
    private static readonly Mesh Balloons = new(BuildBalloons);
    private static readonly Mesh OwnPedestal = new(b => BuildPedestal(b, Theme.Sun, top: 0, radius: 1.35f));
    /// <summary>
    /// Static fields are set from top to bottom, so this must stay below Places. Index 0 is first
    /// place, for the height as well as the medal tone.
    /// </summary>
    private static readonly Mesh[] Pedestals =
        [.. Places.Select((place, i) => new Mesh(b => BuildPedestal(b, PlaceMedal.ToneOf(i), place.Top, PedestalRadius)))];

    private static readonly Mesh Floor = new(b =>
    {
        // Mapped by x and z, so the dots or checks lie in an even grid seen from above.
        b.Mapping = point => new Vector2(point.X, point.Z);
        b.Paint(Color.White).Disc(new(0, FloorY, 0), Vector3.Up, FloorRadius);
    });

    /// <summary>
    /// At 26 a second and at most 5 seconds of life, about 130 pieces are in the air, which fits
    /// the capacity of 140.
    /// </summary>
    private static readonly ParticleEffect Shower = new()
    {
        Shape = SpriteShape.Confetti,
        Colors = Party,
        Rate = 26,
        Capacity = 140,
        Area = new(11, 0, 6),
        Direction = Vector3.Down,
        Spread = 20,
        Speed = (1.4f, 2.2f),
        Lifetime = (4, 5),
        Size = (0.16f, 0.26f),
        Fade = 0.15f,
        Spin = 200,
        Flutter = true,
    };

    /// <summary>
    /// Has no steady rate, only a burst each time it is played. It keeps the shower's capacity of
    /// 140, enough for two bursts of 60 that overlap.
    /// </summary>
    private static readonly ParticleEffect Salvo = Shower with
    {
        Rate = 0,
        Burst = 60,
        Area = default,
        Direction = Vector3.Up,
        Speed = (7, 15),
        Drag = 2.2f,
        Gravity = 3.5f,
        Lifetime = (2.4f, 3.4f),
    };

    /// <summary>
    /// The stage comes back with the podium hidden and the player's own pedestal showing. The
    /// racers' figures are not made here.
    /// </summary>
    public static SceneObject Create()
    {
        var stage = new SceneObject(Define.RESOURCE_RESULT_CINEMATIC);
        stage.Transform.Position = Site;
        var camera = new SceneObject("Result Camera", stage) { new AudioListener() }
            .Add(new Camera { FieldOfView = 40, Subject = stage, Atmosphere = Evening });
        AddScenery(stage);
        var pedestals = Pedestals.Zip(Places, (mesh, place) => stage.AddModel("Podium", mesh, at: new(place.X, 0, 0)).Object).ToList();
        // Whoever fills the podium switches on the pedestals in use, and must do so before
        // SetViewTop5, which shows the own pedestal only if none of these is active. Both it and
        // first place stand at x 0, so they would overlap.
        pedestals.ForEach(pedestal => pedestal.SetActive(false));
        var cannons = new SceneObject("Cannons", stage) { Cannon(-2.6f), Cannon(2.6f) };
        // Each stand sits at the height of its pedestal's top, and exists even while that pedestal
        // is hidden.
        stage.Add(new ResultCamera
        {
            playableDirector = stage.Add(new TimelinePlayer(FirstShot(camera.Transform, cannons)) { PlayOnEnable = true }),
            playResult2 = new Timeline().Animate(0, 1.1f, t => Frame(camera.Transform, Held, Podium, t), Ease.InOutCubic),
            resultCamera = camera,
            mListObjPedestal = pedestals,
            mListTransformTop5 = [.. Places.Select(place => Child(stage, "Stand", new(place.X, place.Top, 0)).Transform)],
            mObjVfx = cannons,
            ownPedestal = stage.AddModel("Pedestal", OwnPedestal).Object,
        });
        return stage;
    }

    /// <summary>
    /// Two moves back to back: 2 seconds of swoop, then 6 of slow drift, ending at
    /// CinematicSeconds. The cannons fire once in each.
    /// </summary>
    private static Timeline FirstShot(Transform camera, SceneObject cannons)
    {
        const float SwoopSeconds = 2;
        return new Timeline()
            .Animate(0, SwoopSeconds, t => Frame(camera, Opening, Close, t), Ease.OutCubic)
            .Animate(SwoopSeconds, CinematicSeconds - SwoopSeconds, t => Frame(camera, Close, Held, t), Ease.InOutSine)
            .Signal(1.2f, Fire)
            .Signal(4.4f, Fire);

        void Fire() => cannons.GetAllInChildren<ParticleEmitter>().ForEach(cannon => cannon.Play());
    }

    /// <summary>
    /// Eye and aim are blended separately and the rotation is worked out afresh from both, so the
    /// camera keeps facing the moving aim point all the way. At t 0 it is exactly at the first
    /// pose, at t 1 at the second.
    /// </summary>
    private static void Frame(Transform camera, (Vector3 Eye, Vector3 Aim) from, (Vector3 Eye, Vector3 Aim) to, float t)
    {
        camera.LocalPosition = Vector3.Lerp(from.Eye, to.Eye, t);
        camera.LocalRotation = Quaternion.Looking(Vector3.Lerp(from.Aim, to.Aim, t) - camera.LocalPosition);
    }

    private static void AddScenery(SceneObject stage)
    {
        var inCars = GameManager.Instance.IsPlayingVortDash();
        stage.AddModel("Floor", Floor, inCars ? mMatFloorQZ : mMatFloor);
        stage.AddModel("Trimmings", Trimmings);
        // The rays are modelled around their own origin and placed at the hub, so they turn about
        // their centre, once in 50 seconds. The rim and bulbs belong to the trimmings and stand
        // still.
        stage.AddModel("Wall", Rays, inCars ? mMatWallQZ : mMatWall, WheelHub).Transform
            .Spin(Vector3.Forward, 360, 50).Eased(Ease.Linear).Loops(Tween.Forever).Protected();
        stage.AddModel("Balloons", Balloons, Material.Glossy).Transform
            .MoveLocalTo(Vector3.Up * 0.3f, 1.8f).Eased(Ease.InOutSine).Loops(Tween.Forever, LoopStyle.Yoyo).Protected();
        Child(stage, "Shower", new(0, 8, 0)).Add(new ParticleEmitter(Shower));
    }

    private static SceneObject Child(SceneObject parent, string name, Vector3 at) =>
        new(name, parent) { Transform = { LocalPosition = at } };

    private static SceneObject Cannon(float x)
    {
        var cannon = new SceneObject("Cannon") { new ParticleEmitter(Salvo) { PlayOnEnable = false } };
        cannon.Transform.LocalPosition = new Vector3(x, FloorY, 0.5f);
        // The sign makes both cannons lean 18 degrees inwards: the one at x 2.6 turns by 18, the
        // one at -2.6 by -18.
        cannon.Transform.LocalEuler = new Vector3(0, 0, MathF.Sign(x) * 18);
        return cannon;
    }

    private static void BuildRays(MeshBuilder b)
    {
        // Keep this even, so that plain and tinted wedges still alternate where the last meets the
        // first. With 24, each spans 15 degrees.
        const int Wedges = 24;
        for (var i = 0; i < Wedges; i++)
        {
            var (inner, outer) = i % 2 == 0 ? (Color.White, Color.White) : (new Color(0.9f, 0.85f, 1), new Color(0.68f, 0.62f, 0.9f));
            // Every wedge has its own vertex at the hub, because neighbours differ in colour
            // there.
            var hub = b.Paint(inner).AddVertex(Vector3.Zero, Vector3.Forward);
            b.Paint(outer)
                .AddTriangle(hub, b.AddVertex(OnWheel(i, Wedges), Vector3.Forward), b.AddVertex(OnWheel(i + 1, Wedges), Vector3.Forward));
        }
    }

    /// <summary>
    /// A point on the rim, counted in steps from the top: step 7 of 28 is a quarter turn. With
    /// steps 1, the step is itself the fraction of a full turn, which is how the rim tube uses it.
    /// </summary>
    private static Vector3 OnWheel(float step, int steps) => Quaternion.Euler(0, 0, step * 360 / steps) * Vector3.Up * WheelRadius;

    private static void BuildTrimmings(MeshBuilder b)
    {
        const int Bulbs = 28;
        b.Paint(Theme.Cream, gloss: 0.4f).Torus(new(0, FloorY - 0.1f, 0), FloorRadius, 0.32f);
        b.Paint(Theme.Grape).Cone(new(0, FloorY - 0.3f, 0), new(0, FloorY - 3, 0), FloorRadius, FloorRadius - 2, 0.4f);
        b.Paint(Theme.Sun, gloss: 0.6f).Tube(64, t => WheelHub + OnWheel(t, 1), _ => 0.45f);
        // Moved 0.4 forward, the bulbs stand out from the rim, whose tube has a radius of 0.45:
        // they reach 0.64.
        for (var i = 0; i < Bulbs; i++)
            b.Paint(Color.White, glow: 0.7f).Sphere(WheelHub + OnWheel(i, Bulbs) + Vector3.Forward * 0.4f, 0.24f);
        // Written for the +x side only; the same shapes are repeated on the other side.
        b.Mirrored(half =>
        {
            half.Paint(Theme.Sun, gloss: 0.6f, glow: 0.25f).Star(new(2.1f, 3.3f, -3), 0.42f, 0.25f).Star(new(4.6f, 5.6f, -4), 0.7f, 0.4f);
            half.Paint(Color.White, glow: 0.25f);
            // The fourth number of each puff is its radius.
            foreach (var puff in (ReadOnlySpan<Vector4>)[new(8, -1.5f, -3, 2), new(10.2f, -2, -2, 1.5f), new(6.6f, -2.6f, 2, 1.4f)])
                half.Sphere(puff.AsVector3(), puff.W);
        });
    }

    private static void BuildBalloons(MeshBuilder b)
    {
        ReadOnlySpan<Vector3> bunch =
        [
            new(2.55f, 1.5f, -3),
            new(3.3f, 2.2f, -3.4f),
            new(3.5f, 1.1f, -2.7f),
            new(6, 3.4f, -3),
            new(6.7f, 2.5f, -2.5f),
        ];
        for (var i = 0; i < bunch.Length * 2; i++)
        {
            // Each entry gives two balloons, even i on +x and odd i on -x. For i 5 that is entry 2
            // mirrored, at (-3.5, 1.1, -2.7).
            var at = bunch[i / 2] * new Vector3(i % 2 == 0 ? 1 : -1, 1, 1);
            // Cycling through five colours over pairs gives the two balloons of a pair different
            // colours: i 4 is candy and i 5 is sun.
            b.Paint(Party[i % 5]).Ellipsoid(at, new(0.48f, 0.58f, 0.48f)).Cone(at + Vector3.Down * 0.7f, at + Vector3.Down * 0.5f, 0.09f);
            b.Paint(Color.White).Cylinder(at + Vector3.Down * 0.7f, new(at.X, FloorY - 0.4f, at.Z), 0.012f);
        }
    }

    /// <summary>
    /// Top is measured in stage space, not from the floor: a top of 0 still makes a pedestal 0.7
    /// high.
    /// </summary>
    private static void BuildPedestal(MeshBuilder b, Color tone, float top, float radius)
    {
        b.Paint(tone, gloss: 0.5f).Cylinder(new(0, FloorY, 0), new(0, top - 0.1f, 0), radius - 0.08f);
        // The rim starts 0.18 below the top and the body ends 0.1 below it, so they overlap and no
        // gap shows.
        b.Paint(Theme.Cream, gloss: 0.4f).Cylinder(new(0, top - 0.18f, 0), new(0, top, 0), radius, 0.07f);
        b.Paint(tone.Deep(0.25f)).Cylinder(new(0, FloorY, 0), new(0, FloorY + 0.14f, 0), radius, 0.05f);
        // The star sits halfway up the front and shrinks with low pedestals: first place, 2.4
        // high, is held to 0.36, while fifth, 0.75 high, gets about 0.2.
        b.Paint(Color.White, glow: 0.3f).Star(new(0, (top + FloorY) / 2, radius - 0.08f), MathF.Min(0.36f, (top - FloorY) * 0.27f), 0.16f);
    }
}
