namespace Zor.Game.Race.Characters;

// PENDING
public sealed class ClientCharacterHandler : NetComponent { public void TriggerEndGame() { } }
