/*
 * Checks what colliders report: contact and trigger events, layer filtering, spatial queries,
 * bounds and rays. The event cases attach Witness components, step the simulation and compare the
 * order of what was heard. The query cases call Physics or a collider directly, with distances
 * chosen to fall just inside or just outside a shape.
 */
namespace Zor.Engine.Tests.Physics;

public sealed class ContactTests : PhysicsFixture
{
    [Theory]
    [InlineData("teleport")]
    [InlineData("disable")]
    [InlineData("destroy")]
    public void BothSidesHearAContactBeginAndTheOneThatStaysHearsItEnd(string ending)
    {
        var floor = Floor().Object.Add<Witness>();
        var zone = Place(new BoxCollider { IsTrigger = true }, Vector3.Zero, "Zone").Object.Add<Witness>();
        var runner = Runner(new Vector3(0, 2, 0)).Object.Add<Witness>();
        Sim.Run(1);
        // The zone reaches up to 0.5 and the floor's top is at 0, so the falling runner enters the
        // zone first.
        Assert.Equal(["in Zone", "hit Floor"], runner.Heard);
        // Each side gets the normal that points towards itself: up for the runner, down for the
        // floor.
        Assert.Equal((Vector3.Up, Vector3.Down), (runner.Normal, floor.Normal));
        Assert.True(floor.Stays > 5 && zone.Stays > 5);

        if (ending == "teleport") runner.Transform.Position = new Vector3(0, 50, 0);
        if (ending == "disable") runner.Get<Collider>()!.Enabled = false;
        if (ending == "destroy") runner.Object.DestroyNow();
        Sim.Step();
        // The exit arrives within one step and still gives the runner's name, even when the runner
        // was destroyed.
        Assert.Equal(["hit Runner", "left Runner"], floor.Heard);
        Assert.Equal(["in Runner", "out Runner"], zone.Heard);
    }

    [Fact]
    public void TriggersFireForKinematicAndVeryFastBodiesButNotForScenery()
    {
        var sheet = new BoxCollider { IsTrigger = true, Size = new Vector3(20, 0.05f, 20) };
        var zone = Place(sheet, Vector3.Zero, "Zone").Object.Add<Witness>();
        // This box overlaps the zone but has no body, so it must cause no event.
        Place(new BoxCollider(), Vector3.Zero);
        var carried = Runner(new Vector3(5, -1, 0));
        carried.IsKinematic = true;
        carried.Object.Name = "Carried";
        // At 3 m a step the feet go from 0.5 to -2.5 and the head to -0.5, so the runner does not
        // touch the sheet at the end of any step. The crossing has to be found along the path.
        Runner(new Vector3(-5, 9.5f, 0)).Velocity = new Vector3(0, -150, 0);
        Sim.Step(10);
        Assert.Equal(["in Carried", "in Runner", "out Runner"], zone.Heard);
    }

    [Fact]
    public void LayersThatDoNotMeetPassThroughEachOther()
    {
        Floor().Object.Layer = 3;
        Physics.SetLayersMeet(3, 4, meet: false);
        var (ghost, solid) = (Runner(Vector3.Zero), Runner(new Vector3(3, 0, 0)));
        ghost.Object.Layer = 4;
        Sim.Run(1);
        // A second of free fall covers about 4.9 m, so the ghost is well below -3 while the runner
        // on the default layer stands.
        Assert.True(ghost.Transform.Position.Y < -3 && solid.Transform.Position.Y > -0.02f);
    }

    [Fact]
    public void QueriesChooseByLayerAndSeeTriggers()
    {
        var floor = Floor();
        var zone = Place(new SphereCollider { IsTrigger = true }, new Vector3(0, 3, 0));
        zone.Object.Layer = 5;
        var above = new Vector3(0, 500, 0);
        Assert.True(Physics.Raycast(above, Vector3.Down, out var hit, 1000, LayerMask.All));
        Assert.Same(zone, hit.Collider);
        Assert.Equal(3.5f, hit.Point.Y, 0.01f);
        Assert.True(Physics.Raycast(above, Vector3.Down, out hit, 1000, LayerMask.All, triggers: false));
        Assert.Equal(new RayHit(floor, Vector3.Zero, Vector3.Up, 500), hit);
        // The floor is exactly 500 m below the start, so a ray of 499 falls short, and the mask
        // leaves out the zone on layer 5.
        Assert.False(Physics.Raycast(above, Vector3.Down, out _, 499, LayerMask.Of(0)));

        // Both ends are 70 m from the slab, so only a test along the whole length finds it. The
        // next capsule passes 0.1 m beyond the slab's edge at x = 20.
        Assert.True(Physics.CheckCapsule(new Vector3(4, 70, 0), new Vector3(4, -70, 0), 0.1f, LayerMask.Of(0)));
        Assert.False(Physics.CheckCapsule(new Vector3(20.2f, 70, 0), new Vector3(20.2f, -70, 0), 0.1f, LayerMask.All));
        // The size is given as half extents. Turned by 45 degrees, the box reaches 0.71 below its
        // centre at 0.6 and cuts the floor; unturned, it ends 0.1 above it.
        Assert.True(Physics.CheckBox(new Vector3(0, 0.6f, 0), new Vector3(0.5f), Quaternion.Euler(0, 0, 45), LayerMask.All));
        Assert.False(Physics.CheckBox(new Vector3(0, 0.6f, 0), new Vector3(0.5f), Quaternion.Identity, LayerMask.All));
        var found = new List<Collider>();
        // The sphere spans heights from -0.3 to 2.7, which takes in the floor's top at 0 and the
        // zone's lowest point at 2.5.
        Physics.OverlapSphere(new Vector3(0, 1.2f, 0), 1.5f, LayerMask.All, found);
        Assert.Equal([floor, zone], found);

        zone.Transform.Position = new Vector3(9, 9, 9);
        // A step lets the queries take up the zone's new place.
        Sim.Step();
        Assert.True(Physics.CheckSphere(new Vector3(9, 9.9f, 9), 0.5f, LayerMask.Of(5)));
    }

    [Fact]
    public void ACollidersBoundsAndRayTestFollowItsTransform()
    {
        var log = Place(new CylinderCollider { Axis = ColliderAxis.Z, Height = 4, Radius = 1 }, new Vector3(10, 0, 0));
        log.Transform.LocalScale = new Vector3(1, 1, 2);
        log.Transform.Euler = new Vector3(0, 90, 0);
        // The length of 4 doubles along the cylinder's own Z before the turn lays it along the
        // world's X, which gives 8 by 2 by 2.
        Assert.Equal(0, Vector3.Distance(new Vector3(8, 2, 2), log.Bounds.Size), 0.01f);

        var ramp = Place(HullCollider.Wedge(new Vector3(2, 2, 2)), Vector3.Zero);
        ramp.Transform.LocalScale = new Vector3(1, 1, 4);
        Assert.True(ramp.Raycast(new Vector3(0, 30, 2), Vector3.Down, out var hit));
        // Scaled, the ramp rises 2 m over 8 m, from -1 at z = -4. At z = 2 that gives -1 + 2 * 6 /
        // 8 = 0.5, and a slope of 1 in 4 has the normal (0, 4, -1).
        Assert.Equal(0.5f, hit.Point.Y, 0.01f);
        Assert.Equal(0, Vector3.Angle(new Vector3(0, 4, -1), hit.Normal), 0.5f);
        Assert.False(ramp.Raycast(new Vector3(1.1f, 30, 2), Vector3.Down, out _));
    }
}
