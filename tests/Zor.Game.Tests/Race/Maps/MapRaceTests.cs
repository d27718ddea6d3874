using Xunit.Abstractions;

namespace Zor.Game.Tests.Race.Maps;

/// <summary>Whole races on the shipped maps. The groups are separate classes so that they run side by side.</summary>
public abstract class MapRaceTests(ITestOutputHelper output)
{
    private const float TimeLimit = 180;

    /// <summary>No bump throws a racer this far back in one frame: it has respawned.</summary>
    private const float SetBack = 8;

    private static readonly int Seeds = int.Parse(Environment.GetEnvironmentVariable("ZOR_SEEDS") ?? "3");

    /// <returns>The player's place in each race, 0 being first.</returns>
    protected List<int> Check(MAPSCENE map, SEASON season, int? seeds = null)
    {
        var places = new List<int>();
        for (var seed = 1; seed <= (seeds ?? Seeds); seed++)
        {
            using var sim = new Simulation();
            sim.NewWorld(seed);
            places.Add(Race(sim, SoloRace.Start(sim, map, season: season), seed, $"{map} seed {seed}"));
        }
        return places;
    }

    private int Race(Simulation sim, SoloRace race, int route, string label)
    {
        race.WaitForGo();
        var line = sim.World.FindTagged(Tags.Finish)!.Require<Collider>().Bounds.Min.Z;
        var racing = race.Director.genericCharacterList.ToDictionary(racer => racer, racer => racer.Transform.Position);
        var (finishes, falls) = (new List<(GenericCharacter Racer, float Seconds)>(), new List<string>());
        Assert.Equal(CourseMap.SpawnCount, racing.Count);
        // A solo race otherwise ends a few seconds after the player's finish, and a watching player's once the winning places
        // are taken: its finish presentation is held open here so that the last bots come in too.
        race.Director.UseLocal_FocusCameraToOtherCharacter = true;
        race.Director.finishVFXDuration = 2 * (int)TimeLimit;
        race.Runner.Route = route;
        race.Runner.Start();
        for (var seconds = 0f; racing.Count > 0 && seconds < TimeLimit; seconds += sim.FrameSeconds)
        {
            sim.Step();
            foreach (var (racer, before) in racing.ToArray())
            {
                var now = racing[racer] = racer.Transform.Position;
                if (before.Z - now.Z > SetBack) falls.Add($"{racer.Object.Tag[0]}{before.Z:0}");
                if (now.Z > line - 2 && racer.mState > PLAYER_STATE.SLIDE && racing.Remove(racer)) finishes.Add((racer, seconds));
            }
        }
        var place = finishes.FindIndex(finish => finish.Racer == race.Player);
        output.WriteLine($"{label}: {line:0} m, player {place + 1}. in {finishes.ElementAtOrDefault(place).Seconds:0} s, "
            + $"all in {finishes.FirstOrDefault().Seconds:0}-{finishes.LastOrDefault().Seconds:0} s, "
            + $"falls {string.Join(' ', falls.CountBy(fall => fall).Select(fall => $"{fall.Key}x{fall.Value}"))}");
        Assert.True(
            racing.Count == 0,
            $"{label}: " + string.Join("; ", racing.Select(left => $"{left.Key.Object.Tag} {left.Key.mState} at {left.Value:0.0}")));
        return place;
    }

    protected void Log(string line) => output.WriteLine(line);

    /// <summary>Plays on until the player has finished, and says where the racer stood if it never did.</summary>
    protected void Finish(Simulation sim, SoloRace race, string label)
    {
        var player = race.Player;
        for (var seconds = 0f; seconds <= TimeLimit; seconds += sim.FrameSeconds)
        {
            if (race.Director.soloFinishPos >= 0)
            {
                Log($"{label}: finished in {seconds:0} s");
                return;
            }
            sim.Step();
        }
        Assert.Fail($"{label}: the racer stood {player.mState} at {player.Transform.Position:0.0} for good");
    }

    /// <summary>Steering a perfect line and dodging nothing is sometimes enough to win, and sometimes not.</summary>
    public sealed class Fairness(ITestOutputHelper output) : MapRaceTests(output)
    {
        [Fact]
        public void APlayerWhoOnlySteersWinsSomeRacesAndLosesSome()
        {
            int[] places = [.. Define.LIST_MAP_YJ.Skip(1).SelectMany(map => Check(map, SEASON.KWY, seeds: 2))];
            Assert.Contains(0, places);
            Assert.Contains(places, place => place > 0);
        }
    }

    /// <summary>
    /// Every map asks for steering round its obstacles, but holds up for good no child who has not learnt it yet: one who
    /// only holds Up, after a moment's drift to a side at the start, reaches the finish.
    /// </summary>
    public sealed class HoldingUp(ITestOutputHelper output) : MapRaceTests(output)
    {
        private static readonly float[] Drifts = [0, -0.5f, 0.5f];

        public static TheoryData<MAPSCENE, float> Cases { get; } = MakeCases();

