/*
 * Shows up to three toys and offers two ways on, closing or learning more. Both leave through
 * HidePopup, which hands the close callback to Answer.
 */
namespace Zor.Game.Menus.Seasons;

/// <summary>Announces the new season with some of its toys.</summary>
public sealed class PopupSeason : Popup
{
    private readonly Action? mCallbackClose;

    private PopupSeason(Action? actionClose) : base("Season")
    {
        mCallbackClose = actionClose;
        Add(new DialogFrame("Season&Achievements/NEW_SEASON_TITLE", HidePopup)
        {
            Tone = Theme.Candy,
            Children = [new ToyParade(), new Label("Season&Achievements/NEW_SEASON_TEXT", Theme.Body)],
            Buttons = [new FatButton("LearnMore", "Season&Achievements/LEARN_MORE", Icon.Next, ShowLearnMore) { Tone = Theme.Sun }],
        });
    }

    public static void Show(Action? actionClose) => new PopupSeason(actionClose).Open();

    public override void HidePopup() => Answer(mCallbackClose);

    public void ShowLearnMore()
    {
        // The close callback is handed over here, so the next popup gets null; passing it on again
        // would report the closing twice.
        HidePopup();
        Popup_seasonComingSoon.Show(null);
    }

    /// <summary>Three toys of the season, the middle one in front.</summary>
    private sealed class ToyParade : Element
    {
        public ToyParade()
        {
            Height = 500;
            Add(new Sunburst { Square = 760 });
            var toys = Database.mCharacters.Where(toy => (int)toy.mSeason == ProfileMgr.Instance.Season && Define.IsCharID(toy.mId));
            // Zip pairs toys with places and stops at the shorter list, so at most three are
            // drawn. Toys A, B and C go to the middle, the left (-265) and the right (265).
            // Reverse adds them as C, B, A, so the larger middle one comes last and lies on top.
            foreach (var (toy, side) in toys.Zip([0, -1, 1]).Reverse())
            {
                var picture = Portraits.Whole(
                    toy.mId, toy.mColor, side == 0 ? FigureAnimations.CelebrateWin : FigureAnimations.ResultIdle, 0.28f);
                Add(new Image(picture) { Square = side == 0 ? 500 : 420, Offset = new Vector2(265 * side, side == 0 ? 0 : 24) });
            }
        }
    }
}
