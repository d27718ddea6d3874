namespace Zor.Game.Media.Masks;

/// <summary>A stop on the toy car's loop, and the seconds of the leg that starts there.</summary>
public sealed record ARCarCheckpoint(Vector3 Position, Quaternion Rotation, float duration, Ease moveCurve = Ease.Linear);

/// <summary>In the car season, the avatar's own car flies laps round its head.</summary>
public sealed class ARCarDecoration(ARCarCheckpoint[] checkpointList, SceneObject mCarContainer) : Component
{
    /// <summary>A quarter turn about the view axis, for a camera picture that comes on its side.</summary>
    public static readonly Vector3 SidewaysEuler = new(0, 0, -90);

    private static readonly WorldLocal<ARCarDecoration?> Current = new();

    private string mCharID = "";
    private string mCarID = "";
    private Animator? mAnim;
    private int curPos;
    private float legSeconds;

    /// <summary>The one created last.</summary>
    public static ARCarDecoration? Instance => Current.Value.OrNone();

    /// <summary>Faces the car the way of the stop it is at.</summary>
    public void RefreshRotation() => mCarContainer.Transform.Rotation = checkpointList[curPos].Rotation;

    /// <summary>At the first stop a sideways camera picture needs the car turned upright; elsewhere the stop's own way holds.</summary>
    public void CorrectLocalEulerAnglesForIOSLowEnd()
    {
        if (curPos == 0) mCarContainer.Transform.LocalEuler = SidewaysEuler;
        else RefreshRotation();
    }

    protected override void OnWake() => Current.Value = this;

    protected override void OnFrame()
    {
        var id = ProfileMgr.Instance.GetCharID();
        mCarContainer.SetActive(GameManager.Instance.IsPlayingVortDash());
        if (!mCarContainer.ActiveSelf) mCharID = "";
        else if (id != mCharID) GetCar(id);
        else if (mAnim is not null) Drive(mAnim);
    }

    private void GetCar(string id)
    {
        (mCharID, mCarID, mAnim, curPos, legSeconds) = (id, FigureTemplates.CarIdOf(id), null, 0, 0);
        foreach (var car in mCarContainer) car.SetActive(false);
        Place(0);
        if (mCarContainer.Find(mCarID) is { } known) Show(known);
        else RunAsync(() => CreateCarUIAsync(mCarID));
    }

    private async Task CreateCarUIAsync(string id)
    {
        Log.Info($"IDDDD:{id}");
        if (await DLCManager.Instance.InstantiateUICharAsync(id, mCarContainer) is not { } car) return;
        car.Name = id;
        car.SetActive(false);
        if (id == mCarID && mAnim is null) Show(car);
    }

    private void Show(SceneObject car)
    {
        car.SetActive(true);
        if (GameManager.IsGenericID(mCharID)) car.Get<CharUI>()?.SetCustomLocal();
        else car.Get<CharUI>()?.SetColor(ProfileMgr.Instance.GetColor());
        mAnim = car.Get<Animator>();
        mAnim?.SetTrigger(FigureAnimations.GreetTrigger);
    }

    private void Drive(Animator driver)
    {
        legSeconds += Time.Delta;
        if (legSeconds >= checkpointList[curPos].duration)
        {
            legSeconds -= checkpointList[curPos].duration;
            curPos = (curPos + 1) % checkpointList.Length;
            if (curPos == 0) driver.SetTrigger(FigureAnimations.GreetTrigger);
        }
        var leg = checkpointList[curPos];
        Place(leg.moveCurve.At(Maths.InverseLerp(0, leg.duration, legSeconds)));
    }

    private void Place(float share)
    {
        var (from, to) = (checkpointList[curPos], checkpointList[(curPos + 1) % checkpointList.Length]);
        mCarContainer.Transform.Position = Vector3.Lerp(from.Position, to.Position, share);
        mCarContainer.Transform.Rotation = Quaternion.Slerp(from.Rotation, to.Rotation, share);
    }
}
