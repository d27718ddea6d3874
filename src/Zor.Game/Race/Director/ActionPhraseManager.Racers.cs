namespace Zor.Game.Race.Director;

public sealed partial class ActionPhraseManager
{
    public const float RacerScale = 1.2f;

    private const float SoloBotSpeed = 8.5f;
    private const float OnlineBotSpeed = 9.5f;
    private const int SeasonalBotsInTen = 3;

    // Four letters out of the whole alphabet spell a rude word, or hint at one, every few races. These spell nothing.
    private const string CodeLetters = "bdhjlmqrvwz";

    public bool isNeedBot = true;

    /// <summary>The spawn index of the first bot; the others follow in the order of <see cref="botList"/>.</summary>
    public int firstBotIdx { get; private set; } = 1;

    /// <summary>Its children are the spawn points.</summary>
    public Transform? spawnContainer { get; private set; }

    public void SetIsNeedBot(bool needed) => isNeedBot = needed;

    /// <summary>Begins the action phase. On the game server the racers are still on their way when the task ends.</summary>
    /// <exception cref="RacerLoadException">A racer's model could not be had.</exception>
    public async Task CreateCharacter(Transform? container)
    {
        spawnContainer = container;
        botFinishedCount = 0;
        soloFinishPos = -1;
        isInActionPhase = true;
        isMatchFinished = false;
        finishAnimDoneTimer = null;
        if (IsServer) World.RunAsync(LevelInfo.Instance, CreateCharMultiMode);
        else if (Game.mIsMulti) Client.Instance.PlayingActionPhase();
        else
        {
            Client.Instance.InitDeathTracking();
            await CreateCharSoloMode();
            Client.Instance.TrackMatchmakeSuccess();
        }
    }

    public void SetGroupPointList(List<GroupPoint> list1, List<GroupPoint> list2, GroupPoint? earlyGroup)
    {
        foreach (var (i, bot) in botList.Index()) bot.SetGroupPointList(i % 2 == 0 ? list1 : list2, earlyGroup);
    }

    /// <summary>On a branching map, each spawn point has a route of its own.</summary>
    public void SetFullPaths4Bots(List<GroupPointList> fullPaths, GroupPoint? earlyGroup)
    {
        foreach (var (i, bot) in botList.Index())
            bot.SetGroupPointList(fullPaths[(firstBotIdx + i) % fullPaths.Count].groupPoint, earlyGroup);
    }

    public void SetJumpingPaths4Bots(List<TransformList> paths)
    {
        foreach (var (i, bot) in botList.Index()) bot.SetJumpingPath(paths[i % paths.Count].trans);
    }

    public void BotRandomizeCustomClient()
    {
        foreach (var bot in botList) bot.SetCustomStr(CharUI.RandomizeCustomStr(false));
    }

    private async Task CreateCharSoloMode()
    {
        var racer = await LoadRacer(ProfileMgr.Instance.GetCharID_InGame() ?? Game.GetGenericID(), spawnIndex: 0);
        mainCharacter = racer.Require<PlayerController>();
        if (isNeedBot) await CreateBots(isMulti: false);
    }

    private async Task CreateCharMultiMode()
    {
        var room = MultiplayerManager.Instance;
        // The room may lose players between two loads, but their spawn points stay taken.
        var players = room.mPlayerInfos.ToArray();
        foreach (var (spawnIndex, player) in players.Index())
        {
            // The server simulates everyone on the generic body; each client shows the player's own figure in its place.
            string charId = player._charId;
            var body = GameManager.IsGenericID(charId)
                ? charId
                : Game.IsPlayingVortDash() ? Define.ID_CAR_GENERIC : Define.ID_GENERIC_FEMALE;
            var racer = await LoadRacer(body, spawnIndex);
            racer.Name += $"-{World.Random.Range(0, 999)}";
            if (room.GetPlayerInfo(player._clientId) is null) racer.Destroy();
            else World.Net.SpawnAsPlayer(racer, FigureTemplates.RacePrefix + body, player._clientId);
        }
        if (isNeedBot) await CreateBots(isMulti: true, players.Length);
    }

    private async Task CreateBots(bool isMulti, int firstSpawn = 1)
    {
        firstBotIdx = firstSpawn;
        var body = BotBody;
        for (var spawnIndex = firstBotIdx; spawnIndex < spawnContainer?.Object.Children.Count; spawnIndex++)
        {
            var racer = await LoadRacer(body, spawnIndex);
            racer.Name = $"{body}{spawnIndex}";
            SetUpBot(racer.Require<BotController>(), spawnIndex, isMulti);
        }
        LevelInfo.Instance?.SetInfoMap4Bots();
    }

    private static string BotBody => Game.IsPlayingVortDash() ? Define.ID_BOT_CAR : Define.ID_BOT;

    private void SetUpBot(BotController bot, int spawnIndex, bool isMulti)
    {
        var name = DrawBotName();
        var look = CharUI.RandomizeCustomStr(World.Random.Range(0, 10) < SeasonalBotsInTen);
        bot.SetLevel(isMulti ? OnlineBotSpeed : SoloBotSpeed, spawnIndex);
        bot.SetPlayerName(name);
        if (isMulti)
        {
            World.Net.Spawn(bot.Object, FigureTemplates.RacePrefix + BotBody);
            bot.SetCustomClientRpc(name, look);
        }
        else bot.SetCustomStr(look);
        bot.mCustomize = look;
    }

    /// <summary>A name in the form of a player's: two words and a four-letter code.</summary>
    private string DrawBotName()
    {
        // A game server that reports to no backend has had no cause to read the words yet.
        if (OnlineManager.Instance.UserNames is null) OnlineManager.Instance.LoadCacheNameDataset();
        var words = OnlineManager.Instance.UserNames;
        var code = $"{char.ToUpperInvariant(Letter())}{Letter()}{Letter()}{Letter()}";
        return $"{Word(words?.first_name_en)} {Word(words?.last_name_en)} {code}";

        string Word(List<string>? list) => list is { Count: > 0 } ? World.Random.Pick(list) : "";

        char Letter() => CodeLetters[World.Random.Range(0, CodeLetters.Length)];
    }

    private async Task<SceneObject> LoadRacer(string id, int spawnIndex)
    {
        var spawn = spawnContainer?.Object.Children[spawnIndex].Transform;
        var racer = await DLCManager.Instance.InstantiateInGameCharAsync(
            id, spawn?.Position ?? default, spawn?.Rotation ?? Quaternion.Identity)
            ?? throw new RacerLoadException(id);
        racer.Transform.LocalScale = new Vector3(RacerScale);
        return racer;
    }
}
