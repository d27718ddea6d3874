/*
 * Steers a bot through groupPointLst: groupPointIdx names the current group and pointIndexInGroup
 * the point drawn in it, or None for the group as a whole. CheckArrival moves on to another group,
 * and SetDestination passes the target to the agent. KeepDestination and CheckBotMoveMent repair a
 * lost path, a standstill or a missing driver. TrafficLight suspends all this until Go names the
 * same section. After SetGroupPointList no group is current, and the route rests until
 * groupPointIdx is set.
 */
using static Zor.Game.Race.Characters.PLAYER_STATE;

namespace Zor.Game.Race.Bots;

// Where to run next, waiting at a colour-light section, and getting unstuck.
public sealed partial class BotController
{
    public const int MIN_CHARACTER_POINT_DIST = 5;

    private const int None = -1;
    private const float Leeway = 0.2f;

    public List<GroupPoint> groupPointLst = [];

    /// <summary>The groups up to this one are visited in order; later ones are skipped once they lie behind.</summary>
    public int earlyPointIndexToCheck;

    public Vector3 nextPoint;
    public int groupPointIdx = None;
    public int pointIndexInGroup = None;
    public float stoppingDistance = 0.5f;
    public int refreshTiming = 3;
    public int refreshTiming2 = 1;

    public readonly List<string> passedPoints = [];

    private readonly Timer refreshTimer = new();
    private readonly Timer refreshTimer2 = new();
    private bool isTrafficLight;
    private string trafficName = "";
    private Transform? mSafeTrans;
    private Vector3 prevPosition;
    private bool lastPostWasSet = true;
    private bool isWaitingSetDestination;

    private bool HasGroup => groupPointIdx >= 0 && groupPointIdx < groupPointLst.Count;
    /// <summary>
    /// Also true for an empty route, as -1 equals 0 - 1, which ends the searches there too.
    /// </summary>
    private bool IsInLastGroup => groupPointIdx == groupPointLst.Count - 1;
    private GroupPoint CurrentGroup => groupPointLst[groupPointIdx];
    /// <summary>
    /// The index belongs to the current group, so a change of groupPointIdx needs a new draw.
    /// </summary>
    private BotWayPoint? DrawnPoint => pointIndexInGroup == None ? null : CurrentGroup.points[pointIndexInGroup];

    public void SetGroupPointList(List<GroupPoint> route, GroupPoint? earlyGroup = null)
    {
        groupPointIdx = pointIndexInGroup = None;
        groupPointLst = route;
        // A group that is not in the route gives -1 and leaves the earlier limit as it was.
        if (earlyGroup is not null && route.IndexOf(earlyGroup) is var early and >= 0) earlyPointIndexToCheck = early;
    }

    /// <returns>The index of a point of that group, drawn by weight, or -1 when it has none.</returns>
    public int RanDomWayPointByWeight(int groupIndex)
    {
        if (groupIndex < 0 || groupIndex >= groupPointLst.Count || groupPointLst[groupIndex].points is not { Count: > 0 } points)
            return None;
        float total = points.Sum(static point => point.weightPoint);
        var drawn = World.Random.Range(1, 101) / 100f;
        var bound = 0f;
        for (var i = 0; i < points.Count && total > 0; i++)
        {
            bound += points[i].weightPoint / total;
            // Weights 1 and 3 give the bounds 0.25 and 1: a draw of 0.25 takes the first point,
            // 0.26 the second.
            if (drawn <= bound) return i;
        }
        // For weights that add up to zero, or a last bound that rounding leaves just under 1:
        // every point is then equally likely.
        return World.Random.Range(0, points.Count);
    }

    /// <summary>A colour-light section has paused: wait at a safe point until it goes on.</summary>
    public void TrafficLight(Transform safePoint, string sectionName) =>
        (mSafeTrans, isTrafficLight, trafficName) = (safePoint, true, sectionName);

    public void Go(string sectionName)
    {
        // Only the section that paused the bot last can release it.
        if (sectionName != trafficName) return;
        trafficName = "";
        if (!isTrafficLight) return;
        isTrafficLight = false;
        if (IsFinish()) return;
        refreshTimer2.SetDuration(refreshTiming2);
        // A bot that reached its safe point is IDLE with its agent off; ResumeUsualDriver frees it
        // only in RUN, when the timer set above runs out.
        SetState(RUN);
        if (agent.IsOnMesh) SetDestination();
    }

    public bool IsFoundSafePoint() => isTrafficLight;

    /// <summary>Draws a point in the current group and says whether it lies ahead.</summary>
    private bool CheckNextPoint()
    {
        pointIndexInGroup = RanDomWayPointByWeight(groupPointIdx);
        // The course runs towards greater Z. A group without points is judged by its own position.
        return Transform.Position.Z < (DrawnPoint?.Transform ?? CurrentGroup.Transform).Position.Z;
    }

