using static Zor.Game.Course.Placing.CourseKit;

namespace Zor.Game.Course.Placing;

/// <summary>
/// A disc about its origin that turns with its riders. It is its own floor; let it overlap its neighbours by a metre or so.
/// </summary>
public sealed record TurntableObject : MapObject
{
    private const float Thickness = 0.8f;

    /// <summary>It stands just proud of the floors that it overlaps.</summary>
    private const float Lift = 0.06f;

    public float Radius { get; init; } = 6;

    /// <summary>Degrees a second, clockwise from above.</summary>
    public float Speed { get; init; } = 25;

    public override void Build(MapSite site)
    {
        var disc = site.Object.AddAt("Turntable", Vector3.Up * Lift);
        (disc.Layer, disc.Tag) = (Layers.Ground, Tags.RotatorPlatform);
        disc.Add(new CylinderCollider { Center = Vector3.Down * Thickness / 2, Radius = Radius, Height = Thickness });
        disc.Add(new Rotator { speed = Speed * site.Side, rotateType = ROTATE_TYPE.AXIS_Y });
        disc.Add<ObstacleCylinder>();
        disc.Add(new MeshRenderer(FloorArt.Turntable(site.Palette, Radius)));
        disc.AddHum(Sound(SFX.OBSTACLES_ROTATING_FLATFORM));
    }
}

/// <summary>A belt that drags players towards world +x (-x when mirrored). It is its own floor, from its origin onwards.</summary>
public sealed record RollerObject : MapObject
{
    private const float ChevronsPerMetre = 0.33f;

    public float Length { get; init; } = 6;

    /// <summary>Metres a second; racers run 7.</summary>
    public float Speed { get; init; } = 2.5f;

    public override void Build(MapSite site)
    {
        var size = new Vector3(site.Width, 1.2f, Length);
        var side = Speed < 0 ? -site.Side : site.Side;
        var belt = site.Object.AddSlab("Belt", Vector3.Forward * Length / 2, size);
        belt.AddModel("Drums", FloorArt.BeltEnds(site.Palette, size), Toybox.Plastic);
        belt.Add(new MeshRenderer(FloorArt.Belt(size, side), new Material
        {
            Color = site.Palette.Base,
            Pattern = SurfacePattern.Chevrons,
            PatternColor = site.Palette.Trim.WithAlpha(0.45f),
            Tiling = new Vector2(1 / Length, ChevronsPerMetre),
            Scroll = new Vector2(0, MathF.Abs(Speed) * ChevronsPerMetre),
        }));
        var drift = new SceneObject("Drift", belt) { Tag = Tags.Rotator };
        // A racer's body is 1.2 across, so the zone stops short of the neighbouring floors.
        drift.AddZone(Vector3.Up * 0.2f, new Vector3(size.X, 0.4f, MathF.Max(Length - 1, 1)));
        drift.Add(new Rotator { rotateType = ROTATE_TYPE.NONE, direction = side > 0 ? DIRECTION.RIGHT : DIRECTION.LEFT });
        drift.Add(new ObsMovingTube { mSpeedChar = MathF.Abs(Speed) });
        drift.AddHum(Sound(SFX.OBSTACLES_ROTATING_FLATFORM));
    }
}

/// <summary>Water about its origin, a little below the floor, for a gap. Whoever falls in is back at the checkpoint at once.</summary>
public sealed record FakeGroundObject : MapObject
{
    private const float Level = -1;
    private const float WadingDepth = 0.8f;

    public Vector2 Size { get; init; } = new(12, 8);

    public override void Build(MapSite site)
    {
        site.Object.AddModel("Water", FloorArt.Pool(Size), FloorArt.Water, Vector3.Up * Level).Object.AddHum(Sound("sfx_water"));
        site.Object.AddModel("Basin", FloorArt.Basin(site.Palette, Size), at: Vector3.Up * Level);
        site.Object.AddFakeGround(Vector3.Up * (Level - WadingDepth), Size);
    }
}

/// <summary>An unseen box on the floor, about its origin, that pushes bots the way it faces. Keep it away from the finish.</summary>
public sealed record PushZoneObject : MapObject
{
    public Vector3 Size { get; init; } = new(10, 3, 4);

    /// <summary>An impulse on 60 kg: 400 is running speed.</summary>
    public int Force { get; init; } = 400;

    /// <summary>Degrees above level.</summary>
    public float Pitch { get; init; }

    /// <summary>Steers bots towards its middle line.</summary>
    public bool Centers { get; init; }

    /// <summary>Throws bots five times as hard as they leave.</summary>
    public bool Throws { get; init; }

    /// <summary>On and off by turns, this many seconds each; always on unless given.</summary>
    public int? Period { get; init; }

    public override void Build(MapSite site)
    {
        var zone = site.Object.AddAt("Push zone", Vector3.Up * Size.Y / 2, Quaternion.Euler(-Pitch, 0, 0));
        zone.AddZone(Vector3.Zero, Size);
        var push = new supportive { forceValue = Force, centerPush = Centers, needSupportWhenExit = Throws, isAlways = Period is null };
        push.randomTiming = Period ?? push.randomTiming;
        zone.Add(push);
    }
}
