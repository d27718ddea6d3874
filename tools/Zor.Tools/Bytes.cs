namespace Zor.Tools;

/// <summary>Memory as the tools report it.</summary>
internal static class Bytes
{
    public const double Megabyte = 1 << 20;
}
