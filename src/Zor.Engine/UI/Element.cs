namespace Zor.Engine.UI;

/// <summary>
/// A rectangle of the interface, on a scene object of its own. Lengths are canvas units and y grows downwards. By default it
/// fills its parent and its children lie one over another, the last on top. Its transform moves, turns (counter-clockwise) and
/// scales it after the layout, so animation never disturbs its neighbours. It wakes once it is under a <see cref="Canvas"/>.
/// </summary>
public partial class Element : Component
{
    public Element() => new SceneObject(GetType().Name, World.UI.Unplaced).Add(this);

    public string Name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    /// <summary>The object's own switch. A hidden element takes no room.</summary>
    public bool Visible
    {
        get => Object.ActiveSelf;
        set => Object.ActiveSelf = value;
    }

    /// <summary>Adds children; for writing a tree as one initialiser.</summary>
    public Element[] Children
    {
        init
        {
            foreach (var child in value) Add(child);
        }
    }

    /// <summary>Adds behaviours to this element's object.</summary>
    public Component[] With
    {
        init
        {
            foreach (var component in value) Object.Add(component);
        }
    }

    public Anchor Anchor { get; set; }

    /// <summary>None: as wide as the content, or as the parent when stretched.</summary>
    public float? Width { get; set; }

    public float? Height { get; set; }

    /// <summary>Sets both width and height.</summary>
    public float Square
    {
        set => (Width, Height) = (value, value);
    }

    /// <summary>A shift from the place that the layout gives.</summary>
    public Vector2 Offset { get; set; }

    public Insets Margin { get; set; }
    public Insets Padding { get; set; }

    /// <summary>In a row or column, this element's share of the room that the others leave.</summary>
    public float Grow { get; set; }

    /// <summary>Lies over its parent's whole rectangle, padding included, and takes no part in its row, column or size.</summary>
    public bool Floats { get; set; }

    /// <summary>The point that it turns and scales about, 0..1 across the rectangle.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Of this element and all inside it.</summary>
    public float Opacity { get; set; } = 1;

    public bool ClipsChildren { get; set; }

    /// <summary>Draws this element's tree, and takes presses on it, above the rest of its canvas and unclipped.</summary>
    public bool Raised { get; set; }

    /// <summary>Draws this element's own picture beneath what the window's cameras show, as a background for a figure.</summary>
    public bool BehindScene { get; set; }

    /// <summary>Whether a press stops here instead of reaching what lies beneath.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>When false, no control in this element's tree answers, though all still block.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>
    /// Mirrored in a right-to-left language: its place across its parent, by anchor and offset, and what it lays out in reading
    /// order, such as a row's children or a label's start. A row or grid that holds such a child turns round with it, since the
    /// child takes its mirrored place only so. What means left and right, such as a stick or the arrow keys, keeps to them.
    /// </summary>
    public bool FollowsReading { get; set; }

    /// <summary>Whether a toast must leave it in sight: a control that the player presses, or a bubble that is there to be read.</summary>
    public bool StaysInSight { get; set; }

    public Element? Parent => Of(Object.Parent);

    /// <summary>Where added children go; a widget with a frame points this at its inside.</summary>
    protected virtual Element Inside => this;

    public void SetActive(bool active) => Object.ActiveSelf = active;

    public T Add<T>(T child) where T : Element
    {
        child.Object.SetParent(Inside.Object);
        return child;
    }

    /// <summary>Destroys what was added, except the floating parts.</summary>
    public void Clear()
    {
        foreach (var child in Inside.Object.Children.ToArray())
        {
            if (Of(child) is { Floats: true }) continue;
            child.SetActive(false);
            child.Destroy();
        }
    }

    internal static Element? Of(SceneObject? owner) => owner is { Components.Count: > 0 } ? owner.Components[0] as Element : null;

    /// <summary>Adds a part of the widget itself, whatever <see cref="Inside"/> is.</summary>
    protected T AddPart<T>(T part) where T : Element
    {
        part.Object.SetParent(Object);
        return part;
    }

    /// <summary>Adds this element's own picture, beneath its children.</summary>
    protected internal virtual void Draw(DrawList list) { }
}
