namespace Zor.Game.Multiplayer.Records;

/// <summary>How one racer's race ended, and what it earned. Positions count from 0.</summary>
public record struct PlayerResultInfo(
    ulong _clientId, FixedString _playerName, int _point, int _star, int _token, int _currentPosition,
    FixedString _charId, FixedString _customize) : INetRecord<PlayerResultInfo>
{
    public const ulong BotId = ulong.MaxValue;

    /// <summary>A reward that is nobody's yet.</summary>
    public PlayerResultInfo(int point, int star, int token) : this(0, "", point, star, token, 0, "", "") { }

    public static PlayerResultInfo Read(ref NetReader reader) => new(
        reader.Read<ulong>(), reader.Read<FixedString>(), reader.Read<int>(), reader.Read<int>(), reader.Read<int>(), reader.Read<int>(),
        reader.Read<FixedString>(), reader.Read<FixedString>());

    public readonly void Write(NetWriter writer)
    {
        writer.Write(_clientId);
        writer.Write(_playerName);
        writer.Write(_point);
        writer.Write(_star);
        writer.Write(_token);
        writer.Write(_currentPosition);
        writer.Write(_charId);
        writer.Write(_customize);
    }
}
