using Raylib_cs;

namespace Zor.Desktop.Rendering;

// PENDING
public sealed class Renderer : IDisposable
{
    public void Draw(World world) => Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);

    public void Dispose() { }
}
