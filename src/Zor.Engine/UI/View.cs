namespace Zor.Engine.UI;

/// <summary>
/// A screen of a <see cref="NavigationGraph"/>. The graph enables and disables it once while its scene is built, so that all in
/// it wakes; <see cref="OnShow"/> and <see cref="OnHide"/> leave that out, and its start step runs after its first real showing.
/// </summary>
public abstract class View : Element
{
    /// <summary>The graph that shows this view, for a step that has no event.</summary>
    public NavigationGraph Graph { get; internal set; } = null!;

    protected internal virtual void OnShow() { }

    protected internal virtual void OnHide() { }
}
