namespace Zor.Game.Race.Level;

/// <summary>
/// What the game server shares with its clients about a race: the finish list, the end, and the clock of the moving obstacles.
/// It is idle in a solo race. It outlives the course, so it must not be under the <see cref="LevelInfo"/>'s object.
/// </summary>
public sealed class LevelHandler : NetComponent
{
    private const int Ended = 1;

    private static readonly WorldLocal<LevelHandler?> Stored = new();

    /// <summary>Entry k finished in place k.</summary>
    public readonly NetList<PlayerResultInfo> ResultInfos = new();

    public readonly NetList<PlayerResultInfo> OutOfTopResultInfos = new();
    public readonly NetValue<int> EndGameTrigger = new();

    private bool ActiveMovingObjs;
    private float NetworkLastTime;

    /// <summary>None outside a race.</summary>
    public static LevelHandler? Instance => Stored.Value.OrNone();

    /// <summary>The server has decided that the race is over.</summary>
    public bool IsMultiEndGame => EndGameTrigger.Value == Ended;

    /// <summary>The results are being presented.</summary>
    public bool IsMultiPlayedEndGame { get; set; }

    public bool IsLocalPlayerFinished { get; set; }
    public bool IsFinishAnimDone { get; set; }

    public int NextFinishPosition() => ResultInfos.Count;

    public int GetResultCount() => ResultInfos.Count;

    public NetList<PlayerResultInfo> GetResultInfos() => ResultInfos;

    public List<PlayerResultInfo> GetOutOfTopResultInfo() => [.. OutOfTopResultInfos];

    public PlayerResultInfo? GetResultInfo(int position)
    {
        Log.Info($"[Client][LevelHandler]:ResultInfos.Count= {ResultInfos.Count}");
        return position >= 0 && position < ResultInfos.Count ? ResultInfos[position] : null;
    }

    public PlayerResultInfo? GetUserResult()
    {
        foreach (var result in ResultInfos)
            if (result._clientId == World.Net.LocalClientId) return result;
        return null;
    }

    /// <returns>-1 until the local player is in the list.</returns>
    public int GetUserFinishPosition() => GetUserResult()?._currentPosition ?? -1;

    /// <summary>Gives a racer the next place.</summary>
    public void AddResult(PlayerResultInfo result)
    {
        Log.Info($"[MP] Player {result._clientId} finished at pos {ResultInfos.Count} with {result._point} points.");
        ResultInfos.Add(result with { _currentPosition = ResultInfos.Count });
    }

    public void ADDOutOfTopResultInfos(PlayerResultInfo result)
    {
        Log.Info(
            $"[MP][ADDOutOfTopResultInfos] Player {result._clientId} finished at pos {ResultInfos.Count} with {result._point} points.");
        OutOfTopResultInfos.Add(result);
    }

    /// <summary>The finish list must be complete by now: clients present it as it stands.</summary>
    public void NotifyMultiEndGame() => EndGameTrigger.Value = Ended;

    /// <summary>Starts every mover and rotator, here and on the clients, at one server time.</summary>
    public void StartMovingObjects()
    {
        if (!IsServer) return;
        var startTime = (float)World.Net.ServerTime;
        StartMovingObjectsInternal(startTime);
        StartMovingObjectsClientRpc(startTime);
    }

    [ClientRpc(872020030)]
    public void StartMovingObjectsClientRpc(float startTime)
    {
        if (Relay(startTime)) return;
        StartMovingObjectsInternal(startTime);
    }

    [ClientRpc(2271305907)]
    public void StartCutSceneClientRpc(float startTime, NetTargets to = default)
    {
        if (Relay(startTime, to)) return;
        LoadingManager.Instance.ServerNotifyLoadingFinished(startTime);
    }

    [ClientRpc(685214209)]
    public void CleanUpClientRpc()
    {
        if (Relay()) return;
        ActionPhraseManager.Instance.CleanUp();
    }

    [ClientRpc(2179017594)]
    public void PlayTimeUpClientRpc()
    {
        if (Relay()) return;
        ActionPhraseManager.Instance.PlayTimeUp();
    }

    [ClientRpc(4289253181)]
    public void PlaySoundSFXDebuffBombHitClientRpc(Vector3 position)
    {
        if (Relay(position)) return;
        SoundManager.Instance.Play(SFX.DEBUFF_BOMB_HIT, false, position);
    }

    [ClientRpc(763118798)]
    public void SendLogToClientRpc(string? log)
    {
        if (Relay(log)) return;
        Log.Info($"[LogFromGS]{log}");
    }

    protected override void OnWake()
    {
        Stored.Value = Instance ?? this;
        EndGameTrigger.Changed += OnEndGameTrigger;
    }

    protected override void OnPhysicsStep()
    {
        if (!ActiveMovingObjs || !GameManager.Instance.mIsMulti) return;
        var now = (float)World.Net.ServerTime;
        // Clients show the racers late, and the obstacles must be as late to meet them where they did on the server.
        if (!IsServer) now -= MultiplayerManager.Instance.InterpolationPeriod / 2;
        World.Tweens.AdvanceManual(now - NetworkLastTime);
        NetworkLastTime = now;
    }

    protected override void OnFrame()
    {
        if (IsMultiEndGame && IsFinishAnimDone && !IsMultiPlayedEndGame && GameManager.Instance.mIsMulti)
            ActionPhraseManager.Instance.EndGame();
    }

    private void OnEndGameTrigger(int oldValue, int newValue)
    {
        if (IsClient && newValue == Ended) ActionPhraseManager.Instance.mainCharacter?.Get<ClientCharacterHandler>()?.TriggerEndGame();
    }

    private void StartMovingObjectsInternal(float startTime)
    {
        (NetworkLastTime, ActiveMovingObjs) = (startTime, true);
        foreach (var mover in World.FindAll<LoopingObstacle>()) mover.DoMove();
        foreach (var rotator in World.FindAll<Rotator>()) rotator.StartRotate(startTime);
    }
}
