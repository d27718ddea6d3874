namespace Zor.Game.Media.Scanning;

/// <summary>Stands in the navigation graph for the scan screen, which is an object of its own in the menu scene.</summary>
public sealed class ViewScanNone : View
{
    protected override void OnShow() => MenuMgr.Instance?.mViewSan.OrNone()?.SetActive(true);

    protected override void OnHide() => MenuMgr.Instance?.mViewSan.OrNone()?.SetActive(false);
}
