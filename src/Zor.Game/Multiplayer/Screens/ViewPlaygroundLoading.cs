namespace Zor.Game.Multiplayer.Screens;

/// <summary>
/// A bare progress bar for a map that its caller loads and activates. Races use the <see cref="LoadingManager"/>'s screen.
/// </summary>
public sealed class ViewPlaygroundLoading : View
{
    private readonly ProgressBar mImageLoading = new();
    private float sceneLoadProgress;
    private float characterLoadProgress;

    public ViewPlaygroundLoading() =>
        Add(new ScreenFrame("UI/LOADING", back: null) { Body = { Justify = 0.5f }, Children = [new WaitSpinner(), mImageLoading] });

    /// <summary>The load that <see cref="LoadScene"/> began; it is held back until its activation is allowed.</summary>
    public SceneLoad? asyncOperation { get; private set; }

    public float GetLoadingProgress() => (sceneLoadProgress + characterLoadProgress) / 2;

    public bool IsSceneLoaded() => GetLoadingProgress() >= 1;

    public void SetSceneProgress(float value) => sceneLoadProgress = Maths.Clamp01(value);

    public IEnumerator<Wait> LoadScene()
    {
        var load = asyncOperation = World.Scenes.Load(Define.GetStringValue(GameManager.Instance.m_CurrentMap)!);
        load.AllowActivation = false;
        for (; !IsSceneLoaded() && load.Progress < SceneLoad.Ready; SetSceneProgress(load.Progress)) yield return Wait.Frame;
        SetSceneProgress(1);
    }

    protected override void OnShow()
    {
        SoundManager.Instance.StopBackground();
        (mImageLoading.Value, characterLoadProgress) = (0, 1);
    }

    protected override void OnFrame() => mImageLoading.Value = GetLoadingProgress();
}
