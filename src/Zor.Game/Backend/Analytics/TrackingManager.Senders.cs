/*
 * Turns what the rest of the game knows into event records: a Send method takes plain values,
 * builds a record and hands it to SendEvent in the other half of the class, which sends it or only
 * logs its id. Some add what the caller need not pass: the guest id, the current language, profile
 * balances or the friend count. Parameters here are often in another order than the record's, so
 * compare each argument with the record when changing either. SendAvatarCustomization can return
 * without an event, and SendLoadingTimes also changes stored state.
 */
using Event = Zor.Game.Backend.Analytics.Events;

namespace Zor.Game.Backend.Analytics;

public sealed partial class TrackingManager
{
    /// <summary>
    /// Read from the profile at each use, so an event carries the id that holds when it is built.
    /// </summary>
    private static string GuestID => ProfileMgr.Instance.GuestID;
    /// <summary>
    /// A language name that GetLanguage does not know is reported as English.
    /// </summary>
    private static TRACKING_GAME_LANGUAGE Language => GetLanguage(LocalizationMgr.Instance.CurrentLanguage);

    public void SendAccountOperation(TRACKING_OPERATION operation, TRACKING_SOCIAL_NETWORK network) =>
        SendEvent(new Event.AccountOperation(operation, network));

    public void SendArModeFinished(
        int actionsCount, TRACKING_AR_BACKGROUND background, TRACKING_AR_EFFECTS effects, TRACKING_AR_FILTER filter,
        TRACKING_AR_FRAME frame,
        TRACKING_AR_TYPE type, TRACKING_AR_VOICE voice, int photosSaved, int photosTaken, TRACKING_SCREEN screenFrom, float timeSpent,
        TRACKING_ITEM_NAME toy, int videosSaved, int videosTaken) =>
        SendEvent(new Event.ArModeFinished(
            actionsCount, background, effects, filter, frame, type, voice, photosSaved, photosTaken, screenFrom, Whole(timeSpent), toy,
            videosSaved, videosTaken));

    /// <summary>
    /// timeSpent stands before skinColor here but after it in the record, so the two lists do not
    /// line up.
    /// </summary>
    public void SendAvatarCustomization(
        int actionsCount, TRACKING_ITEM_NAME bottom, TRACKING_ITEM_NAME carColor, TRACKING_ITEM_NAME eyeColor, TRACKING_ITEM_NAME hairColor,
        TRACKING_ITEM_NAME hairStyle, TRACKING_ITEM_NAME seasonalItem, float timeSpent, TRACKING_ITEM_NAME skinColor,
        TRACKING_ITEM_NAME top,
        TRACKING_ITEM_NAME toy)
    {
        // Without both a bottom and a top style the event is dropped. The other items may be 0 and
        // the event still goes out.
        if (bottom == 0 || top == 0)
        {
            Log.Info("TRACKING SendAvatarCustomization skip, spme param is zero when init");
            return;
        }
        SendEvent(new Event.AvatarCustomization(
            actionsCount, bottom, carColor, eyeColor, hairColor, hairStyle, seasonalItem, skinColor, Whole(timeSpent), top, toy));
    }

    public void SendBanEvent(TRACKING_BAN_ACTION action) => SendEvent(new Event.BanEvent(action, GuestID));

    public void SendCurrencySpent(
        TRACKING_CURRENCY currency, int paid, TRACKING_ITEM_NAME item, int itemNumber, int price, TRACKING_SPEND_ACTION action,
        TRACKING_UNLOCK_RESULT unlockResult) =>
        SendEvent(new Event.CurrencySpent(currency, paid, item, itemNumber, price, action, unlockResult));

    public void SendCurrencyItemIncome(
        TRACKING_INCOME_SOURCE source, int itemAmount, TRACKING_ITEM_NAME item, TRACKING_SCREEN location, int starBalance, int starEarned,
        int tokenBalance, int tokenEarned) =>
        SendEvent(new Event.CurrencyItemIncomes(source, itemAmount, item, location, starBalance, starEarned, tokenBalance, tokenEarned));

