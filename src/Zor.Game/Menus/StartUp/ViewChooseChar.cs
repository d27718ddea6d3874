/*
 * Lets the player choose between the first two characters of the profile's list. OnShow stands
 * them right and left on the stage, and two invisible halves of the screen pass a tap to Choose,
 * which equips that character and unlocks the Next button. OnNext saves the choice and opens the
 * hub. The list must hold both entries before the view is shown.
 */
namespace Zor.Game.Menus.StartUp;

/// <summary>Lets a player who owns a toy and a self-made character pick one of the two.</summary>
public sealed class ViewChooseChar : MenuView
{
    /// <summary>
    /// Both constants index Profile.ListCharInfo, so the first entry stands on the right and the
    /// second on the left.
    /// </summary>
    private const int RIGHT_INDEX = 0;
    private const int LEFT_INDEX = 1;

    private readonly Label charName;
    private readonly FatButton btnNext;

    public ViewChooseChar() => Add(new ScreenFrame("FTUE/CHOOSE_CHAR_TITLE", null)
    {
        Backdrop = { BehindScene = true },
        Children =
        [
            new Row
            {
                Grow = 1,
                Children =
                [
                    new Pressable("Left", () => Choose(LEFT_INDEX)) { Grow = 1 },
                    new Pressable("Right", () => Choose(RIGHT_INDEX)) { Grow = 1 },
                ],
            },
            charName = new Label(style: Theme.Title),
            btnNext = new FatButton("Next", "UI/NEXT_BUTTON", Icon.Next, OnNext, 190) { Width = 680, Interactable = false },
        ],
    });

    /// <summary>
    /// Choose has already equipped the character, but only in memory; the save here makes it last.
    /// The stage goes back to its middle position first, undoing the left and right places.
    /// </summary>
    public void OnNext()
    {
        Profile.IsCreateAvatar = true;
        CharUIManager.Instance?.SetPosMid();
        Profile.Save();
        Go(GameEvents.Home);
    }

    protected override void OnShow()
    {
        CharUIManager.Instance?.ShowChar();
        CharUIManager.Instance?.SetPosRight(Profile.ListCharInfo[RIGHT_INDEX].mId);
        CharUIManager.Instance?.SetPosLeft(Profile.ListCharInfo[LEFT_INDEX].mId);
    }

    private void Choose(int index)
    {
        var chosen = Profile.ListCharInfo[index];
        btnNext.Interactable = true;
        // Either place may hold either character: the self-made one goes by the player's name, a toy by its own.
        if (chosen.mType == CHAR_TYPE.SCAN) charName.Key = $"Main/{chosen.mSurpriseName}";
        else charName.Text = Profile.UserName;
        Profile.SetCharEquip(chosen.mId);
        CharUIManager.Instance?.GetCharUI(chosen.mId)?.Animator.SetTrigger(FigureAnimations.CelebrateWinTrigger);
    }
}