        [Theory]
        [MemberData(nameof(Cases))]
        public void AChildWhoOnlyHoldsUpStillFinishes(MAPSCENE map, float drift)
        {
            using var sim = new Simulation();
            var race = SoloRace.Start(sim, map, bots: false);
            race.WaitForGo();
            var (input, side) = (sim.World.Input, drift < 0 ? Key.Left : Key.Right);
            input.FeedKey(Key.Up, true);
            input.FeedKey(side, drift != 0);
            sim.Run(MathF.Abs(drift));
            input.FeedKey(side, false);

            Finish(sim, race, $"{map} drift {drift}");
        }

        private static TheoryData<MAPSCENE, float> MakeCases()
        {
            var cases = new TheoryData<MAPSCENE, float>();
            var maps = Enum.GetValues<MAPSCENE>().Where(map => map != MAPSCENE.COUNT).DistinctBy(map => Define.GetStringValue(map));
            foreach (var map in maps)
            {
                foreach (var drift in Drifts) cases.Add(map, drift);
            }
            return cases;
        }
    }

    /// <summary>
    /// Lamp Lane's colour sections ask a child to watch the lights and take the way that is there. One who holds Up and now
    /// and then steers a moment to a side, from a seeded random, falls there only a few times and finishes.
    /// </summary>
    public sealed class ColourSections(ITestOutputHelper output) : MapRaceTests(output)
    {
        private const MAPSCENE Map = MAPSCENE.MAP04;

        /// <summary>Each fall costs the run back from the checkpoint; a few still leave a race in the time a map aims for.</summary>
        private const int MostFalls = 3;

        /// <summary>Past a section's end, where its last deck narrows to the road.</summary>
        private const float RunOut = 6;

        public static TheoryData<int> Children { get; } = [.. Enumerable.Range(1, 8)];

        [Theory]
        [MemberData(nameof(Children))]
        public void AChildWhoSteersALittleFallsThereOnlyAFewTimes(int seed)
        {
            var sections = CourseMap.Load(ContentFolder.BesideProgram, Define.GetStringValue(Map)!).Pieces
                .Where(piece => piece.Spec.Objects.Any(item => item is LightSectionObject or ColorPathsObject))
                .Select(piece => (From: piece.At(0).Position.Z, To: piece.End.Position.Z + RunOut))
                .ToArray();
            using var sim = new Simulation();
            var race = SoloRace.Start(sim, Map, bots: false);
            race.WaitForGo();
            var child = new SteeringChild(sim.World.Input, seed);
            var (racer, falls) = (race.Player, new List<string>());
            var before = racer.Transform.Position;
            for (var seconds = 0f; race.Director.soloFinishPos < 0; seconds += sim.FrameSeconds)
            {
                Assert.True(seconds < TimeLimit, $"seed {seed}: not finished, at {racer.Transform.Position:0.0}");
                child.Act(seconds);
                sim.Step();
                var now = racer.Transform.Position;
                if (before.Z - now.Z > SetBack && sections.Any(section => before.Z > section.From && before.Z < section.To))
                    falls.Add($"{before.X:0.0} {before.Z:0} at {seconds:0} s");
                before = now;
            }
            Log($"seed {seed}: fell {falls.Count} times: {string.Join(", ", falls)}");
            Assert.True(falls.Count <= MostFalls, $"seed {seed}: fell {falls.Count} times: {string.Join(", ", falls)}");
        }

        /// <summary>Holds Up, and every one to four seconds steers left or right for a moment.</summary>
        private sealed class SteeringChild
        {
            private readonly Input input;
            private readonly Random random;
            private (Key Side, float Until, float Next) turn;

            public SteeringChild(Input input, int seed)
            {
                (this.input, random) = (input, new Random(seed));
                input.FeedKey(Key.Up, true);
            }

            public void Act(float seconds)
            {
                if (seconds >= turn.Next)
                {
                    var until = seconds + 0.15f + 0.35f * random.NextSingle();
                    turn = (random.Next(2) == 0 ? Key.Left : Key.Right, until, until + 1 + 3 * random.NextSingle());
                    input.FeedKey(turn.Side, true);
                }
                else if (seconds >= turn.Until) input.FeedKey(turn.Side, false);
            }
        }
    }

    public sealed class OnFoot(ITestOutputHelper output) : MapRaceTests(output)
    {
        public static TheoryData<MAPSCENE> Maps { get; } =
            [.. Define.LIST_MAP_QUIRB.Concat(Define.LIST_MAP_YJ).DistinctBy(map => Define.GetStringValue(map))];

        [Theory]
        [MemberData(nameof(Maps))]
        public void EveryBotAndAPlayerWhoOnlySteersFinish(MAPSCENE map) =>
            Check(map, Define.LIST_MAP_QUIRB.Contains(map) ? SEASON.QUIRB : SEASON.KWY);
    }

    public sealed class InCars(ITestOutputHelper output) : MapRaceTests(output)
    {
        public static TheoryData<MAPSCENE> Maps { get; } = [.. Define.LIST_MAP_QZ];

        [Theory]
        [MemberData(nameof(Maps))]
        public void EveryBotAndAPlayerWhoOnlySteersFinish(MAPSCENE map) => Check(map, SEASON.VORT_DASH);
    }
}
