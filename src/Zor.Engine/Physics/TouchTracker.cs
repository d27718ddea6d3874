/*
 * Turns touching colliders into enter, stay and exit callbacks. AddCollision and AddOverlap fill
 * one list, which Announce compares with the list kept from the step before. Touches are matched
 * by a key made from both colliders and the trigger flag, and at the end the lists swap roles.
 * Each report goes to the running components on both colliders' objects.
 */
namespace Zor.Engine.Physics;

/// <summary>Compares what touches in this step with the step before, and tells both sides.</summary>
internal sealed class TouchTracker
{
    private List<Touch> before = [];
    private List<Touch> now = [];

    private enum Phase { Enter, Stay, Exit }

    public void AddCollision(Collider own, Collision collision) => now.Add(new Touch(own, collision, IsTrigger: false));

    public void AddOverlap(Collider own, Collider other) =>
        now.Add(new Touch(own, new Collision(other, default, default, default), IsTrigger: true));

    public void Announce()
    {
        // Both binary searches need sorted lists; before is in order already, since it was sorted
        // here as now in the last call.
        now.Sort();
        // Exits go first, so that stepping from one platform onto the next leaves the new one in force.
        foreach (var touch in before)
            if (now.BinarySearch(touch) < 0) TellBoth(touch, Phase.Exit);
        foreach (var touch in now)
        {
            var phase = before.BinarySearch(touch) < 0 ? Phase.Enter : Phase.Stay;
            if (touch.Own.IsRunning && touch.Seen.Collider.IsRunning) TellBoth(touch, phase);
        }
        (before, now) = (now, before);
        now.Clear();
    }

    private static void TellBoth(in Touch touch, Phase phase)
    {
        var seen = touch.Seen;
        Tell(touch.Own, seen, touch.IsTrigger, phase);
        // The other side gets the same point, but with normal and relative velocity reversed.
        Tell(seen.Collider, new Collision(touch.Own, seen.Point, -seen.Normal, -seen.RelativeVelocity), touch.IsTrigger, phase);
    }

    private static void Tell(Collider collider, in Collision collision, bool isTrigger, Phase phase)
    {
        var components = collider.Object.Components;
        // An index is used because a callback may add components to this list, which would break a
        // foreach.
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            try
            {
                if (component.IsRunning) Call(component, collision, isTrigger, phase);
            }
            catch (Exception error)
            {
                component.World.Report(error, component);
            }
        }
    }

    private static void Call(Component component, in Collision collision, bool isTrigger, Phase phase)
    {
        switch (isTrigger, phase)
        {
            case (true, Phase.Enter): component.OnTriggerEnter(collision.Collider); break;
            case (true, Phase.Stay): component.OnTriggerStay(collision.Collider); break;
            case (true, Phase.Exit): component.OnTriggerExit(collision.Collider); break;
            case (false, Phase.Enter): component.OnCollisionEnter(collision); break;
            case (false, Phase.Stay): component.OnCollisionStay(collision); break;
            case (false, Phase.Exit): component.OnCollisionExit(collision); break;
        }
    }

    private readonly record struct Touch(Collider Own, Collision Seen, bool IsTrigger) : IComparable<Touch>
    {
        private readonly long key = Key(Own.Proxy.Id, Seen.Collider.Proxy.Id) << 1 | (IsTrigger ? 1L : 0);

        public int CompareTo(Touch other) => key.CompareTo(other.key);

        /// <summary>
        /// The smaller id goes first, so 5 and 3 give the same key as 3 and 5. With non-negative
        /// ids, the shift by 31 leaves room for the trigger bit.
        /// </summary>
        private static long Key(int a, int b) => (long)Math.Min(a, b) << 31 | (uint)Math.Max(a, b);
    }
}
