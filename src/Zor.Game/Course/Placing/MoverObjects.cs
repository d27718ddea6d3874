/*
 * Builds five cyclic hazards: each Build hangs models and a knocking collider under site.Object,
 * then adds a motor component that moves or scales the collider's object. Seconds is one whole
 * cycle, and every motor's phase durations are shares of it that add up to 1, so changing Seconds
 * keeps the rhythm. Start position and travel are worked out as a pair, so a change to one has to
 * be matched in the other.
 */
using static Zor.Game.Course.Placing.CourseKit;

namespace Zor.Game.Course.Placing;

/// <summary>A block that slides to and fro across the course, centred on its origin.</summary>
public sealed record SliderObject : CyclingObject
{
    public override float Seconds { get; init; } = 4.4f;
    public Vector3 Size { get; init; } = new(3, 2.2f, 1.6f);

    /// <summary>How far it slides; from edge to edge unless given.</summary>
    public float? Distance { get; init; }

    public override void Build(MapSite site)
    {
        // On a 10 m floor the default block gets 6: its centre runs from -3 to 3 and its outer
        // faces stop at 4.5, half a metre short of each edge. The floor must be wider than Size.X
        // + 1 for this to stay positive.
        var distance = Distance ?? site.Width - Size.X - 1;
        site.Object.AddModel("Groove", HazardArt.Groove(distance + Size.X - 0.5f), Toybox.Marking);
        // Starts half the distance to one side because the motor carries it the full distance the
        // other way; both signs come from site.Side. The collider is raised by half its height,
        // which puts the block's origin at its foot.
        var block = site.Object.AddAt("Block", Vector3.Left * site.Side * distance / 2)
            .AddBumper(Knock(BOUNCING_TYPE.PIANO, 13), Vector3.Up * Size.Y / 2, Size);
        block.Add(new MeshRenderer(HazardArt.Block(Size), Toybox.Plastic));
        block.AddAt("Shadow", Vector3.Up * 0.5f).Add(new BlobShadow { Radii = new Vector2(Size.X, Size.Z) * 0.8f });
        block.Add(new MovableObs
        {
            vecDirection = block.Transform.Right * site.Side,
            distance = distance,
            firstOutHalfDuration = Seconds / 2,
            firstInHalfDuration = Seconds / 2,
            firstEaseType = Ease.InOutSine,
            secondEaseType = Ease.InOutSine,
            alwaysHit = true,
            startDelay = DelayAt(site),
            audioSource = block.Add<AudioSource>(),
            firstHalfClip = Sound(SFX.OBSTACLES_PIANO_SLIDERS_IN),
            secondHalfClip = Sound("sfx_slider_out"),
        });
    }
}

/// <summary>A boxing glove that punches in from beyond the right edge (the left when mirrored). Place it on the middle line.</summary>
public sealed record PusherObject : CyclingObject
{
    public override float Seconds { get; init; } = 3.6f;

    /// <summary>How far it punches; a little over half the floor unless given.</summary>
    public float? Distance { get; init; }

