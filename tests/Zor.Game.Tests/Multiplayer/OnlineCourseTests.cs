/*
 * Races one client on a track built from a single sample obstacle and checks that what it draws
 * matches something the server had within its last frames. Poses records the drawn parts of
 * whichever world is current. The test queues the server's records, takes the client's at
 * intervals through In, and counts a miss for a name whose pose fits none of the queued ones by
 * Pose.IsLike.
 */
using static Zor.Testing.RoomRig;

namespace Zor.Game.Tests.Multiplayer;

/// <summary>Each kind of course object in an online race: what a client draws must be what the server had a moment before.</summary>
public sealed class OnlineCourseTests
{
    private const float Delay = 0.1f;
    /// <summary>
    /// The queue must reach back further than the link's delay, or it would hold only poses newer
    /// than the client can have received.
    /// </summary>
    private const int FramesRemembered = 25;
    private const int FramesPerLook = 10;

    public static TheoryData<string> Kinds => [.. ObstacleCourse.Samples.Keys];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AClientShowsWhatTheServerHad(string kind)
    {
        using var rig = new RoomRig("-map 4 -gs_waiting_time 1 -waiting_after_locked 0");
        var client = rig.Join(SEASON.QUIRB);
        rig.Network.Delay = Delay;
        foreach (var world in rig.Sim.Worlds) world.Scenes.Register("Map4", () => MapScenes.Build(ObstacleCourse.Map(kind)));
        new ScriptedRunner(rig.Sim, client).Start();
        rig.WaitForGo();

        var history = new Queue<Dictionary<string, Pose>>();
        var (looks, misses) = (0, new List<string>());
        for (var frame = 0; frame < 5000 && !LevelHandler.Instance!.IsMultiEndGame; frame++)
        {
            rig.Sim.Step();
            history.Enqueue(Poses());
            if (history.Count <= FramesRemembered) continue;
            history.Dequeue();
            // The queue is full from frame 25 on, so the first look falls on frame 30.
            if (frame % FramesPerLook != 0) continue;
            looks++;
            var shown = In(client, Poses);
            // The union also catches a part that one side draws and the other lacks. A missing
            // name reads as the default Pose, which is not shown.
            misses.AddRange(shown.Keys.Union(history.Peek().Keys)
                .Where(name => !history.Any(past => past.GetValueOrDefault(name).IsLike(shown.GetValueOrDefault(name)))));
        }
        // Something that snaps from place to place may be caught between two of the server's frames.
        Assert.DoesNotContain(misses.CountBy(name => name), thing => thing.Value > looks / 6);
        // Guards against a pass without evidence: the race must end before the 5000 frames run
        // out, after more than 20 looks.
        Assert.True(looks > 20 && LevelHandler.Instance!.IsMultiEndGame);
    }

    /// <summary>Everything of the course that is drawn, by a name that is the same on both sides.</summary>
    private static Dictionary<string, Pose> Poses() => LevelInfo.Instance!.Object.GetAllInChildren<MeshRenderer>(includeInactive: true)
        .Concat(
            World.Current.FindAll<ObstacleCannonBall>(includeInactive: true).SelectMany(
                ball => ball.Object.GetAllInChildren<MeshRenderer>(includeInactive: true)))
        .Distinct()
        .GroupBy(
            part => part.Object.GetInParents<ObstacleCannonBall>() is { } ball ? $"Ball {ball.NetworkObjectId}" : part.Object.ToString())
        .SelectMany(alike => alike.Select((part, index) => (Name: $"{alike.Key} {index}", Part: part)))
        .Where(each => each.Part.IsRunning)
        .ToDictionary(
            each => each.Name, each => new Pose(true, each.Part.Transform.Position, each.Part.Transform.Rotation, each.Part.Material));

    private readonly record struct Pose(bool IsShown, Vector3 Position, Quaternion Rotation, Material? Material)
    {
        /// <summary>
        /// A quaternion and its negative are the same turn, hence the absolute value; 0.995 allows
        /// about 11 degrees. Two hidden poses match wherever they are.
        /// </summary>
        public bool IsLike(Pose other) => IsShown && other.IsShown
            ? Vector3.Distance(Position, other.Position) < 0.4f && MathF.Abs(Quaternion.Dot(Rotation, other.Rotation)) > 0.995f
                && Material?.Color == other.Material?.Color
            : IsShown == other.IsShown;
    }
}
