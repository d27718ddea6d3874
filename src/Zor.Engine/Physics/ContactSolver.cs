using System.Runtime.InteropServices;

namespace Zor.Engine.Physics;

/// <summary>
/// Finds what each dynamic body touches or could reach within the step, and hands that to the solver. Looking ahead is what keeps
/// a fast body from passing through a thin floor.
/// </summary>
internal sealed class ContactSolver(PhysicsSystem physics)
{
    private const float Step = GameTime.PhysicsDelta;

    /// <summary>Solids this near count as touching.</summary>
    private const float Skin = 0.03f;

    /// <summary>Slower impacts do not bounce, so that a ball comes to rest.</summary>
    private const float BounceThreshold = 2;

    /// <summary>A surface whose normal rises more than this is something to stand on.</summary>
    private const float FloorNormal = 0.6f;

    /// <summary>A solid that went farther in one step was teleported, and leaves its riders behind.</summary>
    private const float MaxCarry = 2;

    private readonly List<Contact> contacts = [];

    public void Find()
    {
        contacts.Clear();
        foreach (var collider in physics.Colliders.OnBodies)
        {
            if (collider.IsTrigger || !collider.IsDynamic) continue;
            var first = contacts.Count;
            FindAround(collider, collider.Body!);
            var own = CollectionsMarshal.AsSpan(contacts)[first..];
            MarkSeams(own);
            ShoveAside(collider.Body!, own);
        }
    }

    public void Register(Jitter2.World solver)
    {
        foreach (ref var contact in CollectionsMarshal.AsSpan(contacts))
        {
            if (contact.IsSeam) continue;
            Register(solver, contact, contact.Where);
            if (contact.Own is BoxCollider { Body.FreezeRotation: false }) RegisterCorners(solver, contact);
        }
    }

    /// <summary>After the solver has run: makes lively surfaces bounce and reports what touched.</summary>
    public void Finish(TouchTracker touches)
    {
        foreach (ref var contact in CollectionsMarshal.AsSpan(contacts))
        {
            var (point, normal, gap) = contact.Where;
            var approach = -Vector3.Dot(contact.Velocity, normal);
            var struck = !contact.IsSeam && gap < approach * Step && GapNow(contact) <= Skin;
            if (struck && approach > BounceThreshold) Bounce(contact, approach);
            if (struck || gap <= Skin) touches.AddCollision(contact.Own, new Collision(contact.Other, point, normal, -contact.Velocity));
        }
    }

    private static float GapNow(in Contact contact) => contact.Where.Gap + Vector3.Dot(
        contact.Own.Body!.Travel - contact.Own.Body.Shove - (contact.Other.Body?.Travel ?? Vector3.Zero), contact.Where.Normal);

    // Where two flush floors meet, the edge of the second lies in the plane of the first. The body cannot reach it, but its
    // slanted normal would kick the body into the air.
    private static void MarkSeams(Span<Contact> own)
    {
        foreach (ref var contact in own)
        {
            foreach (ref var floor in own)
            {
                if (floor.Where.Gap >= contact.Where.Gap || floor.Other.IsDynamic || contact.Other.IsDynamic) continue;
                var isSlanted = Vector3.Dot(contact.Where.Normal, floor.Where.Normal) is > 0 and < 0.99999f;
                contact.IsSeam |= isSlanted && Vector3.Dot(contact.Where.Point - floor.Where.Point, floor.Where.Normal) <= Skin;
            }
        }
    }

