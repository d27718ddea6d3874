/*
 * Makes a method marked as a remote call runnable from the bytes of a message. The constructor
 * takes the rules from the mark and lists the types that are sent. The first Invoke picks the Bind
 * overload that fits the method's parameter count, closes it over the method's types and keeps the
 * delegate that comes back, so later calls need no reflection.
 */
using System.Reflection;

namespace Zor.Engine.Net;

/// <summary>One remote call of a component class: who may send it, and how its arguments become a call of the method.</summary>
internal sealed class RemoteCall
{
    /// <summary>
    /// The overloads of Bind differ in their number of type parameters, by which MakeInvoker tells
    /// them apart.
    /// </summary>
    private static readonly MethodInfo[] Binders =
        [.. typeof(RemoteCall).GetMethods(BindingFlags.Static | BindingFlags.NonPublic).Where(method => method.Name == nameof(Bind))];

    private readonly MethodInfo method;
    private Invoker? invoker;

    public RemoteCall(MethodInfo method, RpcAttribute mark)
    {
        this.method = method;
        Name = method.Name;
        Id = mark.Id != 0 ? mark.Id : NetSchema.Hash(Name);
        Reliable = mark.Reliable;
        RunsOnServer = mark is ServerRpcAttribute;
        OwnerOnly = mark is ServerRpcAttribute { OwnerOnly: true };
        // NetTargets takes no bytes on the link, so it is left out here, though the invoker still
        // passes a default one to the method.
        Arguments = [.. method.GetParameters().Select(parameter => parameter.ParameterType).Where(type => type != typeof(NetTargets))];
    }

    private delegate void Invoker(NetComponent target, ref NetReader reader);

    public string Name { get; }
    public uint Id { get; }
    public bool Reliable { get; }
    public bool RunsOnServer { get; }
    public bool OwnerOnly { get; }

    /// <summary>The types of the values that cross the link.</summary>
    public Type[] Arguments { get; }

    public void Invoke(NetComponent target, ref NetReader reader) => (invoker ??= MakeInvoker())(target, ref reader);

    private Invoker MakeInvoker()
    {
        // The declaring class comes first, then each parameter, NetTargets included: a method with
        // two parameters gives three types and so gets Bind<T, TA, TB>. With more than four
        // parameters no overload fits and Single throws.
        Type[] types = [method.DeclaringType!, .. method.GetParameters().Select(parameter => parameter.ParameterType)];
        var binder = Binders.Single(each => each.GetGenericArguments().Length == types.Length);
        return (Invoker)binder.MakeGenericMethod(types).Invoke(null, [method])!;
    }

    private static Invoker Bind<T>(MethodInfo method) where T : NetComponent
    {
        // The delegate is bound to no target but takes it as its first argument, so one serves all
        // components of the class.
        var call = method.CreateDelegate<Action<T>>();
        return (NetComponent target, ref NetReader reader) => call((T)target);
    }

    private static Invoker Bind<T, TA>(MethodInfo method) where T : NetComponent
    {
        var call = method.CreateDelegate<Action<T, TA>>();
        return (NetComponent target, ref NetReader reader) => call((T)target, reader.Read<TA>());
    }

    private static Invoker Bind<T, TA, TB>(MethodInfo method) where T : NetComponent
    {
        var call = method.CreateDelegate<Action<T, TA, TB>>();
        // Arguments are evaluated from left to right, so the values must lie in the message in the
        // order of the parameters.
        return (NetComponent target, ref NetReader reader) => call((T)target, reader.Read<TA>(), reader.Read<TB>());
    }

    private static Invoker Bind<T, TA, TB, TC>(MethodInfo method) where T : NetComponent
    {
        var call = method.CreateDelegate<Action<T, TA, TB, TC>>();
        return (NetComponent target, ref NetReader reader) => call((T)target, reader.Read<TA>(), reader.Read<TB>(), reader.Read<TC>());
    }

    private static Invoker Bind<T, TA, TB, TC, TD>(MethodInfo method) where T : NetComponent
    {
        var call = method.CreateDelegate<Action<T, TA, TB, TC, TD>>();
        return (NetComponent target, ref NetReader reader) =>
            call((T)target, reader.Read<TA>(), reader.Read<TB>(), reader.Read<TC>(), reader.Read<TD>());
    }
}
