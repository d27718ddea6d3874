namespace Zor.Game.Course.Lights;

/// <summary>The path pieces of both lanes of a <see cref="LightColoredManager"/>.</summary>
public sealed record LightPathsManager(LightPath[] leftLightPaths, LightPath[] rightLightPaths)
{
    public void StartWith(LIGHT_COLOR left, LIGHT_COLOR right)
    {
        foreach (var path in leftLightPaths) path.Show(path.lightColor == left);
        foreach (var path in rightLightPaths) path.Show(path.lightColor == right);
    }
}

/// <summary>The platforms of both lanes.</summary>
public sealed record PlatformRotatorManager(PlatformRotatorMaterials[] leftLightRotators, PlatformRotatorMaterials[] rightLightRotators)
{
    public void StartWith(LIGHT_COLOR left, LIGHT_COLOR right)
    {
        foreach (var platform in leftLightRotators) platform.StartWith(left);
        foreach (var platform in rightLightRotators) platform.StartWith(right);
    }

    public void ResetToDefault()
    {
        foreach (var platform in leftLightRotators.Concat(rightLightRotators)) platform.ResetToDefault();
    }
}

/// <summary>The walls, of which those of one colour stand at a time.</summary>
public sealed record LightWallsManager(LightWalls[] lightWalls)
{
    public void StartWith(LIGHT_COLOR color)
    {
        foreach (var wall in lightWalls) wall.Show(wall.lightColor == color);
    }
}

/// <summary>The drums beside the walls.</summary>
public sealed record CylinderMaterialsManager(Cylinder[] cylindersList)
{
    public void StartWith(LIGHT_COLOR color)
    {
        foreach (var cylinder in cylindersList) cylinder.StartWith(color);
    }
}

/// <summary>The two signal lights, the right lane's first.</summary>
public sealed record CustomLightSwitchManager(CustomLightSwitch[] customLightSwitchList)
{
    public void StartWith(LIGHT_COLOR left, LIGHT_COLOR right)
    {
        customLightSwitchList[0].StartWith(right);
        customLightSwitchList[1].StartWith(left);
    }
}
