/*
 * Keeps activeIndex and the visible head in step through Activate, which OnStart, Next and Back
 * all call.
 */
namespace Zor.Game.Media.Masks;

/// <summary>Switches between several heads, of which one is shown at a time.</summary>
public sealed class FaceModels(IReadOnlyList<(string name, FaceController controller)> models, Label? nameLabel = null) : Component
{
    public int activeIndex { get; private set; } = -1;

    public void Next() => Activate(activeIndex + 1);

    public void Back() => Activate(activeIndex - 1);

    protected override void OnStart() => Activate(0);

    private void Activate(int index)
    {
        // Past either end nothing changes, so there is no wrap-around, and an empty list leaves
        // activeIndex at -1.
        if (index < 0 || index >= models.Count) return;
        activeIndex = index;
        for (var i = 0; i < models.Count; i++) models[i].controller.Object.SetActive(i == index);
        nameLabel?.Text = models[index].name;
    }
}
