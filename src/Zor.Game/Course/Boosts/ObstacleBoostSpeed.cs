/*
 * Starts the speed particles and sets each listed trail emitting, once the base class has noted
 * the owner; nothing here changes the racer's speed or stops the streaks.
 */
namespace Zor.Game.Course.Boosts;

/// <summary>The streaks behind a racer who is running faster.</summary>
public sealed class ObstacleBoostSpeed() : BaseBoost(effectTiming: 8)
{
    public float effectSpeed = 14;
    public required ParticleEmitter vfxBoostSpeed;
    public IReadOnlyList<Trail> rendererBoostList = [];

    public override void StartBoost(SceneObject parent)
    {
        base.StartBoost(parent);
        vfxBoostSpeed.Play();
        foreach (var trail in rendererBoostList) trail.IsEmitting = true;
    }
}
