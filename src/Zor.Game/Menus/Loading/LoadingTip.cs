/*
 * Shows a random loading tip and avoids repeats until the whole range has been used. Show starts
 * afresh with one tip and, if asked, a routine that swaps tips for as long as it runs. ShowNewTip
 * makes each pick, both for the first tip and between the two fades of a swap.
 */
namespace Zor.Game.Menus.Loading;

/// <summary>A card with a tip to read while waiting: one tip, or a new one every few seconds.</summary>
public sealed class LoadingTip : ListRow
{
    public float switchTipTime = 5;
    public float fadeTime = 0.1f;
    public int startTip = 1;
    public int endTip = 10;

    private readonly List<int> showedTips = [];
    private readonly Label tipText;

    public LoadingTip()
    {
        Height = 200;
        Children = [new Medallion(Icon.Bulb, Theme.Sun, 130), tipText = new Label(style: Theme.Body with { Size = 44 }) { Grow = 1 }];
    }

    /// <summary>
    /// Starts outside the default range, so the first pick has every tip to choose from.
    /// </summary>
    public int curTip { get; private set; } = -1;

    public void Show(bool switchTip)
    {
        // An earlier routine would otherwise go on swapping beside the new one. The opacity is set
        // again below because a fade may have left the text dim.
        StopRoutines();
        showedTips.Clear();
        tipText.Opacity = 1;
        ShowNewTip();
        if (switchTip && IsRunning) StartRoutine(SwitchTips());
    }

    private IEnumerator<Wait> SwitchTips()
    {
        while (true)
        {
            yield return Wait.RealSeconds(switchTipTime);
            // The text changes between the fades, while it is invisible.
            World.Tweens.Sequence(this).Then(Fade(1, 0)).Then(ShowNewTip).Then(Fade(0, 1)).Protected();
        }
    }

    private Tween Fade(float from, float to) => World.Tweens.Between(this, from, to, fadeTime, opacity => tipText.Opacity = opacity);

    private void ShowNewTip()
    {
        var all = Enumerable.Range(startTip, endTip - startTip + 1).ToList();
        if (showedTips.Count >= all.Count) showedTips.Clear();
        // The current tip is excluded even after the list is cleared. With tips 1 to 3 shown in
        // the order 1, 3, 2, the next is 1 or 3. In a range of one tip nothing is fresh, and that
        // tip stays.
        var fresh = all.FindAll(tip => tip != curTip && !showedTips.Contains(tip));
        if (fresh.Count > 0) curTip = fresh[World.Cosmetic.Next(fresh.Count)];
        showedTips.Add(curTip);
        tipText.Key = $"InGame/LOADING_TIPS{curTip}";
    }
}
