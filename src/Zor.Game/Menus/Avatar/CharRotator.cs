namespace Zor.Game.Menus.Avatar;

// PENDING
public sealed class CharRotator : Element;
