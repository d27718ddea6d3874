namespace Zor.Testing;

/// <summary>
/// Runs a race as a child does, with nothing but a finger on the on-screen stick: it follows the course round walls and holes,
/// and dodges nothing. It works in solo and online races alike.
/// </summary>
public sealed class ScriptedRunner(Simulation sim, World? world = null)
{
    private const float FullTilt = 200;
    private const int SearchBudget = 4000;
    private const int FramesPerPlan = 5;
    private const float StageReach = 1.5f;
    private const float CornerReach = 0.7f;

    /// <summary>Seconds without progress after which it stops looking for a way and runs straight on.</summary>
    private const float Patience = 4;

    private readonly World world = world ?? World.Current;
    private readonly List<Vector3> corners = [];
    private List<Vector3> stages = [];
    private bool isHolding;
    private Vector3 lastPlace;
    private float stuckFor;

    /// <summary>Which of the map's routes it takes.</summary>
    public int Route { get; set; }

    /// <summary>When set, the direction in the world that it runs in, whatever the course does.</summary>
    public Vector3? Heading { get; set; }

    private Vector2 Grip => world.Screen.Size * new Vector2(0.5f, 0.82f);

    /// <summary>Steers in every frame from now on, whenever a race is on.</summary>
    public void Start()
    {
        sim.Stepped -= Steer;
        sim.Stepped += Steer;
    }

    /// <summary>Lifts the finger, so that buttons can be pressed.</summary>
    public void Stop()
    {
        sim.Stepped -= Steer;
        LetGo();
    }

    private void LetGo()
    {
        if (isHolding) world.Input.FeedButton(false);
        isHolding = false;
    }

    private void Steer()
    {
        if (world.IsDisposed) return;
        using var scope = world.Enter();
        if (ActionPhraseManager.Instance is not { wasMovementStarted: true, Cinematic: null, mainCharacter: { } racer }
            || racer.mState > PLAYER_STATE.SLIDE
            || LevelInfo.Instance is not { } level || world.Graphics.MainCamera?.Transform is not { } view)
        {
            LetGo();
            return;
        }
        if (!isHolding) TakeHold(level);
        var way = (Heading ?? Aim(racer.Transform.Position) - racer.Transform.Position).Flat.Normalized;
        var tilt = new Vector2(Vector3.Dot(way, view.Right.Flat.Normalized), -Vector3.Dot(way, view.Forward.Flat.Normalized));
        world.Input.FeedPointer(Grip + tilt * FullTilt * world.UI.Scale);
    }

    private void TakeHold(LevelInfo level)
    {
        var route = level.fullPaths.Count > 0
            ? level.fullPaths[Route % level.fullPaths.Count].groupPoint.Select(group => group.Object)
            : Route % 2 == 0 ? level.botPath1 : level.botPath2;
        stages = [.. route.Select(stage => stage.Transform.Position)];
        world.Input.FeedPointer(Grip);
        world.Input.FeedButton(true);
        isHolding = true;
    }

    private Vector3 Aim(Vector3 feet)
    {
        if (Vector3.Distance(feet, lastPlace) > 2) (lastPlace, stuckFor) = (feet, 0);
        stuckFor += sim.FrameSeconds;
        var goal = stages.FirstOrDefault(stage => stage.Z > feet.Z + StageReach, feet + Vector3.Forward);
        if (stuckFor > 2 * Patience) return feet + new Vector3(MathF.Sin(stuckFor), 0, 0.6f);
        if (stuckFor > Patience || !world.Navigation.TryStand(feet, out _))
        {
            corners.Clear();
            return goal;
        }
        if (world.Time.FrameCount % FramesPerPlan == 0) world.Navigation.FindWay(feet, goal, SearchBudget, corners);
        while (corners.Count > 0 && (corners[0] - feet).Flat.Length() < CornerReach) corners.RemoveAt(0);
        return corners.FirstOrDefault(goal);
    }
}
