namespace Zor.Game.Core.Platform;

/// <summary>Short messages low on the screen.</summary>
public static class AndroidToast
{
    public const float TIME_SHOW_POPUP = 2;

    private static readonly WorldLocal<bool> CannotBackShown = new();

    /// <summary>Set while the back key's toast is up; <see cref="GameManager"/> clears it.</summary>
    public static bool isShowCannotBack { get => CannotBackShown.Value; set => CannotBackShown.Value = value; }

    public static void ShowToast(string toastString) => World.Current.UI.ShowToast(toastString);

    /// <summary>Answers the back key where leaving is not allowed, at most once in two seconds.</summary>
    public static void ShowCannotBack()
    {
        if (isShowCannotBack) return;
        isShowCannotBack = true;
        GameManager.Instance.mTimerCannotBack.SetDuration(TIME_SHOW_POPUP);
        ShowToast("You can not back at this stage");
    }
}
