namespace Zor.Engine.UI;

/// <summary>The root of a tree of elements. It covers the window and is at least 1080 by 1920 units.</summary>
public class Canvas : Element
{
    public const float ReferenceWidth = 1080;
    public const float ReferenceHeight = 1920;

    private readonly List<Element> ordered = [];
    private readonly List<Element> raised = [];

    public Canvas()
    {
        Object.SetParent(null);
        World.UI.Register(this);
    }

    /// <summary>Canvases of a higher order lie on top; among equals, the later made.</summary>
    public int SortingOrder { get; set; }

    /// <summary>The visible elements from back to front, as last laid out.</summary>
    internal List<Element> Ordered => ordered;

    internal void Layout(Vector2 window, float scale)
    {
        ordered.Clear();
        raised.Clear();
        if (!Object.IsActive || !Enabled) return;
        PlaceIn(new Rect(Vector2.Zero, window / scale));
        Project(Matrix3x2.CreateScale(scale), new Rect(Vector2.Zero, window), 1);
        Collect(this);
        for (var i = 0; i < raised.Count; i++) Collect(raised[i]);
    }

    private void Collect(Element element)
    {
        ordered.Add(element);
        var clip = element.ClipsChildren ? element.Clip.Intersect(element.PixelBounds) : element.Clip;
        foreach (var child in element.Shown)
        {
            child.Project(element.ToPixels, child.Raised ? Clip : clip, element.ShownOpacity);
            if (child.Raised) raised.Add(child);
            else Collect(child);
        }
    }
}
