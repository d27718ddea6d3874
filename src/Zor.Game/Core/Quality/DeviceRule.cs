namespace Zor.Game.Core.Quality;

/// <summary>A condition on the device, written as key, operator and value together: "CORES>=4" or "GPU$$llvmpipe".</summary>
public static class DeviceRule
{
    private const string Contains = "$$";

    // The longer operators come first, since they contain the shorter.
    private static readonly string[] separatingStrings = [Contains, ">=", "<=", ">", "<", "=", "!"];

    /// <summary>A rule that cannot be understood fails.</summary>
    public static bool Passes(string rule, string profileType, DeviceFacts device)
    {
        var sign = Array.Find(separatingStrings, rule.Contains);
        if (rule.Split(separatingStrings, StringSplitOptions.RemoveEmptyEntries) is not [var key, var value, ..]) return false;
        return (key, sign, profileType) switch
        {
            ("MODEL" or "MANUF", Contains, _) => device.Model.Contains(value, StringComparison.OrdinalIgnoreCase),
            ("GPU", Contains, _) => device.GraphicsName.Contains(value),
            ("CORES", _, _) => Compare(device.ProcessorCount, sign, value),
            ("MEM_T", _, GameOptions.GPU_PROFILE) => Compare(device.GraphicsMemoryMegabytes, sign, value),
            ("MEM_T", _, GameOptions.MEM_PROFILE) => Compare(device.MemoryMegabytes, sign, value),
            _ => false,
        };
    }

    private static bool Compare(int fact, string? sign, string value) => int.TryParse(value, out var limit) && sign switch
    {
        ">=" => fact >= limit,
        "<=" => fact <= limit,
        ">" => fact > limit,
        "<" => fact < limit,
        "=" => fact == limit,
        "!" => fact != limit,
        _ => false,
    };
}
