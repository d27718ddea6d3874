namespace Zor.Game.Race.Characters;

public partial class GenericCharacter
{
    /// <summary>Closes a tenth of the gap to a magnet in a fortieth of a second.</summary>
    private const float PullSharpness = 4.2f;

    public bool isInMagnet;

    private readonly Timer constraintsTimer = new();
    private string trappedName = "";
    private Routine? pull;

    public bool IsInMagnet() => isInMagnet;

    public bool IsTrapped(string _trappedName) => trappedName == _trappedName;

    /// <summary>A magnet catches the racer and holds it for the given time.</summary>
    public virtual void UniversalGravitation2(Vector3 blackHolePos, string _trappedName, float constraintsTiming)
    {
        if (HasShield() || IsInTrigger() || IsFinish()) return;
        trappedName = _trappedName;
        isInMagnet = true;
        if (IsBot) Lock();
        else rb.Velocity = Vector3.Up * rb.Velocity.Y;
        speed = 0;
        constraintsTimer.SetDuration(constraintsTiming);
        pull?.Stop();
        pull = StartRoutine(Pull(blackHolePos with { Y = Transform.Position.Y }));
    }

    /// <summary>Releases the racer from a magnet or a stun.</summary>
    public virtual void Free()
    {
        trappedName = "";
        canMove = true;
        isStuned = false;
        if (isInMagnet) speed = orgSpeed;
        isInMagnet = false;
        rb.Velocity = Vector3.Zero;
    }

    /// <summary>A level attraction that weakens with distance.</summary>
    public virtual void UniversalGravitation(Vector3 blackHolePos, float blackHoleMass)
    {
        if (IsFinish() || HasShield() || IsInTrigger()) return;
        var towards = (blackHolePos - Transform.Position).Flat;
        rb.AddForce(towards.Normalized * (blackHoleMass / towards.LengthSquared() * 2 * Time.Delta));
    }

    /// <summary>A spiral in towards a point.</summary>
    public virtual void Twisting(Vector3 blackHolePos, float blackHoleMass)
    {
        const float near = 0.5f, turnPerMass = 0.005f, inwardSpeed = 4;
        var squared = Vector3.DistanceSquared(blackHolePos, Transform.Position);
        if (IsFinish() || squared <= near) return;
        rb.Velocity = Vector3.Zero;
        Transform.RotateAround(blackHolePos, Vector3.Up, blackHoleMass * turnPerMass / squared * Time.Delta);
        Transform.Position = Vector3.MoveTowards(Transform.Position, blackHolePos, inwardSpeed * Time.Delta);
    }

    // Ends with the hold: a racer that respawned meanwhile must not be dragged back across the map.
    private IEnumerator<Wait> Pull(Vector3 targetPos)
    {
        do
        {
            yield return Wait.PhysicsStep;
            if (!isInMagnet) yield break;
            Transform.Position = Vector3.Lerp(Transform.Position, targetPos, Maths.Damp(PullSharpness, Time.Delta));
            constraintsTimer.Update(Time.Delta);
        }
        while (!constraintsTimer.IsDone());
        Free();
    }
}