    // Solids that are moved by their transform displace a body without giving it speed: they move on the frame clock, in uneven
    // strides per step, and would make it hop.
    private static void ShoveAside(RigidBody body, Span<Contact> own)
    {
        var isCarried = false;
        foreach (ref var contact in own)
        {
            if (contact.IsSeam || contact.Other.IsDynamic || !contact.Other.Proxy.HasMoved) continue;
            var (point, normal, gap) = contact.Where;
            gap += Vector3.Dot(body.Shove, normal);
            var travel = contact.Other.Proxy.TravelAt(point);
            var advance = Vector3.Dot(travel, normal);
            var rides = !isCarried && contact.Other.CarriesRiders && normal.Y > FloorNormal && gap + advance <= Skin;
            if (rides && travel.Length() < MaxCarry)
            {
                body.Shove += travel;
                isCarried = true;
            }
            else if (gap < 0 && advance > 0)
            {
                body.Shove += normal * MathF.Min(-gap, advance);
            }
        }
        foreach (ref var contact in own)
        {
            var (point, normal, gap) = contact.Where;
            var away = Vector3.Dot(body.Shove, normal);
            contact.Where = new Separation(point + body.Shove - normal * away, normal, gap + away);
        }
    }

    private static void Register(Jitter2.World solver, in Contact contact, Separation where, int feature = 0)
    {
        var (own, other) = (contact.Own, contact.Other);
        var otherTwin = other.IsDynamic ? other.Body!.Twin! : solver.NullBody;
        var key = (ulong)feature << 32 | (uint)own.Proxy.Id;
        solver.GetOrCreateArbiter(key, (ulong)other.Proxy.Id, own.Body!.Twin!, otherTwin, out var arbiter);
        solver.RegisterContact(arbiter, where.OwnPoint, where.Point, -where.Normal);
        ref var data = ref arbiter.Handle.Data;
        data.Friction = MathF.Min(own.Material.Friction, other.Material.Friction);
        data.Restitution = 0;
    }

    // A box that can tip over rests on its corners, not on one point.
    private static void RegisterCorners(Jitter2.World solver, in Contact contact)
    {
        var (own, where) = (contact.Own.Shape, contact.Where);
        for (var i = 0; i < 8; i++)
        {
            var corner = own.ToWorld(own.HalfSize * new Vector3((i & 1) * 2 - 1, (i & 2) - 1, (i & 4) / 2 - 1));
            var gap = Vector3.Dot(corner - where.Point, where.Normal);
            if (Proximity.Overlap(Convex.Sphere(corner, Skin), contact.Other.Shape))
                Register(solver, contact, new Separation(corner - where.Normal * gap, where.Normal, gap), feature: i + 1);
        }
    }

    private static void Bounce(in Contact contact, float approach)
    {
        var bounciness = MathF.Max(contact.Own.Material.Bounciness, contact.Other.Material.Bounciness);
        var (body, other, normal) = (contact.Own.Body!, contact.Other.IsDynamic ? contact.Other.Body : null, contact.Where.Normal);
        var missing = approach * bounciness - Vector3.Dot(body.Velocity - (other?.Velocity ?? Vector3.Zero), normal);
        if (bounciness == 0 || missing <= 0) return;
        var share = other is null ? 1 : other.Mass / (other.Mass + body.Mass);
        body.Velocity += normal * (missing * share);
        other?.Velocity -= normal * (missing * (1 - share));
    }

    private void FindAround(Collider collider, RigidBody body)
    {
        var bounds = collider.Bounds;
        var reach = body.Velocity.Length() * Step + 2 * Skin;
        foreach (var other in physics.Colliders.Near(bounds.Expanded(reach), physics.LayersMeeting(collider.Object.Layer)))
        {
            if (other.IsTrigger || ReferenceEquals(other.Body, body) || (other.IsDynamic && other.Proxy.Id < collider.Proxy.Id)) continue;
            var velocity = body.Velocity - (other.Body?.Velocity ?? Vector3.Zero);
            var where = Proximity.Separate(collider.Shape, other.Shape);
            var margin = velocity.Length() * Step + Skin + (other.CarriesRiders ? other.Proxy.TravelAt(where.Point).Length() : 0);
            if (where.Gap <= margin) contacts.Add(new Contact(collider, other, where, velocity));
        }
    }

    /// <param name="Velocity">The dynamic collider's, relative to the other one, before the solver.</param>
    private record struct Contact(Collider Own, Collider Other, Separation Where, Vector3 Velocity, bool IsSeam = false);
}
