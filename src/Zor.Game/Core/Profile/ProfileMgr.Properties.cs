/*
 * Gives the rest of the game named access to the two saved records, the profile and the device's
 * settings, without copying anything. Reads and writes go straight to mProfiles or mSettings, so
 * before LoadProfile they reach blank records that are not saved. A setter changes memory only:
 * profile values last after SaveProfile, settings after SaveSetting. The lists and arrays handed
 * out are the records' own, so editing one edits the record.
 */
namespace Zor.Game.Core.Profile;

public sealed partial class ProfileMgr
{
    /// <summary>
    /// This number and the ones below it down to CounterPopupSeason are stored as text, so each
    /// read parses and each write formats. Tokens += 5 on a stored 10 parses 10, adds 5 and writes
    /// the text for 15.
    /// </summary>
    public int Stars { get => DecimalText.Parse(mProfiles.xstars); set => mProfiles.xstars = DecimalText.Format(value); }
    public int Tokens { get => DecimalText.Parse(mProfiles.xtokens); set => mProfiles.xtokens = DecimalText.Format(value); }
    public int UserPoint { get => DecimalText.Parse(mProfiles.mUserPoint); set => mProfiles.mUserPoint = DecimalText.Format(value); }
    public int UserRank { get => DecimalText.Parse(mProfiles.mUserRank); set => mProfiles.mUserRank = DecimalText.Format(value); }
    /// <summary>
    /// Holds a SEASON as its number, which IsSeasonActive compares after a cast. LoadProfile ends
    /// by setting it to KWY unless IsSeasonOnline is true.
    /// </summary>
    public int Season { get => DecimalText.Parse(mProfiles.mSeason); set => mProfiles.mSeason = DecimalText.Format(value); }
    /// <summary>
    /// The second season whose avatars IsSeasonActive accepts, beside Season.
    /// </summary>
    public int OldSeason { get => DecimalText.Parse(mProfiles.mOldSeason); set => mProfiles.mOldSeason = DecimalText.Format(value); }
    /// <summary>
    /// LoadProfile raises 0 to 1, and sets Define.MAP_COUNT for a player who is not marked as new.
    /// </summary>
    public int MapUnlocked { get => DecimalText.Parse(mProfiles.mMapUnlocked); set => mProfiles.mMapUnlocked = DecimalText.Format(value); }

    public int CounterPopupSeason
    {
        get => DecimalText.Parse(mProfiles.mCounterPopupSeason);
        set => mProfiles.mCounterPopupSeason = DecimalText.Format(value);
    }

    public string UserName { get => mProfiles.mUserName; set => mProfiles.mUserName = value; }
    /// <summary>
    /// The id that the backend knows the player by. Unlink and MergeProfile call RetryInitialilze
    /// once it has changed, and a blank one is replaced at load.
    /// </summary>
    public string GuestID { get => mProfiles.guest_id; set => mProfiles.guest_id = value; }
    public string CloudID { get => mProfiles.clound_id; set => mProfiles.clound_id = value; }
    /// <summary>
    /// Not the save counter, which is mVersion and decides whether the cloud copy is behind, nor
    /// the format number, which is saveVersionNumber.
    /// </summary>
    public int Version { get => mProfiles.saveVersion; set => mProfiles.saveVersion = value; }
    /// <summary>
    /// An empty address means that no parent is linked. A filled one counts only once EmailStatus
    /// is SUCCESS, as IsLinkedToParent requires both.
    /// </summary>
    public string Email { get => mProfiles.mEmail; set => mProfiles.mEmail = value; }
    public EMAIL_STATUS EmailStatus { get => mProfiles.mEmailStatus; set => mProfiles.mEmailStatus = value; }

    /// <summary>
    /// Order matters: SetCharEquip(int) and IsCharSeasonActive take places in this list, and
    /// AddCharInfo keeps the self-made avatar at place 0. Add through AddCharInfo, which also
    /// refuses an id that is already there.
    /// </summary>
    public List<CharInfo> ListCharInfo { get => mProfiles.listCharInfo; set => mProfiles.listCharInfo = value; }
    /// <summary>
    /// RecordToy adds a toy only if its mZTCCode is not yet here, and stores a copy so that the
    /// catalogue's entry stays separate.
    /// </summary>
    public List<CharacterData> ListCharacter { get => mProfiles.mListCharacter; set => mProfiles.mListCharacter = value; }
    public List<CharacterData> ListAccessory { get => mProfiles.mListAccessory; set => mProfiles.mListAccessory = value; }
    public List<FaceAvatar> FaceAvatarAR { get => mProfiles.faceAvatarAR; set => mProfiles.faceAvatarAR = value; }
    public string[] IDContentItems { get => mProfiles.mIDContentItems; set => mProfiles.mIDContentItems = value; }
    public string[] ArrEmote { get => mProfiles.mArrEmote; set => mProfiles.mArrEmote = value; }
    public string EmoteID { get => mProfiles.mEmoteID; set => mProfiles.mEmoteID = value; }
    public string CurrentGenericHead { get => mProfiles.mCurrentGenericHead; set => mProfiles.mCurrentGenericHead = value; }

