/*
 * Holds a world's open and fading dialogs in one list, whose indexes also set their sibling order
 * on a shared canvas made for the first one. Opening a dialog calls Admit; Animate then moves its
 * Presence towards 1, or towards 0 once closed. A closed dialog stays listed until that reaches 0,
 * so lookups filter on IsOpen.
 */
namespace Zor.Engine.UI;

/// <summary>The dialogs of a world, by name, from back to front.</summary>
public sealed class Dialogs
{
    public const int SortingOrder = 1000;

    private const float InSeconds = 0.25f;
    private const float OutSeconds = 0.15f;

    private readonly List<Dialog> shown = [];
    private Canvas? canvas;

    /// <summary>The foremost open dialog that keeps presses from the screen.</summary>
    public Dialog? Top => shown.FindLast(static dialog => dialog is { IsOpen: true, BlocksPointer: true, IsDestroyed: false });

    public IEnumerable<Dialog> Open => shown.Where(dialog => dialog.IsOpen && !dialog.IsDestroyed);

    public bool IsOpen(string name) => Open.Any(dialog => dialog.Name == name);

    public T? Find<T>() where T : Dialog => Open.OfType<T>().LastOrDefault();

    /// <summary>Closes every dialog of a name.</summary>
    public void Hide(string name)
    {
        // Copied first, since an OnClose that opens another dialog would change the list during
        // the walk.
        foreach (var dialog in Open.Where(dialog => dialog.Name == name).ToArray()) dialog.Close();
    }

    internal void Admit(Dialog dialog)
    {
        canvas ??= new Canvas { Name = nameof(Dialogs), SortingOrder = SortingOrder, Object = { SurvivesSceneLoad = true } };
        // Lands after the last dialog of equal or lower order: among 0, 0, 5 a new 0 gets index 2.
        var index = shown.FindLastIndex(other => other.SortingOrder <= dialog.SortingOrder) + 1;
        shown.Insert(index, dialog);
        canvas.Add(dialog).Object.SiblingIndex = index;
    }

    internal void Animate(float seconds)
    {
        // Backwards, so a removal shifts only dialogs already visited.
        for (var i = shown.Count - 1; i >= 0; i--)
        {
            var dialog = shown[i];
            dialog.Presence = Maths.Clamp01(dialog.Presence + (dialog.IsOpen ? seconds / InSeconds : -seconds / OutSeconds));
            // Fully opaque from Presence 0.5 up, 0.125 seconds after opening.
            dialog.Opacity = Maths.Clamp01(dialog.Presence * 2);
            if (!dialog.IsDestroyed && (dialog.IsOpen || dialog.Presence > 0)) continue;
            shown.RemoveAt(i);
            dialog.Object.DestroyNow();
        }
    }
}
