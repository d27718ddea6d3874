using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Zor.Engine.Physics;

/// <summary>The running colliders of a world, searchable by place.</summary>
internal sealed class ColliderSet
{
    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<Collider> all = [];
    private readonly List<Collider> onBodies = [];

    // Colliders are filed at their first use, by when they have their size, their place and their body.
    private readonly List<Collider> newcomers = [];
    private readonly List<Collider> found = [];
    private bool hasLeavers;
    private bool bodiesChanged;
    private int lastId;

    /// <summary>The colliders that belong to a body; only they go looking for contacts.</summary>
    public List<Collider> OnBodies => onBodies;

    public void Add(Collider collider) => newcomers.Add(collider);

    public void Remove(Collider collider)
    {
        if (!collider.Proxy.IsFiled) return;
        tree.RemoveProxy(collider.Proxy);
        collider.Proxy.IsFiled = false;
        hasLeavers = true;
        bodiesChanged |= collider.Body is not null;
    }

    /// <summary>Call when a body comes or goes.</summary>
    public void Rebind(SceneObject root)
    {
        if (root.IsActive) BindTree(root);
        bodiesChanged = true;
    }

    public void Admit()
    {
        if (hasLeavers) all.RemoveAll(static collider => !collider.Proxy.IsFiled);
        hasLeavers = false;
        foreach (var collider in newcomers)
            if (collider.IsRunning && !collider.Proxy.IsFiled) File(collider);
        newcomers.Clear();
        if (!bodiesChanged) return;
        bodiesChanged = false;
        onBodies.Clear();
        foreach (var collider in all)
            if (collider.Body is not null) onBodies.Add(collider);
    }

    public void BeginStep()
    {
        Admit();
        foreach (var collider in all)
        {
            collider.Proxy.BeginStep();
            Refit(collider);
        }
    }

    public void RefitAll()
    {
        foreach (var collider in all) Refit(collider);
    }

    public void Refit(Collider collider)
    {
        if (collider.Proxy.Refit()) tree.Update(collider.Proxy);
    }

    /// <summary>Colliders that may reach into a box, oldest first. The list is reused by the next search.</summary>
    public List<Collider> Near(Bounds box, LayerMask layers)
    {
        found.Clear();
        var sink = new Sink(found, layers);
        tree.Query(ref sink, new JBoundingBox(box.Min, box.Max));
        return found;
    }

    /// <summary>Colliders that a ray may meet, oldest first. The list is reused by the next search.</summary>
    public List<Collider> Along(Vector3 origin, Vector3 direction, LayerMask layers)
    {
        found.Clear();
        var sink = new Sink(found, layers);
        tree.Query(ref sink, (JVector)origin, (JVector)direction);
        return found;
    }

    private static void Bind(Collider collider) =>
        collider.Body = collider.Object.GetInParents<RigidBody>() is { IsRunning: true } body ? body : null;

    private static void BindTree(SceneObject root)
    {
        for (var i = 0; i < root.Components.Count; i++)
            if (root.Components[i] is Collider collider) Bind(collider);
        foreach (var child in root) BindTree(child);
    }

    private void File(Collider collider)
    {
        var proxy = collider.Proxy;
        if (proxy.Id == 0) proxy.Id = ++lastId;
        proxy.Reset();
        tree.AddProxy(proxy, active: false);
        proxy.IsFiled = true;
        all.Add(collider);
        Bind(collider);
        bodiesChanged |= collider.Body is not null;
    }

    private readonly struct Sink(List<Collider> found, LayerMask layers) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item)
        {
            var proxy = (ColliderProxy)item;
            if (!layers.Has(proxy.Collider.Object.Layer)) return;
            var index = found.Count;
            while (index > 0 && found[index - 1].Proxy.Id > proxy.Id) index--;
            found.Insert(index, proxy.Collider);
        }
    }
}
