namespace Zor.Game.Course;

/// <summary>Which side of a race this world is. Course objects move everywhere, but only the authority lets them act on racers.</summary>
public static class Authority
{
    public static bool IsSolo => !GameManager.Instance.mIsMulti;
    public static bool IsServer => !IsSolo && GameNetManager.IsServerSide;
    public static bool Holds => IsSolo || GameNetManager.IsServerSide;

    public static bool HasLocalPlayer => ActionPhraseManager.Instance.mainCharacter.OrNone() is { IsLocalPlayer: true };

    /// <summary>The clock of looping obstacles: online it is the level's, which follows the server's time on every side.</summary>
    public static TweenClock MoverClock => IsSolo ? TweenClock.Physics : TweenClock.Manual;

    public static bool IsLocalPlayer(ulong clientId) =>
        HasLocalPlayer && ActionPhraseManager.Instance.mainCharacter!.OwnerClientId == clientId;
}
