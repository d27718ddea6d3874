namespace Zor.Game.Multiplayer.Records;

/// <summary>What a client says about itself when it asks to join. Only the key is proof of anything.</summary>
public sealed class ClientInfo
{
    /// <summary>The leaderboard of a player for whom no campaign runs.</summary>
    public const string NoLeaderboard = "N/A";

    public string _key = "";
    public string _playerName = "";
    public string _userId = "";
    public string _leaderboard = "";
    public string _charId = "";
    public string _customize = "";
    public COLOR _color = COLOR.NONE;
    public SEASON _season = SEASON.KWY;

    /// <exception cref="NetFormatException">The payload ends too soon.</exception>
    public static ClientInfo FromPayload(ReadOnlySpan<byte> payload)
    {
        var reader = new NetReader(Scramble(payload));
        return new ClientInfo
        {
            _key = reader.ReadText(),
            _playerName = reader.ReadText(),
            _userId = reader.ReadText(),
            _leaderboard = reader.ReadText(),
            _charId = reader.ReadText(),
            _customize = reader.ReadText(),
            _color = reader.Read<COLOR>(),
            _season = reader.Read<SEASON>(),
        };
    }

    public byte[] ToPayload()
    {
        var writer = new NetWriter();
        foreach (var text in new[] { _key, _playerName, _userId, _leaderboard, _charId, _customize }) writer.WriteText(text);
        writer.Write(_color);
        writer.Write(_season);
        return Scramble(writer.Written);
    }

    private static byte[] Scramble(ReadOnlySpan<byte> bytes) =>
        Array.ConvertAll(bytes.ToArray(), each => (byte)(each ^ GameNetManager.xorKey));
}
