/*
 * Builds obstacles that knock racers about: posts, rails, sweeping arms, windmills and mallets.
 * Each record holds the settings, and its Build hangs models, solids and movers under the site's
 * object. Where a part moves, its model and solids sit on or under the object that carries the
 * Rotator or SwingObs, so they turn as one. The site's Side sets the sense of a motion or push,
 * and its Index shifts the phase of the turning wheels so that neighbours differ.
 */
using static Zor.Game.Course.Placing.CourseKit;

namespace Zor.Game.Course.Placing;

/// <summary>A round post that bounces racers off, two metres high.</summary>
public sealed record BumperObject : MapObject
{
    /// <summary>
    /// Sizes the solid only. The model is never scaled in height, so its mesh has to match.
    /// </summary>
    private const float Height = 2;

    public float Radius { get; init; } = 1;
    public float Force { get; init; } = 15;

    public override void Build(MapSite site)
    {
        // The margin widens the solid but doesn't raise it; the centre at half the height stands
        // it on the floor.
        var post = site.Object.AddAt("Bumper", Vector3.Zero).AddBumper(Knock(BOUNCING_TYPE.STUNNING, Force), margin =>
            new CylinderCollider { Center = Vector3.Up * Height / 2, Radius = Radius + margin, Height = Height });
        post.Layer = Layers.Wall;
        var model = site.Object.AddModel("Model", HazardArt.Bumper, Toybox.Plastic).Transform;
        model.LocalScale = new Vector3(Radius, 1, Radius);
        // Sits on the post because collisions are reported where the solid is, but punches the
        // separate model, so the solid keeps its shape.
        post.Add(new Jiggle(model));
    }
}

/// <summary>A padded rail along the course from its origin, which bounces players back towards the middle. Put it at an edge.</summary>
public sealed record CushionObject : MapObject
{
    public float Length { get; init; } = 8;

    public override void Build(MapSite site)
    {
        var rail = new SceneObject("Cushion", site.Object) { Layer = Layers.Wall, Tag = Tags.Bouncer };
        // Centred half a length ahead, so the rail runs from z = 0 to z = Length.
        rail.Add(new BoxCollider { Center = new Vector3(0, 0.8f, Length / 2), Size = new Vector3(1.1f, 1.6f, Length) });
        // The direction follows the sign of At.X: with Side 1, an x of -4 gives minus right, and 0
        // counts as right. It is worked out once here, so a rail turned later would keep the old
        // one.
        rail.Add(new BounceTemp { hitDir = rail.Transform.Right * site.Side * (At.X < 0 ? -1 : 1), stunTime = 0.25f });
        rail.Add(new MeshRenderer(HazardArt.Bolster(Length), Toybox.Plastic));
    }
}

/// <summary>Padded arms that sweep round a post at knee height.</summary>
public sealed record SweeperObject : MapObject
{
    public float Radius { get; init; } = 4.5f;
    /// <summary>
    /// Divides the full turn, so it must be at least 1.
    /// </summary>
    public int Arms { get; init; } = 2;

    /// <summary>Degrees a second, clockwise from above.</summary>
    public float Speed { get; init; } = 48;

    /// <summary>
    /// A share of the gap between two arms: with two arms 0.5 is 90 degrees, and 1 looks the same
    /// as 0.
    /// </summary>
    public float Phase { get; init; }

    /// <summary>Whether a hit sends a racer tumbling instead of just back.</summary>
    public bool Topples { get; init; }

    public override void Build(MapSite site)
    {
        site.Object.AddModel("Hub", HazardArt.Hub(site.Palette), Toybox.Plastic);
        site.Object.AddModel("Reach", HazardArt.SweptRing(Radius), Toybox.Marking);
        // The hub's solid goes on the site's object, not on the wheel, and so stands still.
        site.Object.AddPostWall(Vector3.Zero, 2, HazardArt.HubRadius);
        // Each step of Index adds 0.37 of a gap, which is 66.6 degrees with two arms.
        var wheel = site.Object.AddAt("Arms", Vector3.Zero, Quaternion.Euler(0, (Phase + site.Index * 0.37f) * 360 / Arms * site.Side, 0));
        wheel.Add(new Rotator { speed = Speed * site.Side, rotateType = ROTATE_TYPE.AXIS_Y });
        wheel.Add(new MeshRenderer(HazardArt.Arms(Arms, Radius), Toybox.Plastic));
        for (var i = 0; i < Arms; i++) AddArm(wheel.AddAt("Arm", Vector3.Zero, Quaternion.Euler(0, 360f * i / Arms, 0)));
    }

    // The solid is a tall box, so that it knocks racers sideways and never scoops them up.
    private void AddArm(SceneObject arm)
    {
        // Spans from the hub's edge to Radius, and from the floor to the top of the arm.
        var size = new Vector3(Radius - HazardArt.HubRadius, HazardArt.ArmHeight + HazardArt.ArmRadius, 2 * HazardArt.ArmRadius);
        var middle = new Vector3(HazardArt.HubRadius + size.X / 2, size.Y / 2, 0);
        arm.AddBumper(Knock(BOUNCING_TYPE.ROTATOR, 12, Topples), middle, size);
        arm.AddAt("Shadow", middle).Add(new BlobShadow { Radii = new Vector2(size.X / 2 + 0.4f, 0.7f) });
    }
}

