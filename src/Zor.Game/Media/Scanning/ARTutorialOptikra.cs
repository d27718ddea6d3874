namespace Zor.Game.Media.Scanning;

/// <summary>The scan screen's guide: a toy at first, if toys can be recognised, and after a while the code for good.</summary>
public sealed class ARTutorialOptikra : Element
{
    public const float TIME_SHOW_QR_TUTORIAL = 20;

    private readonly Func<bool> recognisesToys;
    private float curTimeShowTutorial;

    public ARTutorialOptikra(Func<bool> recognisesToys, float size = 360)
    {
        this.recognisesToys = recognisesToys;
        Children = [qrTuto = new ScanGuide(toy: false, size), optikraScanTuto = new ScanGuide(toy: true, size) { Visible = false }];
    }

    public ScanGuide qrTuto { get; }
    public ScanGuide optikraScanTuto { get; }

    protected override void OnStart() => ShowToy(recognisesToys());

    protected override void OnFrame()
    {
        if (optikraScanTuto.Visible && (curTimeShowTutorial += Time.Delta) >= TIME_SHOW_QR_TUTORIAL) ShowToy(false);
    }

    private void ShowToy(bool toy) => (optikraScanTuto.Visible, qrTuto.Visible) = (toy, !toy);
}
