namespace Zor.Game.Multiplayer.Session;

/// <summary>Why an online session failed, each with the key of what the player is told.</summary>
public enum MP_ERROR_TYPE
{
    [StringValue("Backend/CONNECTION_ERROR2")] GENERAL,
    [StringValue("Backend/CONNECTION_ERROR3")] CANNOT_FIND_ROOM,
    [StringValue("Backend/CONNECTION_ERROR4")] CANNOT_CREATE_ROOM,
    [StringValue("Backend/CONNECTION_ERROR5")] CANNOT_JOIN_ROOM,
    [StringValue("Backend/CONNECTION_ERROR6")] CANNOT_CONNECT_GS,
    [StringValue("Backend/CONNECTION_ERROR7")] CONNECTION_LOST,
    [StringValue("Backend/ROOM_EXPIRED")] CONNECTION_TIME_OUT,
    [StringValue("Backend/HOST_LEFT")] HOST_DISCONNECTED,
    [StringValue("Backend/EXIST_USER")] CLIENTID_IN_USED,
}
