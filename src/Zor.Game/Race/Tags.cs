/*
 * Gives the race code one spelling for each object tag, and one test for what counts as a racer.
 */
namespace Zor.Game.Race;

/// <summary>The tags by which the objects of a race recognise each other.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Bot = "Bot";
    public const string CharacterDummy = "CharacterDummy";
    public const string MainCamera = "MainCamera";
    public const string CheckPoint = "CheckPoint";
    public const string Finish = "Finish";
    public const string FinishedBot = "FinishedBot";
    /// <summary>
    /// The text is not always the constant's name, as here, so compare with the constant rather
    /// than typing the word.
    /// </summary>
    public const string Bouncer = "Obstacles_Bouncer";
    public const string Rotator = "Obstacles_Rotator";
    public const string RotatorPlatform = "Rotator_Platform";
    public const string BoostBlast = "BoostBlast";
    public const string BoostShield = "BoostShield";
    public const string Tile = "Tile";

    /// <summary>
    /// Matches the whole tag, case included: FinishedBot and CharacterDummy are not racers.
    /// </summary>
    public static bool IsRacer(string tag) => tag is Player or Bot;
}
