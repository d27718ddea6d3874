/*
 * Stages the end of a race: a cinematic with the player's own figure, then a podium of up to five
 * finishers. SetResultCinematicPrefab and SetResultCharacterPrefab supply the template and the
 * figure beforehand, and StartResultCinematic joins them. GetRestulInfoTop5 lists the finishers
 * and starts loading their models; CreateResultInfoTop5 then needs that list and a Cinematic. The
 * loads run asynchronously and reach the podium only through podiumModels, so a model that arrives
 * after the podium is built is not on it.
 */
namespace Zor.Game.Race.Director;

public sealed partial class ActionPhraseManager
{
    public const int PodiumPlaces = 5;

    private const float CinematicAllButOver = 0.9f;

    private static readonly Vector3 OutOfSight = new(0, -1000, 0);

    /// <summary>Who stands on the podium, best first.</summary>
    public readonly List<ResultInfo> mListResultInfo = [];

    /// <summary>
    /// Keyed by character id. A null value means that the load is still running or has failed;
    /// either way the pedestal is hidden.
    /// </summary>
    private readonly Dictionary<string, Template?> podiumModels = [];

    public Template? mResultCinematicPrefab { get; private set; }

    /// <summary>The player's figure for the result cinematic, which waits out of sight during the race.</summary>
    public SceneObject? mResultCharacterPrefab { get => field.OrNone(); private set; }

    public ResultCamera? Cinematic { get => field.OrNone(); private set; }

    public void SetResultCinematicPrefab(Template template) => mResultCinematicPrefab = template;

    public void ResetResultCinematicPrefab()
    {
        mResultCinematicPrefab = null;
        mListResultInfo.Clear();
        podiumModels.Clear();
    }

    public void SetResultCharacterPrefab(string objKey) => World.RunAsync(LevelHandler.Instance, async () =>
    {
        mResultCharacterPrefab = await DLCManager.Instance.InstantiateUICharAsync(objKey, OutOfSight, Quaternion.Identity);
        if (mResultCharacterPrefab?.GetInChildren<CharUI>() is { } look) DressOwnFigure(look);
    });

    public void ResetResultCharacterPrefab() => mResultCharacterPrefab = null;

    /// <summary>
    /// False without a cinematic. A duration of 0 is ruled out because 0 &gt;= 0.9 * 0 would count
    /// as finished at once; a 10 s timeline counts from 9 s.
    /// </summary>
    public bool IsResultVistaloomFinished() =>
        Cinematic?.playableDirector is { Duration: > 0 } director && director.Position >= CinematicAllButOver * director.Duration;

    /// <summary>Lists the first five finishers who are still known, and starts loading their models.</summary>
    public void GetRestulInfoTop5()
    {
        mListResultInfo.Clear();
        // Unknown players are skipped, not replaced. If the second of three results has left, the
        // list holds the first and third, and the third moves up to pedestal index 1 while its
        // entry keeps its own Position.
        for (var place = 0; place < PodiumPlaces && IsBelowCount(place); place++)
            if (PodiumEntry(LevelHandler.Instance!.ResultInfos[place]) is { } entry) mListResultInfo.Add(entry);
        Log.Info($"mListResultInfo Count:{mListResultInfo.Count}");
        // TryAdd succeeds once per id, so several bots with the same body share one load. A failed
        // id stays in the dictionary and is not tried again until ResetResultCinematicPrefab
        // clears it.
        foreach (var entry in mListResultInfo)
            if (podiumModels.TryAdd(entry.mId, null)) World.RunAsync(LevelHandler.Instance, () => LoadPrefabResult(entry.mId));
    }

    /// <summary>Puts those whose models have loaded on their pedestals.</summary>
    public void CreateResultInfoTop5()
    {
        if (Cinematic is not { } stage) return;
        foreach (var (i, entry) in mListResultInfo.Index())
        {
            var model = podiumModels.GetValueOrDefault(entry.mId);
            stage.mListObjPedestal[i].SetActive(model is not null);
            if (model is null) continue;
            var figure = World.Instantiate(model, stage.mListTransformTop5[i].Object);
            if (figure.GetInChildren<CharUI>() is { } look) DressFinisher(look, entry);
            // The index is that of the list, so the win animation goes to the best finisher still
            // known.
            Celebrate(figure, won: i == 0);
        }
    }

    public void SetViewResultRop5() => Cinematic?.SetViewTop5();

