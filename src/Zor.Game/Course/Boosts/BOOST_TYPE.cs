namespace Zor.Game.Course.Boosts;

/// <summary>What a boost gate gives. Peers exchange the numbers.</summary>
public enum BOOST_TYPE { NONE = -2, RANDOM = -1, SPEED_GATE, SLOW_GATE, BLAST_GATE, SHIELD_GATE }
