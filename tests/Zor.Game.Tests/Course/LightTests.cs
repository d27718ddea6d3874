/*
 * Runs a light section and a section of coloured paths in simulated time and checks their beat,
 * colours, traps and belt. The GateLight tests begin with StartLight, which places the section and
 * sets it going, then wait on its state with Sim.RunUntil and compare the seconds that returns
 * with the expected beat. Traps and platforms are paired by index, so lightTrap[i] belongs to
 * rotatorMaterials[i].
 */
using static Zor.Game.Course.Lights.LIGHT_COLOR;
using static Zor.Game.Course.Lights.LIGHT_STATE;

namespace Zor.Game.Tests.Course;

public sealed class LightTests : CourseFixture
{
    /// <summary>
    /// The section stands 30 m up, so a player who misses the platforms has room to fall and a
    /// lowered trap can be told by a height under 30.
    /// </summary>
    private static readonly Vector3 Above = new(0, 30, 0);

    [Fact]
    public void TheLightStopsOnEachColorInTurnAndTrapsComeDownOnTheOthers()
    {
        var light = StartLight();
        // One round takes 14 s: 3 until RANDOM, 3 until IsPaused holds, 3 until PAUSE, then 2.1 +
        // 2.9 = 5 s of standing still.
        foreach (var color in (LIGHT_COLOR[])[PINK, YELLOW, BLUE])
        {
            Assert.Equal(3, Sim.RunUntil(() => light.mState == RANDOM), 0.05f);
            Assert.Equal(4, light.speed);
            Assert.Equal(3, Sim.RunUntil(light.IsPaused), 0.05f);
            Assert.Equal(3, Sim.RunUntil(() => light.mState == PAUSE), 0.05f);
            Sim.Run(2.1f);
            Assert.Equal((color, 0, false), (light.currColor, light.speed, light.RollingBGCollider.Enabled));
            Assert.All(light.rotatorMaterials.Zip(light.lightTrap), pair =>
            {
                var (platform, trap, z) = (pair.First, pair.Second, pair.First.Transform.Position.Z);
                // A platform may stand up to 3 m outside either end of the section; the extra 0.01
                // absorbs rounding.
                Assert.InRange(z, light.StartPosZ - 3.01f, light.EndPosZ + 3.01f);
                // A trap shows only on a platform of another colour that lies strictly between the
                // two ends.
                Assert.Equal(platform.currColor != color && z > light.StartPosZ && z < light.EndPosZ, trap.Object.IsActive);
                if (trap.Object.IsActive) Assert.Equal(0, Vector3.Distance(platform.Transform.Position, trap.Transform.Position), 0.01f);
            });
            Assert.Equal(2.9f, Sim.RunUntil(() => light.mState == SWITCH_TO_RANDOM), 0.05f);
        }
    }

    [Fact]
    public void TheBeltCarriesAPlayerAndDropsOneWhoIsOnNoPlatformWhenItStops()
    {
        var light = StartLight();
        Sim.RunUntil(() => light.mState == RANDOM);
        Feet = Above + new Vector3(0, 0, 10);
        Sim.Run(1);
        // The belt runs at 4 m/s in RANDOM, so one second carries the player from Z 10 to 14.
        Assert.Equal(14, Feet.Z, 0.3f);

        Sim.RunUntil(() => light.mState == PAUSE);
        var platform = light.rotatorMaterials.First(each => light.IsInThisSection(each.Transform)).Transform.Position;
        // The player goes 3 m along from a platform's centre, on its side of the belt, where
        // nothing holds them once the belt has stopped.
        Feet = new Vector3(MathF.Sign(platform.X) * 5.8f, Above.Y, platform.Z + 3);
        Sim.RunUntil(() => Feet.Y < Above.Y - 3, limit: 2);
    }

    [Fact]
    public void AKaboomTakesItsPlatformForGood()
    {
        var light = StartLight();
        var trap = WaitForLoweredTrap(light, TRAP_TYPE.KABOOM);
        var platform = light.rotatorMaterials[light.lightTrap.ToList().IndexOf(trap)];
        Feet = trap.Transform.Position;

        Assert.Equal(1.55f, Sim.RunUntil(() => platform.IsExploded), 0.1f);
        // Thirty seconds span two more 14 s rounds, so a platform or trap that came back with a
        // later stop would be caught.
        Sim.Run(30);
        Assert.False(platform.Object.IsActive || trap.Object.IsActive);
    }

