/*
 * Carries the template, name, owner and pose of a spawned object between peers, with Write and
 * Read as mirror images that must change together.
 */
namespace Zor.Engine.Net;

/// <summary>What a client needs to make its twin of a spawned object.</summary>
internal sealed record NetPlacement(
    string Template, string Name, ulong Owner, bool IsPlayer, Vector3 Position, Quaternion Rotation, Vector3 Scale)
    : INetRecord<NetPlacement>
{
    /// <summary>
    /// Takes the pose as it is at this moment; later movement does not alter the record.
    /// </summary>
    public NetPlacement(string template, string name, ulong owner, bool isPlayer, Transform pose)
        : this(template, name, owner, isPlayer, pose.Position, pose.Rotation, pose.Scale) { }

    /// <summary>
    /// Arguments are evaluated from left to right, so their order is the wire order. Swapping the
    /// two texts would raise no error, only exchange template and name.
    /// </summary>
    public static NetPlacement Read(ref NetReader reader) => new(
        reader.ReadText(), reader.ReadText(), reader.Read<ulong>(), reader.Read<bool>(),
        reader.Read<Vector3>(), reader.Read<Quaternion>(), reader.Read<Vector3>());

    public void Write(NetWriter writer)
    {
        writer.WriteText(Template);
        writer.WriteText(Name);
        writer.Write(Owner);
        writer.Write(IsPlayer);
        writer.Write(Position);
        writer.Write(Rotation);
        writer.Write(Scale);
    }
}
