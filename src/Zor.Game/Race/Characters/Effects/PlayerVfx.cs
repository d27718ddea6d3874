/*
 * Hands out a racer's effects by name and its boost objects by type, and keeps one instance of
 * each in a dictionary. PathOf turns the key into a template path, Create instantiates that
 * template under the racer, and the getter stores the result. RacerEffects registers its templates
 * through the same PathOf, so both sides agree on the keys. A lookup that fails gives null and is
 * not remembered, so the next request tries again.
 */
namespace Zor.Game.Race.Characters.Effects;

/// <summary>A racer's effects and boost objects, each made from its template at its first use and then kept.</summary>
public sealed class PlayerVfx : Component
{
    private readonly Dictionary<VFX_NAME, RacerEffect> dicVfx = [];
    private readonly Dictionary<BOOST_TYPE, SceneObject> dicBoostVfx = [];

    /// <summary>The key of an effect's template; emotes have none, since they play elsewhere.</summary>
    public static string? PathOf(VFX_NAME name) => name switch
    {
        VFX_NAME.MASCOT => "Vfx/Mascot",
        VFX_NAME.HIT_PLAYER => "Vfx/HitPlayer",
        VFX_NAME.HIT_OBSTACLE => "Vfx/HitObstacle",
        VFX_NAME.HIT_CHECKPOINT => "Vfx/HitCheckpoint",
        VFX_NAME.RUN => "Vfx/Run",
        VFX_NAME.JUMP => "Vfx/Jump",
        VFX_NAME.RESPAWN => "Vfx/Respawn",
        VFX_NAME.RANGE_WARNING => "Vfx/InRangeWarning",
        VFX_NAME.DEBUFF_SLOW => "Vfx/DebuffSlow",
        VFX_NAME.JUMP_MAKER => "Vfx/JumpMarker",
        _ => null,
    };

    public static string? PathOf(BOOST_TYPE type) => type switch
    {
        BOOST_TYPE.SPEED_GATE => "Vfx/BoostSpeed",
        BOOST_TYPE.SLOW_GATE => "Vfx/BoostSlow",
        BOOST_TYPE.BLAST_GATE => "Vfx/BoostBlast",
        BOOST_TYPE.SHIELD_GATE => "Vfx/BoostShield",
        _ => null,
    };

    public RacerEffect? GetVfx(VFX_NAME name)
    {
        if (dicVfx.TryGetValue(name, out var known)) return known;
        return Create(PathOf(name))?.Get<RacerEffect>() is { } made ? dicVfx[name] = made : null;
    }

    public void SetActiveVfx(VFX_NAME name, bool isActive)
    {
        // Only starting an effect may create it; stopping one that was never made leaves it
        // unmade.
        if (isActive) GetVfx(name)?.Play();
        else dicVfx.GetValueOrDefault(name)?.Stop();
    }

    /// <summary>
    /// Creates the effect if need be, but does not play it.
    /// </summary>
    public void SetPosition(VFX_NAME name, Vector3 position) => GetVfx(name)?.Pin(position);

    public SceneObject? GetBoostVfxObject(BOOST_TYPE type)
    {
        // A kept object that OrNone turns down is replaced by a new one, which takes over its
        // entry.
        if (dicBoostVfx.GetValueOrDefault(type).OrNone() is { } known) return known;
        return Create(PathOf(type)) is { } made ? dicBoostVfx[type] = made : null;
    }

    protected override void OnStart() => SetActiveVfx(VFX_NAME.RUN, true);

    private SceneObject? Create(string? path) =>
        path is not null && World.Templates.Find(path) is { } template ? World.Instantiate(template, Object) : null;
}
