using System.Text.Json.Serialization;

namespace Zor.Game.Race.Maps;

/// <summary>
/// Something that a map file places on a piece of its course. Each kind is a record whose properties are its fields in the
/// file, and has a row in the table below.
/// </summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(CoinObject), "coin")]
[JsonDerivedType(typeof(BlockObject), "block")]
[JsonDerivedType(typeof(PropObject), "prop")]
[JsonDerivedType(typeof(BumperObject), "bumper")]
[JsonDerivedType(typeof(CushionObject), "cushion")]
[JsonDerivedType(typeof(SweeperObject), "sweeper")]
[JsonDerivedType(typeof(WindmillObject), "windmill")]
[JsonDerivedType(typeof(HammerObject), "hammer")]
[JsonDerivedType(typeof(SliderObject), "slider")]
[JsonDerivedType(typeof(PusherObject), "pusher")]
[JsonDerivedType(typeof(StomperObject), "stomper")]
[JsonDerivedType(typeof(GateObject), "gate")]
[JsonDerivedType(typeof(PopperObject), "popper")]
[JsonDerivedType(typeof(TurntableObject), "turntable")]
[JsonDerivedType(typeof(RollerObject), "roller")]
[JsonDerivedType(typeof(FakeGroundObject), "fakeGround")]
[JsonDerivedType(typeof(PushZoneObject), "pushZone")]
[JsonDerivedType(typeof(PadObject), "pad")]
[JsonDerivedType(typeof(PanObject), "pan")]
[JsonDerivedType(typeof(CannonObject), "cannon")]
[JsonDerivedType(typeof(BallChuteObject), "ballChute")]
[JsonDerivedType(typeof(BoostGateObject), "boostGate")]
[JsonDerivedType(typeof(TrapsObject), "traps")]
[JsonDerivedType(typeof(LightSectionObject), "lightSection")]
[JsonDerivedType(typeof(ColorPathsObject), "colorPaths")]
[JsonDerivedType(typeof(WhistleObject), "whistle")]
public abstract record MapObject
{
    /// <summary>Metres to the right of the piece's middle line, and along it from its start.</summary>
    public Vector2 At { get; init; }

    /// <summary>Metres above the floor.</summary>
    public float Up { get; init; }

    /// <summary>Degrees to the right of the way the course runs there.</summary>
    public float Yaw { get; init; }

    /// <summary>Repeats it, each copy one <see cref="Step"/> on from the last.</summary>
    public int Count { get; init; } = 1;

    public Vector2 Step { get; init; } = new(0, 3);

    /// <summary>Puts every second copy on the other side of the middle line, turned the other way.</summary>
    public bool Alternate { get; init; }

    /// <summary>Adds a mirror image of every copy on the other side of the middle line.</summary>
    public bool Mirror { get; init; }

    /// <summary>
    /// Adds the object's components and children to <see cref="MapSite.Object"/>. Nothing wakes before the whole map stands.
    /// </summary>
    public abstract void Build(MapSite site);
}