    private void GoToNextPoint(bool agentIsOn)
    {
        if (!agentIsOn || IsInLastGroup) return;
        // With a limit of 2, a bot in group 1 goes to 2 wherever it stands; from 2 on, groups
        // already behind it are passed over.
        if (groupPointIdx < earlyPointIndexToCheck) pointIndexInGroup = RanDomWayPointByWeight(++groupPointIdx);
        else TakeFirstGroupAhead(groupPointIdx + 1);
        SetDestination();
    }

    private void Rescan(int from)
    {
        // Groups before the limit must be visited in order, so they are never skipped here.
        if (HasGroup && groupPointIdx >= earlyPointIndexToCheck) TakeFirstGroupAhead(from);
    }

    private void TakeFirstGroupAhead(int from)
    {
        // For a bot at Z 50 and groups at 30, 45 and 60 this ends at the third. The last group is
        // taken even when it lies behind.
        groupPointIdx = from;
        while (!CheckNextPoint() && !IsInLastGroup) groupPointIdx++;
    }

    private void SetDestination()
    {
        if (!HasGroup) return;
        nextPoint = ChooseTarget();
        // A refusal by the agent is remembered, and CheckStuck tries again once the bot is on the
        // mesh.
        isWaitingSetDestination = !agent.SetDestination(nextPoint);
    }

    private Vector3 ChooseTarget()
    {
        var points = CurrentGroup.points;
        // Spreads the bots over the last points: bot 7 of a group with 5 points takes point 2, and
        // an unknown bot (-1) takes point 0.
        if (IsInLastGroup && points.Count > 0) return points[Math.Max(Director.GetBotIndex(this), 0) % points.Count].Transform.Position;
        if (DrawnPoint is { } point) return point.Transform.Position;
        var area = CurrentGroup.Area;
        return new Vector3(World.Random.Range(area.Min.X, area.Max.X), area.Min.Y + 1, World.Random.Range(area.Min.Z, area.Max.Z));
    }

    // An arrival while the physics drives is remembered, and the route moves on once the agent is back.
    private void CheckArrival()
    {
        if (!HasGroup || isTrafficLight) return;
        var away = nextPoint - Transform.Position;
        var isPrecise = DrawnPoint?.precision ?? CurrentGroup.precision;
        // A precise point needs 0.7 on the flat with the default distance; others count as reached
        // within 5, height included.
        var hasArrived = isPrecise ? away.Flat.Length() <= stoppingDistance + Leeway : away.Length() < MIN_CHARACTER_POINT_DIST;
        if (!hasArrived && lastPostWasSet) return;
        if (!passedPoints.Contains(CurrentGroup.Object.Name)) passedPoints.Add(CurrentGroup.Object.Name);
        GoToNextPoint(agent.Enabled);
        lastPostWasSet = agent.Enabled;
    }

    private void KeepDestination()
    {
        if (isTrafficLight && mSafeTrans is not null)
        {
            HeadForSafePoint(mSafeTrans.Position);
        }
        else if (agent.IsOnMesh && !agent.HasPath)
        {
            // The bot may have been carried past its group, so the group is checked before a new
            // path is asked for.
            Rescan(groupPointIdx);
            SetDestination();
        }
    }

    private void HeadForSafePoint(Vector3 safePoint)
    {
        if (agent.SetDestination(safePoint)) nextPoint = safePoint;
        // Height is left out. Once close enough, the bot is taken off its agent and stands IDLE
        // until Go.
        if ((safePoint - Transform.Position).Flat.Length() > agent.StoppingDistance / 2) return;
        Normally();
        SetState(IDLE);
    }

    private void CheckBotMoveMent()
    {
        if (isTrafficLight || isInWhirlWind || isInMagnet) return;
        if (agent.Enabled) CheckStuck();
        else if (refreshTimer2.IsDone()) refreshTimer2.SetDuration(refreshTiming2);
        else if (refreshTimer2.Tick(Time.Delta)) ResumeUsualDriver();
    }

    private void CheckStuck()
    {
        if (!HasGroup || IsInTrigger()) return;
        if (isWaitingSetDestination && agent.IsOnMesh) SetDestination();
        if (!refreshTimer.Tick(Time.Delta)) return;
        // By default, less than 0.7 covered between two checks 3 seconds apart counts as stuck.
        if (Vector3.Distance(Transform.Position, prevPosition) < stoppingDistance + Leeway) GetUnstuck();
        prevPosition = Transform.Position;
        refreshTimer.SetDuration(refreshTiming);
    }

    private void GetUnstuck()
    {
        // Without a mesh under it the agent cannot walk, so only a respawn helps.
        if (!agent.IsOnMesh)
        {
            DeadAndRespawn();
            return;
        }
        // A pad can throw a bot clean past its group, with no way back to it.
        if (!CheckNextPoint()) Rescan(groupPointIdx);
        ResumeUsualDriver();
        // CheckNextPoint has drawn anew, so the target may differ even within the same group.
        SetDestination();
    }

    private void ResumeUsualDriver()
    {
        // Other states keep their driver, so a bot standing IDLE is not set off from here.
        if (mState == SKY_DIVING) Normally();
        else if (mState == RUN) Free();
    }
}
