namespace Zor.Game.Course.Ornaments;

/// <summary>Slides the pattern of a tube along with its moving head, so that it seems to unfold like an accordion.</summary>
public sealed class AccordTube : Component
{
    public Transform? headNode;
    public bool isRight = true;

    private MeshRenderer tube = null!;
    private Vector2 orgOffsetPos;
    private float headNodeOrgPos;

    protected override void OnWake()
    {
        tube = Object.Require<MeshRenderer>();
        (orgOffsetPos, headNodeOrgPos) = (tube.UvOffset, headNode?.Position.X ?? 0);
    }

    protected override void OnFrame()
    {
        if (headNode is not null)
            tube.UvOffset = orgOffsetPos + Vector2.UnitX * (headNode.Position.X - headNodeOrgPos) * (isRight ? 1 : -1);
    }
}
