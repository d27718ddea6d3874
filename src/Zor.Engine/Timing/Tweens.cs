namespace Zor.Engine.Timing;

/// <summary>A world's tweens. Each has an owner whose destruction ends it; with none it lasts until it is done or killed.</summary>
public sealed class Tweens : WorldSystem
{
    private readonly List<Tween> running = [];

    public int Count => running.Count(tween => tween.IsActive && !tween.IsNested);

    // Solids must be where the tween puts them before the physics looks.
    protected internal override int Order => -100;

    /// <summary>The general form: <paramref name="write"/> gets what <paramref name="read"/> gave at the start, and the eased progress.</summary>
    public Tween Animate<T>(Entity? owner, Func<T> read, Action<T, float> write, float seconds) => Add(new ValueTween<T>(owner, read, write, seconds));

    public Tween Between(Entity? owner, float from, float to, float seconds, Action<float> set) => To(owner, () => from, set, to, seconds);

    public Tween To(Entity? owner, Func<float> get, Action<float> set, float end, float seconds) =>
        Animate(owner, get, (start, t) => set(float.Lerp(start, end, t)), seconds);

    public Tween To(Entity? owner, Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        Animate(owner, get, (start, t) => set(Vector2.Lerp(start, end, t)), seconds);

    public Tween To(Entity? owner, Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        Animate(owner, get, (start, t) => set(Vector3.Lerp(start, end, t)), seconds);

    public Tween To(Entity? owner, Func<Color> get, Action<Color> set, Color end, float seconds) =>
        Animate(owner, get, (start, t) => set(Color.Lerp(start, end, t)), seconds);

    public Sequence Sequence(Entity? owner) => Add(new Sequence(owner));

    /// <summary>A delayed call, counted in real time unless another clock is set on the result.</summary>
    public Tween After(Entity? owner, float seconds, Action call) => Sequence(owner).Pause(seconds).OnComplete(call).On(TweenClock.Real);

    public bool IsTweening(Entity owner)
    {
        foreach (var tween in running)
            if (tween.IsActive && ReferenceEquals(tween.Owner, owner)) return true;
        return false;
    }

    public void Kill(Entity owner)
    {
        foreach (var tween in running)
            if (ReferenceEquals(tween.Owner, owner)) tween.Kill();
    }

    /// <summary>Stops every tween that is not <see cref="Tween.Protected"/>.</summary>
    public void KillAll()
    {
        foreach (var tween in running)
            if (!tween.IsProtected && !tween.IsNested) tween.Kill();
    }

    public void AdvanceManual(float seconds) => Advance(TweenClock.Manual, seconds);

    protected internal override void PhysicsStep() => Advance(TweenClock.Physics, GameTime.PhysicsDelta);

    protected internal override void Frame()
    {
        Advance(TweenClock.Game, World.Time.Delta);
        Advance(TweenClock.Real, World.Time.UnscaledDelta);
        running.RemoveAll(static tween => !tween.IsActive || tween.IsNested);
    }

    private T Add<T>(T tween) where T : Tween
    {
        running.Add(tween);
        return tween;
    }

    private void Advance(TweenClock clock, float seconds)
    {
        for (int i = 0, count = running.Count; i < count; i++)
        {
            var tween = running[i];
            if (tween.Clock != clock || tween.IsNested || !tween.IsPlaying) continue;
            try
            {
                tween.Advance(seconds);
            }
            catch (Exception error)
            {
                tween.Kill();
                World.Report(error, tween.Owner);
            }
        }
    }
}
