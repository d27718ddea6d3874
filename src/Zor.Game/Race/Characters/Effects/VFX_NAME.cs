namespace Zor.Game.Race.Characters.Effects;

/// <summary>A racer's effects. Peers exchange the numbers.</summary>
public enum VFX_NAME
{
    MASCOT, HIT_PLAYER, HIT_OBSTACLE, HIT_CHECKPOINT, RUN, JUMP, FLOATING, RESPAWN, RANGE_WARNING, DEBUFF_SLOW,
    EMOTE_LAUGH, EMOTE_ANGRY, EMOTE_SAD, EMOTE_LIKE, EMOTE_LOVE, EMOTE_SCARED, EMOTE_SNOB, EMOTE_VICTORY,
    JUMP_MAKER,
}
