namespace Zor.Game.Core.Localization;

/// <summary>The current language and its translations. The first language is the saved one, else the system's, else English.</summary>
public sealed class BriskLocalization : WorldSystem, ITranslator
{
    public const string SaveKey = "BriskLocalization.CurrentLanguage";
    public const string DefaultLanguage = LANGUAGE.ENGLISH;

    private readonly Dictionary<string, string> tokens = [];
    private LocalizationStrings? strings;
    private string? language;
    private int version;

    private event Action? Changed;

    /// <summary>Raised when another language becomes current. Labels with a key follow by themselves.</summary>
    public static event Action? LanguageChanged
    {
        add => Current.Changed += value;
        remove => Current.Changed -= value;
    }

    public static string CurrentLanguage
    {
        get => Current.language ?? Current.ChooseStartingLanguage();
        set
        {
            if (value == CurrentLanguage) return;
            Current.Adopt(value);
            Current.version++;
            Current.Changed?.Invoke();
        }
    }

    public static bool IsRightToLeft => CurrentLanguage == LANGUAGE.HEBREW;

    /// <summary>The values that stand in for "{name}" in formatted texts.</summary>
    public static Dictionary<string, string> Tokens => Current.tokens;

    private static BriskLocalization Current => World.Current.System<BriskLocalization>();

    int ITranslator.Version => version;
    bool ITranslator.IsRightToLeft => IsRightToLeft;
    string ITranslator.Font => GameLanguage.FontOf(CurrentLanguage);

    /// <summary>Lets the world's labels take their texts and fonts from the current language.</summary>
    public static void Install(World world) => world.Provide<ITranslator>(world.System<BriskLocalization>());

    string ITranslator.Translate(string key) => GetTranslationText(key, "", replaceTokens: true, isReverseText: true);

    /// <summary>The text of a key in the current language exactly as stored, or none.</summary>
    public static string? FindTranslation(string? name) =>
        string.IsNullOrEmpty(name) ? null : (Current.strings ??= Current.LoadStrings()).Find(CurrentLanguage, name);

    public static string GetTranslationText(string? name, string fallback, bool replaceTokens, bool isReverseText)
    {
        var text = FindTranslation(name) ?? fallback;
        return replaceTokens ? BriskTranslation.FormatText(text, isReverseText) : text;
    }

    private LocalizationStrings LoadStrings()
    {
        var loaded = LocalizationStrings.Of(World.Content);
        foreach (var fault in loaded.Faults) Log.Warning(fault);
        return loaded;
    }

    private string ChooseStartingLanguage()
    {
        var culture = World.Service<IHost>()?.Facts.Culture ?? "";
        Log.Info($"System culture: {culture}");
        var chosen = GameLanguage.Named(World.Preferences.GetString(SaveKey)) ?? GameLanguage.OfCulture(culture);
        if (chosen is null) Log.Info("NNNNNNNN");
        var name = chosen?.Name ?? DefaultLanguage;
        Log.Info($"CurrentLanguage: {name}");
        Adopt(name);
        return name;
    }

    private void Adopt(string name)
    {
        language = name;
        World.Preferences.SetString(SaveKey, name);
        World.Preferences.Save();
    }
}
