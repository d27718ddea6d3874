namespace Zor.Game.Course.Movers;

/// <summary>Which way a turning obstacle carries whoever is on it.</summary>
public enum DIRECTION { NONE, LEFT, RIGHT, UP, DOWN, FRONT, BACK }
