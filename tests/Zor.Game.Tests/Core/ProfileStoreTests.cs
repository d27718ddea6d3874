/*
 * Pins down the stored text of the profile and settings, and what loading makes of older,
 * incomplete or broken text. Start plays the part of launching the game: it ends the current
 * world, opens a new one on the same preferences file, can plant a saved profile, and then loads
 * the database and the player. The tests look at the raw text through Store and at the loaded
 * values through Player.
 */
using System.Text.Json.Nodes;

namespace Zor.Game.Tests.Core;

public sealed class ProfileStoreTests : IDisposable
{
    /// <summary>
    /// The names are compared as one string, so their order and spelling count as well as their
    /// presence. Adding, renaming or moving a field of the saved profile breaks the test.
    /// </summary>
    private const string ProfileKeys =
        "stars tokens xstars xtokens saveVersion clound_id guest_id mUserName listCharInfo faceAvatarAR mIDContentItems mEmoteID "
        + "mIsCreateAvatar mStateOnlyOnce saveVersionNumber mCustomizeData isConsumeReferrerLink mTutorial mFlow mListAccessory "
        + "mCurrentGenericHead mEmail mZTCCode IsFirstLaunch mRateGameStatus mEmailStatus mVersion mContentData mListCharacter "
        + "mCounterTop3Public mCounterScanCard mCounterPurchaseItem mCounterPurchaseItemContent mCounterPurchaseGiftBox mCounterPlayGame "
        + "mGamePosition mDateRateApp mQRCodeFree mShowFreeQR mAddTokenInit mUserPoint mUserRank mSeason mOldSeason mSeasonal mArrEmote "
        + "mCounterPopupSeason mFriendTutorial mChatTutorial mArrCheckEndSeason mMapUnlocked mIsNewUser mIsSeasonOnline";

    private const string SettingsText =
        """{"mMusicVolume":0,"mSoundEffects":0,"mHandednessLeft":true,"mListGalleryItem":[],"mListGalleryThumnail":[]"""
        + ""","mListVideoAudioFilter":[],"mPermissionCamera":-1,"mPermissionMic":-1,"mPermissionStorage":-1"""
        + ""","mEnableOnlineFeatureRussia":false}""";

    private readonly Simulation sim = new();

    /// <summary>
    /// Looked up at each use, since Start replaces the world and an object kept from before would
    /// belong to the old one.
    /// </summary>
    private static ProfileMgr Player => ProfileMgr.Instance;
    private Preferences Store => sim.World.Preferences;

    public void Dispose() => sim.Dispose();

    [Fact]
    public void ANewPlayerIsSavedWithExactlyTheSharedKeys()
    {
        Start();

        var saved = JsonNode.Parse(Store.GetString("profiles"))!;
        Assert.Equal(ProfileKeys, KeysOf(saved));
        // The casts check the type too: mVersion must be a number and xstars a text, or reading
        // them throws.
        Assert.Equal((1, 32, "0"), ((int)saved["mVersion"]!, (int)saved["mStateOnlyOnce"]!, (string)saved["xstars"]!));
        Assert.Matches("^userid:[0-9a-f]{32}$", Player.GuestID);
        Assert.Equal((true, 1, 3), (Player.IsNewUser, Player.MapUnlocked, Player.Season));
        Assert.Equal(SettingsText, Store.GetString("settings"));

        var synced = JsonNode.Parse(Player.GetProfile())!;
        var item = synced["mCustomizeData"]!["mArrayCustomizeCategory"]![0]!["mCategory"]![0]!;
        Assert.Equal("mId mCategory mCurrency mPrice mSeason mTrackingID mIsEquipped", KeysOf(item));
        // Prices of content items are saved as text, so this cast would throw on a number.
        Assert.Equal("0", (string)synced["mContentData"]!["mArrContentCategory"]![0]!["mCategory"]![0]!["mPrice"]!);
    }

    [Fact]
    public void WhatIsSavedSurvivesARestart()
    {
        Start();
        (Player.Stars, Player.MusicVolume) = (-5, -40);
        // A scanned toy changes the lists in the profile, so the comparison covers more than plain
        // numbers.
        Player.IsNewChar("ZRK301");
        Player.Save();
        var before = Player.GetProfile();

        Start();

        // The whole profile text is compared, so a field that is lost or altered between saving
        // and loading shows up here.
        Assert.Equal((before, -40), (Player.GetProfile(), Player.MusicVolume));
    }

