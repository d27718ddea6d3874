/*
 * Plays the motions and effects of the characters on the stage. OnStart sets the idle timer and
 * OnFrame runs UpdateIdleAnim, which calls PlayIdleAnim when the time is up. PlayAnim puts the
 * shown characters into a named state, while the two PlayShow methods act on the model that
 * matches mCharID. Turns happen at separate levels: RotateCharacter spins the parent Character3D,
 * and a drag turns the rig inside one character.
 */
namespace Zor.Game.Menus.Stage;

public sealed partial class CharUIManager
{
    private const float IDLE_ANIM_MIN_TIME = 10;
    private const float IDLE_ANIM_MAX_TIME = 15;
    private const float CHAR_DIGITALIZE_TIME = 6.5f;
    private const float TurnSeconds = 0.5f;

    private readonly Timer idleAnimTimer = new();
    private ParticleEmitter? mSeasonalTwister;

    /// <summary>Set by the hub while it shows.</summary>
    public bool CanUpdateIdleAnim { get; set; }

    public void PlayIdleAnim()
    {
        foreach (var look in Shown)
        {
            // Drawn separately for each character, so two side by side may celebrate differently.
            // The self-made avatar greets instead.
            var celebration = World.Cosmetic.Next(2) == 0 ? FigureAnimations.CelebrateNormalTrigger : FigureAnimations.CelebrateWinTrigger;
            look.Animator.SetTrigger(GameManager.IsGenericID(look.mId) ? FigureAnimations.GreetTrigger : celebration);
        }
    }

    public void PlayAnim(string state)
    {
        foreach (var look in Shown) Play(look, state);
    }

    public void PlayAnimScan() => PlayAnim(FigureAnimations.CelebrateWin);

    public IEnumerator<Wait> PlayAnimDelay(string state, float seconds)
    {
        // The characters are picked after the wait, so the state goes to those shown by then.
        yield return Wait.Seconds(seconds);
        PlayAnim(state);
    }

    /// <summary>A new character gathers out of sparks.</summary>
    public void PlayShowCharacterTimeline()
    {
        // The sparks play even if the character's model has not loaded yet; the two calls below
        // are then skipped.
        revealSparks.Play();
        GetCharUI(mCharID)?.TriggerDigitalize(CHAR_DIGITALIZE_TIME);
        GetCharUI(mCharID)?.TriggerDigitalizeSeasonalItem(CHAR_DIGITALIZE_TIME);
    }

    public void PlayShowSeasonalItem()
    {
        // Created on first use and kept for later calls. If the season offers no twister, the
        // lookup is repeated next time.
        if (mSeasonalTwister is null && SeasonalEventManager.Instance.GetVfxScanTwist() is { } twist)
            mSeasonalTwister = World.Instantiate(twist, Set).Get<ParticleEmitter>();
        // Removes particles left from an earlier run before starting again.
        mSeasonalTwister?.Clear();
        mSeasonalTwister?.Play();
        GetCharUI(mCharID)?.UpdateEquipSeasonalAccessories(mCharID);
        GetCharUI(mCharID)?.TriggerDigitalizeSeasonalItem(CHAR_DIGITALIZE_TIME);
    }

    public void EnableVfxSurpriseBoxGlow() => mObjVFXSurpriseBoxGlow.SetActive(true);

    public void DisableVfxSurpriseBoxGlow() => mObjVFXSurpriseBoxGlow.SetActive(false);

    /// <summary>One whole turn of the stage, unless it is turning already.</summary>
    public void RotateCharacter(bool clockwise)
    {
        if (World.Tweens.IsTweening(Character3D)) return;
        // Squares the stage to the camera first, so that the whole turn also ends facing it.
        Character3D.Transform.LocalRotation = StageSet.FacingCamera;
        Character3D.Transform.Spin(Vector3.Up, clockwise ? 360 : -360, TurnSeconds).Eased(Ease.OutQuad).Protected();
    }

    /// <summary>What a drag turns. Before the avatar is created there is no current character, and the one shown serves.</summary>
    public SceneObject? GetMainRig() => (GetCharUI() ?? Shown.FirstOrDefault())?.mObjMainRig;

    public void ResetCharRotator()
    {
        // Undoes drags on hidden characters too, so none comes back turned away.
        foreach (var look in Characters) look.mObjMainRig.Transform.LocalRotation = Quaternion.Identity;
    }

    private static void Play(CharUI look, string state)
    {
        look.Animator.Play(state);
        // The accessory is active only in these three states; any other state played through here
        // switches it off.
        look.SetActiveAccessory(state is FigureAnimations.CelebrateWin or FigureAnimations.CelebrateNormal or FigureAnimations.ResultIdle);
    }

    private void RestartIdleTimer() => idleAnimTimer.SetDuration(World.Cosmetic.Range(IDLE_ANIM_MIN_TIME, IDLE_ANIM_MAX_TIME));

    private void UpdateIdleAnim()
    {
        // The timer is ticked last, so it stands still while an earlier condition fails and goes
        // on from there afterwards.
        if (!CanUpdateIdleAnim || !Profile.Initialized || Profile.Tutorial != TUTORIAL.DONE || !idleAnimTimer.Tick(Time.Delta)) return;
        // Draws a new wait of 10 to 15 seconds for the next round.
        RestartIdleTimer();
        PlayIdleAnim();
    }
}
