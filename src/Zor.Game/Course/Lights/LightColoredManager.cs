namespace Zor.Game.Course.Lights;

/// <summary>
/// Two lanes of coloured paths and a row of coloured walls. Everything flickers, then settles: each lane keeps only the paths
/// of its colour, and the walls of the third colour rise.
/// </summary>
public sealed class LightColoredManager : NetComponent
{
    public float randomTime = 3;
    public float randomPeriod = 0.3f;
    public float lightTime = 5;

    public required LightPathsManager lightPathsManager;
    public required PlatformRotatorManager lightRotators;
    public required LightWallsManager lightWallsManager;
    public required CylinderMaterialsManager CylinderManager;
    public required CustomLightSwitchManager customLightSwitchManger;

    public AudioSource? sfxChangingWallShuffleStart;
    public AudioSource? sfxExterdingFilmShuffleStart;
    public AudioClip? sfxChangingWallShuffleStop;
    public AudioClip? sfxExterdingFilmShuffleStop;
    public AudioClip? sfxExterdingFilmChange;

    private readonly Timer phaseTimer = new();
    private readonly Timer randomPeriodTimer = new();
    private LIGHT_COLOR randomColor;

    public LIGHT_STATE mState { get; private set; }

    /// <summary>The left lane's colour; the right lane has the next one, and the walls the one after that.</summary>
    public LIGHT_COLOR lightColor { get; private set; } = LIGHT_COLOR.BLUE;
    public LIGHT_COLOR rightColor => lightColor.Next;

    [ClientRpc]
    public void LightStateChangedClientRpc(LIGHT_STATE state, LIGHT_COLOR color)
    {
        if (Relay(state, color)) return;
        if (Authority.HasLocalPlayer) SetState(state, color);
    }

    protected override void OnStart()
    {
        ShowColors(lightColor);
        LayOut();
        if (Authority.Holds) Enter(LIGHT_STATE.RANDOM, lightColor);
    }

    protected override void OnFrame()
    {
        if (mState == LIGHT_STATE.RANDOM) Flicker();
        if (!Authority.Holds || !phaseTimer.Tick(Time.Delta)) return;
        if (mState == LIGHT_STATE.RANDOM) Enter(LIGHT_STATE.PAUSE, lightColor.Next);
        else Enter(LIGHT_STATE.RANDOM, lightColor);
    }

    private void Enter(LIGHT_STATE state, LIGHT_COLOR color)
    {
        LightStateChangedClientRpc(state, color);
        SetState(state, color);
    }

    private void SetState(LIGHT_STATE state, LIGHT_COLOR color)
    {
        mState = state;
        lightColor = color;
        ShowColors(color);
        // Also at a flicker, for a client that missed the settling before it.
        LayOut();
        if (state == LIGHT_STATE.RANDOM) StartFlicker();
        else Settle();
    }

    private void StartFlicker()
    {
        lightRotators.ResetToDefault();
        phaseTimer.SetDuration(randomTime);
        randomPeriodTimer.SetDuration(randomPeriod);
        sfxChangingWallShuffleStart?.Play();
        sfxExterdingFilmShuffleStart?.Play();
    }

    // The period starts again on the frame after a step, so that a flicker of three seconds makes nine steps.
    private void Flicker()
    {
        if (randomPeriodTimer.IsDone())
        {
            randomPeriodTimer.SetDuration(randomPeriod);
            return;
        }
        if (!randomPeriodTimer.Tick(Time.Delta)) return;
        randomColor = randomColor.Next;
        ShowColors(randomColor);
    }

    private void Settle()
    {
        phaseTimer.SetDuration(lightTime);
        sfxChangingWallShuffleStart?.Stop();
        sfxExterdingFilmShuffleStart?.Stop();
        sfxChangingWallShuffleStart?.PlayOneShot(sfxChangingWallShuffleStop);
        sfxExterdingFilmShuffleStart?.PlayOneShot(sfxExterdingFilmShuffleStop);
        sfxExterdingFilmShuffleStart?.PlayOneShot(sfxExterdingFilmChange);
    }

    private void ShowColors(LIGHT_COLOR color)
    {
        customLightSwitchManger.StartWith(color, color.Next);
        lightRotators.StartWith(color, color.Next);
        CylinderManager.StartWith(color.Next.Next);
    }

    private void LayOut()
    {
        lightPathsManager.StartWith(lightColor, rightColor);
        lightWallsManager.StartWith(rightColor.Next);
    }
}
