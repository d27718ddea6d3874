/*
 * Runs one ball through a repeating cycle that the authority alone drives. SetActive shows it at
 * its start and throws it, UpdateMoving steers it each physics step, and Exploded hides the mesh,
 * stops the body and starts a short timer. When that timer ends, ReturnToPool clears Active and
 * the launcher can pick the ball again. IsExploded tells the flying stage from the burst one, and
 * isKnocking lasts from a shield hit until the burst.
 */
namespace Zor.Game.Course.Cannons;

/// <summary>A pooled ball. It flies until it meets an obstacle, passes its destination or grows old, then bursts and goes home.</summary>
public sealed partial class ObstacleCannonBall : NetComponent
{
    private const float ExtraGravity = 15;
    private const float explodedTiming = 1;
    private const float QuietestBounce = 10;

    public required MeshRenderer meshRenderer;
    public ParticleEmitter? vfxDeactive;
    public PhysicsMaterial NormalMaterial = PhysicsMaterial.Default;
    public PhysicsMaterial BounceMaterial = new(Friction: 0.2f, Bounciness: 0.75f);
    public float shieldKnockBackForce = 1000;
    public Transform? destination;
    public IReadOnlyList<AudioClip> sfxBounceList = [];
    public IReadOnlyList<AudioClip> sfxExplodeList = [];
    public AudioClip? sfxBounceShield;

    private readonly Timer activeTime = new();
    private readonly Timer explodedTimer = new();
    private RigidBody rb = null!;
    private SphereCollider sphereCollider = null!;
    private Type type;
    private Vector3 startPos;
    /// <summary>
    /// Nothing clears this, so a ball once allowed to sound stays so in its later flights.
    /// </summary>
    private bool canPlaySFX;
    private bool isKnocking;
    private int curSFXBounceIndex;
    private int curSFXExplodeIndex;

    /// <summary>Whether the ball rebounds from the ground or rolls along it.</summary>
    public enum Type { Bounce, Normal }

    public bool IsExploded { get; private set; }
    public bool AllowRolling { get; set; } = true;
    public float LifeTime { get; set; } = 7;

    /// <summary>Whether it is held up at <see cref="FloorY"/> instead of being pulled down.</summary>
    public bool IsFloating { get; set; }

    public float FloorY { get; set; }
    public float Radius => sphereCollider.Radius * Transform.Scale.Y;

    /// <summary>
    /// The product is negative only when start and ball lie on opposite sides of the destination.
    /// Starting at Z 0 with the destination at 50, a ball at 49 gives -50 * -1 = 50 and flies on;
    /// at 51 it gives -50 * 1 = -50 and has passed. It works in either direction.
    /// </summary>
    private bool HasPassedDestination =>
        destination is not null && (startPos.Z - destination.Position.Z) * (Transform.Position.Z - destination.Position.Z) < 0;

    /// <summary>
    /// Still true between the burst and the return to the pool, when only the mesh is hidden, so
    /// the launcher does not reuse a ball whose effect is playing.
    /// </summary>
    public bool IsActive() => Object.ActiveSelf;

    public bool IsDisplay() => meshRenderer.Object.IsActive;

    public void SetType(Type kind) => type = kind;

    public void SetCanPlaySFX() => canPlaySFX = true;

    /// <summary>Launches the ball.</summary>
    public void SetActive(Vector3 shootForce)
    {
        if (!Authority.Holds) return;
        // Comes before the throw, because the change runs Show, which activates the object and
        // puts it back at startPos.
        Active.Value = true;
        // LifeTime is read only here, so it has to be set before the launch, as GetFreeBall does.
        activeTime.SetDuration(LifeTime);
        sphereCollider.Material = type == Type.Normal ? NormalMaterial : BounceMaterial;
        sphereCollider.Enabled = true;
        rb.IsKinematic = false;
        Throw(shootForce);
    }

