namespace Zor.Game.Art.Figures;

// PENDING
public static class FigureTemplates { public const string RacePrefix = "CharIG/"; }
