/*
 * Offers the first run's two ways in, both of which lead to the agreement. The toy button also
 * marks the profile's flow as DEEP_LINK, which ViewInit reads to open the scan screen instead of
 * the hub.
 */
namespace Zor.Game.Menus.StartUp;

/// <summary>The choice of a first activity: with a toy's code, or without.</summary>
public sealed class ViewChooseFlow : MenuView
{
    public ViewChooseFlow() => Add(new ScreenFrame("FTUE/AGREEMENT_TITLE", null)
    {
        Body = { Justify = 0.4f },
        Children =
        [
            new Logo { Height = 520 },
            new FatButton("DeepLink", "Main/SCAN", Icon.Scan, OnDeepLink, 200) { Tone = Theme.Ocean },
            new FatButton("Other", "UI/PLAY_BUTTON", Icon.Play, OnOther, 200) { Tone = Theme.Sun },
        ],
    });

    public void OnDeepLink()
    {
        Go(GameEvents.Agreement);
        Profile.Flow = MENU_FLOW.DEEP_LINK;
    }

    public void OnOther() => Go(GameEvents.Agreement);
}