    public override void Build(MapSite site)
    {
        var height = HazardArt.GloveSize.Y / 2 + 0.1f;
        // Leaves the glove's face 0.4 m inside the floor's edge at rest, as the glove reaches one
        // full length in front of the mount. On a 10 m floor the face waits at 4.6, and the
        // default punch of 5.5 brings it to -0.9, just past the middle.
        var back = site.Width / 2 + HazardArt.GloveSize.X - 0.4f;
        // The half turn on the right makes the mount's own right point at the course from either
        // side, so the glove's offset and the motor's direction need no site.Side.
        var mount = site.Object.AddAt("Mount", new Vector3(back * site.Side, height, 0), Quaternion.Euler(0, site.Side > 0 ? 180 : 0, 0));
        mount.AddModel("Housing", HazardArt.Housing(site.Palette), Toybox.Plastic, Vector3.Left * HazardArt.HousingSize.X / 2);
        var glove = mount.AddAt("Glove", Vector3.Right * HazardArt.GloveSize.X / 2)
            .AddBumper(Knock(BOUNCING_TYPE.HYDRAULIC, 15), Vector3.Zero, HazardArt.GloveSize);
        glove.Add(new MeshRenderer(HazardArt.Glove, Toybox.Plastic));
        glove.Add(new BlobShadow(1.6f));
        mount.AddModel("Pleats", HazardArt.Pleats, Toybox.Plastic).Object.Add(new Bellows(glove.Transform));
        // The Out pair takes 0.26 of the cycle and the In pair 0.74: about 0.94 s and 2.66 s of
        // the default 3.6.
        glove.Add(new MovableHydraulic
        {
            vecDirection = mount.Transform.Right,
            distance = Distance ?? site.Width * 0.55f,
            firstOutHalfDuration = Seconds * 0.16f,
            secondOutHalfDuration = Seconds * 0.1f,
            firstInHalfDuration = Seconds * 0.3f,
            secondInHalfDuration = Seconds * 0.44f,
            firstEaseType = Ease.InOutQuad,
            secondEaseType = Ease.InOutSine,
            invertDoMove = true,
            isPlaySFXBeforeStartAnim = true,
            startDelay = DelayAt(site),
            audioSource = glove.Add<AudioSource>(),
            impactClip = Sound(SFX.TRAP_PINK_BOUNDCER_IDLE_JUMP),
            foldClip = Sound(SFX.OBSTACLES_PIANO_SLAMMER_OUT),
        });
    }
}

/// <summary>A block that hovers over a marked patch and slams down on it. Whoever it catches is put clear, in front or behind.</summary>
public sealed record StomperObject : CyclingObject
{
    /// <summary>
    /// Both the height at which the block waits and the distance it falls, so its underside ends
    /// level with the target.
    /// </summary>
    private const float HoverHeight = 3.8f;

    public override float Seconds { get; init; } = 3.6f;
    public Vector3 Size { get; init; } = new(3.4f, 2, 2.4f);

    public override void Build(MapSite site)
    {
        site.Object.AddModel("Target", HazardArt.Target(Size), Toybox.Marking);
        var block = site.Object.AddAt("Block", Vector3.Up * HoverHeight)
            .AddBumper(Knock(BOUNCING_TYPE.BIG_GATE, 10), Vector3.Up * Size.Y / 2, Size);
        block.Add(new MeshRenderer(HazardArt.Block(Size), Toybox.Plastic));
        block.AddAt("Shadow", Vector3.Up * 0.5f).Add(new BlobShadow { Radii = new Vector2(Size.X, Size.Z) * 0.75f });
        block.Add(new MovableHydraulic
        {
            vecDirection = Vector3.Down,
            distance = HoverHeight,
            firstOutHalfDuration = Seconds * 0.12f,
            secondOutHalfDuration = Seconds * 0.2f,
            firstInHalfDuration = Seconds * 0.23f,
            secondInHalfDuration = Seconds * 0.45f,
            firstEaseType = Ease.InCubic,
            secondEaseType = Ease.OutSine,
            invertDoMove = true,
            startDelay = DelayAt(site),
            audioSource = block.Add<AudioSource>(),
            impactClip = Sound(SFX.OBSTACLES_PIANO_SLAMMER_IN),
            foldClip = Sound(SFX.OBSTACLES_PIANO_SLAMMER_OUT),
        });
    }
}

/// <summary>Two doors that slide shut across the whole floor for a moment. The course must run along world +z here.</summary>
public sealed record GateObject : CyclingObject
{
    private const float Height = 2.8f;
    private const float Depth = 0.9f;

    /// <summary>How much of each door stays over the floor while it is open.</summary>
    private const float Overhang = 1;

    public override float Seconds { get; init; } = 5;

