namespace Zor.Game.Media.Unlocks;

/// <summary>Adds a toy to the profile, and leaves on the stage what the reveal screen will say about it. The caller saves.</summary>
public static class ToyUnlock
{
    private static ProfileMgr Profile => ProfileMgr.Instance;

    /// <summary>A toy that was scanned or came by a link. It counts as a scan, and the very first character is worn at once.</summary>
    public static SCAN_STATUS Scan(CharacterData toy, TRACKING_SCREEN screen, int trackedItem)
    {
        var status = Grant(toy, screen, trackedItem);
        if (status == SCAN_STATUS.NEW && Profile.StateOnlyOnce != STATE.HOME) Profile.SetCharEquipZTCCode(toy.mZTCCode);
        if (status != SCAN_STATUS.NONE) Profile.CheckCounterScanCard();
        return status;
    }

    /// <summary>Ends the flow that a link began, and saves.</summary>
    public static void ForgetLink()
    {
        DeeplinkHandle.Instance.ZTCCode = Profile.ZTCCode = "";
        Profile.Flow = MENU_FLOW.OTHER;
        Profile.SaveProfile();
    }

    /// <summary>A new character, or tokens for a new toy of a character already owned, or nothing for a toy seen before.</summary>
    public static SCAN_STATUS Grant(CharacterData toy, TRACKING_SCREEN screen, int trackedItem)
    {
        var stage = CharUIManager.Instance!;
        if (Profile.IsNewChar(toy.mZTCCode)) return stage.mScanStatus = SCAN_STATUS.NEW;
        if (!Profile.IsDuplicate(toy.mZTCCode)) return stage.mScanStatus = SCAN_STATUS.NONE;
        Profile.Tokens += stage.mTokenReward = toy.mDuplicateToken;
        TrackingManager.Instance.SendCurrencyItemIncome(
            TRACKING_INCOME_SOURCE.TRACKING_INCOME_SOURCE_PLAY, 1, (
                TRACKING_ITEM_NAME)trackedItem, screen, Profile.Stars, 0, Profile.Tokens, toy.mDuplicateToken);
        return stage.mScanStatus = SCAN_STATUS.DUIPLICATE;
    }
}
