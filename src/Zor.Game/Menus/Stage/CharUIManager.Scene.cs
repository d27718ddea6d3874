namespace Zor.Game.Menus.Stage;

public sealed partial class CharUIManager
{
    private const float LERP_TIME = 0.2f;

    private static readonly Vector3 MenuPos = StageSet.CameraPlace(tall: 4.9f, middle: 0.92f);
    // Wider than the hub's and aimed higher, so that the name above a revealed figure clears the tallest head of all, the
    // bunny's ears (2.52 m standing, 3.13 m at the top of the hop in its dance, 3.27 m under the tallest holiday hat), while the
    // pedestal stays clear of the button below.
    private static readonly Vector3 RevealPos = StageSet.CameraPlace(tall: 6.5f, middle: 1.5f);
    private static readonly Vector3 LoadingPos = StageSet.CameraPlace(tall: 6, middle: 0.85f);
    private static readonly Vector3 CustomizePosBody = StageSet.CameraPlace(tall: 6, middle: -0.2f);
    private static readonly Vector3 CustomizePosHead = StageSet.CameraPlace(tall: 4.7f, middle: 0.56f);

    private readonly SceneObject Character3D;
    private readonly SceneObject mObjVFXSurpriseBoxGlow;
    private readonly ParticleEmitter revealSparks;
    private readonly Camera mCamera;

    private CharUIManager(SceneObject root)
    {
        Set = new SceneObject("Set", root);
        Set.AddModel("Pedestal", StageSet.Pedestal);
        Character3D = new SceneObject("Character3D", Set) { Transform = { LocalRotation = StageSet.FacingCamera } };
        revealSparks = new SceneObject("Reveal", Set).Add(new ParticleEmitter(StageSet.RevealSparks) { PlayOnEnable = false });
        mObjVFXSurpriseBoxGlow = new SceneObject("Glow", Set) { ActiveSelf = false, Transform = { LocalPosition = Vector3.Up } };
        mObjVFXSurpriseBoxGlow.Add(new ParticleEmitter(StageSet.Glitter));
        mCamera = StageSet.CameraOn(Set, root);
        mCamera.Transform.LocalPosition = MenuPos;
        Podium = Podium.Create(root);
    }

    /// <summary>All that the stage camera sees; decorations go here.</summary>
    public SceneObject Set { get; }

    public Podium Podium { get; }

    public bool IsShown => mCamera.Object.ActiveSelf;

    /// <summary>Builds the stage in the scene that is loading, with its camera off.</summary>
    public static CharUIManager Create()
    {
        var root = new SceneObject("Stage");
        return root.Add(new CharUIManager(root));
    }

    public void ShowChar() => mCamera.Object.SetActive(true);

    public void HideChar() => mCamera.Object.SetActive(false);

    public void SetMenuPos() => MoveCamera(MenuPos, 0);

    public void SetLoadingPos() => MoveCamera(LoadingPos, 0);

    public void SetRevealPos() => MoveCamera(RevealPos, 0);

    public void LerpCameraCustomizeHead() => MoveCamera(CustomizePosHead, LERP_TIME);

    public void LerpCameraCustomizeBody() => MoveCamera(CustomizePosBody, LERP_TIME);

    /// <param name="avatar">A character id or a look string.</param>
    public void SetPos1(string avatar, bool isOwn) => Podium.SetPos(0, avatar, isOwn);

    public void SetPos2(string avatar, bool isOwn) => Podium.SetPos(1, avatar, isOwn);

    public void SetPos3(string avatar, bool isOwn) => Podium.SetPos(2, avatar, isOwn);

    public void DestroyCloneChar() => Podium.DestroyCloneChar();

    private void MoveCamera(Vector3 place, float seconds)
    {
        mCamera.Transform.KillTweens();
        if (seconds > 0) mCamera.Transform.MoveLocalTo(place, seconds).Eased(Ease.OutQuad);
        else mCamera.Transform.LocalPosition = place;
    }
}
