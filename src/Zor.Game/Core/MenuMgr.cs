namespace Zor.Game.Core;

/// <summary>State that the menus share. It lives and dies with the menu scene.</summary>
public sealed class MenuMgr : Component
{
    public NavigationGraph? MainGraph;

    /// <summary>One of the dialogs that exclude each other is up.</summary>
    public bool mPopupVisible;

    public bool mIsBackFromSurpriseBox;

    /// <summary>The scan screen's object.</summary>
    public SceneObject? mViewSan;

    public SEASON mCurrentSeason = SEASON.KWY;
    public SEASON mOldSeason = SEASON.VORT_DASH;

    private static readonly WorldLocal<MenuMgr?> Stored = new();

    /// <summary>None outside the menu scene.</summary>
    public static MenuMgr? Instance => Stored.Value.OrNone();

    protected override void OnWake() => Stored.Value = Instance ?? this;
}
