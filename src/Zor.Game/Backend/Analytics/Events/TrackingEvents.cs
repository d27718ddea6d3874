/*
 * Defines the events that the game can report, one record for each kind, with the event's id
 * handed to the TrackingEvent base. The Send methods of TrackingManager build them by position,
 * and SendEvent passes them on; the base turns a record into JSON text holding its id and its
 * members. A member's name and place are therefore part of the output, so renaming or moving one
 * changes the report. Moving one also means changing the matching constructor call, which the
 * compiler only catches when the types differ.
 */
using static Zor.Game.Backend.Analytics.TRACKING_EVENTS;

namespace Zor.Game.Backend.Analytics.Events;

// Parameters are written under their own names, in this order.

public sealed record AccountOperation(TRACKING_OPERATION account_operation, TRACKING_SOCIAL_NETWORK social_network)
    : TrackingEvent(TRACKING_EVENTS_ACCOUNT_OPERATION);

/// <summary>
/// The id is named after an outside-app pop-up, not after the record, so search for that name too.
/// </summary>
public sealed record AppLinkOpenEvent(APPNAME app_name, int installed, string reference, RESULT result)
    : TrackingEvent(TRACKING_EVENTS_OUTSIDE_APP_POP_UP);

public sealed record ArModeFinished(
    int actions_count,
    TRACKING_AR_BACKGROUND ar_background,
    TRACKING_AR_EFFECTS ar_effects,
    TRACKING_AR_FILTER ar_filter,
    TRACKING_AR_FRAME ar_frame,
    TRACKING_AR_TYPE ar_type,
    TRACKING_AR_VOICE ar_voice,
    int photos_saved,
    int photos_taken,
    TRACKING_SCREEN screen_from,
    int time_spent,
    TRACKING_ITEM_NAME toy_name,
    int videos_saved,
    int videos_taken)
    : TrackingEvent(TRACKING_EVENTS_AR_MODE_FINISHED);

/// <summary>
/// The sender skips the event while bottom_style_id or top_style_id is 0, so both are set in what
/// it reports.
/// </summary>
public sealed record AvatarCustomization(
    int actions_count,
    TRACKING_ITEM_NAME bottom_style_id,
    TRACKING_ITEM_NAME car_color,
    TRACKING_ITEM_NAME eye_color,
    TRACKING_ITEM_NAME hair_color_id,
    TRACKING_ITEM_NAME hair_style_id,
    TRACKING_ITEM_NAME seasonal_item,
    TRACKING_ITEM_NAME skin_color,
    int time_spent,
    TRACKING_ITEM_NAME top_style_id,
    TRACKING_ITEM_NAME toy_name)
    : TrackingEvent(TRACKING_EVENTS_AVATAR_CUSTOMIZATION);

public sealed record BanEvent(TRACKING_BAN_ACTION ban_action, string user_id)
    : TrackingEvent(TRACKING_EVENTS_BAN_EVENT);

public sealed record ChatFinished(string friend_id, int number_texts_receive, int number_texts_sent, int time_spent)
    : TrackingEvent(TRACKING_EVENTS_CHAT_FINISHED);

/// <summary>
/// Five of the members are plain ints, with each balance just before the amount earned, so a
/// swapped pair compiles.
/// </summary>
public sealed record CurrencyItemIncomes(
    TRACKING_INCOME_SOURCE income_source,
    int item_amount01,
    TRACKING_ITEM_NAME item_name01,
    TRACKING_SCREEN location,
    int star_balance,
    int star_earned,
    int token_balance,
    int token_earned)
    : TrackingEvent(TRACKING_EVENTS_CURRENCY_ITEM_INCOMES);

public sealed record CurrencySpent(
    TRACKING_CURRENCY currency,
    int currency_paid,
    TRACKING_ITEM_NAME item_name,
    int item_number,
    int price,
    TRACKING_SPEND_ACTION spend_action,
    TRACKING_UNLOCK_RESULT unlock_result)
    : TrackingEvent(TRACKING_EVENTS_CURRENCY_SPENT);

/// <summary>
/// Unlike InstallReferral, whose sender cuts and fills the tags through CampaignTags, this one gets
/// the strings just as the caller passed them.
/// </summary>
public sealed record CustomInstallReferral(
    string utm_campaign,
    string utm_content,
    string utm_medium,
    string utm_source,
    string utm_term,
    ReferralType referral_type)
    : TrackingEvent(TRACKING_EVENTS_CUSTOM_INSTALL_REFERRAL);

public sealed record DisclaimerAcceptance(
    TRACKING_DISCLAIMER_NAME disclaimer_name,
    TRACKING_PROMPT_ANSWER disclaimer_result,
    TRACKING_GAME_LANGUAGE language,
    string user_id)
    : TrackingEvent(TRACKING_EVENTS_DISCLAIMER_ACCEPTANCE);

/// <summary>
/// The order here is not that of the sender's parameters: there the action comes first and the
/// error code fourth.
/// </summary>
public sealed record FriendInteractions(
    int error_code,
    TRACKING_FRIEND_ACTION_TYPE friend_action_type,
    string friend_id,
    RESULT result_request,
    TRACKING_SCREEN screen_from,
    int time_spent)
    : TrackingEvent(TRACKING_EVENTS_FRIEND_INTERACTIONS);

