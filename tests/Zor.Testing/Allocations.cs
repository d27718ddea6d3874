namespace Zor.Testing;

/// <summary>What code allocates on the calling thread.</summary>
public static class Allocations
{
    /// <summary>
    /// The least of a few measurements. Garbage made on every run shows in every try; a lone allocation on this thread from
    /// outside the code under test, which a run of all the tests on a busy machine makes now and then, shows in one.
    /// </summary>
    /// <param name="measure">Returns the bytes that one try allocated.</param>
    public static long Least(Func<long> measure, int tries = 3) => Enumerable.Range(0, tries).Min(_ => measure());
}
