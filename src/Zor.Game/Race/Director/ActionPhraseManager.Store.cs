namespace Zor.Game.Race.Director;

// PENDING
public sealed partial class ActionPhraseManager { public void GetStoreItemData() { } }