    public void Knock(Vector3 dir)
    {
        if (!Authority.Holds) return;
        isKnocking = true;
        // A level push along X gives (1, 1, 0) * 1000, which over a physics step of 0.02 s is 20
        // units a second both outwards and up.
        Throw((dir.Normalized + Vector3.Up) * shieldKnockBackForce);
        if (Authority.IsSolo) Play(sfxBounceShield);
        else PlaySFXBounceShieldClientRpc();
    }

    public void Exploded()
    {
        // One flight can end by contact, age and destination at nearly the same time; only the
        // first may start the timer and the effects.
        if (!Authority.Holds || IsExploded) return;
        IsExploded = true;
        isKnocking = false;
        Burst();
        PlayVfxClientRpc();
        sphereCollider.Enabled = false;
        rb.IsKinematic = true;
        explodedTimer.SetDuration(explodedTiming);
        if (!canPlaySFX || sfxExplodeList.Count == 0) return;
        if (Authority.IsSolo) Play(sfxExplodeList[curSFXExplodeIndex]);
        else PlayExplodeClientRpc(curSFXExplodeIndex);
        curSFXExplodeIndex = (curSFXExplodeIndex + 1) % sfxExplodeList.Count;
    }

    protected override void OnWake()
    {
        rb = Object.Require<RigidBody>();
        sphereCollider = Object.Require<SphereCollider>();
        startPos = Transform.Position;
        FollowServer();
    }

    protected override void OnPhysicsStep()
    {
        if (!Authority.Holds) return;
        if (!IsExploded) UpdateMoving();
        else if (explodedTimer.Tick(Time.Delta)) ReturnToPool();
        Position.Value = Transform.Position;
        Rotation.Value = Transform.Rotation;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Object.Layer == Layers.Obstacle) Exploded();
        else if (collision.Object.Layer is Layers.Ground or Layers.Slippery && rb.Velocity.Y > QuietestBounce) SoundBounce();
    }

    private void UpdateMoving()
    {
        // A knocked ball goes without the extra pull until it bursts, so it flies off higher and
        // farther.
        if (IsFloating) Float();
        else if (!isKnocking) rb.AddForce(Vector3.Down * ExtraGravity, ForceMode.Acceleration);
        if (!AllowRolling) Transform.Rotation = Quaternion.Identity;
        if (activeTime.Tick(Time.Delta) || HasPassedDestination) Exploded();
    }

    private void ReturnToPool()
    {
        IsExploded = false;
        Active.Value = false;
    }

    private void Float()
    {
        // FloorY is compared with the ball's own position, so it is the height of that point and
        // not of the ball's underside.
        if (Transform.Position.Y > FloorY) return;
        Transform.Position = Transform.Position with { Y = FloorY };
        rb.Velocity = rb.Velocity with { Y = MathF.Max(rb.Velocity.Y, 0) };
        // It never really touches the floor, so nothing else would make it roll.
        rb.AngularVelocity = Vector3.Cross(Vector3.Up, rb.Velocity) / Radius;
    }

    private void Throw(Vector3 acceleration)
    {
        // Stops the ball first, so that the new speed does not add to the old one; a knock would
        // otherwise depend on how fast the ball came in.
        rb.Halt();
        rb.AddForce(acceleration, ForceMode.Acceleration);
    }

    private void SoundBounce()
    {
        if (sfxBounceList.Count == 0) return;
        if (canPlaySFX && Authority.IsSolo) Play(sfxBounceList[curSFXBounceIndex]);
        else if (canPlaySFX) PlayBounceClientRpc(curSFXBounceIndex);
        curSFXBounceIndex = (curSFXBounceIndex + 1) % sfxBounceList.Count;
    }

    private void Burst()
    {
        meshRenderer.Object.SetActive(false);
        vfxDeactive?.Play();
    }

    private void Play(AudioClip? clip) => Get<AudioSource>()?.PlayOneShot(clip);
}
