/*
 * Maps a component class to its remote calls and replicated fields, so that peers can refer to
 * them by number. Of builds a schema on first use and shares it between all components of that
 * class. NetComponent then uses Require to send a call and FieldsOf to link its fields, and the
 * session uses Find when a call arrives.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Zor.Engine.Net;

/// <summary>The remote calls and replicated fields that a component class declares, found once by reflection.</summary>
internal sealed class NetSchema
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, NetSchema> ByType = new();

    private readonly Dictionary<string, RemoteCall> byName = [];
    private readonly Dictionary<uint, RemoteCall> byId = [];
    private readonly List<FieldInfo> fields = [];

    private NetSchema(Type type)
    {
        // Climbs from the concrete class to NetComponent, one level at a time, because reflection
        // on a derived type leaves out the private members of its bases.
        for (var level = type; level != typeof(NetComponent); level = level.BaseType!)
        {
            var replicated = level.GetFields(Declared).Where(field => field.FieldType.IsSubclassOf(typeof(NetField)));
            // A field's place in this list becomes its slot, so the order must match on all peers.
            // With y and z in a class and x in its base, the slots are y 0, z 1, x 2.
            fields.AddRange(replicated.OrderBy(field => field.MetadataToken));
            foreach (var method in level.GetMethods(Declared))
                if (method.GetCustomAttribute<RpcAttribute>() is { } mark) Add(type, new RemoteCall(method, mark));
        }
    }

    public static NetSchema Of(Type type) => ByType.GetOrAdd(type, static each => new NetSchema(each));

    /// <summary>FNV-1a, because a string's own hash differs from process to process.</summary>
    public static uint Hash(string text) => text.Aggregate(2166136261, static (hash, unit) => (hash ^ unit) * 16777619);

    public RemoteCall? Find(uint id) => byId.GetValueOrDefault(id);

    public RemoteCall Require(string name) =>
        byName.GetValueOrDefault(name) ?? throw new InvalidOperationException($"{name} is not marked as a remote call.");

    /// <summary>
    /// Gives the fields in slot order. Each must hold its object before the component is linked, or
    /// this throws.
    /// </summary>
    public NetField[] FieldsOf(NetComponent component) => [.. fields.Select(field =>
        field.GetValue(component) as NetField ?? throw new InvalidOperationException($"{component} has not made its {field.Name}."))];

    private void Add(Type type, RemoteCall call)
    {
        // Names must be unique since Require gets only the calling method's name, which cannot
        // tell overloads apart; ids must be, since an arriving call carries nothing else.
        if (!byName.TryAdd(call.Name, call) || !byId.TryAdd(call.Id, call))
            throw new InvalidOperationException($"{type.Name} has two remote calls with the name or the id of {call.Name}.");
    }
}
