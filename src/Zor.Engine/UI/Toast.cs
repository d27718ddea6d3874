namespace Zor.Engine.UI;

/// <summary>A short message low on the screen that fades away by itself and takes no presses.</summary>
internal sealed class Toast : Canvas
{
    private const float Seconds = 2;
    private const float FadeSeconds = 0.2f;

    private static readonly RoundedBox Art = new(Color.Hex(0x1D1738).WithAlpha(0.9f), 52);

    private readonly Label label;
    private float age;

    public Toast()
    {
        (SortingOrder, Object.SurvivesSceneLoad) = (int.MaxValue, true);
        Add(new Element { Width = 960, Margin = new Insets(Bottom: 340) }).Add(new Image(Art)
        {
            Anchor = Anchor.Bottom,
            Padding = Insets.Of(52, 26),
            Children = [label = new Label { FontSize = 44 }],
        });
    }

    public void Show(string text) => (label.Text, age, Opacity, Visible) = (text, 0, 0, true);

    protected override void OnFrame()
    {
        age += Time.UnscaledDelta;
        Opacity = Maths.Clamp01(MathF.Min(age, Seconds - age) / FadeSeconds);
        Visible = age < Seconds;
    }
}
