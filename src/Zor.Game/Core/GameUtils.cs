namespace Zor.Game.Core;

/// <summary>Guards against a stray back key or a double tap, and offers small effects that many screens use.</summary>
public sealed class GameUtils : Singleton<GameUtils>
{
    public const float TIME_BACK_KEY_ACTIVE = 0.5f;
    public const float TIME_ACTIVE_TOUCH = 0.5f;

    private const float TutorialPulseScale = 1.15f;
    private const float Wobble = 0.05f;

    private float timeBackKeyActive;
    private float mTimeControlTouch;

    /// <summary>The sister app is a phone app, so it is never here.</summary>
    public static bool CheckPlimboraInstalled() => false;

    public static void OpenPlimboraStore(string link) => World.Current.Host.Open(link);

    /// <summary>Whether the back key went down in this frame, with no dialog up now or in the last half second.</summary>
    public bool IsBackKey() => World.Input.WasPressed(Key.Escape) && timeBackKeyActive >= TIME_BACK_KEY_ACTIVE;

    public void ResetTimeBackKey() => timeBackKeyActive = 0;

    /// <summary>Accepts at most one tap in half a second.</summary>
    public bool CanTouch()
    {
        if (mTimeControlTouch < TIME_ACTIVE_TOUCH) return false;
        mTimeControlTouch = 0;
        return true;
    }

    /// <summary>Makes a tutorial's target pulse, and nothing else: every other tween stops.</summary>
    public void AnimTutorial(Transform trans)
    {
        KillAllAnimTutorial();
        World.Tweens.Sequence(trans.Object).Then(trans.ScaleTo(TutorialPulseScale, 1)).Then(trans.ScaleTo(1, 1)).Loops(Tween.Forever);
    }

    public void RemoveAnimTutorial(Transform trans) => trans.LocalScale = Vector3.One;

    public void KillAllAnimTutorial() => World.Tweens.KillAll();

    public void AnimSnake(Transform trans, float duration) => trans.RotateTo(Quaternion.Identity, duration)
        .OnUpdate(() => trans.LocalScale = new Vector3(NearOne(), NearOne(), NearOne()))
        .OnComplete(() => trans.LocalScale = Vector3.One);

    public void AnimScaleUpDown(Transform trans, float value, float duration) =>
        World.Tweens.Sequence(trans.Object).Then(trans.ScaleTo(value, duration / 2)).Then(trans.ScaleTo(1, duration / 2));

    public void UpdateMaterial(MeshRenderer? sm, Material material)
    {
        if (sm == null) Log.Warning("UpdateMaterial::sm == null");
        else sm.Material = material;
    }

    public void UpdataMat(MeshRenderer? mr, Material mat) => UpdateMaterial(mr, mat);

    /// <summary>Opens the page that changes the permissions.</summary>
    public void OnSetting() => PopupAppSettings.Show();

    protected override void OnFrame()
    {
        if (timeBackKeyActive < TIME_BACK_KEY_ACTIVE) timeBackKeyActive += Time.UnscaledDelta;
        if (World.UI.Dialogs.Top != null) timeBackKeyActive = 0;
        if (mTimeControlTouch < TIME_ACTIVE_TOUCH) mTimeControlTouch += Time.UnscaledDelta;
    }

    private float NearOne() => World.Cosmetic.Range(1 - Wobble, 1 + Wobble);
}