    /// <summary>
    /// The caller gives only the prompt and its answer; language and guest id are those of this
    /// moment.
    /// </summary>
    public void SendDisclaimerAcceptance(TRACKING_DISCLAIMER_NAME name, TRACKING_PROMPT_ANSWER result) =>
        SendEvent(new Event.DisclaimerAcceptance(name, result, Language, GuestID));

    public void SendInventoryStatus(TRACKING_AVATAR_NAME avatar, TRACKING_INVENTORY_TRIGGER trigger)
    {
        var profile = ProfileMgr.Instance;
        // Existing may be null, and the count is then 0, which lets the report go out without a
        // friend manager.
        var friends = FriendManager.Existing?.GetFriendCount() ?? 0;
        SendEvent(new Event.InventoryStatus(
            avatar, friends, Language, trigger, profile.Stars, profile.Tokens, profile.NumberCharacterUnlocked()));
    }

    public void SendLeaderBoard(TRACKING_LEADERBOARD_TYPE level, int rank) => SendEvent(new Event.Leaderboard(level, rank, GuestID));

    public void SendLoadingTimes(float timeSpent)
    {
        // Must be read before the flag is cleared below, or the first launch would be reported as
        // a normal one.
        var action = FirstLaunch
            ? TRACKING_ACTION_NAME.TRACKING_ACTION_NAME_FIRST_LAUNCH_TIME_TO_MAIN_MENU_TUTORIAL_IN_ACTION_PHASE
            : TRACKING_ACTION_NAME.TRACKING_ACTION_NAME_NORMAL_LAUNCH_TIME_TO_MAIN_MENU_ACTION_PHASE_TUTORIAL;
        // Stored in the preferences, so later calls, in this run or the next, report a normal
        // launch.
        FirstLaunch = false;
        SendEvent(new Event.LoadingTimes(action, Whole(timeSpent)));
    }

    /// <summary>
    /// joiningTimeSpent and waitingTimeSpent are ints already and are passed on without rounding.
    /// errorCode comes near the end here but third in the record.
    /// </summary>
    public void SendMatchMakingFinished(
        int levelDifficulty, int currentScore, int fillBotType, TRACKING_JOIN_TYPE joinType, int joiningTimeSpent,
        TRACKING_LOBBY_TYPE lobbyType,
        TRACKING_MAP_NAME map, TRACKING_MMRESULT result, string codesCopied, int totalUsers, int waitingTimeSpent, int errorCode,
        int port) =>
        SendEvent(new Event.MatchMakingFinished(
            levelDifficulty, currentScore, errorCode, fillBotType, joinType, joiningTimeSpent, lobbyType, map, result, codesCopied,
            totalUsers, waitingTimeSpent, GuestID, port));

    /// <summary>
    /// Takes the causes of death as top, second, third, and places them as second, third, top in
    /// the record. averagePing, joinType and lobbyType come last here but near the front there, and
    /// the guest id is added at the end.
    /// </summary>
    public void SendMultiMissionPlayed(
        int actionsCount, int levelDifficulty, TRACKING_MAP_NAME map, int rank, TRACKING_RESULT result, TRACKING_RESULT_PARAM resultParam,
        int score, TRACKING_SCREEN screenFrom, int starBalance, int starEarned, float timeSpent, int tokenBalance, int tokenEarned,
        int totalPlayers, TRACKING_ITEM_NAME toy, TRACKING_DEATH_CAUSE topDeath, int topDeathCount, TRACKING_DEATH_CAUSE secondDeath,
        int secondDeathCount, TRACKING_DEATH_CAUSE thirdDeath, int thirdDeathCount, int totalDeaths, int averagePing,
        TRACKING_JOIN_TYPE joinType, TRACKING_LOBBY_TYPE lobbyType) =>
        SendEvent(new Event.MultiMissionPlayed(
            actionsCount, levelDifficulty, averagePing, joinType, lobbyType, map, rank, result, resultParam, score, screenFrom,
            secondDeath, secondDeathCount, starBalance, starEarned, thirdDeath, thirdDeathCount, Whole(timeSpent), tokenBalance,
            tokenEarned,
            topDeath, topDeathCount, totalDeaths, totalPlayers, toy, GuestID));