    public override void Build(MapSite site)
    {
        // Each door covers half the floor. On a 10 m floor it is 5 wide, waits with its inner edge
        // 4 m from the middle and slides those 4 m, so the two edges meet at 0.
        var size = new Vector3(site.Width / 2, Height, Depth);
        site.Object.AddModel("Posts", HazardArt.Gantry(site.Palette, size.X + 0.2f, Height + 0.8f), Toybox.Plastic, Vector3.Back * Depth);
        site.Object.AddModel("Groove", HazardArt.Groove(site.Width), Toybox.Marking);
        var leaf = HazardArt.Door(size);
        foreach (var side in (int[])[-1, 1])
        {
            // The door's origin is its inner edge, with the collider offset outwards by half a
            // door; that is why start position and travel are the same number.
            var door = site.Object.AddAt("Door", Vector3.Right * side * (size.X - Overhang))
                .AddBumper(Knock(BOUNCING_TYPE.BIG_GATE, 9), new Vector3(side * size.X / 2, Height / 2, 0), size);
            // Turns only the leaf, to mirror the shared model. The door itself stays unturned,
            // since the motor's direction is taken from its right.
            door.AddModel("Leaf", leaf, Toybox.Plastic).Transform.LocalEuler = new Vector3(0, side > 0 ? 180 : 0, 0);
            // The doors move in step, so one audio source serves both and the left door gets null.
            door.Add(Motor(site, door.Transform.Right * -side, size.X - Overhang, side > 0 ? door.Add<AudioSource>() : null));
        }
    }

    private MovableHydraulic Motor(MapSite site, Vector3 direction, float distance, AudioSource? source) => new()
    {
        vecDirection = direction,
        distance = distance,
        firstOutHalfDuration = Seconds * 0.2f,
        secondOutHalfDuration = Seconds * 0.15f,
        firstInHalfDuration = Seconds * 0.15f,
        secondInHalfDuration = Seconds * 0.5f,
        firstEaseType = Ease.InQuad,
        secondEaseType = Ease.OutQuad,
        invertDoMove = true,
        startDelay = DelayAt(site),
        audioSource = source,
        impactClip = Sound(SFX.OBSTACLES_PIANO_SLAMMER_IN),
        foldClip = Sound(SFX.OBSTACLES_PIANO_SLAMMER_OUT),
    };
}

/// <summary>A jelly, two metres across, that pops out of a hole in the floor and ducks back.</summary>
public sealed record PopperObject : CyclingObject
{
    /// <summary>
    /// Ducked, the jelly's top lies at a tenth of PopperHeight minus this, which is below the floor
    /// while that height is under 3.5 m.
    /// </summary>
    private const float Sunk = 0.35f;
    private const float DuckedScale = 0.1f;

    public override float Seconds { get; init; } = 3;

    public override void Build(MapSite site)
    {
        const float Height = HazardArt.PopperHeight;
        site.Object.AddModel("Hole", HazardArt.PopperHole, Toybox.Plastic);
        // The collider's foot is at the origin, so a change of Y scale moves the top alone. The
        // margin widens the radius and leaves the height as it is.
        var jelly = site.Object.AddAt("Jelly", Vector3.Down * Sunk).AddBumper(Knock(BOUNCING_TYPE.STUNNING, 12), margin =>
            new CylinderCollider { Center = Vector3.Up * Height / 2, Radius = 0.95f + margin, Height = Height });
        // Has to match firstInHalfscaleValue, so that the first cycle begins at the size to which
        // the jelly returns.
        jelly.Transform.LocalScale = Vector3.One with { Y = DuckedScale };
        jelly.Add(new MeshRenderer(HazardArt.Popper, Toybox.Plastic));
        jelly.Add(new ScaleObs
        {
            firstOutHalfscaleValue = 1,
            firstInHalfscaleValue = DuckedScale,
            firstOutHalfDuration = Seconds / 2,
            firstInHalfDuration = Seconds / 2,
            firstEaseType = Ease.InOutExpo,
            secondEaseType = Ease.InOutExpo,
            startDelay = DelayAt(site),
            audioSource = jelly.Add<AudioSource>(),
            impactClip = Sound(SFX.TRAP_PINK_BOUNDCER_IDLE_JUMP),
        });
    }
}
