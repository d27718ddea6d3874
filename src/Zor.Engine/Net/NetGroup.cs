namespace Zor.Engine.Net;

/// <summary>Components that were spawned together: those of one scene, or of one object made from a template.</summary>
internal sealed class NetGroup
{
    public List<NetComponent> Members { get; } = [];

    /// <summary>The object made from <see cref="Template"/>; none for a scene.</summary>
    public SceneObject? Root { get; init; }

    public string Template { get; init; } = "";
    public ulong Owner { get; init; }
    public bool IsPlayer { get; init; }
    public bool IsOwnedHere { get; init; }

    /// <summary>
    /// Names components in a way that all peers arrive at: by class, by place in the scene (an object from a template may be
    /// renamed and moved, so not there), and by their order among those that are alike in both.
    /// </summary>
    public static IEnumerable<(uint Key, NetComponent Component)> Keyed(IEnumerable<NetComponent> components, bool byPlace) => components
        .Where(component => !component.IsSpawned)
        .GroupBy(component => byPlace ? component.ToString() : component.GetType().Name)
        .SelectMany(alike => alike.Select((component, index) => (NetSchema.Hash($"{alike.Key}#{index}"), component)));

    public void Announce()
    {
        foreach (var member in Members.ToArray())
            if (member.IsSpawned) member.World.Guard(member.OnSpawn, member);
    }
}

/// <summary>Sits on an object spawned from a template, so that its destruction on the server reaches the clients.</summary>
internal sealed class NetRoot : NetComponent;
