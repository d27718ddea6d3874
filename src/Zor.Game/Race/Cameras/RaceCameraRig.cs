namespace Zor.Game.Race.Cameras;

/// <summary>Builds the cameras of a race from nothing but the line of its course.</summary>
public static class RaceCameraRig
{
    public const float IntroSeconds = 6;

    private const float FieldOfView = 68;
    private const float HandOverSeconds = 1.4f;
    private const int IntroStops = 9;

    // Measured from the racer's origin. The aim lies ahead, so that the racer stands low and the course fills the picture.
    private static readonly Vector3 FollowOffset = new(0, 11, -12.5f);
    private static readonly Vector3 FollowAim = new(0, 1, 4);
    private static readonly Vector3 FollowDamping = new(0.35f, 0.6f, 0.25f);

    // Looking further down leaves less of the course to draw.
    private static readonly Vector3 LowEndOffset = new(0, 13, -11);

    private static readonly Vector3 FlyOver = new(0, 16, -21);
    private const float FlyOverSway = 7;

    // The fly-over meets what hangs over the course from behind, as it rises from the bottom of the picture; so fast that it
    // must begin to climb well before.
    private const float FlyOverReach = 16;
    private const float FlyOverRamp = 24;
    private const float FlyOverRise = 12;

    /// <summary>
    /// The four car shots: from the front, each front corner and behind. The racer stands at (0, 0, -3) of their tracks. Square
    /// from the side, the next car in the row would fill the picture.
    /// </summary>
    private static readonly (Vector3 From, Vector3 To)[] CountdownShots =
    [
        (new(0.8f, 3.6f, 4.5f), new(-0.4f, 3, 2.6f)),
        (new(2.6f, 4.2f, 2.6f), new(4, 4.8f, 1.8f)),
        (new(-3.4f, 5, 2.2f), new(-5, 7.5f, 0.8f)),
        (new(0, 7, -10), new(0, 9.5f, -13.5f)),
    ];

    /// <param name="course">Points on the floor along the middle of the course, from the starting grid to the finish.</param>
    public static SceneObject Create(IReadOnlyList<Vector3> course)
    {
        var rig = new SceneObject("CameraSystem");
        var eye = new SceneObject("Main Camera", rig) { Tag = Tags.MainCamera };
        var camera = eye.Add(new Camera { FieldOfView = FieldOfView });
        eye.Add(new CameraBrain { DefaultBlend = HandOverSeconds });
        eye.Add<AudioListener>();
        eye.Transform.Position = course[0] + FlyOver;
        eye.Transform.LookAt(course[0]);
        rig.Add(new CameraSystem
        {
            mainCamera = camera,
            cutScene = Intro(rig, course),
            countDownCutScenes = [.. CountdownShots.Select(shot => CountdownShot(rig, course[0], shot.From, shot.To))],
            defaultCamera = Follower(rig, "Follow", FollowOffset, priority: 11),
            defaultCameraLowEnd = Follower(rig, "Follow low end", LowEndOffset, priority: 12),
        });
        return rig;
    }

    private static VirtualCamera Follower(SceneObject rig, string name, Vector3 offset, int priority)
    {
        var follower = new SceneObject(name, rig) { ActiveSelf = false };
        follower.Add<OverhangClearance>();
        return follower.Add(new VirtualCamera
        {
            Priority = priority,
            FieldOfView = FieldOfView,
            FollowOffset = offset,
            LookOffset = FollowAim,
            Damping = FollowDamping,
        });
    }

    /// <summary>Opens on the finish and flies back over the whole course, facing the way that it is run.</summary>
    private static TrackPoint Intro(SceneObject rig, IReadOnlyList<Vector3> course)
    {
        var shares = Enumerable.Range(0, IntroStops).Select(i => i / (IntroStops - 1f)).ToArray();
        var sights = Array.ConvertAll(shares, share => PointAlong(course, 1 - share));
        Vector3[] path =
            [.. sights.Zip(shares, (sight, share) => sight + FlyOver + Vector3.Right * FlyOverSway * MathF.Sin(share * MathF.Tau))];
        var aim = new SceneObject("Intro aim", rig).Transform;
        var track = new DollyTrack(path);
        var intro = Shot(rig, CAMERA_TYPE.CUTSCENE, track, IntroSeconds, Ease.InOutSine, position =>
        {
            aim.Position = Spline.At(sights, position);
            var nearness = Overhang.Nearness(Spline.At(path, position), Vector3.Forward, FlyOverReach, FlyOverRamp);
            track.Transform.Position = Vector3.Up * FlyOverRise * Maths.SmoothStep(0, 1, nearness);
        });
        intro.pathCams.cvCamera.LookOffset = new Vector3(0, 2, 6);
        intro.LookAt(aim);
        return intro;
    }

    private static TrackPoint CountdownShot(SceneObject rig, Vector3 start, Vector3 from, Vector3 to)
    {
        var track = new DollyTrack(from, to);
        var seconds = ActionPhraseManager.ReleaseDelay / (CountdownShots.Length + 1);
        var shot = Shot(rig, CAMERA_TYPE.COUNTDOWN_CUTSCENE, track, seconds, Ease.Linear);
        // It is moved on through the racer, so it must come from behind the whole grid.
        track.Transform.Position = start + Vector3.Back * 100;
        shot.pathCams.cvCamera.LookOffset = Vector3.Up * 2.1f;
        return shot;
    }

    private static TrackPoint Shot(SceneObject rig, CAMERA_TYPE id, DollyTrack track, float seconds, Ease ease, Action<float>? moved = null)
    {
        var holder = new SceneObject(Define.GetStringValue(id)!, rig) { new SceneObject("Track") { track, new PathContainer() } };
        var dolly = new SceneObject("Dolly", holder) { ActiveSelf = false };
        var camera = dolly.Add(new VirtualCamera { Track = track, FieldOfView = FieldOfView });
        var timeline = new Timeline().Animate(0, seconds, Ride, ease);
        var player = dolly.Add(new TimelinePlayer(timeline) { PlayOnEnable = true });
        return holder.Add(new TrackPoint(id, dolly.Add(new PathCamera(camera, track, player))));

        void Ride(float progress)
        {
            camera.PathPosition = progress * track.MaxPosition;
            moved?.Invoke(camera.PathPosition);
        }
    }

    /// <summary>The point that lies a share of the way along a line, by length.</summary>
    private static Vector3 PointAlong(IReadOnlyList<Vector3> line, float share)
    {
        var legs = line.Zip(line.Skip(1)).ToArray();
        var left = share * legs.Sum(leg => Vector3.Distance(leg.First, leg.Second));
        foreach (var (from, to) in legs)
        {
            var length = Vector3.Distance(from, to);
            if (left <= length) return Vector3.MoveTowards(from, to, left);
            left -= length;
        }
        return line[^1];
    }
}
