using static Zor.Game.Course.Placing.CourseKit;

namespace Zor.Game.Course.Placing;

/// <summary>
/// A cannon on its own floating stand, four metres across, that fires the way it faces: a yaw of 180 is straight at the racers.
/// With the defaults a ball first lands about 15 metres away and bounces on. Repeat it for a battery that fires by turns.
/// </summary>
public sealed record CannonObject : CyclingObject
{
    private const float SpeedSpread = 0.1f;

    public override float Seconds { get; init; } = 3;

    /// <summary>Metres a second.</summary>
    public float Speed { get; init; } = 16;

    /// <summary>Degrees above level.</summary>
    public float Pitch { get; init; } = 30;

    /// <summary>Seconds until a ball bursts by itself.</summary>
    public float Life { get; init; } = 4;

    public override void Build(MapSite site)
    {
        site.Object.AddModel("Carriage", CannonArt.Carriage(site.Palette), Toybox.Plastic);
        site.Object.AddPostWall(Vector3.Zero, 2.4f, 1.5f);
        var gun = site.Object.AddAt("Cannon", Vector3.Up * CannonArt.PivotHeight, Quaternion.Euler(-Pitch, 0, 0));
        var muzzle = gun.AddAt("Muzzle", Vector3.Forward * (CannonArt.BarrelLength + 0.3f));
        gun.Add<AudioSource>();
        gun.Add(new ObstacleCannon
        {
            CannonBall = CourseTemplates.CannonBall,
            shootPoint = muzzle.Transform,
            shootForceMin = Speed * (1 - SpeedSpread) / GameTime.PhysicsDelta,
            shootForceMax = Speed * (1 + SpeedSpread) / GameTime.PhysicsDelta,
            timeToGenerateBall = Seconds,
            lifeTimeOfBall = Life,
            startDelay = DelayAt(site),
            barrel = gun.AddModel("Barrel", CannonArt.Barrel, Toybox.Plastic).Transform,
            shootVFX = muzzle.AddIdleEffect(CourseEffects.Muzzle),
            shootSFX = Sound("sfx_cannon_shot"),
        });
    }
}

/// <summary>
/// A pipe on two legs, five metres apart, that drops big balls and rolls them back at the racers. The floor must be level.
/// </summary>
public sealed record BallChuteObject : CyclingObject
{
    private const float PipeHeight = 4.4f;
    private const float HalfSpan = 2.4f;

    /// <summary>Out of step with the shots, so that each leaves at another angle.</summary>
    private const float SwingShare = 1.3f;

    public override float Seconds { get; init; } = 3.5f;

    /// <summary>How far a ball rolls before it bursts.</summary>
    public float Distance { get; init; } = 24;

    public float Speed { get; init; } = 7;

    /// <summary>Degrees that it swivels to each side, so that no line is hit by every ball.</summary>
    public float Sway { get; init; } = 9;

    public override void Build(MapSite site)
    {
        site.Object.AddModel("Legs", HazardArt.Gantry(site.Palette, HalfSpan, PipeHeight + 0.3f, PipeHeight), Toybox.Plastic);
        foreach (var side in (int[])[-1, 1]) site.Object.AddPostWall(new Vector3(HalfSpan * side, 0, 0), PipeHeight, 0.4f);
        var mount = site.Object.AddAt("Mount", Vector3.Up * PipeHeight, Quaternion.Euler(0, 180, 0));
        mount.Add<Overhang>();
        var mouth = mount.AddModel("Pipe", CannonArt.Pipe(site.Palette), Toybox.Plastic).Object;
        mouth.Add(new SwingObs { axis = Vector3.Up, limit = Sway * site.Side, halfDuration = Seconds * SwingShare });
        mouth.Add(new ObstacleFloatingBall
        {
            CannonBall = CourseTemplates.FloatingBall,
            shootPoint = mouth.Transform,
            floorTrans = site.Object.Transform,
            destination = site.Object.AddAt("Destination", Vector3.Back * Distance).Transform,
            shootForceMin = Speed / GameTime.PhysicsDelta,
            shootForceMax = Speed / GameTime.PhysicsDelta,
            timeToGenerateBall = Seconds,
            lifeTimeOfBall = Distance / Speed + 1,
            startDelay = DelayAt(site),
        });
    }
}

/// <summary>Scenery for beside the course: a giant slide whistle, eight metres long, that toots as its slide goes in and out.</summary>
public sealed record WhistleObject : MapObject
{
    private static readonly Mesh Sleeve = new(b => b.Box(new(1, 0, 0), new(2, 0.8f, 0.8f), 0.3f));
    private static readonly Mesh Slide = new(b =>
        b.Paint(Theme.Cream).Cylinder(new(-2, 0, 0), Vector3.Zero, 0.2f).Paint(Theme.Candy).Sphere(Vector3.Zero, 0.6f));

    public override void Build(MapSite site)
    {
        var whistle = site.Object.AddModel("Whistle", CannonArt.Whistle(site.Palette), Toybox.Plastic, Vector3.Up * 2).Object;
        var slide = whistle.AddModel("Slide", Slide, Toybox.Plastic, Vector3.Right * 2.4f).Object;
        slide.Add(new PistonObstacle { distance = 1.5f, firstEaseType = Ease.InOutSine, secondEaseType = Ease.InOutSine });
        var stripes = new Material { Color = site.Palette.Base, Pattern = SurfacePattern.Diagonals };
        whistle.AddModel("Sleeve", Sleeve, stripes).Object.Add(new AccordTube { headNode = slide.Transform, isRight = false });
        whistle.Add(new AudioSource { Clip = Sound("sfx_flute_puff") });
        whistle.Add<PushFluteAudio>();
        var charm = whistle.AddAt("Charm", new Vector3(-1.2f, -0.6f, 0));
        charm.AddModel("Sign", BoostArt.Sign(BOOST_TYPE.SLOW_GATE), Toybox.Plastic, Vector3.Down * 0.8f);
        charm.Add(new Pendulum { limit = 25, randomStart = true });
    }
}
