/*
 * Reads the rules for each profile type, picks the profile this device fits and turns the result
 * into graphics settings. Load runs the whole path: for each type it chooses a profile name, then
 * writes the type's defaults and that profile's overrides into contentProvider. UpdateValues then
 * copies the named values into an Effects record, and ApplyProfile passes its quality class on to
 * the world's graphics and screen. A change in contentProvider alone does not reach the getters
 * here until UpdateValues runs.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using static Zor.Game.Core.Constants.Define;

namespace Zor.Game.Core.Quality;

/// <summary>Decides, from a file of rules, how much this device can draw. Of two rules that set an option, the later wins.</summary>
public static class GameOptions
{
    public const string Resource = "GameOptions/GameOptions";
    public const string CPU_PROFILE = "CPU";
    public const string GPU_PROFILE = "GPU";
    public const string MEM_PROFILE = "MEM";

    private const int HighFrameRate = 40;
    private const int ModestFrameRate = 30;

    private static readonly WorldLocal<CContentProvider> Store = new(() => new CContentProvider());
    private static readonly WorldLocal<Effects> Chosen = new(() => new Effects());

    public static CContentProvider contentProvider => Store.Value;
    public static Effects effects => Chosen.Value;

    public static QUALITIES_LEVEL GetQualityLevel() => effects.qualityLevel;

    public static bool IsHighProfile() => GetQualityLevel() == QUALITIES_LEVEL.HIGH;

    public static bool IsLowProfile() => GetQualityLevel() == QUALITIES_LEVEL.LOW;

    public static bool UseDOF() => effects.dof;

    public static void LoadProfiles() => Load(GetSelectionProfile);

    /// <summary>Forces the class 0, 1 or 2, whatever the device.</summary>
    public static void LoadCheatingProfiles(int level)
    {
        Log.Info(" *** LoadCheatingProfiles ***");
        var forced = (QUALITIES_LEVEL)level;
        // The name joins type, number and enum name, and must match an entry under "overrides". A
        // level outside the enum, or another profile type, gives no name, so just the defaults
        // load.
        Load((_, type) => type is CPU_PROFILE or GPU_PROFILE or MEM_PROFILE && Enum.IsDefined(forced) ? $"{type}_{level}_{forced}" : "");
    }

    /// <summary>The first profile of a type with a group of rules that this device passes; empty when there is none.</summary>
    public static string GetSelectionProfile(JsonObject jProfile, string profileType)
    {
        var device = World.Current.Host.Facts;
        Log.Info($"{device.Model}: {device.ProcessorCount} cores, {device.MemoryMegabytes} MB; "
            + $"{device.GraphicsName}, {device.GraphicsMemoryMegabytes} MB");
        // Groups are alternatives, while the rules within one must all pass. Order in the file
        // decides between profiles, so a stricter one has to stand before a looser one.
        foreach (var (name, groups) in JsonReader.Children(jProfile["selection"]).OfType<JsonObject>().SelectMany(entry => entry))
            if (JsonReader.Children(groups).Any(group => GroupPasses(group, profileType, device))) return name;
        return "";
    }

    public static void LoadOptionDefaults(JsonObject jProfile)
    {
        var entries = JsonReader.Children(jProfile["defaults"]).OfType<JsonObject>();
        // An option is an array of at least three items, the first two being name and value;
        // shorter ones are skipped.
        foreach (var option in entries.SelectMany(entry => JsonReader.Children(entry["Default"])))
            if (option is JsonArray and [{ } name, var value, _, ..]) SetGenericValue(name.ToString(), value);
    }

    public static void LoadOptionsOverrides(JsonObject jProfile, string profileName)
    {
        if (jProfile["overrides"] is not JsonObject overrides || overrides[profileName] is not JsonObject options) return;
        foreach (var (name, value) in options) SetGenericValue(name, value);
    }

    public static void SetGenericValue(string optionName, JsonNode? value)
    {
        // A null, object or array matches no case and leaves the earlier value.
        switch (value?.GetValueKind())
        {
            case JsonValueKind.True or JsonValueKind.False: contentProvider.SetValue(optionName, (bool)value); break;
            // Goes through double because a fraction cannot be read as an int; 2.9 becomes 2.
            case JsonValueKind.Number: contentProvider.SetValue(optionName, (int)(double)value); break;
            case JsonValueKind.String: contentProvider.SetValue(optionName, value.ToString()); break;
        }
    }

    /// <summary>
    /// Without a stored qualityLevel the class becomes MEDIUM, not the HIGH that Effects starts
    /// with.
    /// </summary>
    public static void UpdateValues() => Chosen.Value = new Effects(
        contentProvider.GetValue("physics_Mode", 0),
        contentProvider.GetValue("lighting_maxQualityLimit", 0),
        contentProvider.GetValue("particles_maxQualityLimit", 0),
        contentProvider.GetValue("dof", false),
        (QUALITIES_LEVEL)contentProvider.GetValue("qualityLevel", (int)QUALITIES_LEVEL.MEDIUM));

    public static void ApplyProfile()
    {
        Log.Info($"effects.qualityLevel: {effects.qualityLevel}");
        var world = World.Current;
        // The cast goes by number, so the two enums must keep matching values.
        world.Graphics.Quality = (GraphicsQuality)effects.qualityLevel;
        world.Screen.VerticalSync = false;
        world.Screen.TargetFrameRate = IsHighProfile() ? HighFrameRate : ModestFrameRate;
        // Has to follow UpdateValues, because Init picks its limits by the quality class and acts
        // once a run.
        GraphicsProfiler.Init();
    }

    /// <summary>The rules of each profile type, in the order in which they apply.</summary>
    /// <exception cref="ContentException">The file is missing or not shaped so.</exception>
    public static IReadOnlyList<(string Type, JsonObject Rules)> ReadRules()
    {
        var file = JsonReader.FileOf(Resource);
        var types = new JsonReader().LoadDataJson(Resource)["profiles"] as JsonObject
            ?? throw new ContentException(file, "profiles", "expected an object");
        // The list is built in full, so a misshapen type throws before Load has changed an option.
        return
        [
            .. types.Select(type => (type.Key, type.Value as JsonObject
                ?? throw new ContentException(file, $"profiles.{type.Key}", "expected an object"))),
        ];
    }

    private static void Load(Func<JsonObject, string, string> chooseProfile)
    {
        foreach (var (type, rules) in ReadRules())
        {
            var name = chooseProfile(rules, type);
            // Defaults are set even when no profile fits. A later type's defaults also overwrite
            // an earlier type's overrides of the same name.
            LoadOptionDefaults(rules);
            if (name.Length == 0) continue;
            Log.Info($" *** profileName : {name} ***");
            LoadOptionsOverrides(rules, name);
        }
        UpdateValues();
        ApplyProfile();
    }

    // An empty rule only counts against a group when it comes last.
    private static bool GroupPasses(JsonNode? group, string profileType, DeviceFacts device)
    {
        // Takes the first item of each rule as its text; a rule without one becomes null.
        var rules = JsonReader.Children(group).Select(rule => JsonReader.Children(rule).FirstOrDefault()?.ToString()).ToList();
        return rules is [.., not null] && rules.TrueForAll(rule => rule is null || DeviceRule.Passes(rule, profileType, device));
    }
}
