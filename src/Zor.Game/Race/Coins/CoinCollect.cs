/*
 * Detects a racer touching a coin and settles who gets it. In solo play the trigger handler shows
 * the sparks, takes the coin and destroys it. Online only the server acts on the touch: it notes
 * the client id and calls CollectCoinClientRpc, which shows the sparks but lets only the local
 * player with that id take the coin.
 */
namespace Zor.Game.Race.Coins;

/// <summary>A coin on the course. Bots pass through it; online, every player may take it once.</summary>
public sealed class CoinCollect(Coin coin) : NetComponent
{
    // Generous, for small hands.
    private const float Reach = 1.1f;

    private readonly List<ulong> collectedUsers = [];
    private SceneObject? look;

    public Coin mCoin => coin;

    /// <summary>A whole coin, centred on its object; place that about 1.2 above the floor.</summary>
    public static SceneObject Create(Coin coin, string name = "Coin") =>
        new(name) { new SphereCollider { Radius = Reach, IsTrigger = true }, new CoinCollect(coin) };

    /// <summary>
    /// May be called again to reset the coin: it forgets who took it, and destroys the old look so
    /// that two never overlap.
    /// </summary>
    public void Init()
    {
        collectedUsers.Clear();
        Object.SetActive(true);
        look?.Destroy();
        look = Object.Add(CoinArt.Look(coin.type, SeasonalEventManager.Instance.isEnable));
    }

    [ClientRpc(887602987)]
    public void CollectCoinClientRpc(ulong _clientId)
    {
        // When Relay returns true, the call ends here, with no sparks and no payment.
        if (Relay(_clientId)) return;
        PlayCollectionParticles();
        if (ActionPhraseManager.Instance.mainCharacter is { IsLocalPlayer: true } own && own.OwnerClientId == _clientId) Take();
    }

    protected override void OnStart() => Init();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Player || other.Get<GenericCharacter>() is not { } racer) return;
        if (!GameManager.Instance.mIsMulti)
        {
            PlayCollectionParticles();
            Take();
            Object.Destroy();
        }
        else if (GameNetManager.IsServerSide && !collectedUsers.Contains(racer.OwnerClientId))
        {
            // Once listed, a racer who enters the trigger again causes no second call, and so no
            // second payment.
            collectedUsers.Add(racer.OwnerClientId);
            CollectCoinClientRpc(racer.OwnerClientId);
        }
    }

    private void Take()
    {
        PlayCollectSound();
        // Reads the coin's position for the flight, so it comes before the coin is switched off
        // here or destroyed by the solo branch.
        ActionPhraseManager.Instance.FlyingCoinVFX(coin, Transform);
        Object.SetActive(false);
    }

    private void PlayCollectionParticles() => ParticleEmitter.Spawn(CoinArt.Burst(coin.type), Transform.Position);

    private void PlayCollectSound() => SoundManager.Instance.Play(coin.type switch
    {
        CoinType.Star => SFX.COLLECT_COIN_SMALL,
        CoinType.StarLarge => SFX.COLLECT_COIN_LARGE,
        _ => SFX.COLLECT_TOKEN,
    });
}
