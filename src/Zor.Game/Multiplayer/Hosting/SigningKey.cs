namespace Zor.Game.Multiplayer.Hosting;

/// <summary>Where a world that may become a game server gets the key that it shares with the backend. Players' worlds have none.</summary>
public sealed record SigningKey(Func<byte[]> Read);
