namespace Zor.Game.Social.Emotes;

// PENDING
public sealed class VfxEmote : Component { public void PlayVfxEmote(string id) { } }
