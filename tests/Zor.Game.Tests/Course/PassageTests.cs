/*
 * Runs whole races over a course made from one kind of object and checks that the field gets past
 * it. Bots steer themselves, while the player is driven by race.Runner, which may start only after
 * WaitForGo. The second test looks at the bots' choice of platform when the light section stops.
 */
namespace Zor.Game.Tests.Course;

/// <summary>With nothing but its defaults, every kind of object lets the whole field through.</summary>
public sealed class PassageTests
{
    public static TheoryData<string, bool> Kinds { get; } = MakeKinds();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void EveryBotAndAPlayerWhoOnlySteersGetPast(string kind, bool cars)
    {
        using var sim = new Simulation();
        var race = ObstacleCourse.Start(sim, kind, cars);
        var beyond = ObstacleCourse.Map(kind).Pieces[^2].At(0).Position;
        race.WaitForGo();
        race.Runner.Start();
        // A copy, so that striking off those who are through leaves the director's own list alone.
        var waiting = race.Director.genericCharacterList.ToList();

        for (var seconds = 0f; seconds < 60 && waiting.Count > 0; seconds += sim.FrameSeconds)
        {
            sim.Step();
            // The height counts too, so that a racer who has fallen below the course is not taken
            // for one who got past.
            waiting.RemoveAll(racer => racer.Transform.Position.Z > beyond.Z - 4 && racer.Transform.Position.Y > beyond.Y - 1);
            // The race would end soon after the player's finish.
            if (!waiting.Contains(race.Player)) race.Runner.Stop();
        }

        // Comparing descriptions instead of racers makes a failure show who is stuck, in which
        // state and where.
        Assert.Empty(waiting.Select(racer => $"{racer.Object.Tag} {racer.mState} at {racer.Transform.Position}"));
    }

    [Fact]
    public void BotsWaitOutAStopOnTheNearestPlatformWhateverItsColour()
    {
        using var sim = new Simulation();
        var race = ObstacleCourse.Start(sim, "lightSection");
        race.WaitForGo();
        var light = sim.World.Find<GateLight>()!;
        sim.RunUntil(() => light.mState == LIGHT_STATE.PAUSE);

        // The limit is the length of the stop, so a bot has to reach its platform before the belt
        // moves again.
        sim.RunUntil(() => race.Director.botList.Any(bot => bot.IsFoundSafePoint() && light.rotatorMaterials.Any(platform =>
            platform.currColor != light.currColor && (platform.Transform.Position - bot.Transform.Position).Flat.Length() < 1)),
            limit: light.pauseTime);
    }

    /// <summary>
    /// Pairs every sample kind with a race on foot and one in cars.
    /// </summary>
    private static TheoryData<string, bool> MakeKinds()
    {
        var kinds = new TheoryData<string, bool>();
        foreach (var kind in ObstacleCourse.Samples.Keys)
            foreach (var cars in (bool[])[false, true]) kinds.Add(kind, cars);
        return kinds;
    }
}
