namespace Zor.Game.Course.Lights;

/// <summary>A piece whose pale model takes the colour that its section gives it.</summary>
public abstract class ColoredPart : Component
{
    public required MeshRenderer surfaceObj;

    public LIGHT_COLOR currColor { get; private set; } = LIGHT_COLOR.DEFAULT;

    public void StartWith(LIGHT_COLOR color)
    {
        currColor = color;
        RecoverColor();
    }

    public void RecoverColor() => surfaceObj.Tint = currColor.Tint;
}

/// <summary>A signal light, which shows the colour of its lane.</summary>
public sealed class CustomLightSwitch : ColoredPart;

/// <summary>A drum beside the walls, which shows their colour.</summary>
public sealed class Cylinder : ColoredPart;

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

    public void ResetToDefault() => surfaceObj.Tint = LIGHT_COLOR.DEFAULT.Tint;

    /// <summary>Turns grey unless its colour is the light's.</summary>
    public void SetGreyColor(LIGHT_COLOR light)
    {
        if (currColor != light) ResetToDefault();
    }
}

/// <summary>
/// A path piece that is there only while its lane has its colour. While it is away, a kerb of its colour stands across its
/// start, so that a racer who runs at it waits there or steers to the path that is there, instead of falling.
/// </summary>
public sealed record LightPath(SceneObject pathContainer, LIGHT_COLOR lightColor, SceneObject? kerb = null)
{
    public void Show(bool shown)
    {
        pathContainer.SetActive(shown);
        kerb?.SetActive(!shown);
    }
}

/// <summary>A wall that stands only while the walls have its colour.</summary>
public sealed record LightWalls(SceneObject wallsContainer, LIGHT_COLOR lightColor)
{
    public void Show(bool shown) => wallsContainer.SetActive(shown);
}
