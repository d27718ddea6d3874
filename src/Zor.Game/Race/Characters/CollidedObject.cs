namespace Zor.Game.Race.Characters;

/// <summary>Something that a racer has touched: a checkpoint is remembered for the whole race, anything else for a moment.</summary>
public sealed class CollidedObject
{
    public readonly SceneObject obj;
    public readonly Timer timer = new();
    public readonly bool isCheckpoint;

    public CollidedObject(SceneObject touched)
    {
        obj = touched;
        isCheckpoint = touched.Tag == Tags.CheckPoint;
        timer.SetDuration(GenericCharacter.TIME_COLLIDE);
    }
}
