/*
 * Tests the animator with states that each write one constant to a single channel, so the number
 * read by Pose tells which states are playing and how they are mixed. The constructor builds the
 * animator in the simulation's world for each test, and steps of the simulation drive it. The
 * samplers made by Constant count their calls in a shared field.
 */
namespace Zor.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly Simulation sim = new();
    private readonly Animator animator;
    private int samples;

    public AnimatorTests()
    {
        var controller = new AnimatorController(1,
        [
            new("Idle", 1, Constant(0)) { Loops = true },
            new("Walk", 1, Constant(10))
            {
                Trigger = "walk",
                Loops = true,
                Fade = 0.5f,
                SpeedParameter = "pace",
                Events = [new(0.5f, "step")],
            },
            new("Wave", 1, Constant(20)) { Trigger = "wave", Next = "Idle" },
            new("Dive", 1, Constant(100)) { Layer = 1, Loops = true },
        ]);
        animator = sim.World.Build(() => new SceneObject("Model").Add(new Animator(controller)));
    }

    public void Dispose() => sim.Dispose();

    [Fact]
    public void A_trigger_fades_into_its_state_and_a_reset_one_never_fires()
    {
        animator.SetTrigger("wave");
        animator.ResetTrigger("wave");
        sim.Step();
        Assert.Equal("Idle", animator.StateName());

        animator.SetTrigger("walk");
        sim.Run(0.25f);
        // Halfway through the fade of 0.5 seconds the pose is halfway from 0 to 10; after 0.55
        // seconds it is all Walk.
        Assert.Equal(5, Pose(), 0.1f);
        sim.Run(0.3f);
        Assert.Equal(10, Pose());
    }

    [Fact]
    public void A_state_that_ends_goes_on_to_its_next()
    {
        animator.Play("Wave");
        // Play takes effect at once, without a step or a fade.
        Assert.Equal(20, Pose());
        Assert.Equal(1, sim.RunUntil(() => animator.StateName() == "Idle"), 0.06f);
    }

    [Fact]
    public void Events_follow_both_speeds_without_any_pose_being_worked_out()
    {
        var steps = 0;
        animator.Fired += _ => steps++;
        animator.Speed = 1.5f;
        animator.SetFloat("pace", 2);
        animator.SetTrigger("walk");
        sim.Run(2);
        // Two seconds at 1.5 times 2 make six rounds of a one-second clip, each passing its event
        // once. Nothing asked for a pose, so no sampler ran.
        Assert.Equal((6, 0), (steps, samples));
    }

    [Fact]
    public void An_upper_layer_takes_over_by_its_weight()
    {
        // The weight reads back at once, but the pose is checked only after half a second of
        // running.
        animator.SetLayerWeight(1, 1);
        Assert.Equal(1, animator.GetLayerWeight(1));
        sim.Run(0.5f);
        Assert.Equal(100, Pose());
        animator.SetLayerWeight(1, 0);
        sim.Run(0.5f);
        Assert.Equal(0, Pose());
    }

    private PoseSampler Constant(float value) => (_, channels) =>
    {
        samples++;
        channels[0] = value;
    };

    private float Pose()
    {
        var channels = new float[1];
        animator.Sample(channels);
        return channels[0];
    }
}
