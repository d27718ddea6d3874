namespace Zor.Game.Race.Results;

/// <summary>Plays the result cinematic: a swoop onto the player's figure and, after an online race, a pull back to the podium.</summary>
public sealed class ResultCamera : Component
{
    public required TimelinePlayer playableDirector;
    public required Timeline playResult2;
    public required List<Transform> mListTransformTop5;
    public required List<SceneObject> mListObjPedestal;
    public required Camera resultCamera;

    /// <summary>The confetti cannons of the first shot.</summary>
    public required SceneObject mObjVfx;

    /// <summary>What the player's figure stands on.</summary>
    public required SceneObject ownPedestal;

    public void PlaySFXCutscene() => World.Audio.Play(World.Audio.Clip("sfx_result_cutscene"));

    public List<SceneObject> GetListPedestal() => mListObjPedestal;

    public void SetViewTop5()
    {
        playableDirector.Play(playResult2);
        mObjVfx.SetActive(false);
        ownPedestal.SetActive(!mListObjPedestal.Exists(pedestal => pedestal.ActiveSelf));
    }
}