    [Fact]
    public void TwoKaboomsTakeTheirPlatformsOneAfterTheOther()
    {
        var light = StartLight();
        // Takes the first two Kabooms with the platforms at their indices, and throws if the
        // section holds fewer than two.
        var (first, second) = light.lightTrap.Index().Where(pair => pair.Item.boxType == TRAP_TYPE.KABOOM)
            .Select(pair => (Trap: pair.Item, Platform: light.rotatorMaterials[pair.Index])).ToArray() switch
        {
            [var one, var two, ..] => (one, two),
            var found => throw new InvalidOperationException($"{found.Length} Kabooms"),
        };
        Open(first.Trap);
        Sim.Run(0.3f);
        Open(second.Trap);

        // 0.3 s have already run since the first was opened, and 0.3 + 1.25 gives the same 1.55 s
        // fuse as for a Kaboom that is stepped on.
        Assert.Equal(1.25f, Sim.RunUntil(() => first.Platform.IsExploded), 0.1f);
        Assert.False(second.Platform.IsExploded);
        // On its own fuse the second would go 0.3 s after the first, but it goes a full second
        // after, so explosions close together are spaced out.
        Assert.Equal(1, Sim.RunUntil(() => second.Platform.IsExploded), 0.05f);

        static void Open(LightTrapHandler trap)
        {
            trap.Show();
            trap.SetTrigger();
        }
    }

    [Fact]
    public void AnOpenedTrapStaysDownUntilItsEffectIsOverAndCanGoOffAgain()
    {
        var light = StartLight();
        for (var round = 0; round < 2; round++)
        {
            var trap = WaitForLoweredTrap(light, TRAP_TYPE.FROST);
            Feet = trap.Transform.Position;
            Sim.RunUntil(() => Player.isSlowing, limit: 1);
            // The player leaves at once, so the 5 s that follow depend on the effect and not on
            // anyone standing there.
            Feet = Aside;
            Assert.Equal(5, Sim.RunUntil(() => !trap.Object.IsActive), 0.1f);
        }
    }

    [Fact]
    public void ColoredPathsSettleOnOnePathALaneAndTheWallOfTheThirdColor()
    {
        var section = Place<LightColoredManager>(new ColorPathsObject(), Above);
        var paths = section.lightPathsManager;
        foreach (var (left, right, walls) in (ReadOnlySpan<(LIGHT_COLOR, LIGHT_COLOR, LIGHT_COLOR)>)
            [(PINK, YELLOW, BLUE), (YELLOW, BLUE, PINK)])
        {
            Assert.Equal(3, Sim.RunUntil(() => section.mState == PAUSE), 0.05f);
            // The signal list holds the right lane first, hence the swapped order.
            Assert.Equal([right, left], section.customLightSwitchManger.customLightSwitchList.Select(signal => signal.currColor));
            // Paths and walls are checked as RANDOM returns, which shows that they last through
            // the 5 s stop.
            Assert.Equal(5, Sim.RunUntil(() => section.mState == RANDOM), 0.05f);
            Assert.All(paths.leftLightPaths, path => Assert.Equal(path.lightColor == left, path.pathContainer.IsActive));
            Assert.All(paths.rightLightPaths, path => Assert.Equal(path.lightColor == right, path.pathContainer.IsActive));
            Assert.Equal(walls, section.lightWallsManager.lightWalls.Single(wall => wall.wallsContainer.IsActive).lightColor);
        }
    }

    private GateLight StartLight()
    {
        var light = Place<GateLight>(new LightSectionObject(), Above);
        Sim.Step();
        light.InitializeAfterCutscene();
        return light;
    }

    private LightTrapHandler WaitForLoweredTrap(GateLight light, TRAP_TYPE kind)
    {
        // A stop need not lower a trap of the wanted kind, so the limit leaves time for about four
        // rounds.
        Sim.RunUntil(() => light.mState == PAUSE && light.lightTrap.Any(IsDown), limit: 60);
        return light.lightTrap.First(IsDown);

        bool IsDown(LightTrapHandler trap) => trap.boxType == kind && trap.Object.IsActive && trap.Transform.Position.Y < Above.Y;
    }
}
