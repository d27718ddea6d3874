/*
 * Puts trap boxes into a simulated course and checks how each kind treats racers within and beyond
 * its reach, and for how long. Most tests go through Touch, which builds a box of a chosen kind
 * and moves the player onto it; the test then moves Feet or steps Sim until an effect begins or
 * ends. Sim.RunUntil returns simulated seconds counted from its own call, so an expected time
 * leaves out whatever ran before it.
 */
namespace Zor.Game.Tests.Course;

public sealed class TrapTests : CourseFixture
{
    [Theory]
    [InlineData(4, true)]
    [InlineData(9, true)]
    [InlineData(9, false)]
    public void AGroupDrawsOnceAndHoldsOneKaboomAtMost(int slots, bool kaboom)
    {
        // Twelve groups give the draw room to differ, which the last assertion depends on.
        var groups = Enumerable.Range(0, 12).Select(_ => Place<TrapBoxesManager>(new TrapsObject { Slots = slots, Kaboom = kaboom }))
            .ToList();
        Sim.Step();

        Assert.All(groups, group =>
        {
            // The repeated call must add nothing: with nine slots, a second set of boxes would
            // make the count 18.
            group.CreateTrapBoxes();
            Assert.Equal(slots, group.Object.GetAllInChildren<BaseBox>(includeInactive: true).Count);
            Assert.Equal(kaboom ? 1 : 0, group.trapboxLst.Count(slot => slot.boxType == TRAP_TYPE.KABOOM));
        });
        Assert.True(groups.Select(group => group.trapboxLst[0].boxType).Distinct().Count() > 1);
    }

    [Fact]
    public void FrostSlowsFromHalfASecondOnLetsGoOutsideAndComesBackFiveSecondsAfterItsFive()
    {
        var slot = Touch(TRAP_TYPE.FROST);
        Assert.False(slot.box.ActiveSelf);
        Assert.Equal(0.54f, Sim.RunUntil(() => Player.isSlowing), 0.05f);
        Assert.Equal(1, Player.speed);

        Feet = Aside;
        Sim.Step(2);
        Assert.Equal(Player.orgSpeed, Player.speed);

        // The two waits follow one another: about five seconds to RELEASE, then about five more
        // until the box shows again.
        Assert.Equal(5, Sim.RunUntil(() => slot.trapBox!.boxStatus == BoxStatus.RELEASE), 0.1f);
        Assert.Equal(5, Sim.RunUntil(() => slot.box.ActiveSelf), 0.1f);
        Feet = Vector3.Zero;
        Sim.RunUntil(() => Player.isSlowing, limit: 1);
        Assert.Equal((2, 2), (Heard(SFX.DEBUFF_BOMB_HIT), Heard(SFX.DEBUFF_BOMB_SLOWMO)));
    }

    [Fact]
    public void AMagnetDrawsInWhoeverIsInReachAndHoldsThemToItsEnd()
    {
        var outside = AddPlayer(new Vector3(5, 0, 0));
        Touch(TRAP_TYPE.MAGNET);
        Feet = new Vector3(0, 0, 2.5f);
        Sim.Run(2);

        Assert.True(Player.isInMagnet && Feet.Length() < 0.3f);
        Assert.False(outside.isInMagnet);
        // Two seconds have already run, so 3.5 more puts the end roughly 5.5 seconds after the
        // touch.
        Assert.Equal(3.5f, Sim.RunUntil(() => !Player.isInMagnet), 0.15f);
    }

    [Fact]
    public void AMascotBoxChangesThoseInReachAsItOpensAndNoLatecomerForFiveSlowSeconds()
    {
        // The box reaches three metres, and a racer's body is 0.6 m round: so about 3.5 m from its middle to their feet.
        var (near, beyond, late) =
            (AddPlayer(new Vector3(3.3f, 0, 0)), AddPlayer(new Vector3(-3.7f, 0, 0)), AddPlayer(new Vector3(8, 0, 0)));
        Touch(TRAP_TYPE.MASCOT);
        // Brought within reach after the box has opened, so staying unchanged shows that reach is
        // judged at the opening.
        late.Transform.Position = new Vector3(0, 0, 2);
        Sim.Run(4.9f);
        Assert.Equal((true, true, false, false), (Player.isMascot, near.isMascot, beyond.isMascot, late.isMascot));
        Assert.Equal(4, Player.speed);

        Sim.Run(0.2f);
        Assert.False(Player.isMascot || near.isMascot);
        Assert.Equal(Player.orgSpeed, Player.speed);
    }

    [Fact]
    public void AKaboomThrowsRacersTakesTheTilesInReachAndNeverReturns()
    {
        var (near, far) = (Tile(2), Tile(8));
        var slot = Touch(TRAP_TYPE.KABOOM);

        Assert.Equal(0.52f, Sim.RunUntil(Player.IsRagdollPlaying), 0.05f);
        // Longer than the ten seconds or so a frost box needs to return, so a box still hidden
        // here is not merely late.
        Sim.Run(15);
        Assert.Equal((true, false, false), (near.IsDestroyed, far.IsDestroyed, Floor.IsDestroyed));
        Assert.False(slot.box.ActiveSelf);

        SceneObject Tile(float x)
        {
            var tile = Yard.Box(new Vector3(x, -0.5f, 0), Vector3.One, Layers.Ground).Object;
            tile.Tag = Tags.Tile;
            return tile;
        }
    }

    private TrapBoxHandler Touch(TRAP_TYPE kind)
    {
        // The kind is passed to CreateTrapBox directly, which keeps the random draw out of these
        // tests.
        var slot = Place<TrapBoxHandler>(new TrapsObject { Slots = 1, Distance = 0 });
        slot.CreateTrapBox((int)kind);
        Sim.Step(2);
        Feet = new Vector3(0, 0, -1);
        Sim.RunUntil(() => slot.trapBox!.WasTrigger, limit: 0.1f);
        return slot;
    }
}
