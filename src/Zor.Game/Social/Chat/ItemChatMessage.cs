/*
 * Builds one row of a conversation from the ids of its phrases or sticker. The constructor picks
 * the side, the order of the parts and the content; Bubble turns phrase ids into text on a
 * BubbleArt, which paints the box behind it.
 */
using System.Globalization;
using SkiaSharp;

namespace Zor.Game.Social.Chat;

/// <summary>One message: the player's on the right, the friend's on the left beside their portrait.</summary>
public sealed class ItemChatMessage : Row
{
    private const float StickerSize = 280;

    private static readonly Drawing OwnBubble = new BubbleArt(Theme.Ocean, TailRight: true);
    private static readonly Drawing FriendBubble = new BubbleArt(Color.White, TailRight: false);
    private static readonly TextStyle Phrase = Theme.Body with { Size = 52 };
    private static readonly TextStyle Clock = Theme.Small with { Size = 30 };

    /// <param name="author">None for the player.</param>
    public ItemChatMessage(List<string> ids, DateTime time, Friend? author)
    {
        var own = author is null;
        Justify = own ? 1 : 0;
        Gap = 14;
        var clock = new Label(style: Clock)
        {
            Text = time.ToString("HH:mm", CultureInfo.InvariantCulture),
            Width = 96,
            Wraps = false,
            Anchor = Anchor.Bottom,
        };
        // Children stand in the order they are added: clock then content for the player, portrait,
        // content then clock for a friend.
        Add<Element>(author is null ? clock : new Avatar(112, author.user_public_data) { Anchor = Anchor.Bottom });
        // One sticker id is enough to make the row a sticker; the first is drawn and the other ids
        // are left out.
        Add(ids.Find(ChatCatalogue.IsSticker) is { } sticker ? Stickers.Make(sticker, StickerSize) : Bubble(ids, own));
        if (!own) Add(clock);
    }

    private static Image Bubble(List<string> ids, bool own)
    {
        // Phrases are fetched unreversed, because the Hebrew check below runs once over the joined
        // text.
        var text = string.Join(' ', ids.Select(id => LocalizationMgr.GetText(id, "", isReverseText: false)));
        return new Image(own ? OwnBubble : FriendBubble)
        {
            Padding = new Insets(38, 22, 38, 30),
            Children =
            [
                new Label(style: own ? Phrase with { Color = Color.White } : Phrase) { Text = LocalizationMgr.CheckRevertHebrewText(text) },
            ],
        };
    }

    /// <summary>A rounded box with one sharp corner, which points at the speaker.</summary>
    private sealed record BubbleArt(Color Tone, bool TailRight) : Drawing
    {
        private const float Radius = 48;
        private const float Lip = 7;

        public override Vector2 Slice => new(Radius + Lip + 1);

        public override void Paint(SKCanvas canvas, Vector2 size)
        {
            // Layer puts the sharp corner at the lower left, so the player's bubble is mirrored
            // about its middle.
            if (TailRight) canvas.Scale(-1, 1, size.X / 2, 0);
            // The darker layer has the full height and the second is 7 shorter, which leaves a
            // dark lip along the bottom.
            Layer(size.Y, Tone == Color.White ? Theme.Sand.Deep(0.05f) : Tone.Deep(0.35f));
            Layer(size.Y - Lip, Tone);

            void Layer(float height, Color color)
            {
                canvas.Box(new Rect(0, 0, size.X, height), Radius, color);
                // This box covers the lower left corner, whose radius of 48 becomes 10.
                canvas.Box(new Rect(0, height - Radius, Radius, Radius), 10, color);
            }
        }
    }
}
