namespace Zor.Tools;

/// <summary>Finds the tours and the benchmarks, so that adding one is adding its file.</summary>
internal static class Implementations
{
    public static IEnumerable<T> Of<T>() => typeof(Implementations).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name)
        .Select(type => (T)Activator.CreateInstance(type)!);
}
