namespace Zor.Game.Course.Boosts;

// PENDING
public abstract class BaseBoost : Component { public float effectTiming; public virtual void StartBoost(SceneObject parent) { } }
