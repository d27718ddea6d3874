namespace Zor.Game.Art.Figures.Sculpting;

/// <summary>Another mould, used as a part of this one.</summary>
public sealed record PieceForm(string Name) : Form;
