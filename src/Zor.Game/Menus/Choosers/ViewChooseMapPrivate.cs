/*
 * Steps through the maps in a ring and starts a solo race on the one selected. A swipe or an arrow
 * leads to Step, which calls Select for the state and texts and swaps the preview picture
 * separately. Maps beyond Profile.MapUnlocked can be looked at but not started. Once a race has
 * been started, isClicked blocks going back, stepping and a second start until OnShow clears it.
 */
namespace Zor.Game.Menus.Choosers;

/// <summary>The season's maps, one at a time, for a race against bots. A locked one says which maps open it.</summary>
public sealed partial class ViewChooseMapPrivate : MenuView
{
    public const int MapCount = 6;
    public const float SWIPE_DISTANCE_MIN = Swipe.DistanceMin;

    private readonly Swipe swipe = new();
    private bool isClicked;

    public int curMapIndex { get; private set; }

    private static GameManager Game => GameManager.Instance;
    private static LoadingManager Maps => LoadingManager.Instance;
    private bool IsLocked => curMapIndex > Profile.MapUnlocked;
    /// <summary>
    /// Made on first use, since an initializer could not refer to another instance field.
    /// </summary>
    private PreviewSwap PreviewSwap => field ??= new(mMapPreview);

    public void OnBack()
    {
        if (!isClicked) GoBack(ViewHome.HasOnlineFeatures ? GameEvents.ChooseMode : GameEvents.Home);
    }

    protected override void OnShow()
    {
        CharUIManager.Instance?.HideChar();
        (Game.mIsSoloMode, isClicked) = (true, false);
        Select(0);
        ShowPreview();
        PreviewSwap.Stop();
    }

    protected override void OnBackKey() => OnBack();

    private static string RedName(int position) =>
        $"<color=#FF0000>{LocalizationMgr.GetText($"InGame/{Maps.GetMapNameID(position)}", isReverseText: false)}</color>";

    /// <summary>
    /// Positions 2 and 5 name two maps: 5 names 3 and 4. The others name the one before, except 4,
    /// which names 2. The parts are fetched unreversed, so that Hebrew is turned once, after the
    /// names are in place.
    /// </summary>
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
        // Dividing by the UI scale turns the drag into layout units, so a swipe needs the same
        // distance at any scale.
        var direction = swipe.Take((touch.Position.X - touch.Start.X) / World.UI.Scale);
        if (direction == 0) return;
        SoundManager.Instance.Play(SFX.TAP_BUTTON);
        Step(direction);
    }

    private void Step(int direction)
    {
        if (isClicked) return;
        // Adding MapCount keeps the remainder from going negative: from 0, a step of -1 gives 5 %
        // 6 = 5, and from 5 a step of 1 gives 0.
        Select((curMapIndex + direction + MapCount) % MapCount);
        PreviewSwap.Swap(ShowPreview);
    }

    private void Select(int position)
    {
        // Comes first, because IsLocked and DrawMarks below both read it.
        curMapIndex = position;
        Game.m_CurrentMap = Maps.GetMapID(position);
        textMapName.Key = $"InGame/{Maps.GetMapNameID(position)}";
        textMapLevel.Key = $"InGame/{Maps.GetLevelText()}";
        textMapDes.Text = IsLocked ? HowToUnlock(position) : LocalizationMgr.GetText($"InGame/MAP_DESC{position}");
        (mObjLocked.Visible, mBtnStart.Interactable, mBtnStart.Icon) = (IsLocked, !IsLocked, IsLocked ? Icon.Lock : Icon.Flag);
        DrawMarks();
    }

    private void ShowPreview() => mMapPreview.Texture = MapPreviews.Of(Maps.GetMapID(curMapIndex));
}