    public STATE StateOnlyOnce { get => mProfiles.mStateOnlyOnce; set => mProfiles.mStateOnlyOnce = value; }
    public TUTORIAL Tutorial { get => mProfiles.mTutorial; set => mProfiles.mTutorial = value; }
    public TUTORIAL FriendTutorial { get => mProfiles.mFriendTutorial; set => mProfiles.mFriendTutorial = value; }
    public TUTORIAL ChatTutorial { get => mProfiles.mChatTutorial; set => mProfiles.mChatTutorial = value; }
    public MENU_FLOW Flow { get => mProfiles.mFlow; set => mProfiles.mFlow = value; }
    public bool FirstLaunch { get => mProfiles.IsFirstLaunch; set => mProfiles.IsFirstLaunch = value; }
    /// <summary>
    /// StartAfresh sets it only when no readable profile of another format was found. While it is
    /// false, each load opens all the maps.
    /// </summary>
    public bool IsNewUser { get => mProfiles.mIsNewUser; set => mProfiles.mIsNewUser = value; }
    public bool IsCreateAvatar { get => mProfiles.mIsCreateAvatar; set => mProfiles.mIsCreateAvatar = value; }
    public bool IsConsumeReferrerLink { get => mProfiles.isConsumeReferrerLink; set => mProfiles.isConsumeReferrerLink = value; }
    public string ZTCCode { get => mProfiles.mZTCCode; set => mProfiles.mZTCCode = value; }
    public string QRCodeFree { get => mProfiles.mQRCodeFree; set => mProfiles.mQRCodeFree = value; }
    public bool ShowFreeQR { get => mProfiles.mShowFreeQR; set => mProfiles.mShowFreeQR = value; }
    public bool AddTokenInit { get => mProfiles.mAddTokenInit; set => mProfiles.mAddTokenInit = value; }

    /// <summary>
    /// Becomes true when SetSeason is given a current season that it recognises. From then on
    /// LoadProfile keeps the stored Season.
    /// </summary>
    public bool IsSeasonOnline { get => mProfiles.mIsSeasonOnline; set => mProfiles.mIsSeasonOnline = value; }
    public SEASON Seasonal { get => mProfiles.mSeasonal; set => mProfiles.mSeasonal = value; }
    public bool[] ArrCheckEndSeason { get => mProfiles.mArrCheckEndSeason; set => mProfiles.mArrCheckEndSeason = value; }

    public RATE_GAME_STATUS RateGameStatus { get => mProfiles.mRateGameStatus; set => mProfiles.mRateGameStatus = value; }
    /// <summary>
    /// Text in the invariant culture, so that a change of system language does not alter how
    /// IsFinish3Days reads it. Empty means that no date was stamped.
    /// </summary>
    public string DateRateApp { get => mProfiles.mDateRateApp; set => mProfiles.mDateRateApp = value; }
    /// <summary>
    /// 0 and 1 satisfy RateAppCondition, so the neutral value is -1 and not 0.
    /// </summary>
    public int GamePosision { get => mProfiles.mGamePosition; set => mProfiles.mGamePosition = value; }
    /// <summary>
    /// The CheckCounter methods pass the profile's field by ref, which a property does not allow,
    /// so they bypass these setters. Setting a counter here skips the bound that Count applies.
    /// </summary>
    public int CounterScanCard { get => mProfiles.mCounterScanCard; set => mProfiles.mCounterScanCard = value; }
    public int CounterPurhaseItem { get => mProfiles.mCounterPurchaseItem; set => mProfiles.mCounterPurchaseItem = value; }
    public int CounterPurchaseGiftBox { get => mProfiles.mCounterPurchaseGiftBox; set => mProfiles.mCounterPurchaseGiftBox = value; }
    public int CounterPlayGame { get => mProfiles.mCounterPlayGame; set => mProfiles.mCounterPlayGame = value; }
    public int CounterTop3Public { get => mProfiles.mCounterTop3Public; set => mProfiles.mCounterTop3Public = value; }

    public int CounterPurhaseItemContent
    {
        get => mProfiles.mCounterPurchaseItemContent;
        set => mProfiles.mCounterPurchaseItemContent = value;
    }

    /// <summary>
    /// From here on the values belong to the device's settings. SaveProfile does not write them,
    /// and MergeProfile leaves them alone when it adopts a cloud copy.
    /// </summary>
    public float MusicVolume { get => mSettings.mMusicVolume; set => mSettings.mMusicVolume = value; }
    public float SoundEffects { get => mSettings.mSoundEffects; set => mSettings.mSoundEffects = value; }
    public bool HandednessLeft { get => mSettings.mHandednessLeft; set => mSettings.mHandednessLeft = value; }
    public PERMISSION PermissionCamera { get => mSettings.mPermissionCamera; set => mSettings.mPermissionCamera = value; }
    public PERMISSION PermissionMic { get => mSettings.mPermissionMic; set => mSettings.mPermissionMic = value; }
    public PERMISSION PermissionStorage { get => mSettings.mPermissionStorage; set => mSettings.mPermissionStorage = value; }
    public List<GalleryItem> ListGalleryItem { get => mSettings.mListGalleryItem; set => mSettings.mListGalleryItem = value; }
    public List<GalleryItem> ListGalleryThumnail { get => mSettings.mListGalleryThumnail; set => mSettings.mListGalleryThumnail = value; }

    public List<GalleryItem> ListVideoAudioFilter
    {
        get => mSettings.mListVideoAudioFilter;
        set => mSettings.mListVideoAudioFilter = value;
    }

    public bool EnableOnlineFeatureRussia
    {
        get => mSettings.mEnableOnlineFeatureRussia;
        set => mSettings.mEnableOnlineFeatureRussia = value;
    }
}