/// <summary>
/// The id is a number cast to the enum, so GetID returns 51936 without needing a named member.
/// </summary>
public sealed record InstallReferral(string utm_campaign, string utm_content, string utm_medium, string utm_source, string utm_term)
    : TrackingEvent((TRACKING_EVENTS)51936);

/// <summary>
/// friends_number is 0 also when no FriendManager exists, so 0 does not prove an empty friend list.
/// </summary>
public sealed record InventoryStatus(
    TRACKING_AVATAR_NAME avatar_name,
    int friends_number,
    TRACKING_GAME_LANGUAGE game_language,
    TRACKING_INVENTORY_TRIGGER inventory_trigger,
    int star_balance,
    int token_balance,
    int toy_amount)
    : TrackingEvent(TRACKING_EVENTS_INVENTORY_STATUS);

public sealed record Leaderboard(TRACKING_LEADERBOARD_TYPE leaderboard_level, int rank, string user_id)
    : TrackingEvent(TRACKING_EVENTS_LEADERBOARD);

public sealed record LoadingTimes(TRACKING_ACTION_NAME action_name, int time_spent)
    : TrackingEvent(TRACKING_EVENTS_LOADING_TIMES);

/// <summary>
/// no_of_code_copied is text, and is_auto_fill_bot is an int that takes the sender's fillBotType as
/// it is, so its type does not limit it to 0 and 1.
/// </summary>
public sealed record MatchMakingFinished(
    int level_difficulty,
    int current_score,
    int error_code,
    int is_auto_fill_bot,
    TRACKING_JOIN_TYPE join_type,
    int joining_time_spent,
    TRACKING_LOBBY_TYPE lobby_type,
    TRACKING_MAP_NAME map_name,
    TRACKING_MMRESULT mmresult,
    string no_of_code_copied,
    int total_users,
    int waiting_time_spent,
    string user_id,
    int port)
    : TrackingEvent(TRACKING_EVENTS_MATCH_MAKING_FINISHED);

/// <summary>
/// Death causes stand as second, third, top, each followed by its count, while the sender takes top
/// first. All three pairs have the same types, so a mix-up compiles.
/// </summary>
public sealed record MultiMissionPlayed(
    int actions_count,
    int level_difficulty,
    int average_ping_speed,
    TRACKING_JOIN_TYPE join_type,
    TRACKING_LOBBY_TYPE lobby_type,
    TRACKING_MAP_NAME map_name,
    int rank,
    TRACKING_RESULT result,
    TRACKING_RESULT_PARAM result_param,
    int score,
    TRACKING_SCREEN screen_from,
    TRACKING_DEATH_CAUSE second_death_cause,
    int second_death_cause_number,
    int star_balance,
    int star_earned,
    TRACKING_DEATH_CAUSE third_death_cause,
    int third_death_cause_number,
    int time_spent,
    int token_balance,
    int token_earned,
    TRACKING_DEATH_CAUSE top_death_cause,
    int top_death_cause_number,
    int total_death_number,
    int total_players,
    TRACKING_ITEM_NAME toy_name,
    string user_id)
    : TrackingEvent(TRACKING_EVENTS_MULTI_MISSION_PLAYED);

/// <summary>
/// All six members are strings, so the compiler cannot tell when two arguments change places.
/// </summary>
public sealed record OptikraReport(
    string camera_session_id,
    string recognition_results,
    string sdk_version,
    string texture_dimension,
    string timestamp,
    string toyid_result)
    : TrackingEvent(TRACKING_EVENTS_OPTIKRA_REPORT);

public sealed record ParentalAgeGate(TRACKING_PROMPT_ANSWER parent_age_gate)
    : TrackingEvent(TRACKING_EVENTS_PARENT_AGE_GATE);

public sealed record Permissions(TRACKING_SCREEN permission_location, string permission_name, TRACKING_PERMISSION_STATUS permission_status)
    : TrackingEvent(TRACKING_EVENTS_PERMISSIONS);

public sealed record QRAction(
    TRACKING_AVATAR_NAME avatar_name,
    TRACKING_ITEM_NAME item_name,
    TRACKING_QR_ACTION qr_action,
    int time_spent,
    TRACKING_TOY_TYPE toy_type)
    : TrackingEvent(TRACKING_EVENTS_QR_ACTION);

public sealed record RateTheGame(TRACKING_RATE_OPTIONS rate_options)
    : TrackingEvent(TRACKING_EVENTS_RATE_THE_GAME);

/// <summary>
/// time_spent is a float here and is not rounded: 12.6 seconds stays 12.6, where the sender of
/// QRAction would report 13.
/// </summary>
public sealed record SectionPlayed(
    TRACKING_MAP_NAME map_name,
    TRACKING_RESULT result,
    TRACKING_RESULT_PARAM result_param,
    TRACKING_DEATH_CAUSE section_name,
    float time_spent)
    : TrackingEvent(TRACKING_EVENTS_SECTION_PLAYED);

public sealed record TutorialInteraction(TRACKING_TUTORIAL_ACTION tutorial_action, TRACKING_TUTORIAL_PROGRESS tutorial_progress)
    : TrackingEvent(TRACKING_EVENTS_TUTORIAL_INTERACTION);

public sealed record VisitScreen(TRACKING_SCREEN screen_from, TRACKING_SCREEN screen_to)
    : TrackingEvent(TRACKING_EVENTS_VISIT_SCREEN);
