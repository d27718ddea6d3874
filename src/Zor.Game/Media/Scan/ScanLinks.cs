/*
 * Keeps one web address as a compile-time constant, closing slash included.
 */
namespace Zor.Game.Media.Scan;

// PENDING
public static class ScanLinks
{
    public const string ProductAddress = "https://zor.example/";
}
