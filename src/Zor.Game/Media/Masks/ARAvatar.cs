/*
 * Swaps the head the player wears. The old head goes at once, the new one is loaded in the
 * background, and it is put on if no later load or delete has come in between.
 */
namespace Zor.Game.Media.Masks;

/// <summary>Loads the head that the player wears, dresses it and hands it to the face controller. The newest load wins.</summary>
public sealed class ARAvatar(FaceController faceController) : Component
{
    /// <summary>
    /// Goes up with each delete, and each load starts with one. If load A holds 1 and load B then
    /// makes it 2, A finds 1 != 2 when it arrives and is dropped. Disabling the component drops a
    /// pending load the same way.
    /// </summary>
    private int loads;

    public SceneObject? currentFace { get; private set; }

    public static string GetResourcePath(FaceAvatar face) =>
        GameManager.IsGenericID(face.mfaceType) ? face.mId : Toys.Find(face.mfaceType)?.HeadKey ?? FigureTemplates.GenericHeadKey;

    public void LoadFaceAR(FaceAvatar? face)
    {
        if (face is null) return;
        DeleteCurrentFace();
        var load = loads;
        RunAsync(async () =>
        {
            var template = await DLCManager.Instance.LoadHeadAsync(GetResourcePath(face));
            if (load == loads && template is not null) Wear(World.Instantiate(template, faceController.Object), face);
        });
    }

    public void DeleteCurrentFace()
    {
        loads++;
        // The controller lets go of the figure before its object is destroyed, so it does not go
        // on moving it.
        faceController.ReleaseOldFace();
        currentFace.OrNone()?.Destroy();
        currentFace = null;
    }

    protected override void OnDisable() => DeleteCurrentFace();

    private void Wear(SceneObject head, FaceAvatar face)
    {
        // Kept before the figure is checked, so that a head without one is still removed by the
        // next delete.
        currentFace = head;
        if (head.Get<Figure>() is not { } figure) return;
        // Dressing comes first, because SetNewFace makes a body that copies the head's dyes.
        new Avatar3DController(face.mfaceType, figure).Dress();
        faceController.SetNewFace(figure);
    }
}
