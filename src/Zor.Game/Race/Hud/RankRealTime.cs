namespace Zor.Game.Race.Hud;

/// <summary>One racer's badge in the live ranking: head, place, and a flag once home. The player's own is golden.</summary>
public sealed class RankRealTime : Element
{
    public const float Size = 132;

    private const float OtherScale = 0.88f;
    private const float OwnScale = 1.1f;

    // A badge that drops steps this far aside on its way, so that the one climbing past it leaves both faces in view.
    private const float SideStep = 100;

    private readonly Label mTextRank;
    private readonly Element mObjFinished;
    private (float X, float Y, float Scale) from;
    private (float Y, float Scale) to = (600, 0);
    private float sideStep;
    private float progress = 1;

    public RankRealTime(RankInfo entry)
    {
        (Entry, mIsMine) = (entry, entry.Racer == ActionPhraseManager.Instance.mainCharacter);
        (Square, Visible) = (Size, false);
        var tone = mIsMine ? Theme.Sun : Theme.Ocean;
        Children =
        [
            new Image(new RoundedBox(tone.Lighter(0.25f), Size / 2, Color.White, 8)),
            new Image(PortraitOf(entry.Racer)) { Margin = new Insets(0, -22, 0, 22) },
            new Image(new RoundedBox(mIsMine ? Theme.Coral : Theme.Ink, 24, Color.White, 4))
            {
                Anchor = Anchor.Bottom,
                Width = 104,
                Height = 50,
                Offset = new Vector2(0, 10),
                Padding = new Insets(10, 0, 10, 4),
                Children = [mTextRank = new Label(style: Theme.Body with { Size = 34, Color = Color.White }) { Wraps = false }],
            },
            mObjFinished = new Medallion(Icon.Flag, Theme.Mint, 64)
            {
                Anchor = Anchor.TopRight,
                Offset = new Vector2(18, -8),
                Visible = false,
            },
        ];
    }

    public RankInfo Entry { get; }
    public bool mIsMine { get; }

    /// <summary>From 1; 0 before the first ranking.</summary>
    public int Rank { get; private set; }

    /// <summary>The key of an ordinal. The numbering of the keys skips 4.</summary>
    public static string OrdinalKey(int rank) => $"FTUE/RESULT_{(rank <= 3 ? rank : rank + 1)}";

    public static Texture PortraitOf(GenericCharacter racer)
    {
        var game = GameManager.Instance;
        if (racer == ActionPhraseManager.Instance.mainCharacter) return game.GetOwnAvatar();
        return racer is BotController bot ? game.GetAvatar(bot.mCustomize) : PortraitOfPlayer(racer.OwnerClientId);
    }

    /// <summary>A player who has left the room gets the plain face.</summary>
    public static Texture PortraitOfPlayer(ulong clientId) => MultiplayerManager.Instance.GetPlayerInfo(clientId) is { } player
        ? GameManager.Instance.GetAvatar(player._charId, CharUI.GetHeadID(player._customize))
        : GameManager.Instance.GetAvatar("");

    public void SetRank(int rank)
    {
        if (rank != Rank) (Rank, mTextRank.Key) = (rank, OrdinalKey(rank));
    }

    public void SetFinished(bool finished) => mObjFinished.Visible = finished;

    /// <summary>Glides to a height in the column, or shrinks to nothing where it stands unless it is shown.</summary>
    /// <remarks>
    /// A badge that comes into view grows at its place and one that leaves shrinks at its own: on the way to or from a parking
    /// place it would sweep, half grown, across the badges between. One that leaves goes behind the others, and one that climbs
    /// in front of those it passes, while one that drops steps aside into the screen, so that both are seen as they pass.
    /// </remarks>
    public void MoveTo(float y, bool shown)
    {
        var pose = Pose();
        var target = shown ? (y, mIsMine ? OwnScale : OtherScale) : (pose.Y, 0f);
        if (target == to) return;
        if (!Visible) pose = (0, y, 0);
        else if (!shown) Object.SiblingIndex = 0;
        else if (y < pose.Y) Object.SiblingIndex = int.MaxValue;
        sideStep = Visible && shown && y > pose.Y ? SideStep : 0;
        (from, to, progress, Visible) = (pose, target, 0, true);
    }

    protected override void OnLateFrame()
    {
        if (progress >= 1) return;
        progress = MathF.Min(1, progress + Time.Delta / RankColumn.TIME_MOVE_RANK);
        var (x, y, scale) = Pose();
        (Offset, Transform.LocalScale, Visible) = (new Vector2(x, y), new Vector3(scale), progress < 1 || scale > 0);
    }

    private (float X, float Y, float Scale) Pose()
    {
        var eased = Ease.OutQuad.At(progress);
        var aside = sideStep * MathF.Sin(MathF.PI * eased);
        return (float.Lerp(from.X, 0, eased) + aside, float.Lerp(from.Y, to.Y, eased), float.Lerp(from.Scale, to.Scale, eased));
    }
}
