/*
 * Turns horizontal drags into yaw on the rig from CharUIManager, each step measured from the last
 * touch position.
 */
namespace Zor.Game.Menus.Stage;

/// <summary>The area in which a drag turns the character on the stage.</summary>
public sealed class CharRotator : PointerArea
{
    private const float DegreesPerScreenHeight = 500;

    private float lastX;

    public CharRotator() => (Down, Dragged) = (touch => lastX = touch.Position.X, Turn);

    private void Turn(Touch touch)
    {
        // Dragging right by half the screen's height gives -250 degrees.
        var yaw = -DegreesPerScreenHeight * (touch.Position.X - lastX) / World.Screen.Size.Y;
        // Updated even when nothing may turn, so the character does not jump later.
        lastX = touch.Position.X;
        if (GameEventMgr.Instance.gameEvent is GameEvents.Home or GameEvents.Customize)
            CharUIManager.Instance?.GetMainRig()?.Transform.Rotate(new Vector3(0, yaw, 0));
    }
}
