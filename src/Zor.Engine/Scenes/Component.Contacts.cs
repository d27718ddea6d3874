namespace Zor.Engine.Scenes;

// Both sides of a contact hear of it after the physics step, in the running components of the collider's object.
// An exit also follows when the other side is teleported, switched off or destroyed; in the last case it equals null.
public abstract partial class Component
{
    protected internal virtual void OnCollisionEnter(Collision collision) { }

    /// <summary>In every step after the first in which two solids touch.</summary>
    protected internal virtual void OnCollisionStay(Collision collision) { }

    protected internal virtual void OnCollisionExit(Collision collision) { }

    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>In every step after the first in which a trigger and another collider overlap.</summary>
    protected internal virtual void OnTriggerStay(Collider other) { }

    protected internal virtual void OnTriggerExit(Collider other) { }
}
