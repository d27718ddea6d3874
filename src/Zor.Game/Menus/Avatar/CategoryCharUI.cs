namespace Zor.Game.Menus.Avatar;

/// <summary>A part of a character that an accessory can be attached to.</summary>
public sealed record CategoryCharUI(string mId, SceneObject mObjCategory);
