/*
 * Takes the player's racer from the finish line to its result. OnTriggerEnter notices the line on
 * the authority, but CrossFinishLine only raises the flags and brings the racer down;
 * TriggerFinishLine follows from UpdatePendingFinish once it stands. StepOutOfRace then freezes
 * the body, and FinishOnline records reward and result, or FinishSolo notes the place and starts
 * the celebration. Both leave the racer in a state for which IsFinish holds, and so a second call
 * of TriggerFinishLine does nothing.
 */
namespace Zor.Game.Race.Characters;

public sealed partial class PlayerController
{
    /// <summary>The impulse that brings a racer who crosses the line in the air down onto it.</summary>
    private const float FinishDiveImpulse = 1800;

    public override void TriggerFinishLine()
    {
        // A missing LevelHandler gives null, which also differs from false, so an online finish
        // stops here without one. FinishOnline can therefore count on it.
        if (IsFinish() || (IsOnline && LevelHandler.Instance?.IsMultiEndGame != false)) return;
        StepOutOfRace();
        if (IsOnline) FinishOnline(LevelHandler.Instance!);
        else FinishSolo();
    }

    public void PlayFinishMusic()
    {
        SoundManager.Instance.StopBackground();
        SoundManager.Instance.PlayMusicShort(SFX.MUSIC_PLAYGROUND_FINISH, false);
    }

    public void PlayResultAnim()
    {
        rb.IsKinematic = true;
        Get<CharUI>()?.SetActiveAccessory(true);
        // Places count from 0, so with three winners 0 to 2 would get the winner's dance. Without
        // a LevelHandler the -1 leads to the ordinary one.
        var position = IsOnline ? LevelHandler.Instance?.GetUserFinishPosition() ?? -1 : Director.soloFinishPos;
        PlayActAnimation(position >= 0 && position < Director.MAX_WINNERS ? celebrateWinTrigger : celebrateNormalTrigger);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsAuthority) return;
        if (other.Tag == Tags.Finish && !hasBeenReachedFinishLine) CrossFinishLine(other.Bounds);
        if (other.Tag != Tags.CheckPoint || !PassCheckPoint(other.Object)) return;
        if (IsOnline) PlayAudioClientRpc(SFX.SFX_CHECKPOINT, NetTargets.Only(OwnerClientId));
        else SoundManager.Instance.Play(SFX.SFX_CHECKPOINT, false);
    }

    private void CrossFinishLine(Bounds line)
    {
        wasTriggerFinishLine = hasBeenReachedFinishLine = true;
        // Aims at the bottom of the line's box, midway across X and at its smallest Z. Normalizing
        // makes the push equally strong from any distance.
        if (!IsGrounded()) Throw(((line.Min with { X = line.Center.X }) - Transform.Position).Normalized * FinishDiveImpulse);
        Director.MatchFinished();
        Lock();
    }

    // The dance must neither skid off the platform, nor be shoved about by those who come after, nor stand in their way.
    private void StepOutOfRace()
    {
        // Must come before the body turns kinematic, since gravity no longer pulls down a racer
        // left hanging just above the ground after that.
        KeepToGround();
        canMove = false;
        rb.IsKinematic = true;
        capsuleCol.Enabled = false;
        SetActiveVfx(VFX_NAME.JUMP_MAKER, false);
    }

    private void FinishOnline(LevelHandler level)
    {
        var result = Director.GetFinishReward(level.NextFinishPosition());
        // Emptied before the leaderboard line below, so a private match adds no points there.
        if (GameManager.Instance.mIsPrivateMode) (result._point, result._star, result._token) = (0, 0, 0);
        if (result._point > 0) Server.Instance.AddLeaderboardPoint(OwnerClientId, result._point);
        result._clientId = OwnerClientId;
        result._playerName = Server.Instance.GetPlayerName(OwnerClientId);
        result._charId = Get<CharUI>()?.mId ?? Object.Name;
        level.AddResult(result);
        SetState(PLAYER_STATE.WAITING_TO_ENDGAME);
        // By now the result is listed and IsFinish holds for this racer, so the check can take
        // both into account.
        Director.CheckEndGameMulti(false);
    }

    private void FinishSolo()
    {
        var director = Director;
        if (director.UseLocal_FocusCameraToOtherCharacter)
        {
            // The first wait lasts as long as the finish effect, so the camera stays on this racer
            // meanwhile unless the player taps.
            switchCameraTimer.SetDuration(director.finishVFXDuration);
            SetState(PLAYER_STATE.WAITING_TO_ENDGAME);
            director.localCharacterFinished++;
        }
        else
        {
            timerControl.SetDuration(TIME_FINISH);
            SetState(PLAYER_STATE.FINISH);
        }
        director.mListFinishedName.Add(GetPlayerName());
        // The number of bots already in is the place counted from 0: after two bots it is 2.
        director.soloFinishPos = director.botFinishedCount;
        director.PlayFinishVFX(director.soloFinishPos);
        PlayFinishMusic();
        PlayAnim(victoryTrigger);
        director.HideInfo();
    }

    private void EndSoloRace()
    {
        // Leaves the finished states directly, so OnPhysicsStep stops turning the racer to the
        // camera and the race time stands still.
        mState = PLAYER_STATE.INIT;
        Director.EndGame();
    }
}
