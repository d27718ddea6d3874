/*
 * Draws one conversation as rows and counts what it drew. Show empties the rows and replays the
 * history through DrawMessage, the path that a new message takes too, so filtering, date tags and
 * counts work alike for both. DrawMessage compares each message with the day of the row before it,
 * so messages should come in order of time if each day is to have one tag.
 */
using System.Globalization;

namespace Zor.Game.Social.Chat;

/// <summary>The scrolling rows of a conversation, with the notices for one that is empty and for too many stickers.</summary>
public sealed class Ui_Chat : Panel
{
    private static readonly Drawing DateTag = new RoundedBox(Theme.Sand, 30);

    private readonly ScrollView rows;
    private readonly Column firstChat;
    private readonly Label firstChatText;
    private readonly ListRow limitNotice;
    private Friend friend = new();
    /// <summary>
    /// Day of the latest date tag. Null after Show has cleared the rows, so the first row drawn
    /// gets a tag.
    /// </summary>
    private DateOnly? lastDay;

    public Ui_Chat()
    {
        Padding = new Insets(16, 12, 16, 28);
        Gap = 8;
        rows = Add(new ScrollView { Grow = 1, Content = { Gap = 16 } });
        firstChat = Add(new Column
        {
            Floats = true,
            Justify = 0.5f,
            Padding = 70,
            Children = [new Medallion(Icon.Wave, Theme.Sun, 240) { With = [new Pulse()] }, firstChatText = new Label(style: Theme.Body)],
        });
        limitNotice = Add(new ListRow
        {
            Margin = Insets.Of(12, 0),
            Slab = { Drawing = SlabArt.Tinted(Theme.Tangerine) },
            Children =
            [
                new Medallion(Icon.Hourglass, Theme.Tangerine, 110),
                new Label("Chat/LIMIT_OFFLINE", Theme.Body with { Size = 40 }) { Grow = 1 },
            ],
        });
    }

    public int SentCount { get; private set; }
    public int ReceivedCount { get; private set; }

    public void Show(Friend other, IEnumerable<MessagesInfo> messages)
    {
        friend = other;
        lastDay = null;
        SentCount = 0;
        ReceivedCount = 0;
        rows.Clear();
        // Shown before the replay, and hidden by the first message that is drawn. It therefore
        // stays if the history is empty or all of it is rejected.
        firstChat.Visible = true;
        firstChatText.Text = NamedText.Of("Chat/FIRST_TIME_CHAT_DES", friend.user_name, "#FF00FF");
        // Messages without a readable time sort first as nulls, and DrawMessage then rejects them.
        foreach (var message in messages.OrderBy(LocalChatHistory.TimeOf)) DrawMessage(message, isNew: false);
    }

    /// <returns>False for a message that says nothing this game knows, has no readable time, or is by someone else.</returns>
    public bool DrawMessage(MessagesInfo message, bool isNew)
    {
        var own = message.user_id == ProfileMgr.Instance.GuestID;
        var ids = ChatCatalogue.Shipped.IdsIn(message.content?.text);
        // Nothing has been changed yet at this point, so a rejected message leaves no date tag,
        // adds to no count and keeps the greeting up.
        if (ids.Count == 0 || LocalChatHistory.TimeOf(message) is not { } created || !(own || message.user_id == friend.user_id))
            return false;

        var time = TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeMilliseconds(created), World.Clock.LocalTimeZone).DateTime;
        // The day is the local one: messages at 23:59 and 00:01 on the player's clock get separate
        // tags, whatever their dates in UTC.
        if (lastDay != DateOnly.FromDateTime(time)) AddDate(DateOnly.FromDateTime(time));
        var row = rows.Add(new ItemChatMessage(ids, time, own ? null : friend));
        // Only new messages slide in, each from its speaker's side; replayed history appears in
        // place.
        if (isNew) row.Object.Add(new Entrance(x: own ? 80 : -80, y: 0));
        if (own) SentCount++;
        else ReceivedCount++;
        firstChat.Visible = false;
        ScrollToEnd();
        return true;
    }

    public void HideFirstChat() => firstChat.Visible = false;

    public void ShowLimit(bool reached)
    {
        limitNotice.Visible = reached;
        ScrollToEnd();
    }

    public void ScrollToEnd() => rows.ScrollToEnd();

    private void AddDate(DateOnly day)
    {
        lastDay = day;
        var label = new Label(style: Theme.Small) { Wraps = false, Text = day.ToString("d.M.yyyy", CultureInfo.InvariantCulture) };
        // Today is taken from the same clock as the message times, so both sides of the comparison
        // are local days.
        if (day == DateOnly.FromDateTime(World.Clock.GetLocalNow().DateTime)) label.Key = "Chat/CHAT_TODAY";
        rows.Add(new Image(DateTag) { Anchor = Anchor.Center, Padding = Insets.Of(36, 8), Children = [label] });
    }
}
