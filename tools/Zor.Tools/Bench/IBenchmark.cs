namespace Zor.Tools.Bench;

/// <summary>One run of the real program that yields one or more rows of <c>tools/bench</c>.</summary>
internal interface IBenchmark
{
    IReadOnlyList<string> Rows { get; }

    /// <summary>The figures, in the order of <see cref="Rows"/>.</summary>
    IReadOnlyList<double> Measure();
}
