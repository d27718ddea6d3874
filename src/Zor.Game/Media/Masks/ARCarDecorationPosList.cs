namespace Zor.Game.Media.Masks;

/// <summary>Marks the object that holds the car's stops, so that it can be turned upright for phones that show the camera on its side.</summary>
public sealed class ARCarDecorationPosList : Component
{
    private static readonly WorldLocal<ARCarDecorationPosList?> Current = new();

    /// <summary>The one created last.</summary>
    public static ARCarDecorationPosList? Instance => Current.Value.OrNone();

    public void CorrectLocalEulerAnglesForIOSLowEnd() => Transform.LocalEuler = ARCarDecoration.SidewaysEuler;

    protected override void OnWake() => Current.Value = this;
}
