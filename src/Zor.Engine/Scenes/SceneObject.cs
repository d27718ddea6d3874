using System.Collections;

namespace Zor.Engine.Scenes;

/// <summary>
/// A named node of the scene tree that carries components. A tree can be written as one collection initialiser of components
/// and children. Components wake as soon as they are active, so build inside <see cref="World.Build{T}"/> (scenes and
/// templates do) when they must find each other or their tuning in place.
/// </summary>
public sealed class SceneObject : Entity, IEnumerable<SceneObject>
{
    private readonly List<Component> components = [];
    private readonly List<SceneObject> children = [];
    private bool activeSelf = true;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Transform = new Transform(this);
        Attach(parent);
        IsActive = parent?.IsActive ?? true;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>0..31; physics queries and cameras choose objects by a <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>Keeps a root object and its tree when another scene loads.</summary>
    public bool SurvivesSceneLoad { get; set; }

    /// <summary>This object's own switch.</summary>
    public bool ActiveSelf
    {
        get => activeSelf;
        set
        {
            activeSelf = value;
            RefreshActive();
        }
    }

    /// <summary>Whether this object and all above it are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The place among the parent's children, which is also the drawing order of interface elements.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this)) Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<SceneObject> Siblings => Parent?.children ?? World.RootList;

    public void SetActive(bool active) => ActiveSelf = active;

    /// <summary>Moves this object under another, or to the root, keeping its local pose unless told otherwise.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (IsDestroyed || ReferenceEquals(parent, Parent)) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{this} cannot be put under itself.");
        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        Detach();
        Attach(parent);
        Transform.Invalidate();
        if (keepWorldPose) Transform.SetWorldPose(position, rotation, scale);
        Transform.Snap();
        RefreshActive();
    }

    public bool IsWithin(SceneObject ancestor) => ReferenceEquals(this, ancestor) || Parent?.IsWithin(ancestor) == true;

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children) child.SetLayerOfTree(layer);
    }

    public SceneObject Add(SceneObject child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Adds an empty child at a point of this object's space.</summary>
    public SceneObject AddAt(string name, Vector3 position, Quaternion? rotation = null) =>
        new(name, this) { Transform = { LocalPosition = position, LocalRotation = rotation ?? Quaternion.Identity } };

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Attaches a component; an interface element, which has an object of its own, becomes a child instead.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component is Element { Object: { } own })
        {
            own.SetParent(this);
            return component;
        }
        components.Add(component);
        component.AttachTo(this);
        return component;
    }

    /// <summary>The first component of a class or interface, or none.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Searches this object, then upwards.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Searches this object, then its tree depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;
        foreach (var child in children)
            if ((includeInactive || child.activeSelf) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>The first object of that name below this one, active or not.</summary>
    public SceneObject? Find(string name)
    {
        foreach (var child in children)
            if ((child.Name == name ? child : child.Find(name)) is { } found) return found;
        return null;
    }

    /// <summary>Destroys this object and its tree at the end of the frame, or of the frame in which the delay ends.</summary>
    public void Destroy(float delay = 0) => World.Lifecycle.Doom(this, delay);

    public void DestroyChildren()
    {
        // They leave the layout at once, so that their replacements can be added in the same frame.
        foreach (var child in children.ToArray())
        {
            child.SetActive(false);
            child.Destroy();
        }
    }

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        SetActive(false);
        Dismantle();
    }

    public List<SceneObject>.Enumerator GetEnumerator() => children.GetEnumerator();

    IEnumerator<SceneObject> IEnumerable<SceneObject>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        foreach (var component in components)
            if (component is T match) found.Add(match);
        foreach (var child in children)
            if (includeInactive || child.activeSelf) child.Collect(found, includeInactive);
    }

    private void Attach(SceneObject? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        // Nothing would ever clean up a child added to a dead parent.
        if (parent is { IsDestroyed: true }) Destroy();
    }

    private void Detach()
    {
        var index = Siblings.LastIndexOf(this);
        if (index >= 0) Siblings.RemoveAt(index);
    }

    private void RefreshActive()
    {
        var active = activeSelf && !IsDestroyed && (Parent?.IsActive ?? true);
        if (active == IsActive) return;
        // Flags first, so that every callback sees the whole tree in its new state.
        SpreadActive(active);
        RefreshComponents();
    }

    private void SpreadActive(bool active)
    {
        IsActive = active;
        foreach (var child in children)
            if (child.activeSelf) child.SpreadActive(active);
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++) components[i].Refresh();
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.activeSelf) child.RefreshComponents();
            if (i >= children.Count || !ReferenceEquals(children[i], child)) i--;
        }
    }

    private void Dismantle()
    {
        foreach (var component in components.ToArray()) component.Dismantle();
        foreach (var child in children.ToArray()) child.Dismantle();
        IsDestroyed = true;
        Detach();
    }
}
