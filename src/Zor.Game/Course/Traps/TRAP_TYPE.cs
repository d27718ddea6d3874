namespace Zor.Game.Course.Traps;

/// <summary>What is inside a trap box. Peers exchange the numbers.</summary>
public enum TRAP_TYPE { UNKNOW = -1, KABOOM, MAGNET, FROST, MASCOT }
