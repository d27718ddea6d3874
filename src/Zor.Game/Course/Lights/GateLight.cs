namespace Zor.Game.Course.Lights;

// PENDING
public sealed class GateLight : NetComponent
{
    public List<RotatorMaterial> rotatorMaterials = [];
    public bool IsPaused() => false;
    public bool IsInThisSection(Transform trans) => false;
    public void InitializeAfterCutscene() { }
}
