namespace Zor.Engine.Storage;

/// <summary>A fault in a data file, with the place where its author can find it.</summary>
public sealed class ContentException(string file, string field, string problem)
    : Exception(field.Length == 0 ? $"{file}: {problem}" : $"{file}, {field}: {problem}");
