namespace Zor.Game.Race.Characters;

/// <summary>The shapes that a mascot trap turns racers into.</summary>
public enum MascotType { Chicken_Generic_Car, Chicken_Generic_Char, Chicken_Quirb, Chicken_Quirb_YJ }

/// <summary>Finds the model of each kind of mascot among the world's templates.</summary>
public static class MascotDatabase
{
    public static string PathOf(MascotType type) => $"Mascots/{type}";

    /// <returns>None when that kind has no model.</returns>
    public static SceneObject? InstantiateMascot(MascotType type, SceneObject? parent) =>
        World.Current.Templates.Find(PathOf(type)) is { } template ? World.Current.Instantiate(template, parent) : null;
}
