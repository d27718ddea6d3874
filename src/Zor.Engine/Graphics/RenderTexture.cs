namespace Zor.Engine.Graphics;

/// <summary>
/// A texture that a camera draws into. Its pixels exist only on the graphics card: see <see cref="GraphicsSystem.Read"/>.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);
