namespace Zor.Game.Race.Cameras;

/// <summary>The handle of one dolly shot, which starts hidden. Its <see cref="PathCamera"/> is its child.</summary>
public sealed class TrackPoint(CAMERA_TYPE id, PathCamera shot) : Component
{
    public SceneObject? triggerObj;

    public CAMERA_TYPE trackpointID => id;
    public PathCamera pathCams => shot;

    public void Active() => shot.Object.SetActive(true);

    public void Deactive() => shot.Object.SetActive(false);

    public void LookAt(Transform? target) => shot.cvCamera.LookAt = target;

    public bool HasTriggerCamera(string name) => triggerObj?.Name == name;

    public void RegistryFinishedCallback(Action<CAMERA_TYPE, bool>? callback) => shot.RegistryFinishedCallback(callback);

    public void RegistryUpdatePositionCallback(Action<Vector3>? callback) => shot.RegistryUpdatePositionCallback(callback);

    public void MyReset()
    {
        shot.MyReset();
        Deactive();
    }

    protected override void OnWake() => Deactive();
}
