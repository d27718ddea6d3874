namespace Zor.Engine.Graphics;

/// <summary>Moves the camera on its object to the live virtual camera, blending when that changes.</summary>
public sealed class CameraBrain : Component
{
    private CameraShot? shown;
    private CameraShot blendFrom;
    private float blendSeconds;
    private float blendAge;

    /// <summary>The seconds that the next change of shot takes; 0 cuts.</summary>
    public float DefaultBlend { get; set; } = 2;

    public VirtualCamera? Live { get; private set; }
    public bool IsBlending => blendAge < blendSeconds;

    // After everything that moves a shot or its target, and before what faces the camera.
    protected internal override int Order => 1000;

    protected override void OnLateFrame()
    {
        if (Choose() is not { } best) return;
        if (!ReferenceEquals(best, Live)) CutOrBlendTo(best);
        blendAge += Time.Delta;
        var shot = best.Advance(Time.Delta);
        if (IsBlending) shot = CameraShot.Lerp(blendFrom, shot, Maths.SmoothStep(0, blendSeconds, blendAge));
        shown = shot;
        Transform.Position = shot.Position;
        Transform.Rotation = shot.Rotation;
        Get<Camera>()?.FieldOfView = shot.FieldOfView;
    }

    private VirtualCamera? Choose()
    {
        VirtualCamera? best = null;
        foreach (var candidate in World.Graphics.VirtualCameras)
            if (best is null || candidate.Priority >= best.Priority) best = candidate;
        return best;
    }

    private void CutOrBlendTo(VirtualCamera next)
    {
        Live = next;
        next.Snap();
        (blendFrom, blendSeconds, blendAge) = (shown ?? default, shown is null ? 0 : DefaultBlend, 0);
    }
}
