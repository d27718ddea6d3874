namespace Zor.Game.Multiplayer.Racers;

/// <summary>Labels an online racer, and dresses the generic body that the server spawned as its player's own character.</summary>
public sealed class ClientCharacterVisualiization : NetComponent
{
    private GenericCharacter character = null!;

    /// <summary>Shows a toy in place of the generic body. When the toy cannot be had, the generic body stays.</summary>
    public async Task ReplaceVisualCharacter(PlayerInfo player)
    {
        if (Get<CharUI>() is not { } body || !GameManager.IsGenericID(body.mId)) return;
        string id = player._charId;
        Log.Info($"[ZOR][Client] ReplaceVisualCharacter: {Object.Name}->{id}");
        // The menu model is the same figure without a racer's rules, which would enter it in the race.
        if (await DLCManager.Instance.InstantiateUICharAsync(id, parent: null) is not { } model) return;
        if (model.Get<CharUI>() is { } toy)
        {
            body.Become(toy);
            character.mascotType = RacerBody.MascotOf(body.Figure, id);
            if (player._color != COLOR.NONE) body.SetColor(player._color);
            Dress(body, player._customize);
        }
        model.DestroyNow();
        Log.Info("[ZOR][Client] ReplaceVisualCharacter Done");
    }

    protected override void OnWake() => character = Object.Require<GenericCharacter>();

    protected override void OnSpawn()
    {
        character.SetActivePlayerName(true);
        character.SetPlayerNameColor(IsLocalPlayer ? Define.MY_COLOR : Define.ENEMY_COLOR);
        if (MultiplayerManager.Instance.GetPlayerInfo(OwnerClientId) is not { } player) return;
        var (name, id) = ((string)player._playerName, (string)player._charId);
        if (name.Length > 0) character.SetPlayerName(name);
        if (id.Length == 0 || IsServer || Get<CharUI>() is not { } body) return;
        if (GameManager.IsGenericID(id)) Dress(body, player._customize);
        else RunAsync(() => ReplaceVisualCharacter(player));
    }

    private static void Dress(CharUI body, string look)
    {
        if (look.Length == 0) return;
        body.UpdateCharCustomFromStr(look);
        body.RemoveUnusedParts();
    }
}
