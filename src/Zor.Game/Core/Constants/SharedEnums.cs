namespace Zor.Game.Core.Constants;

// The numbers of these members are saved in profiles and sent to peers: never reorder them.

/// <summary>A toy line with its maps, or a holiday event.</summary>
public enum SEASON { UNKNOW, QUIRB, VORT_DASH, KWY, WQ, ZEN_TALES, WQ_GLOMMET, XMAS, EASTER, ALL, COUNT }

/// <summary>Against whom a race is run.</summary>
public enum GAME_MODE { SOLO, PUBLIC, PRIVATE }

/// <summary>What an item is paid with.</summary>
public enum CURRENCY { FREE, STARS, TOKENS }

/// <summary>Whether an avatar was made by the player or won with a toy.</summary>
public enum CHAR_TYPE { GENERIC, SCAN }

/// <summary>Whether an owned avatar is the one in use.</summary>
public enum CHAR_STATUS { EQUIP, UNLOCK }

/// <summary>The kinds of customisation item.</summary>
public enum CATEGORY { HEAD, TOP, BOTTOM, EYE, HAIR, SKIN, CAR, SEASONAL, COUNT }

/// <summary>The kinds of studio item.</summary>
public enum CONTENT_CATEGORY { BACKGROUND, EFFECT, FILTER, VOICE, FRAME, COUNT }

/// <summary>The colour variant of a toy character.</summary>
public enum COLOR { NONE, PURPLE, BLUE, ORANGE, RED, GREEN, LIGHT_BLUE, YELLOW, WHITE, BLACK }

/// <summary>How a reward is presented.</summary>
public enum REWARDTYPE { GIFT, NONE_REWARD, NONE }

/// <summary>Whether a toy code from a link is waiting to be handled.</summary>
public enum MENU_FLOW { DEEP_LINK, OTHER }

/// <summary>The answer to the rate-the-app prompt: not asked, asked once, never again.</summary>
public enum RATE_GAME_STATUS { NONE, LATER, OK }

/// <summary>The state of the parent e-mail link.</summary>
public enum EMAIL_STATUS { NONE, PROGRESS, SUCCESS }

/// <summary>The last answer to a permission request.</summary>
public enum PERMISSION { NONE = -1, DENY, GRANTED }

/// <summary>The kinds of capture.</summary>
public enum GALLERY_ITEM_TYPE { VIDEO, PHOTO }

/// <summary>The steps of the first-run, friends and chat tutorials.</summary>
public enum TUTORIAL
{
    PLAY,
    CREATE,
    SCAN,
    AVATAR,
    DONE,
    REWARD,
    CUSTOMIZE,
    FRIEND_QR,
    FRIEND_SEARCH,
    FRIEND_NAME,
    FRIEND_LIST,
    FRIEND_MAIN,
    CHAT_MAIN,
    CHAT_FRIEND,
    CHAT_BOX,
    CHAT_TEXT,
    CHAT_SEND,
}
