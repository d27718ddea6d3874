namespace Zor.Game.Multiplayer.Screens;

public sealed partial class ViewFindFriends
{
    private static readonly Drawing FreeSeat = new IconArt(Icon.User, Theme.Sand.Deep(0.08f));

    private static readonly Drawing[] TakenSeats =
        [.. new[] { Theme.Sun, Theme.Mint, Theme.Candy, Theme.Ocean }.Select(tone => new IconArt(Icon.Smiley, tone, tone.Deep(0.6f)))];

    private readonly Image[] seatMarks = [.. Enumerable.Range(0, Define.MAX_PLAYER_INROOM).Select(_ => new Image { Square = 70 })];
    private readonly Label PlayerNumber = new(style: Theme.Heading with { Size = 104 }) { Wraps = false };
    private readonly LoadingTip loadingTip = new();
    private readonly Label TextTitle;
    private readonly Element mObjCancel;

    public ViewFindFriends() => TextTitle = Add(new ScreenFrame("FTUE/PLAY_SERVER", back: null)
    {
        Backdrop = { BehindScene = true },
        Children =
        [
            loadingTip,
            new Spacer(),
            new Panel
            {
                Padding = new Insets(30, 28, 30, 56),
                Gap = 16,
                Children =
                [
                    new Row { Gap = 36, Children = [new WaitSpinner(130), PlayerNumber] },
                    new Row { Gap = 6, Children = [.. seatMarks] },
                ],
            },
            new Element
            {
                Height = Theme.ButtonHeight,
                Children =
                [
                    mObjCancel = new FatButton("Cancel", "UI/CANCEL_BUTTON", Icon.Close, OnBack) { Width = 560, Tone = Theme.Coral },
                ],
            },
        ],
    }).Banner.Label;
}
