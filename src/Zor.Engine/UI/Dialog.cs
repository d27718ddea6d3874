namespace Zor.Engine.UI;

/// <summary>
/// A panel above every screen that lives from <see cref="Open"/> until it has faded out, also across scene loads; each showing
/// is a new one. While it is on top it takes the back key, and once it closes its controls are dead.
/// </summary>
public abstract class Dialog : Element
{
    protected Dialog(string name) => (Name, BlocksPointer) = (name, true);

    public bool IsOpen { get; private set; }

    /// <summary>How far it has come in, 0..1.</summary>
    public float Presence { get; internal set; }

    /// <summary>A dialog of a higher order stays above one opened later.</summary>
    public int SortingOrder { get; set; }

    public void Open()
    {
        if (IsOpen || !Interactable) return;
        (IsOpen, Opacity) = (true, 0);
        World.UI.Dialogs.Admit(this);
        OnOpen();
    }

    public void Close()
    {
        if (!IsOpen) return;
        (IsOpen, Interactable) = (false, false);
        OnClose();
    }

    protected virtual void OnOpen() { }

    /// <summary>It has begun to fade out.</summary>
    protected virtual void OnClose() { }

    protected internal virtual void OnBackKey() { }
}
