namespace Zor.Game.Multiplayer.Records;

/// <summary>One player of a room, as every peer knows it.</summary>
public record struct PlayerInfo(
    ulong _clientId, FixedString _playerName, FixedString _charId, FixedString _customize,
    PlayerInfo.PLAYERSTATUS _status, COLOR _color, SEASON _season) : INetRecord<PlayerInfo>
{
    public enum PLAYERSTATUS { NONE, ACTIVE, COUNTDOWNED, FINISH_TIMELINE }

    public static PlayerInfo Read(ref NetReader reader) => new(
        _playerName: reader.Read<FixedString>(),
        _clientId: reader.Read<ulong>(),
        _charId: reader.Read<FixedString>(),
        _customize: reader.Read<FixedString>(),
        _status: reader.Read<PLAYERSTATUS>(),
        _color: reader.Read<COLOR>(),
        _season: reader.Read<SEASON>());

    public readonly void Write(NetWriter writer)
    {
        writer.Write(_playerName);
        writer.Write(_clientId);
        writer.Write(_charId);
        writer.Write(_customize);
        writer.Write(_status);
        writer.Write(_color);
        writer.Write(_season);
    }
}
