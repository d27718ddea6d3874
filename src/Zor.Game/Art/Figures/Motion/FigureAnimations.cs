/*
 * Builds two animator controllers from one table of states, one for figures on foot and one for
 * drivers, so a state name or trigger works on either. A state evaluates its clip by viewing the
 * animator's float channels as a FigurePose and letting a FigureClips or DriverClips method write
 * into it. Idle, Walking and ResultIdle have their own driving clips. The other states reuse the
 * clip on foot and pass its result through DriverClips.Seat.
 */
namespace Zor.Game.Art.Figures.Motion;

/// <summary>The animator states and triggers of every figure. The upper layer is for skydiving.</summary>
public static class FigureAnimations
{
    /// <summary>The event raised as a running figure's foot comes down.</summary>
    public const string Footstep = "TriggerFootstepEvent";

    public const string WalkingSpeed = "WalkingSpeedNormalize";
    public const string Idle = "Idle";
    public const string Jumping = "Jumping";
    public const string Falling = "Falling";
    public const string ResultIdle = "ResultIdle";
    public const string CelebrateWin = "Celebrate_Win";
    public const string CelebrateNormal = "Celebrate_Normal";

    /// <summary>
    /// Must equal "Trigger_" plus the name of the state it starts, since State derives triggers
    /// that way; renaming "Idle1" alone would break the link.
    /// </summary>
    public const string GreetTrigger = "Trigger_Idle1";
    public const string EquipTrigger = "Trigger_Equip";
    public const string CelebrateWinTrigger = "Trigger_Celebrate_Win";
    public const string CelebrateNormalTrigger = "Trigger_Celebrate_Normal";

    private delegate void Clip(float phase, ref FigurePose pose);

    public static AnimatorController OnFoot { get; } = Controller(inCar: false);

    public static AnimatorController InCar { get; } = Controller(inCar: true);

    private static AnimatorController Controller(bool inCar)
    {
        // Run's bounce is lowest at phases 0, 0.5 and 1, so the events come 0.05 ahead of a
        // landing, which is 0.025 s at normal speed. Wheels make no steps.
        AnimationEvent[] steps = inCar ? [] : [new(0.45f, Footstep), new(0.95f, Footstep)];
        return new AnimatorController(FigurePose.Channels,
        [
            State(Idle, 4.4f, FigureClips.Idle, DriverClips.Idle) with { Loops = true },
            State("Walking", 0.5f, FigureClips.Run, DriverClips.Drive) with { Loops = true, SpeedParameter = WalkingSpeed, Events = steps },
            State(Jumping, 0.5f, FigureClips.Jump) with { Fade = 0.07f },
            State(Falling, 0.5f, FigureClips.Fall) with { Loops = true, Fade = 0.25f },
            State("Victory", 1.2f, FigureClips.Cheer) with { Loops = true },
            State("Idle1", 2.2f, FigureClips.Greet) with { Next = Idle },
            State("Equip", 1.1f, FigureClips.Twirl) with { Next = Idle, Fade = 0.08f },
            State("Getup_Back", 0.6f, (t, ref p) => FigureClips.GetUp(t, ref p, -90)) with { Next = Idle, Fade = 0 },
            State("Getup_Front", 0.6f, (t, ref p) => FigureClips.GetUp(t, ref p, 90)) with { Next = Idle, Fade = 0 },
            State(ResultIdle, 4.4f, FigureClips.Cheerful, DriverClips.Cheerful) with { Loops = true, Fade = 0.25f },
            State(CelebrateWin, 4.2f, FigureClips.Dance) with { Loops = true },
            State(CelebrateNormal, 2, FigureClips.Clap) with { Loops = true },

            // Asked for by trigger, a celebration plays once; played by name, it goes on.
            State("Dance", 4.2f, FigureClips.Dance) with { Trigger = CelebrateWinTrigger, Next = ResultIdle },
            State("Clap", 2, FigureClips.Clap) with { Trigger = CelebrateNormalTrigger, Next = ResultIdle },
            Skydiving("Skydiving", 0),
            Skydiving("Skydiving_L", -1),
            Skydiving("Skydiving_R", 1),
        ]);

        // The bank is captured by the lambda because a Clip takes only phase and pose.
        AnimationState Skydiving(string name, int bank) =>
            State(name, 1.2f, (t, ref p) => FigureClips.Skydive(t, ref p, bank)) with { Layer = 1, Loops = true, Fade = 0.5f };

        AnimationState State(string name, float seconds, Clip onFoot, Clip? driving = null) => new(name, seconds, (phase, channels) =>
        {
            // A reference into the animator's own buffer, so nothing is copied back; channels that
            // the clip leaves alone keep what they held.
            ref var pose = ref FigurePose.In(channels);
            (inCar ? driving ?? onFoot : onFoot)(phase, ref pose);
            // Only clips on foot need seating. Driver clips are already seated, and a second pass
            // would reverse their lean. Skydive's Body.X of 72, for instance, is negated and
            // clamped to -14.
            if (inCar && driving is null) DriverClips.Seat(ref pose);
        })
        {
            // The looping celebrations give up their derived triggers because "Dance" and "Clap"
            // claim the same strings; otherwise two states would answer one trigger.
            Trigger = name is CelebrateWin or CelebrateNormal ? null : $"Trigger_{name}",
        };
    }
}
