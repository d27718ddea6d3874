using static Zor.Engine.Navigation.NavSettings;

namespace Zor.Engine.Navigation;

/// <summary>
/// Walks its object to a destination in physics steps: round walls and holes, down ledges, with the platform it stands on, and
/// never off an edge. Where no way exists yet it goes as close as it can and keeps looking.
/// </summary>
public sealed class NavAgent : Component
{
    private const float StepSeconds = GameTime.PhysicsDelta;
    private const int FullSearch = 5000;
    private const int QuickSearch = 500;
    private const float ReplanSeconds = 0.4f;
    private const float CornerReach = 0.45f;
    private const float ArrivalReach = 0.08f;
    private const float SnapReach = 1;
    private const float DestinationReach = 2;
    private const float PersonalSpace = 4.5f * Radius;
    private const float ObstacleSpace = 6 * Radius;
    private const float ObstacleRespect = 1.8f;
    private const float DropGravity = 25;

    private readonly NavPath path = new();
    private Vector3 feet;
    private Vector3 placedAt;
    private Collider? carrier;
    private Vector3 placeOnCarrier;
    private float untilReplan;
    private float fallSpeed;
    private bool isDropping;

    public float Speed { get; set; } = 3.5f;
    public float Acceleration { get; set; } = 40;

    /// <summary>Degrees per second at which the object turns to face its way.</summary>
    public float AngularSpeed { get; set; } = 540;

    /// <summary>The agent brakes within this distance of its destination.</summary>
    public float StoppingDistance { get; set; } = 0.5f;

    /// <summary>Of two agents that meet, the one with the higher number gives way.</summary>
    public int AvoidancePriority { get; set; } = 50;

    /// <summary>The height of the object's origin over the ground.</summary>
    public float BaseOffset { get; set; }

    public bool IsStopped { get; set; }
    public Vector3 Velocity { get; private set; }
    public Vector3 Destination { get; private set; }

    /// <summary>True from a destination being set until it is reached, the agent is switched off or its object is put elsewhere.</summary>
    public bool HasPath { get; private set; }

    public bool IsOnMesh => IsRunning && Settle();

    private NavigationSystem Ground => World.Navigation;
    private bool IsSettled { get; set; }

    /// <returns>False, changing nothing, when the agent is not on the mesh.</returns>
    public bool SetDestination(Vector3 destination)
    {
        if (!IsOnMesh) return false;
        if (HasPath && destination == Destination) return true;
        (Destination, HasPath) = (destination, true);
        if (!isDropping) Plan(FullSearch);
        return true;
    }

    internal void Step()
    {
        if (!Settle()) return;
        if (isDropping) Drop();
        else if (Ride()) Walk();
        else IsSettled = false;
        if (IsSettled) Place();
    }

    protected override void OnEnable() => Ground.Agents.Add(this);

    protected override void OnDisable()
    {
        Ground.Agents.Remove(this);
        (IsSettled, HasPath, Velocity) = (false, false, Vector3.Zero);
    }

    /// <summary>Finds the ground again after the object was put somewhere by anything but this agent.</summary>
    private bool Settle()
    {
        if (IsSettled && Vector3.DistanceSquared(Transform.Position, placedAt) < 1e-4f) return true;
        (HasPath, isDropping, carrier) = (false, false, null);
        var sole = Transform.Position - Vector3.Up * BaseOffset;
        IsSettled = Ground.TryNearest(sole, SnapReach, Height, Climb, out feet) && TryMove(Vector3.Zero);
        if (IsSettled) Place();
        return IsSettled;
    }

    private void Place()
    {
        Transform.Position = feet + Vector3.Up * BaseOffset;
        placedAt = Transform.Position;
        if (carrier != null) placeOnCarrier = carrier.Transform.ToLocalPoint(feet);
    }

    private void Plan(int budget)
    {
        untilReplan = ReplanSeconds;
        Ground.TryNearest(Destination, DestinationReach, 2 * Height, Height, out var goal);
        Ground.Paths.Find(feet, goal, budget, path);
    }

    /// <returns>False when the ground has gone from under the agent.</returns>
    private bool Ride()
    {
        if (carrier is null) return true;
        return (carrier is { IsRunning: true } && TryMove(carrier.Transform.ToWorldPoint(placeOnCarrier) - feet)) || TryMove(Vector3.Zero);
    }

