/*
 * Presents the character the player has just made and leads on from it. OnShow puts the stage's
 * character on view in the menu position, between a backdrop and the text and button. OnNext
 * equips the self-made avatar for a player who also owns a toy, then opens the hub or the naming
 * screen. OnStart and OnNext report the start and the completion of one and the same tutorial
 * step.
 */
using static Zor.Game.Backend.Analytics.TRACKING_TUTORIAL_PROGRESS;

namespace Zor.Game.Menus.StartUp;

/// <summary>Shows off the character that the player has just made.</summary>
public sealed class ViewCharCreated : MenuView
{
    public ViewCharCreated() => Children =
    [
        new ScreenFrame("FTUE/CREATED_TITLE", null)
        {
            Backdrop = { BehindScene = true },
            Banner = { Tone = Theme.Candy },
            Children =
            [
                new Label("FTUE/CREATED_TEXT", Theme.Title with { Size = 64 }),
                new Spacer(),
                new FatButton("Next", "UI/NEXT_BUTTON", Icon.Next, OnNext, 190)
                {
                    Width = 680,
                    Margin = new Insets(Bottom: 40),
                    With = [new Pulse(0.04f)],
                },
            ],
        },
        new Sunburst { Square = 1600, BehindScene = true, Color = Color.White },
    ];

    public void OnNext()
    {
        // One entry means that only the avatar exists: nothing is equipped or saved here and the
        // naming screen follows. Two entries with StateOnlyOnce at HOME equip the avatar, save and
        // go home.
        var hasToy = Profile.ListCharInfo.Count >= 2;
        if (hasToy)
        {
            Profile.SetCharEquip(Define.ID_GENERIC_FEMALE);
            Profile.Save();
        }
        // A first run that was broken off after its toy comes here with two characters and no name yet.
        Go(hasToy && Profile.StateOnlyOnce == STATE.HOME ? GameEvents.Home : GameEvents.ChooseName);
        MenuAnalytics.Completed(TRACKING_TUTORIAL_PROGRESS_CHARACTER_CREATED);
    }

    protected override void OnShow()
    {
        CharUIManager.Instance?.ShowChar();
        CharUIManager.Instance?.SetMenuPos();
    }

    protected override void OnStart() => MenuAnalytics.Started(TRACKING_TUTORIAL_PROGRESS_CHARACTER_CREATED);
}
