/*
 * Plays the greeting as one timed show over three parts: confetti, a prize and a banner with
 * words. Play refills the prize and the words for the result, then starts a timeline that
 * stretches the banner open, spins the prize in and at last fades the whole element out. It can be
 * played again, as it first restores what the last run left behind.
 */
namespace Zor.Game.Race.Hud;

/// <summary>Greets the player at the finish: a medal and confetti for a winning place, a flag for any other.</summary>
public sealed class FinishBanner : Element
{
    private const float ShownSeconds = 4.4f;

    private static readonly string[] PlaceKeys = ["UI/1ST_PLACE", "UI/2ND_PLACE", "UI/3RD_PLACE", "UI/4TH_BELOW"];

    private readonly Confetti vfxEndGameTop = new();
    private readonly Banner banner = new() { Width = 760, Height = 210, Offset = new Vector2(0, -230) };
    private readonly Element prize = new() { Square = 440, Offset = new Vector2(0, -520) };

    public FinishBanner() => (Visible, Children) = (false, [vfxEndGameTop, prize, banner]);

    /// <param name="winningPlace">From 0; none for a place that wins nothing.</param>
    public void Play(int? winningPlace)
    {
        Visible = true;
        // The fade of an earlier run ends at 0, which would keep this one unseen.
        Opacity = 1;
        prize.Clear();
        prize.Add(new Element { Children = [new Sunburst { Square = 1100, Floats = true, Color = Color.White }] });
        if (winningPlace is { } place)
        {
            // The medal shows the true place, but the words stop at the last key: place 5 gives a
            // medal with 6 and the text of UI/4TH_BELOW.
            prize.Add(new PlaceMedal(place, 440));
            (banner.Label.Key, banner.Tone) = (PlaceKeys[Math.Min(place, PlaceKeys.Length - 1)], Theme.Grape);
            vfxEndGameTop.Play();
        }
        else
        {
            prize.Add(new Medallion(Icon.Flag, Theme.Mint, 360));
            (banner.Label.Key, banner.Tone) = ("InGame/FINISHED", Theme.Ocean);
        }
        banner.Label.FontSize = 88;
        (Get<TimelinePlayer>() ?? Object.Add(new TimelinePlayer())).Play(new Timeline()
            .Animate(0, 0.4f, t => banner.Transform.LocalScale = new Vector3(t, 1, 1), Ease.OutBack)
            .Animate(0, 0.7f, Spin, Ease.OutBack)
            .Animate(ShownSeconds, 0.4f, t => Opacity = 1 - t));
    }

    /// <summary>
    /// Grows the prize while it turns upright: at t = 0.5 it has half its size and is 70 degrees
    /// round. OutBack carries t a little past 1, so it overshoots before it settles.
    /// </summary>
    private void Spin(float t) =>
        (prize.Transform.LocalScale, prize.Transform.LocalEuler) = (new Vector3(t), new Vector3(0, 0, 140 * (1 - t)));
}
