namespace Zor.Game.Race.Hud;

/// <summary>The live ranking: the first three, and then the fourth, or a gap and the player.</summary>
public sealed class RankColumn : Element
{
    public const float TIME_UPDATE_RANK = 1;
    public const float TIME_MOVE_RANK = 0.5f;

    private const float SlotHeight = 150;
    private const int TopPlaces = 3;
    private const int SlotBehindGap = 4;

    // The gap marker takes less room than the badge whose slot it stands in.
    private const float GapSaving = 96;

    private readonly List<RankRealTime> badges = [];
    private readonly Element mDotsObj;
    private float mTimer;

    public RankColumn()
    {
        (Width, Height) = (RankRealTime.Size, SlotHeight * (SlotBehindGap + 1));
        mDotsObj = Add(new Row
        {
            Anchor = Anchor.Top,
            Offset = new Vector2(0, SlotHeight * TopPlaces + 8),
            Gap = 8,
            Visible = false,
            Children = [Dot(), Dot(), Dot()],
        });

        static Image Dot() => new(new RoundedBox(Color.White, 12, Theme.Ink, 5)) { Square = 24 };
    }

    public IReadOnlyList<RankRealTime> Badges => badges;

    private static ActionPhraseManager Director => ActionPhraseManager.Instance;

    /// <summary>Makes a badge for each racer. A racer alone has no ranking.</summary>
    public void InitRankInfo()
    {
        if (Director.genericCharacterList.Count < 2) return;
        Director.InitRankInfo();
        foreach (var entry in Director.ListRankInfo) badges.Add(Add(new RankRealTime(entry) { Anchor = Anchor.Top }));
        PutOwnInFront();
    }

    public void UpdateRank()
    {
        Director.SortRank();
        var ranking = Director.ListRankInfo;
        var ownPlace = 0;
        foreach (var badge in badges)
            if (badge.mIsMine) ownPlace = ranking.IndexOf(badge.Entry);
        mDotsObj.Visible = ownPlace > TopPlaces;
        foreach (var badge in badges)
        {
            var place = ranking.IndexOf(badge.Entry);
            if (place >= 0) badge.SetRank(place + 1);
            badge.SetFinished(badge.Entry.isFinished);
            if (place >= 0 && place < TopPlaces || place == TopPlaces && ownPlace <= TopPlaces)
                badge.MoveTo(place * SlotHeight, shown: true);
            else badge.MoveTo(SlotBehindGap * SlotHeight - GapSaving, shown: badge.mIsMine);
        }
        PutOwnInFront();
    }

    private void PutOwnInFront() => badges.Find(badge => badge.mIsMine)?.Object.SiblingIndex = int.MaxValue;

    // A portrait is rendered when it is first asked for: better behind the loading screen than in the first second of the race.
    protected override void OnStart()
    {
        if (!World.Screen.IsDrawn) return;
        foreach (var racer in Director.genericCharacterList) _ = World.Graphics.Read(RankRealTime.PortraitOf(racer));
    }

    protected override void OnFrame()
    {
        if (badges.Count == 0 || (mTimer += Time.Delta) <= TIME_UPDATE_RANK) return;
        mTimer = 0;
        UpdateRank();
    }
}
