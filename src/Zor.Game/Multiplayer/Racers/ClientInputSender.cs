namespace Zor.Game.Multiplayer.Racers;

/// <summary>Sends the local player's stick to the game server. The calls may be lost, so a release is sent several times.</summary>
public sealed class ClientInputSender : NetComponent
{
    private const float TIME_TO_SEND_SERVER = 0.05f;
    private const int ReleaseRepeats = 5;

    private PlayerController mPlayerController = null!;
    private double mLastSend;
    private int noInputFrameCount;

    protected override void OnWake()
    {
        mPlayerController = Object.Require<PlayerController>();
        if (GenericCharacter.IsAuthority) Enabled = false;
    }

    protected override void OnSpawn() => Enabled = IsLocalPlayer && !IsServer;

    protected override void OnPhysicsStep()
    {
        if (Time.Elapsed - mLastSend <= TIME_TO_SEND_SERVER) return;
        mLastSend = Time.Elapsed;
        if (mPlayerController.IsInTrigger())
        {
            Log.Info("ClientInputSender::ragdollHelper.IsActive");
            return;
        }
        if (ActionPhraseManager.Instance.joystick == null) return;
        var direction = mPlayerController.GetMoveDirection();
        if (direction != Vector3.Zero) noInputFrameCount = 0;
        else if (noInputFrameCount < ReleaseRepeats) noInputFrameCount++;
        else return;
        mPlayerController.UpdateMoveDirByServerRpc(direction.X, direction.Z);
    }
}
