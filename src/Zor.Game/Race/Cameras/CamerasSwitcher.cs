/*
 * Turns a camera type into the name of an animator state and plays it, if the object has an
 * Animator. SwitchState also adds the type to a list, and ActivePreCamera plays the last entry and
 * shortens the list by one.
 */
namespace Zor.Game.Race.Cameras;

/// <summary>Plays shots by name through the animator on its object, and remembers them for going back.</summary>
public sealed class CamerasSwitcher : Component
{
    private static readonly WorldLocal<CamerasSwitcher?> Stored = new();

    private readonly List<CAMERA_TYPE> stackCameraState = [];

    public static CamerasSwitcher? Instance => Stored.Value.OrNone();

    public void SwitchState(CAMERA_TYPE camState)
    {
        Play(nameof(SwitchState), camState);
        stackCameraState.Add(camState);
    }

    public void ActivePreCamera()
    {
        // With an empty list nothing is played and the present shot stays on.
        if (stackCameraState is not [.., var camState]) return;
        Play(nameof(ActivePreCamera), camState);
        stackCameraState.Remove(camState);
    }

    public void ClearStackCamera() => stackCameraState.Clear();

    protected override void OnWake() => Stored.Value = this;

    private void Play(string step, CAMERA_TYPE camState)
    {
        Log.Info($"{step}::camState = {camState}");
        Get<Animator>()?.Play(Define.GetStringValue(camState)!);
    }
}