    /// <summary>
    /// Formats 4 and 5 keep their balances and format 7 loses them. In format 4 a player without
    /// stars loses the 40 tokens as well.
    /// </summary>
    [Theory]
    [InlineData(4, 250, 250, 40)]
    [InlineData(4, 0, 0, 0)]
    [InlineData(5, 250, 250, 40)]
    [InlineData(7, 250, 0, 0)]
    public void AnotherFormatKeepsAtMostItsBalances(int format, int oldStars, int stars, int tokens)
    {
        // Fields that another format kept as other types must not make the whole text unreadable.
        var saved = $$"""
            {"saveVersionNumber":{{format}},"stars":{{oldStars}},"tokens":40,"guest_id":"old","mEmail":"a@b.c",
             "mSeason":2,"mTutorial":"PLAY","mArrEmote":"GE_LAUGH"}
            """;
        Start(saved);

        // MapUnlocked is 6 here, though a new player starts with 1: someone with an older save
        // keeps the maps open even when the rest begins afresh.
        Assert.Equal((stars, tokens, 6, ""), (Player.Stars, Player.Tokens, Player.MapUnlocked, Player.Email));
        Assert.NotEqual("old", Player.GuestID);
        // The old text is kept unchanged under the backup key, so nothing is lost for good.
        Assert.Equal(saved, Store.GetString("profiles" + ProfileMgr.BackupSuffix));
    }

    [Fact]
    public void GapsAndNullsInASavedProfileTakeTheirDefaults()
    {
        Start("""
            {"guest_id":"kept","xstars":"lots","mEmail":null,"listCharInfo":[null,{"mId":"BOMA"}],"mArrEmote":["EMPTY"],"unknown":1,
             "mCustomizeData":{"mArrayCustomizeCategory":[null,{"mCategory":null}]}}
            """);

        // Each bad field falls back by itself: "lots" becomes 0 stars, a null email an empty text,
        // the null avatar is dropped and the single emote is filled up to eight places. The kept
        // id shows that the rest of the profile survives.
        Assert.Equal(("kept", 0, "", "BOMA", 8), (Player.GuestID, Player.Stars, Player.Email, Player.GetCharID(), Player.ArrEmote.Length));
        Assert.NotNull(Player.GetCarId());
    }

    /// <summary>
    /// An empty id, a null id and a missing one must all be treated alike.
    /// </summary>
    [Theory]
    [InlineData("\"guest_id\":\"\",")]
    [InlineData("\"guest_id\":null,")]
    [InlineData("")]
    public void AProfileWithoutAnIdGetsANewOneAndKeepsTheRest(string id)
    {
        // With two dollar signs, the first of the three braces is plain JSON and the other two
        // open the inserted id.
        Start($$"""{{{id}}"mUserName":"Brave Fox 2020","xstars":"900","mTutorial":4,"mStateOnlyOnce":5,"mVersion":7}""");

        Assert.Matches("^userid:[0-9a-f]{32}$", Player.GuestID);
        Assert.Equal(
            ("Brave Fox 2020", 900, TUTORIAL.DONE, STATE.HOME, false),
            (Player.UserName, Player.Stars, Player.Tutorial, Player.StateOnlyOnce, Player.IsNewUser));
        var saved = Profiles.FromJson(Store.GetString("profiles"))!;
        // The new id must already be in the store, or the next start would invent another. That
        // one save raises mVersion from 7 to 8.
        Assert.Equal((Player.GuestID, 8), (saved.guest_id, saved.mVersion));
    }

    [Fact]
    public void AnUnreadableProfileIsKeptAside()
    {
        // The text breaks off inside a value, so it cannot be parsed at all, unlike the profiles
        // with single bad fields.
        Start("{\"xstars\":\"900");

        Assert.True(Player.IsNewUser);
        Assert.Equal("{\"xstars\":\"900", Store.GetString("profiles" + ProfileMgr.BackupSuffix));
    }

    [Fact]
    public void NothingIsSavedBeforeTheLoadOrAfterClearing()
    {
        // This makes a world without loading a profile. A save now would put an empty profile over
        // the stored one, so no key may appear.
        _ = sim.World;
        Player.Save();
        Assert.Empty(Store.Keys);

        Start();
        Player.ClearProfile();
        // A late save must not bring the cleared profile back.
        Player.SaveProfile();
        Assert.True(sim.World.IsQuitting && !Player.HasProfile());
    }

    private static string KeysOf(JsonNode record) => string.Join(' ', record.AsObject().Select(member => member.Key));

    /// <summary>
    /// Launches the game on the same preferences file as before, which is how saved data reaches
    /// the next world. A given text is stored before Load, so it is read as if an earlier run had
    /// left it.
    /// </summary>
    private void Start(string? savedProfile = null)
    {
        // The first start of a test has no world to end, and reading sim.World here would make
        // one.
        if (sim.Worlds.Count > 0) sim.End(sim.World);
        sim.NewWorld(adjust: options => options with { Preferences = Preferences.Open(sim.Folder["preferences.json"]) });
        if (savedProfile is not null) Store.SetString("profiles", savedProfile);
        Database.LoadData();
        Player.Load();
    }
}
