namespace Zor.Game.Course.Movers;

/// <summary>A looping obstacle that slides out and back, carrying bumpers or a trigger.</summary>
public abstract class SlidingObstacle : LoopingObstacle
{
    public float distance = 5;
    public float firstOutHalfDuration = 1;
    public float firstInHalfDuration = 1;

    /// <summary>The way out, in the world.</summary>
    public Vector3 vecDirection = Vector3.Right;

    /// <summary>Its forward axis is the way out when <see cref="vecDirection"/> is zero.</summary>
    public Transform? directionTrans;

    private List<Bounce> mBounce = [];
    private Action<Collider>? onTriggerEnterCb;

    /// <summary>Asks to be told of each racer that enters the obstacle's trigger.</summary>
    public void RegistryCallBack(Action<Collider> callback) => onTriggerEnterCb = callback;

    protected override void OnWake()
    {
        mBounce = Object.GetAllInChildren<Bounce>();
        base.OnWake();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Tags.IsRacer(other.Tag)) onTriggerEnterCb?.Invoke(other);
    }

    protected Tween MoveOut()
    {
        var direction = vecDirection == Vector3.Zero && directionTrans is not null ? directionTrans.Forward : vecDirection;
        return Transform.MoveTo(Transform.Position + direction * distance, firstOutHalfDuration).Eased(firstEaseType);
    }

    protected Tween MoveBack() => Transform.MoveTo(Transform.Position, firstInHalfDuration).Eased(secondEaseType);

    protected void SetBumpersHurting(bool hurting)
    {
        foreach (var bumper in mBounce) bumper.allowHitPlayer = hurting;
    }
}
