namespace Zor.Game.Race.Characters;

// PENDING
public partial class GenericCharacter : NetComponent
{
    public PLAYER_STATE mState;
    public int multiCheckpointPassed;
    public float multiCheckpointTimeSpent;
    public IReadOnlyList<Transform> jumpingPath = [];
    public Vector3 StartPoint => default;
    public virtual void StartMovement() { }
    public virtual void SetState(PLAYER_STATE state) { }
    public virtual void Lock() { }
    public virtual void ReadyToMove() { }
    public virtual void ResetSkydiving() { }
    public virtual void PlayEmotion(string id) { }
    public virtual void Jump(Transform? jumpingTrans, float jumpForce, Vector3? direction = null) { }
    public void PlayEmoteServerRpc(string id) { }
    public void PlayRandomStartAnim(int value) { }
    public void SetPlayerName(string name) { }
    public string GetPlayerName() => "";
    public VfxEmote? GetEmotionVfx() => null;
}
