namespace Zor.Game.Course.Lights;

/// <summary>A piece whose pale model takes the colour that its section gives it: a signal light, a cylinder, a platform.</summary>
public class ColoredPart : Component
{
    public required MeshRenderer surfaceObj;

    public LIGHT_COLOR currColor { get; private set; } = LIGHT_COLOR.DEFAULT;

    public void StartWith(LIGHT_COLOR color)
    {
        currColor = color;
        RecoverColor();
    }

    public void RecoverColor() => surfaceObj.Tint = currColor.Tint;

    public void ResetToDefault() => surfaceObj.Tint = LIGHT_COLOR.DEFAULT.Tint;
}

/// <summary>A coloured platform, which a Kaboom can take away.</summary>
public sealed class PlatformRotatorMaterials : ColoredPart
{
    public bool IsExploded
    {
        get;
        set
        {
            field = value;
            if (value) Object.SetActive(false);
        }
    }

    /// <summary>Turns grey unless its colour is the light's.</summary>
    public void SetGreyColor(LIGHT_COLOR light)
    {
        if (currColor != light) ResetToDefault();
    }
}

/// <summary>A path piece that is there only while its lane has its colour.</summary>
public sealed record LightPath(SceneObject pathContainer, LIGHT_COLOR lightColor);

/// <summary>A wall that stands only while the walls have its colour.</summary>
public sealed record LightWalls(SceneObject wallsContainer, LIGHT_COLOR lightColor);

/// <summary>One of the two lanes of a <see cref="LightColoredManager"/>.</summary>
public sealed record ColoredLane(ColoredPart Signal, IReadOnlyList<PlatformRotatorMaterials> Platforms, IReadOnlyList<LightPath> Paths)
{
    public void ShowColor(LIGHT_COLOR color)
    {
        Signal.StartWith(color);
        for (var i = 0; i < Platforms.Count; i++) Platforms[i].StartWith(color);
    }

    public void LayPaths(LIGHT_COLOR color)
    {
        foreach (var path in Paths) path.pathContainer.SetActive(path.lightColor == color);
    }
}
