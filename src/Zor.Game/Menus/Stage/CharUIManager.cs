namespace Zor.Game.Menus.Stage;

/// <summary>What the last scanned code brought.</summary>
public enum SCAN_STATUS { NONE, NEW, DUIPLICATE, NEW_SEASONAL_ITEM }

/// <summary>The lit stage behind the menus. It keeps one model for each character asked for, and shows one of them.</summary>
public sealed partial class CharUIManager : Component
{
    private const float TIME_REFRESH_CHAR_CREATE = 0.15f;
    private const float ScannedColorDelay = 0.2f;
    private const float SideBySide = 0.72f;

    private static readonly WorldLocal<CharUIManager?> First = new();

    private readonly Timer creationGuard = new();

    /// <summary>None outside the menu scene.</summary>
    public static CharUIManager? Instance => First.Value.OrNone();

    /// <summary>The id last asked for.</summary>
    public string mCharID { get; private set; } = "";

    /// <summary>The code of the toy last shown by its code.</summary>
    public string mCodeZTC { get; set; } = "";

    public SCAN_STATUS mScanStatus { get; set; }
    public int mTokenReward { get; set; }
    public Texture? mAccessorySprite { get; set; }

    private static ProfileMgr Profile => ProfileMgr.Instance;

    private IEnumerable<CharUI> Characters => Character3D.Select(child => child.Get<CharUI>()).OfType<CharUI>();

    private IEnumerable<CharUI> Shown => Characters.Where(look => look.Object.ActiveSelf);

    /// <summary>The first model whose id is part of the one given, so that "BOMA" also serves for "QZ_BOMA".</summary>
    public CharUI? GetCharUI(string id) => Characters.FirstOrDefault(look => id.Contains(look.mId));

    public CharUI? GetCharUI() => GetCharUI(Profile.GetCharID());

    public CharUI? GetCharUIGeneric() => GetCharUI(GameManager.Instance.GetGenericID());

    public void SetCharacter(string id) => SetCharacterWithCallback(id, null);

    public void SetCharacterWithCallback(string id, Action? callback)
    {
        var match = GetCharUI(id);
        foreach (var child in Character3D) child.SetActive(child == match?.Object);
        mCharID = id;
        if (match is null)
        {
            CreateCharUI(id, callback);
        }
        else
        {
            match.Transform.LocalRotation = Quaternion.Identity;
            // The model may have been made before the backend named the season.
            SetOnFoot(false);
            callback?.Invoke();
            match.UpdateEquipSeasonalAccessories(id);
        }
        CancelCall(nameof(SetColor));
        if (GameEventMgr.Instance.gameEvent == GameEvents.Home) SetColorEquip();
        else CallLater(SetColor, ScannedColorDelay);
        PlayAnim(FigureAnimations.ResultIdle);
    }

    public void SetCharacterZTCCode(string code) => SetCharacterZTCCodeWithCallback(code, null);

    /// <summary>Shows the owned character that a toy gives.</summary>
    public void SetCharacterZTCCodeWithCallback(string code, Action? callback)
    {
        var toy = Database.GetCharacterZTCCode(code);
        if (toy is null || Profile.ListCharInfo.Find(owned => owned.mRewardScan == toy.mRewardScan) is not { } avatar)
        {
            Log.Info(toy is null ? "No code in database" : $"No owned character for {toy.mId}");
            return;
        }
        mCodeZTC = code;
        SetCharacterWithCallback(avatar.mId, callback);
    }

    /// <summary>Loads a character on to the stage. A request that follows another at once is dropped.</summary>
    public void CreateCharUI(string id, Action? callback)
    {
        if (!creationGuard.IsDone()) return;
        creationGuard.SetDuration(TIME_REFRESH_CHAR_CREATE);
        RunAsync(async () =>
        {
            if (await DLCManager.Instance.InstantiateUICharAsync(id, Character3D) is not { } model) return;
            if (model.Get<CharUI>() is { } look) Receive(look, id);
            callback?.Invoke();
        });
    }

    public void SetColorEquip() => GetCharUI()?.SetColor(Profile.GetColor());

    /// <summary>Gives the character last asked for the colour of the toy last shown.</summary>
    public void SetColor() => GetCharUI(mCharID)?.SetColor(Profile.GetColorCodeZTC(mCodeZTC));

    public void SetPosLeft(string id) => ShowAt(id, SideBySide);

    public void SetPosRight(string id) => ShowAt(id, -SideBySide);

    public void SetPosMid()
    {
        foreach (var look in Characters)
        {
            look.Transform.LocalPosition = Vector3.Zero;
            look.Object.SetActive(look.mId == Profile.GetCharID());
        }
    }

    protected override void OnWake() => First.Value = Instance ?? this;

    protected override void OnStart() => RestartIdleTimer();

    protected override void OnFrame()
    {
        creationGuard.Update(Time.Delta);
        UpdateIdleAnim();
    }

    private void Receive(CharUI look, string id)
    {
        StageSet.Stand(look);
        Play(look, FigureAnimations.ResultIdle);
        if (GameManager.IsGenericID(id)) UpdateChar3D();
        else look.UpdateEquipSeasonalAccessories(id);
        CheckDupChar(look);
    }

    /// <summary>While a model loaded, the same character may have arrived or another have been asked for.</summary>
    private void CheckDupChar(CharUI arrival)
    {
        if (Shown.Any(other => other != arrival)) arrival.Object.SetActive(false);
    }

    private void ShowAt(string id, float x)
    {
        if (GetCharUI(id) is not { } look) return;
        look.Object.SetActive(true);
        look.Transform.LocalPosition = new Vector3(x, 0, 0);
    }
}
