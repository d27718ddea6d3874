namespace Zor.Game.Race.Characters.Ragdolls;

/// <summary>Throws a racer that was hit hard as a limp doll, keeps its root with the hips, and has it get up once it has settled.</summary>
public sealed class RagdollHelper : Component
{
    public enum State { animated, ragdolled }

    public const string AnimGetupBack = "Trigger_Getup_Back";
    public const string AnimGetupFront = "Trigger_Getup_Front";

    /// <summary>The hips take the blow and drag the rest along, so the whole doll flies this much slower.</summary>
    private const float BlowShare = 0.55f;

    private const float Toss = 6;
    private const float Tumble = 3.5f;
    private const float SettledSpeed = 2;

    /// <summary>A racer that moves on at once shows this much of getting up.</summary>
    private const float GetUpSeconds = 0.4f;

    public float massScale = 1;
    public float delayAfterFinishedTiming = 0.5f;
    public int minRagdollTiming = 1;
    public int afterRagdollTiming = 1;

    /// <summary>How far the root hangs below the hips.</summary>
    public float safeDelatY = 0.5f;

    private readonly Timer ragdollTimer = new();
    private readonly Timer afterRagdollTimer = new();
    private GenericCharacter character = null!;
    private RagdollBody? doll;
    private State state;
    private bool wasActive;
    private Vector3 ragdollPos;

    private bool IsBot => Object.Tag == Tags.Bot;

    public bool IsActive() => state == State.ragdolled;

    public Vector3 GetRagdollPosition() => ragdollPos = IsActive() ? doll!.Hips.Transform.Position : ragdollPos;

    public int GetRagdollLayer() => Layers.Ragdoll;

    /// <summary>A force starts the ragdoll, and adds nothing to one that runs; none ends it.</summary>
    public void ToggleRagdoll(Vector3 force)
    {
        if (force != Vector3.Zero && !IsActive()) GoLimp(force);
        else if (force == Vector3.Zero && IsActive()) GetUp();
    }

    protected override void OnWake() => character = Object.Require<GenericCharacter>();

    protected override void OnDestroy() => doll?.Root.OrNone()?.Destroy();

    protected override void OnPhysicsStep()
    {
        if (!IsActive()) return;
        foreach (var (_, body) in doll!.Parts)
        {
            body.AddForce(Vector3.Down * GenericCharacter.ExtraGravity, ForceMode.Acceleration);
            if (character.IsOnRotatorPlatform()) character.RotateFollowRotatorPlatform(body.Transform);
        }
        Transform.Position = GetRagdollPosition() + Vector3.Down * safeDelatY;
        FreeFromLightTiles();
        if (!wasActive) wasActive = ragdollTimer.Tick(Time.Delta);
        else if (doll.Hips.Velocity.Length() <= SettledSpeed) Rest();
    }

    protected override void OnLateFrame()
    {
        if (IsActive() && World.Screen.IsDrawn) PoseFigure();
    }

    private void GoLimp(Vector3 force)
    {
        if (IsBot && GenericCharacter.IsAuthority) character.Normally();
        if (doll?.Root == null) doll = new RagdollBody(this);
        AddForce(force);
        character.rb.IsKinematic = true;
        character.animator?.Enabled = false;
        character.SetActiveVfx(VFX_NAME.JUMP_MAKER, false);
        character.SetActiveVfx(VFX_NAME.HIT_OBSTACLE, true);
        afterRagdollTimer.SetTimerDone();
        CancelCall(nameof(ResumeAnimation));
        state = State.ragdolled;
    }

    private void AddForce(Vector3 force)
    {
        var velocity = force * BlowShare;
        var spin = Vector3.Cross(Vector3.Up, force.Flat.Normalized) * Tumble;
        doll!.Launch(Transform, velocity with { Y = MathF.Max(velocity.Y, Toss) }, spin);
        ragdollTimer.SetDuration(minRagdollTiming);
        wasActive = false;
    }

    /// <summary>A tile of a light section can come back around a doll that is falling through its gap; the doll then drops on.</summary>
    private void FreeFromLightTiles()
    {
        var isInSection = false;
        foreach (var section in LevelInfo.Instance?.gateLight ?? []) isInSection |= section.IsInThisSection(Transform);
        if (!isInSection) return;
        var head = doll!.Head.Bounds;
        var crown = head.Center with { Y = head.Max.Y };
        if (World.Physics.CheckCapsule(crown, crown + Vector3.Up * safeDelatY, head.Size.X / 8, character.Footing))
            doll.Shift(Vector3.Down * (character.capsuleCol.Height / 2));
    }

    // These delays count only while the doll lies still.
    private void Rest()
    {
        if (!IsBot)
        {
            if (Elapse(ragdollTimer, delayAfterFinishedTiming)) GetUp();
        }
        else if (character.IsGrounded())
        {
            GetUp();
            if (GenericCharacter.IsAuthority) character.Free();
        }
        else if (GenericCharacter.IsAuthority && Elapse(afterRagdollTimer, afterRagdollTiming))
        {
            character.DeadAndRespawn();
        }
    }

    private bool Elapse(Timer timer, float seconds)
    {
        if (timer.IsDone()) timer.SetDuration(seconds);
        return timer.Tick(Time.Delta);
    }

    private void GetUp()
    {
        var hips = doll!.Hips.Transform;
        var isOnBack = hips.Forward.Y >= 0;
        StandAt(hips.Position, heading: hips.Up.Flat * (isOnBack ? -1 : 1));
        doll.Root.SetActive(false);
        state = State.animated;
        character.animator?.Enabled = true;
        character.PlayActAnimation(isOnBack ? AnimGetupBack : AnimGetupFront);
        CallLater(ResumeAnimation, GetUpSeconds);
        if (GameNetManager.IsServerSide) character.ApplyToggleRagdollClientRpc(Vector3.Zero, Vector3.Zero, false);
        // A bot's own rules take its body back.
        if (!IsBot) (character.rb.IsKinematic, character.rb.UseGravity) = (false, true);
    }

    private void StandAt(Vector3 hips, Vector3 heading)
    {
        var found = World.Physics.Raycast(hips, Vector3.Down, out var floor, 2 * safeDelatY, character.Footing, triggers: false);
        Transform.Position = found ? floor.Point : hips + Vector3.Down * safeDelatY;
        Transform.Rotation = Quaternion.Looking(heading);
    }

    private void ResumeAnimation()
    {
        if (character.LastTrigger is not (AnimGetupBack or AnimGetupFront) || character.mState == PLAYER_STATE.IDLE) return;
        if (GenericCharacter.TriggerOf(character.mState) is { } trigger) character.PlayActAnimation(trigger);
    }

    private void PoseFigure()
    {
        if (Get<Figure>() is not { } figure) return;
        // Both the racer and the doll are drawn between two physics steps, so the pose is taken between them too.
        Matrix4x4.Invert(Transform.DrawnMatrix, out var toRacer);
        figure.Bone(Bone.Hips).LocalPosition = Vector3.Transform(doll!.Hips.Transform.DrawnPosition, toRacer);
        foreach (var (bone, body) in doll.Parts) figure.Bone(bone).Rotation = body.Transform.DrawnRotation;
    }
}
