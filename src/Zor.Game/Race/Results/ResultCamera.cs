namespace Zor.Game.Race.Results;

// PENDING
public sealed class ResultCamera : Component
{
    public TimelinePlayer playableDirector = null!;
    public List<Transform> mListTransformTop5 = [];
    public List<SceneObject> mListObjPedestal = [];
    public void SetViewTop5() { }
    public void PlaySFXCutscene() { }
}