    public IReadOnlyList<SceneObject> GetListPedestal() => Cinematic?.GetListPedestal() ?? [];

    /// <summary>Takes the single figure away once the podium stands.</summary>
    public void CheckDestroyPrefabResult()
    {
        if (GetListPedestal().Any(pedestal => pedestal.ActiveSelf)) mResultCharacterPrefab?.Destroy();
    }

    private static bool IsBelowCount(int place)
    {
        // A missing LevelHandler counts as 0 results, which ends the caller's loop before it uses
        // Instance.
        var count = LevelHandler.Instance?.ResultInfos.Count ?? 0;
        Log.Info($"levelHandler.GetResultCount():{count}");
        return place < count;
    }

    private static ResultInfo? PodiumEntry(PlayerResultInfo result)
    {
        if (result._clientId == PlayerResultInfo.BotId)
        {
            Log.Info($"Bot result id: {result._charId}");
            Log.Info($"Bot result customize: {result._customize}");
            // The body comes from BotBody for the current game mode, not from the result's
            // _charId, which is only logged.
            return new ResultInfo(BotBody, result._customize, COLOR.NONE, result._currentPosition);
        }
        if (MultiplayerManager.Instance.GetPlayerInfo(result._clientId) is not { } player) return null;
        Log.Info($"Player result id:{player._charId}");
        Log.Info($"Player result customize:{player._customize}");
        return new ResultInfo(player._charId, player._customize, player._color, result._currentPosition);
    }

    private static void Celebrate(SceneObject figure, bool won)
    {
        // The floor is read from the figure's height at this moment, so the figure must already
        // stand in its final place.
        figure.Add(new BlobShadow(0.75f) { FloorY = figure.Transform.Position.Y });
        figure.GetInChildren<CharUI>()?.SetActiveAccessory(true);
        var clip = won ? FigureAnimations.CelebrateWin : FigureAnimations.CelebrateNormal;
        var animator = figure.GetInChildren<Animator>();
        Log.Info(animator is null ? $"Can not get Animator on:{figure.Name}" : $"Play anim:{clip}");
        animator?.Play(clip);
    }

    private void StartResultCinematic(bool won)
    {
        // An existing cinematic is kept, so neither it nor its sound is started twice.
        if (Cinematic is null && mResultCinematicPrefab is { } template)
        {
            Cinematic = World.Instantiate(template).Require<ResultCamera>();
            Cinematic.PlaySFXCutscene();
        }
        // If the figure has not loaded yet, the cinematic plays without it.
        if (Cinematic is null || mResultCharacterPrefab is not { } figure) return;
        // The parent is set first, so that the zero position and identity rotation below are
        // relative to the cinematic, not to the world.
        figure.SetParent(Cinematic.Object);
        (figure.Transform.LocalPosition, figure.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Celebrate(figure, won);
    }

    private async Task LoadPrefabResult(string id)
    {
        Log.Info($"LoadResultCharacter top 5 path: {id}");
        podiumModels[id] = await DLCManager.Instance.LoadUICharAsync(id);
        if (podiumModels[id] is null) Log.Error($"'Load result res top 5 - {id}' load failed");
        else Log.Info($"Finised Load prefab result ID:{id}");
    }

    private void DressOwnFigure(CharUI look)
    {
        // Only a generic body takes the player's custom look: in solo play from local data, online
        // from the string that the room holds for this client.
        if (!GameManager.IsGenericID(look.mId)) look.UpdateEquipSeasonalAccessories("");
        else if (!Game.mIsMulti) look.SetCustomLocal();
        else if (MultiplayerManager.Instance.GetPlayerInfo(World.Net.LocalClientId) is { } own && own._customize != "")
            look.UpdateCharCustomFromStr(own._customize);
    }

    private void DressFinisher(CharUI look, ResultInfo entry)
    {
        // The order of the cases matters: a character that is not generic gets only its colour,
        // even if it is the player's own. Then the local player is recognised by place, and anyone
        // else is dressed from the entry's string, or at random if that is empty.
        if (Define.IsCharID(entry.mId) && !GameManager.IsGenericID(entry.mId)) look.SetColor(entry.mColor);
        else if (entry.Position == OwnFinishPosition) look.SetCustomLocal();
        else look.UpdateCharCustomFromStr(entry.mCustomize.Length > 0 ? entry.mCustomize : CharUI.RandomizeCustomStr(false));
    }
}
