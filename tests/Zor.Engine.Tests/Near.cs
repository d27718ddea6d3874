/*
 * Compares vectors by the distance between them, so rounding errors within the tolerance pass.
 */
namespace Zor.Engine.Tests;

internal static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 0.001f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, but it is {actual}.");
}
