namespace Zor.Game.Race.Level;

// PENDING
public static class RaceScreens { public static void Create() { } }
