/*
 * Checks the decorative and helper components of a course by adding each to a small scene and
 * reading back what it changed. The whistle and the test driver need simulated time to act, while
 * the mesh and material helpers have done their work as soon as they are added, so their tests
 * assert at once.
 */
namespace Zor.Game.Tests.Course;

public sealed class OrnamentTests : CourseFixture
{
    [Fact]
    public void AWhistleTootsTwiceASecondWhileItsSlideDrawsTheSleevesPatternAlong()
    {
        var sleeve = Place<AccordTube>(new WhistleObject());

        // The extra 0.02 s carries the clock just past the beat at one second, where rounding
        // could fall on either side.
        Sim.Run(1.02f);
        Assert.Equal(-1.5f, sleeve.Get<MeshRenderer>()!.UvOffset.X, 0.02f);
        Sim.Run(1);
        Assert.Equal(0, sleeve.Get<MeshRenderer>()!.UvOffset.X, 0.02f);
        Assert.Equal(4, Yard.TimesHeard("sfx_flute_puff"));
    }

    [Fact]
    public void CombinedModelsAreDrawnAsOneWhereTheyStood()
    {
        var disc = GenerateCircleMesh.GenerateMesh();
        var group = new SceneObject("Group") { Transform = { Position = Vector3.Forward * 7 } };
        group.AddModel("Left", disc, at: Vector3.Left * 3);
        group.AddModel("Right", disc, at: Vector3.Right * 3);

        group.Add<CombineMesh>();

        // One enabled renderer remains, so the two source models have been switched off in favour
        // of the combined one.
        var combined = Assert.Single(group.GetAllInChildren<MeshRenderer>(), model => model.Enabled).Mesh!;
        // The shared disc must keep its own vertices; merging into it would alter every model that
        // uses it.
        Assert.Equal(GenerateCircleMesh.CircleVertexCount, disc.Level(0).Vertices.Length);
        Assert.Equal(2 * GenerateCircleMesh.CircleIndexCount, combined.Level(0).Indices.Length);
        // Discs of radius 1 at -3 and 3 span -4 to 4. The group's own 7 m do not appear, so the
        // mesh is in the group's space.
        Assert.Equal((new Vector3(-4, 0, -1), new Vector3(4, 0, 1)), (combined.Bounds.Min, combined.Bounds.Max));
    }

    [Fact]
    public void AMaterialSettingColorsItsOwnModelAndNoOtherThatSharesTheMaterial()
    {
        var (shared, disc) = (new Material(), GenerateCircleMesh.GenerateMesh());
        var holder = new SceneObject("Holder");
        var own = holder.AddModel("Own", disc, shared);
        var other = new SceneObject("Other").AddModel("Other", disc, shared);

        holder.Add(new MaterialSetting { MaterialColor = Theme.Coral, MaterialColor2 = Theme.Mint });

        // The other model still shows the white of the shared material, so the colours went to a
        // copy that only the holder's model uses.
        Assert.Equal((Theme.Coral, Theme.Mint, Color.White), (own.Material.Color, own.Material.PatternColor, other.Material.Color));
    }

    [Fact]
    public void TheTestDriverPushesItsBodyTheWayOfTheKeys()
    {
        var body = new SceneObject("Driven") { new SphereCollider(), new RigidBody { Mass = 1, UseGravity = false }, new MCController() };
        body.Transform.Position = Vector3.Up * 5;

        Yard.Steer(Key.Right);
        Sim.Run(1);

        // With a mass of 1 and no gravity, a second of steering at 10 m/s² gives 10 m/s.
        Assert.Equal(10, body.Require<RigidBody>().Velocity.X, 0.5f);
    }
}
