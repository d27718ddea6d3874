namespace Zor.Game.Menus.Choosers;

/// <summary>The season's maps, one at a time, for a race against bots. A locked one says which maps open it.</summary>
public sealed partial class ViewChooseMapPrivate : MenuView
{
    public const int MapCount = 6;
    public const float SWIPE_DISTANCE_MIN = 50;

    private const float SwapSeconds = 0.2f;
    private const float SwapScale = 0.8f;

    private bool isClicked;
    private bool isTouchDown;

    public int curMapIndex { get; private set; }

    private static GameManager Game => GameManager.Instance;
    private static LoadingManager Maps => LoadingManager.Instance;
    private bool IsLocked => curMapIndex > Profile.MapUnlocked;

    public void OnBack()
    {
        if (!isClicked) GoBack(ViewHome.HasOnlineFeatures ? GameEvents.ChooseMode : GameEvents.Home);
    }

    protected override void OnShow()
    {
        CharUIManager.Instance?.HideChar();
        (Game.mIsSoloMode, isClicked) = (true, false);
        Select(0);
        World.Tweens.Kill(mMapPreview);
        ShowPreview();
        PosePreview(1);
    }

    protected override void OnBackKey() => OnBack();

    private static string RedName(int position) =>
        $"<color=#FF0000>{LocalizationMgr.GetText($"InGame/{Maps.GetMapNameID(position)}", isReverseText: false)}</color>";

    private static string HowToUnlock(int position)
    {
        var text = position is 2 or 5
            ? LocalizationMgr.GetText("InGame/LOCKED_MAP_2", isReverseText: false).Replace("[map_name2]", RedName(position - 2))
            : LocalizationMgr.GetText("InGame/LOCKED_MAP", isReverseText: false);
        return LocalizationMgr.CheckRevertHebrewText(text.Replace("[map_name]", RedName(position == 4 ? 2 : position - 1)));
    }

    private void StartSingleMode()
    {
        if (isClicked || IsLocked) return;
        isClicked = true;
        SoloStart.On(Game.m_CurrentMap);
    }

    private void OnSwipe(Touch touch)
    {
        var distance = (touch.Position.X - touch.Start.X) / World.UI.Scale;
        if (!isTouchDown || MathF.Abs(distance) <= SWIPE_DISTANCE_MIN) return;
        isTouchDown = false;
        SoundManager.Instance.Play(SFX.TAP_BUTTON);
        Step(MathF.Sign(distance));
    }

    private void Step(int direction)
    {
        if (isClicked) return;
        Select((curMapIndex + direction + MapCount) % MapCount);
        World.Tweens.Kill(mMapPreview);
        World.Tweens.Sequence(mMapPreview)
            .Then(World.Tweens.Between(mMapPreview, mMapPreview.Opacity, 0, SwapSeconds, PosePreview))
            .Then(ShowPreview)
            .Then(World.Tweens.Between(mMapPreview, 0, 1, SwapSeconds, PosePreview))
            .Protected();
    }

    private void Select(int position)
    {
        curMapIndex = position;
        Game.m_CurrentMap = Maps.GetMapID(position);
        textMapName.Key = $"InGame/{Maps.GetMapNameID(position)}";
        textMapLevel.Key = $"InGame/{Maps.GetLevelText()}";
        textMapDes.Text = IsLocked ? HowToUnlock(position) : LocalizationMgr.GetText($"InGame/MAP_DESC{position}");
        (mObjLocked.Visible, mBtnStart.Interactable, mBtnStart.Icon) = (IsLocked, !IsLocked, IsLocked ? Icon.Lock : Icon.Flag);
        DrawMarks();
    }

    private void ShowPreview() => mMapPreview.Texture = MapPreviews.Of(Maps.GetMapID(curMapIndex));

    private void PosePreview(float presence) =>
        (mMapPreview.Opacity, mMapPreview.Transform.LocalScale) = (presence, new Vector3(float.Lerp(SwapScale, 1, presence)));
}