    private void Walk()
    {
        var wanted = HasPath && !IsStopped ? FollowPath() : Vector3.Zero;
        if (isDropping) return;
        Velocity = Vector3.MoveTowards(Velocity, (wanted + GiveWay(wanted)).ClampedTo(Speed), Acceleration * StepSeconds);
        // Momentum or a neighbour may lead over an edge; the path itself does not.
        if (!TryMove(Velocity * StepSeconds)) Velocity = TryMove(wanted * StepSeconds) ? wanted : Slide(wanted);
        if (wanted != Vector3.Zero && Velocity.LengthSquared() > 0.01f)
            Transform.Rotation = Quaternion.RotateTowards(Transform.Rotation, Quaternion.Looking(Velocity), AngularSpeed * StepSeconds);
    }

    private Vector3 FollowPath()
    {
        untilReplan -= StepSeconds;
        if (untilReplan <= 0 && (path.CrossesMovingGround || path.IsWalked)) Plan(path.IsComplete ? FullSearch : QuickSearch);
        while (!path.IsWalked && !path.Corners[path.Next].IsDrop && IsAtCorner()) path.Next++;
        if (path.IsWalked)
        {
            HasPath = !path.IsComplete;
            return Vector3.Zero;
        }

        var corner = path.Corners[path.Next];
        (isDropping, fallSpeed) = (corner.IsDrop, 0);
        var ahead = (corner.Position - feet).Flat;
        var brakingDistance = MathF.Max(StoppingDistance, Speed * Speed / (2 * Acceleration));
        var brakes = path.Next == path.Corners.Count - 1 && ahead.Length() < brakingDistance;
        return ahead.Normalized * (brakes ? MathF.Min(Speed, MathF.Sqrt(Acceleration * ahead.Length())) : Speed);
    }

    private bool IsAtCorner() => (path.Corners[path.Next].Position - feet).Flat.Length()
        <= (path.Next == path.Corners.Count - 1 ? ArrivalReach : MathF.Max(CornerReach, Speed * StepSeconds));

    private Vector3 GiveWay(Vector3 wanted)
    {
        var push = Vector3.Zero;
        foreach (var other in Ground.Agents)
        {
            if (!other.IsSettled || ReferenceEquals(other, this)) continue;
            var share = other.AvoidancePriority < AvoidancePriority ? 1 : other.AvoidancePriority == AvoidancePriority ? 0.6f : 0.2f;
            push += AwayFrom(other.feet, PersonalSpace, wanted) * share;
        }
        foreach (var obstacle in Ground.Obstacles) push += AwayFrom(obstacle.Position, ObstacleSpace, wanted) * ObstacleRespect;
        return push * Speed;
    }

    private Vector3 AwayFrom(Vector3 place, float space, Vector3 wanted)
    {
        var away = feet - place;
        if (away.LengthSquared() >= space * space) return Vector3.Zero;
        // Stepping aside as well as back lets two agents on one line pass each other.
        var aside = Vector3.Cross(Vector3.Up, wanted.Normalized);
        return (away.Flat.Normalized + aside * (Vector3.Dot(away, aside) < 0 ? -1 : 1)) * (1 - away.Length() / space);
    }

    /// <summary>Works along an edge that is in the way, and looks for a better path soon.</summary>
    private Vector3 Slide(Vector3 wanted)
    {
        if (wanted == Vector3.Zero) return wanted;
        if (untilReplan <= 0) Plan(FullSearch);
        foreach (var degrees in (ReadOnlySpan<float>)[40, -40, 80, -80])
        {
            var along = Quaternion.Euler(0, degrees, 0) * wanted * MathF.Cos(degrees * Maths.DegreesToRadians);
            if (TryMove(along * StepSeconds)) return along;
        }
        // The path was found cell by cell, so what is left in the way is a crack narrower than one.
        return TryMove(wanted.Normalized * CellSize) ? wanted : Vector3.Zero;
    }

    private void Drop()
    {
        var landing = path.Corners[path.Next].Position;
        Velocity = (landing - feet).Flat.Normalized * Speed;
        feet = Vector3.MoveTowards(feet, landing with { Y = feet.Y }, Speed * StepSeconds);
        carrier = null;
        if (feet.Flat != landing.Flat) return;
        fallSpeed += DropGravity * StepSeconds;
        feet.Y = Maths.MoveTowards(feet.Y, landing.Y, fallSpeed * StepSeconds);
        if (feet.Y != landing.Y) return;
        isDropping = false;
        IsSettled = TryMove(Vector3.Zero);
        if (IsSettled) Plan(FullSearch);
    }

    private bool TryMove(Vector3 by)
    {
        if (!Ground.TryStand(feet + by, out var footing)) return false;
        (feet, carrier) = ((feet + by) with { Y = footing.Height }, footing.Carrier);
        return true;
    }
}
