/*
 * Joins a switch to a code field, and lets a search go ahead with the switch off or with all four
 * digits typed.
 */
namespace Zor.Game.Social.Names;

/// <summary>The code of a search, behind the switch that says whether the child knows it.</summary>
public sealed class PanelUniqueCode : Row
{
    private readonly Switch toggle;
    private readonly InputUnicqueCode input;

    public PanelUniqueCode(Action changed)
    {
        Gap = 40;
        Children =
        [
            toggle = new Switch("UseCode", SetActiveUniqueCode),
            input = new InputUnicqueCode { Name = "Code", Grow = 1, Changed = _ => changed() },
        ];
    }

    public string Code => input.Code;

    public bool IsCheckAcceptBtnSearch() => !toggle.IsOn || input.IsComplete;

    public void SetActiveUniqueCode(bool active)
    {
        toggle.IsOn = input.Interactable = active;
        // The reset ends in the changed callback, so the switch must already hold its new state
        // for a listener that asks IsCheckAcceptBtnSearch.
        input.ResetUniqueCode();
        if (active) input.Focus();
    }
}
