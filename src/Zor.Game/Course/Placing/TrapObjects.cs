/*
 * Builds a boost gate and a row of sliding trap boxes out of scene objects and hands the play to
 * components. The gate's zone, curtain, showers and sounds go to one ObstacleBoostGate.
 * TrapsObject makes a handler for each slot and gives the list to a single TrapBoxesManager, which
 * draws what the boxes hold; the only say this code has in the draw is whether a Kaboom is
 * allowed.
 */
using static Zor.Game.Course.Placing.CourseKit;

namespace Zor.Game.Course.Placing;

/// <summary>A mint arch, 3.7 wide, that gives the first racer through it a boost.</summary>
public sealed record BoostGateObject : MapObject
{
    /// <summary>
    /// Runs parallel to Showers: the slow clip and the snowflakes are both second, the shield clip
    /// and the bubbles both fourth. Reorder or extend the two together.
    /// </summary>
    private static readonly string[] Clips = ["sfx_boost_speed", "sfx_boost_slow", "sfx_boost_blast", "sfx_boost_shield"];

    private static readonly ParticleEffect[] Showers =
    [
        CourseEffects.Stars,
        CourseEffects.Stars with { Shape = SpriteShape.Snowflake, Colors = [Color.White, Toybox.Ice] },
        CourseEffects.Stars with { Shape = SpriteShape.Sparkle, Colors = [Theme.Tangerine, Theme.Sun] },
        CourseEffects.Stars with { Shape = SpriteShape.Bubble, Colors = [Color.White, Theme.Mint], Gravity = 0 },
    ];

    public BOOST_TYPE Boost { get; init; } = BOOST_TYPE.RANDOM;

    public override void Build(MapSite site)
    {
        var gate = new SceneObject("Boost gate", site.Object);
        gate.AddZone(Vector3.Up * 1.8f, new Vector3(2 * BoostArt.GateRadius - 0.8f, 3.6f, 0.6f));
        site.Object.AddModel("Arch", BoostArt.Arch, Toybox.Plastic);
        var prize = site.Object.AddModel("Curtain", BoostArt.Curtain, BoostArt.Film).Object;
        // The sign is a child of the curtain, so moving or hiding the curtain takes the sign with
        // it.
        var sign = prize.AddModel("Sign", BoostArt.Sign(Boost), Toybox.Plastic, Vector3.Up * 2).Object;
        sign.Add(new Pendulum { limit = 14, randomStart = true });
        gate.Add(new ObstacleBoostGate
        {
            boostType = Boost,
            boostObj = prize.Transform,
            vfxCollectList = [.. Showers.Select(shower => site.Object.AddIdleEffect(shower, Vector3.Up * 2))],
            audioClipList = [.. Clips.Select(Sound)],
            audioSource = gate.Add<AudioSource>(),
            audioSource2D = gate.Add(new AudioSource { Flat = true }),
        });
    }
}

/// <summary>
/// Trap boxes that slide across the floor, one behind the other from the origin. A Kaboom takes the breakable tiles near it.
/// </summary>
public sealed record TrapsObject : CyclingObject
{
    public override float Seconds { get; init; } = 5;
    public int Slots { get; init; } = 4;
    public float Spacing { get; init; } = 5;

    /// <summary>How far each slides; from edge to edge unless given.</summary>
    public float? Distance { get; init; }

    /// <summary>Whether one of them may be a Kaboom.</summary>
    public bool Kaboom { get; init; } = true;

    public override void Build(MapSite site) => site.Object.Add(new TrapBoxesManager
    {
        ignoredKaboom = !Kaboom,
        trapboxLst = [.. Enumerable.Range(0, Slots).Select(index => AddSlot(site, index))],
    });

    private TrapBoxHandler AddSlot(MapSite site, int index)
    {
        // Neighbours start on opposite sides. A 10 m floor gives 7, so unmirrored box 0 runs from
        // -3.5 to 3.5 and box 1 the other way.
        var (distance, side) = (Distance ?? site.Width - 3, index % 2 == 0 ? site.Side : -site.Side);
        var slot = site.Object.AddAt($"Trap {index}", Vector3.Forward * index * Spacing);
        var holder = slot.AddAt("Box", Vector3.Left * side * distance / 2);
        holder.AddZone(Vector3.Up * TrapArt.BoxSize / 2, new Vector3(TrapArt.BoxSize));
        CourseTemplates.AddClosedBox(holder);
        // In the start delay, index / 2 is a whole-number division, so boxes start in pairs: at 5
        // s a cycle, 0 and 1 get no extra delay, 2 and 3 get 1.25 s.
        holder.Add(new MovableObs
        {
            vecDirection = slot.Transform.Right * side,
            distance = distance,
            firstOutHalfDuration = Seconds / 2,
            firstInHalfDuration = Seconds / 2,
            firstEaseType = Ease.InOutSine,
            secondEaseType = Ease.InOutSine,
            startDelay = DelayAt(site) + index / 2 * Seconds / 4,
        });
        // A sibling of the moving box, not its child: TrapBoxHandler copies the box's local
        // position to it, which fits only while both have the same parent.
        var anchor = new SceneObject("Anchor", slot);
        return slot.Add(new TrapBoxHandler { trapBoxList = CourseTemplates.TrapBoxes, box = holder, activeBoxDummy = anchor });
    }
}
