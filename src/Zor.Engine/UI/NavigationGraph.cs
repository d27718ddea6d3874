using System.Collections;

namespace Zor.Engine.UI;

/// <summary>
/// A canvas that shows one of its views at a time, the first to begin with. It is written as a table of node name, view, and the
/// events that lead there. Every change takes effect after whoever asked for it has returned.
/// </summary>
public sealed class NavigationGraph : Canvas, IEnumerable<View>
{
    private readonly List<Node> nodes = [];
    private Node? active;

    public bool IsInitialized { get; private set; }

    /// <summary>Empty before the first view shows.</summary>
    public string ActiveNode => active?.Name ?? "";

    public string PreviousNode { get; private set; } = "";

    public void Add(string node, View view, params string[] events)
    {
        view.Visible = false;
        view.Graph = this;
        nodes.Add(new Node(node, Add(view), events));
    }

    /// <summary>Goes to a node without an event.</summary>
    public void Show(string node)
    {
        var target = nodes.Find(each => each.Name == node) ?? throw new KeyNotFoundException($"{Name} has no node \"{node}\".");
        World.UI.Defer(() => Switch(target));
    }

    public IEnumerator<View> GetEnumerator() => nodes.Select(node => node.View).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    protected override void OnWake()
    {
        World.UI.Sent += Follow;
        World.UI.Defer(Begin);
    }

    protected override void OnDestroy()
    {
        World.UI.Sent -= Follow;
        if (active is not null && !World.IsQuitting) World.Guard(active.View.OnHide, active.View);
    }

    private void Begin()
    {
        if (IsDestroyed || IsInitialized) return;
        foreach (var node in nodes.Skip(1))
        {
            node.View.Visible = true;
            node.View.Visible = false;
        }
        IsInitialized = true;
        if (nodes.Count > 0) Switch(nodes[0]);
    }

    private void Follow(string name)
    {
        if (IsInitialized && nodes.Find(node => node.Events.Contains(name)) is { } target) Switch(target);
    }

    private void Switch(Node target)
    {
        if (IsDestroyed || target == active) return;
        if (active is { } left)
        {
            left.View.Visible = false;
            World.Guard(left.View.OnHide, left.View);
        }
        (PreviousNode, active) = (ActiveNode, target);
        target.View.Visible = true;
        World.Guard(target.View.OnShow, target.View);
    }

    private sealed record Node(string Name, View View, string[] Events);
}
