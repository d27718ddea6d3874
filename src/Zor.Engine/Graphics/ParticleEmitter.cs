namespace Zor.Engine.Graphics;

/// <summary>Plays a particle effect at its object. When nothing draws the world it keeps the time and makes no particles.</summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Visual
{
    // An emitter that went further in one frame was teleported, and leaves no trail on the way.
    private const float LongestStride = 5;

    private Particle[] particles = [];
    private int count;
    private float playedFor;
    private float owed;
    private double lastDeath;
    private Vector3? lastPosition;

    public ParticleEffect Effect { get; set; } = effect;
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Destroys the object once the effect is over.</summary>
    public bool DestroyWhenDone { get; set; }

    /// <summary>Multiplies the colours of new particles.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool IsEmitting { get; private set; }

    /// <summary>Whether it emits, or particles may still be alive.</summary>
    public bool IsPlaying => IsEmitting || Time.Elapsed < lastDeath;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    protected internal override int Order => 900;

    /// <summary>Plays an effect once at a point, on an object that then goes. What happens often should keep an emitter.</summary>
    public static ParticleEmitter Spawn(ParticleEffect effect, Vector3 position)
    {
        var holder = new SceneObject("Particles");
        holder.Transform.Position = position;
        return holder.Add(new ParticleEmitter(effect) { DestroyWhenDone = true });
    }

    public void Play()
    {
        (playedFor, owed, lastPosition) = (0, 0, null);
        IsEmitting = Effect.Rate > 0 || Effect.PerMetre > 0;
        Emit(Effect.Burst);
    }

    /// <summary>Stops emitting; the living particles play out.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => (count, lastDeath) = (0, 0);

    /// <summary>Adds particles now, at the emitter or at a point in the world.</summary>
    public void Emit(int amount, Vector3? at = null)
    {
        if (amount <= 0) return;
        lastDeath = Time.Elapsed + Effect.Lifetime.Max;
        if (!World.Screen.IsDrawn) return;
        if (particles.Length != Effect.Capacity) Array.Resize(ref particles, Effect.Capacity);
        count = Math.Min(count, particles.Length);
        if (World.Graphics.Quality == GraphicsQuality.Low) amount = (amount + 1) / 2;
        var frame = Effect.Local ? Matrix4x4.Identity : Transform.DrawnMatrix;
        if (at is { } point) frame.Translation = Effect.Local ? Transform.ToLocalPoint(point) : point;
        for (; amount > 0 && count < particles.Length; amount--) particles[count++] = NewParticle(frame);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (count > 0) MoveParticles(Time.Delta);
        if (IsEmitting) KeepEmitting(Time.Delta);
        if (DestroyWhenDone && !IsPlaying) Object.Destroy();
    }

    private void KeepEmitting(float deltaTime)
    {
        playedFor += deltaTime;
        IsEmitting = !(playedFor >= Effect.Duration);
        lastDeath = Time.Elapsed + Effect.Lifetime.Max;
        if (!World.Screen.IsDrawn) return;
        var position = Transform.DrawnPosition;
        var from = lastPosition is { } last && Vector3.Distance(last, position) < LongestStride ? last : position;
        lastPosition = position;
        owed += Effect.Rate * deltaTime + Effect.PerMetre * Vector3.Distance(from, position);
        var due = (int)owed;
        owed -= due;
        for (var i = 1; i <= due; i++) Emit(1, Effect.Local ? null : Vector3.Lerp(from, position, (float)i / due));
    }

    private void MoveParticles(float deltaTime)
    {
        var (kept, fall) = (MathF.Exp(-Effect.Drag * deltaTime), Vector3.Down * Effect.Gravity * deltaTime);
        for (var i = count - 1; i >= 0; i--)
        {
            ref var particle = ref particles[i];
            particle.Age += deltaTime;
            particle.Velocity = particle.Velocity * kept + fall;
            particle.Position += particle.Velocity * deltaTime;
            particle.Angle += particle.Spin * deltaTime;
            if (particle.Age >= particle.Lifetime) particle = particles[--count];
        }
    }

    private Particle NewParticle(in Matrix4x4 frame)
    {
        var (random, recipe) = (World.Cosmetic, Effect);
        var birthplace = new Vector3(random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f), random.Range(-0.5f, 0.5f)) * recipe.Area;
        var stray = MathF.Acos(random.Range(float.CosPi(recipe.Spread / 180), 1)) * Maths.RadiansToDegrees;
        var heading = Quaternion.Between(Vector3.Up, recipe.Direction) * (Quaternion.Euler(stray, random.Range(0f, 360), 0) * Vector3.Up);
        return new Particle(
            Vector3.Transform(birthplace, frame),
            Vector3.TransformNormal(heading, frame) * random.Range(recipe.Speed.Min, recipe.Speed.Max),
            random.Pick(recipe.Colors) * Tint,
            random.Range(recipe.Size.Min, recipe.Size.Max),
            recipe.Spin == 0 ? 0 : random.Range(0f, 360),
            random.Range(-recipe.Spin, recipe.Spin),
            random.Range(recipe.Lifetime.Min, recipe.Lifetime.Max),
            Age: 0);
    }
}