    public void SendPermissions(TRACKING_SCREEN location, string name, TRACKING_PERMISSION_STATUS status) =>
        SendEvent(new Event.Permissions(location, name, status));

    public void SendQRAction(
        TRACKING_AVATAR_NAME avatar, TRACKING_ITEM_NAME item, TRACKING_QR_ACTION action, float timeSpent, TRACKING_TOY_TYPE toyType) =>
        SendEvent(new Event.QRAction(avatar, item, action, Whole(timeSpent), toyType));

    public void SendTutorialInteraction(TRACKING_TUTORIAL_ACTION action, TRACKING_TUTORIAL_PROGRESS progress) =>
        SendEvent(new Event.TutorialInteraction(action, progress));

    public void SendVisitScreen(TRACKING_SCREEN from, TRACKING_SCREEN to) => SendEvent(new Event.VisitScreen(from, to));

    /// <summary>
    /// Missing pairs, or a null dictionary, become "N/A", and a tag longer than 100 characters is
    /// cut, so the event has five values in every case.
    /// </summary>
    public void SendEventInstallReferral(IReadOnlyDictionary<string, string>? referrer)
    {
        var tags = CampaignTags.From(referrer);
        SendEvent(new Event.InstallReferral(tags.Campaign, tags.Content, tags.Medium, tags.Source, tags.Term));
    }

    public void SendEventCustomInstallReferral(
        string campaign, string content, string medium, string source, string term, ReferralType type)
    {
        Log.Info($"[ZOR][Tracking] SendEventCustomInstallReferral utm_campaign {campaign} utm_content {content} utm_medium {medium} "
            + $"utm_source {source} utm_term {term} referral_type {type}");
        SendEvent(new Event.CustomInstallReferral(campaign, content, medium, source, term, type));
    }

    public void SendEventRateTheGame(TRACKING_RATE_OPTIONS option) => SendEvent(new Event.RateTheGame(option));

    /// <summary>
    /// The record has no bool and no null: a call with installed true and a null or empty url
    /// reports 1 and "N/A".
    /// </summary>
    public void SendOpenAppLinkEvent(APPNAME app, bool installed, string? url, RESULT result) =>
        SendEvent(new Event.AppLinkOpenEvent(app, installed ? 1 : 0, string.IsNullOrEmpty(url) ? CampaignTags.Missing : url, result));

    public void SendParentalGateEvent(TRACKING_PROMPT_ANSWER answer) => SendEvent(new Event.ParentalAgeGate(answer));

    public void SendSectionPlayed(
        TRACKING_MAP_NAME map, TRACKING_RESULT result, TRACKING_RESULT_PARAM resultParam, TRACKING_DEATH_CAUSE section, float timeSpent) =>
        SendEvent(new Event.SectionPlayed(map, result, resultParam, section, timeSpent));

    public void SendOptikraReport(
        string sessionId, string results, string sdkVersion, string textureSize, string timestamp, string toyId) =>
        SendEvent(new Event.OptikraReport(sessionId, results, sdkVersion, textureSize, timestamp, toyId));

    /// <summary>
    /// Both counts are ints, received before sent as in the record, so a swap at the call goes
    /// unnoticed by the compiler.
    /// </summary>
    public void SendChatFinish(string friendId, int textsReceived, int textsSent, int timeSpent) =>
        SendEvent(new Event.ChatFinished(friendId, textsReceived, textsSent, timeSpent));

    public void SendFriendInteractions(
        TRACKING_FRIEND_ACTION_TYPE action, string friendId, RESULT result, int errorCode, int timeSpent, TRACKING_SCREEN screenFrom) =>
        SendEvent(new Event.FriendInteractions(errorCode, action, friendId, result, screenFrom, timeSpent));

    /// <summary>
    /// A half goes to the even neighbour, so 2.5 gives 2 and 3.5 gives 4, while 2.6 gives 3. A time
    /// of up to half a second is therefore reported as 0.
    /// </summary>
    private static int Whole(float seconds) => (int)MathF.Round(seconds, MidpointRounding.ToEven);
}
