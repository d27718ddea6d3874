namespace Zor.Game.Media.Masks;

/// <summary>The body under the tracked head. It turns after the head, a little late, and keeps the head on its neck.</summary>
public sealed class FaceBody : Component
{
    private const float speed = 4;

    // A body that leant as far as the head does would fall over.
    private const float TurnShare = 0.3f;

    private static readonly Quaternion FacingCamera = Quaternion.Euler(0, 180, 0);

    private Figure? faceHead;
    private Figure? body;

    /// <summary>Makes the body that goes with a head; none takes the body away.</summary>
    public void Carry(Figure? head)
    {
        body.OrNone()?.Object.Destroy();
        (faceHead, body) = (head, null);
        if (head is null) return;
        body = Figure.Create("Body", OutfitFor(head.Outfit));
        body.Object.SetParent(Object);
        body.Transform.LocalRotation = FacingCamera;
        body.Rig.Transform.LocalPosition = -Skeleton.HeadCentre;
        body.Rig.AddAt("Shadow", new Vector3(0, 0, -0.4f)).Add(StudioStage.Shadow());
    }

    protected override void OnLateFrame()
    {
        if (faceHead is null || body is null) return;
        var (head, torso) = (faceHead.Transform, body.Transform);
        var wanted = Quaternion.Slerp(FacingCamera, head.LocalRotation, TurnShare);
        torso.LocalRotation = Quaternion.Lerp(torso.LocalRotation, wanted, Maths.Clamp01(Time.Delta * speed));
        var joint = Skeleton.JointOf(Bone.Head);
        var neck = body.Rig.Transform.ToWorldPoint(Vector3.Transform(joint, body.Posed(Bone.Head)));
        head.LocalPosition = Transform.ToLocalPoint(neck) + head.LocalRotation * (Skeleton.HeadCentre - joint);
    }

    private static Outfit OutfitFor(Outfit head)
    {
        var (profile, plain) = (ProfileMgr.Instance, FigureTemplates.Avatar);
        var clothes = head.Toy?.Outfit ?? plain with { Top = profile.GetTopId() ?? plain.Top, Bottom = profile.GetBotId() ?? plain.Bottom };
        return clothes with { Head = null, Car = null, Prop = null, Bottom = clothes.Bottom ?? plain.Bottom, Dyes = head.Dyes };
    }
}