/// <summary>
/// An upright wheel of padded sails across the course, on a gantry 1.5 wider than the wheel. Racers pass between the sails.
/// </summary>
public sealed record WindmillObject : MapObject
{
    private const float LowestHub = 3.3f;
    private const float Dip = 0.5f;

    public float Radius { get; init; } = 3.9f;
    public int Arms { get; init; } = 3;
    public float Speed { get; init; } = 45;
    public float Phase { get; init; }

    public override void Build(MapSite site)
    {
        // The default radius of 3.9 puts the hub at 3.4, so the sails dip 0.5 below the floor,
        // along the groove. Under a radius of 3.8 the hub stays at 3.3, and with 3 the tips pass
        // 0.3 above the floor.
        var (hub, halfSpan) = (MathF.Max(Radius - Dip, LowestHub), Radius + 0.75f);
        var gantry = site.Object.AddModel("Gantry", HazardArt.Gantry(site.Palette, halfSpan, hub + 0.3f, hub), Toybox.Plastic,
            Vector3.Forward * 0.8f);
        // Added under the gantry so that the posts' solids share its 0.8 shift forward, clear of
        // the wheel.
        foreach (var side in (int[])[-1, 1]) gantry.Object.AddPostWall(Vector3.Right * halfSpan * side, hub, 0.4f);
        site.Object.AddModel("Groove", HazardArt.Groove(2 * Radius), Toybox.Marking);
        var wheel = site.Object.AddAt("Sails", Vector3.Up * hub, Quaternion.Euler(0, 0, (Phase + site.Index * 0.37f) * 360 / Arms));
        wheel.Add(new Rotator { speed = Speed * site.Side, rotateType = ROTATE_TYPE.AXIS_Z });
        wheel.Add(new MeshRenderer(HazardArt.Sails(Arms, Radius), Toybox.Plastic));
        wheel.AddHum(Sound(SFX.OBSTACLES_ROTATING_FLATFORM));
        for (var i = 0; i < Arms; i++)
        {
            var turn = Quaternion.Euler(0, 0, 360f * i / Arms);
            // The solid's middle lies half a radius out along the turned x axis: the second of
            // three default sails, at 120 degrees, is centred near (-0.98, 1.69).
            wheel.AddAt("Sail", turn * Vector3.Right * Radius / 2, turn).AddBumper(Knock(BOUNCING_TYPE.ROTATOR, 14), margin =>
                new CapsuleCollider { Axis = ColliderAxis.X, Radius = 0.5f + margin, Height = Radius + 2 * margin });
        }
    }
}

/// <summary>A mallet that swings across the whole floor from a cloud, and sends racers tumbling.</summary>
public sealed record HammerObject : CyclingObject
{
    private const float HandleLength = 10;
    private const float Clearance = 0.25f;

    public override float Seconds { get; init; } = 3.6f;

    public override void Build(MapSite site)
    {
        // At the bottom of the swing the mallet clears the floor by Clearance.
        var pivot = Vector3.Up * (HandleLength + HazardArt.MalletRadius + Clearance);
        // The angle at which the head is half the width to the side: a width of 12 gives
        // asin(0.6), about 37 degrees. The cap of 0.9 holds it to about 64 degrees from a width of
        // 18 on, and keeps the asin from becoming NaN.
        var limit = MathF.Asin(MathF.Min(site.Width / 2 / HandleLength, 0.9f)) * Maths.RadiansToDegrees * site.Side;
        site.Object.AddModel("Cloud", HazardArt.Cloud, at: pivot);
        site.Object.AddModel("Groove", HazardArt.Groove(site.Width - 1), Toybox.Marking);
        // Starts at the angle from which SwingObs sets out, so the handle doesn't jump when its
        // delay is over.
        var handle = site.Object.AddAt("Handle", pivot, Quaternion.Euler(0, 0, limit));
        handle.Add(new MeshRenderer(HazardArt.Mallet(HandleLength), Toybox.Plastic));
        var head = handle.AddAt("Head", Vector3.Down * HandleLength);
        // The cylinder lies along x, the way the mallet swings, so its flat ends strike.
        head.AddBumper(Knock(BOUNCING_TYPE.ROTATOR, 16, topples: true), margin => new CylinderCollider
        {
            Axis = ColliderAxis.X,
            Radius = HazardArt.MalletRadius + margin,
            Height = HazardArt.MalletLength + 2 * margin,
        });
        head.Add(new BlobShadow { Radii = new Vector2(2, 1.6f) });
        handle.Add(new SwingObs
        {
            limit = limit,
            halfDuration = Seconds / 2,
            startDelay = DelayAt(site),
            audioSource = head.Add<AudioSource>(),
            swingClip = Sound("sfx_slider_out"),
        });
    }
}
