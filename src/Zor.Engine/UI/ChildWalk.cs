namespace Zor.Engine.UI;

/// <summary>The visible child elements of an object, for a foreach that allocates nothing.</summary>
public struct ChildWalk(SceneObject parent, bool includeFloating)
{
    private int next;

    public Element Current { get; private set; } = null!;

    public readonly ChildWalk GetEnumerator() => this;

    public bool MoveNext()
    {
        var children = parent.Children;
        while (next < children.Count)
        {
            var child = children[next++];
            if (!child.ActiveSelf || Element.Of(child) is not { } element || (element.Floats && !includeFloating)) continue;
            Current = element;
            return true;
        }
        return false;
    }
}
