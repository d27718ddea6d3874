/*
 * Builds the widget tree of the screen once, in the constructor, and keeps the three widgets that
 * the exchange code changes later. The hint that stars are short is part of the tree from the
 * start, and is shown or hidden rather than added and removed.
 */
namespace Zor.Game.Media.Unlocks;

public sealed partial class ViewSurpriseBox
{
    /// <summary>
    /// Built without a text of its own, because OnShow writes the price and picks the tone each
    /// time the view is shown.
    /// </summary>
    private readonly FatButton mBtnExchange;
    /// <summary>
    /// Put up by OnExchange, and taken down by the timer in OnFrame or by the next OnShow.
    /// </summary>
    private readonly Element mObjNotEnoughStar;
    private readonly Flash vfxUnlockBoom;

    public ViewSurpriseBox() => Children =
    [
        new Backdrop { Look = SkyLook.Dusk, BehindScene = true },
        new Sunburst { Square = 1900, BehindScene = true },
        new ScreenFrame("Unlock/BOX_TITLE", OnBack)
        {
            Backdrop = { Visible = false },
            Corner = new RoundButton("Collection", Icon.Collection, OnCollection) { Tone = Theme.Ocean },
            Children =
            [
                new CurrencyUI(),
                new Spacer(),
                mObjNotEnoughStar = new Pill
                {
                    With = [new Entrance()],
                    Children =
                    [
                        new Medallion(Icon.Star, Theme.Coral, 84),
                        new Label("Unlock/NOT_ENOUGH_STARS", Theme.Outlined) { Wraps = false },
                    ],
                },
                new Label("Unlock/BOX_HINT", Theme.Outlined) { Height = 140 },
                mBtnExchange = new FatButton("Open", null, Icon.None, OnExchange, 200)
                {
                    Width = 640,
                    Margin = new Insets(Bottom: 40),
                    Picture = { Drawing = Pictures.Star, Visible = true },
                    With = [new Pulse(0.04f)],
                },
            ],
        },
        vfxUnlockBoom = new Flash(),
    ];
}
