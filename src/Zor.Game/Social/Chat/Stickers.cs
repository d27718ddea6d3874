namespace Zor.Game.Social.Chat;

public static class Stickers
{
    private const string EmotePrefix = "Sticker_Emote_";

    public static Element Make(string id, float size) => new Image(Emotes.Picture(id.Replace(EmotePrefix, ""))) { Square = size * 0.8f };
}
