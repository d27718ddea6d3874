namespace Zor.Game.Race.Director;

/// <summary>One racer's standing in the live ranking.</summary>
public sealed class RankInfo(GenericCharacter racer)
{
    public readonly string mId = racer.GetPlayerName();
    public readonly bool isPlayer = racer is PlayerController;

    /// <summary>The ranking score; higher is better.</summary>
    public float distance = racer.Transform.Position.Z - racer.StartPoint.Z;

    public bool isFinished;

    public GenericCharacter Racer => racer;
}
