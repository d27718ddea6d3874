namespace Zor.Game.Course.Boosts;

/// <summary>What a racer carries while a gate's boost lasts. The racer shows it, times it and hides it again.</summary>
public abstract class BaseBoost(float effectTiming) : Component
{
    public float effectTiming = effectTiming;

    /// <summary>The racer that owns it.</summary>
    public SceneObject? myParent;

    public virtual void StartBoost(SceneObject parent) => myParent = parent;

    /// <summary>Another racer, met by its body or by the blast or shield around it.</summary>
    protected GenericCharacter? OtherRacer(Collider other)
    {
        var racer = other.Get<BaseBoost>()?.myParent?.Get<GenericCharacter>() ?? other.Racer;
        return racer != null && racer.Object != myParent ? racer : null;
    }
}
