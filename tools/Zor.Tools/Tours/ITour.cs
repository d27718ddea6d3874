namespace Zor.Tools.Tours;

/// <summary>A scripted visit to one part of the game that takes pictures on the way.</summary>
internal interface ITour
{
    /// <summary>What <c>tools/tour</c> calls it: "RaceTour" is "race".</summary>
    string Name => GetType().Name[..^"Tour".Length].ToLowerInvariant();

    void Run(Tour tour);
}
