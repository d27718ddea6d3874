namespace Zor.Game.Media.Permissions;

/// <summary>
/// Something that the game may use only once it has been allowed. A desktop does not ask, so the game does, and keeps the answer
/// apart from the settings record, which holds only what was last reported.
/// </summary>
public sealed record Permission(string Id, Icon Icon, Color Tone)
{
    public static Permission Camera { get; } = new("CAMERA", Icon.Camera, Theme.Ocean);
    public static Permission Microphone { get; } = new("MIC", Icon.Microphone, Theme.Candy);
    public static Permission Storage { get; } = new("STORAGE", Icon.Images, Theme.Tangerine);

    public string NameKey => $"Settings/PERMISSION_{Id}";
    public string ReasonKey => $"Settings/PERMISSION_{Id}_REASON";
    public string QuestionKey => $"Settings/PERMISSION_{Id}_QUESTION";

    public PERMISSION Answer
    {
        get => (PERMISSION)World.Current.Preferences.GetInt(PreferenceKey, (int)PERMISSION.NONE);
        set
        {
            World.Current.Preferences.SetInt(PreferenceKey, (int)value);
            World.Current.Preferences.Save();
        }
    }

    public bool IsGranted => Answer == PERMISSION.GRANTED;

    private string PreferenceKey => $"permission-{Id.ToLowerInvariant()}";
}
