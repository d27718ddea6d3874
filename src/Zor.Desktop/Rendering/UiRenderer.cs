/*
 * Draws the interface in two halves, one beneath the 3D picture and one above it. DrawBackdrop
 * lays the interface out and keeps the list; Draw uses that same list and lets it go, so both
 * halves show one layout. Without a kept list Draw lays it out itself. Submit sets the blending,
 * clipping and culling that its quads need.
 */
using Raylib_cs;
using Color = Zor.Engine.Graphics.Color;

namespace Zor.Desktop.Rendering;

/// <summary>Hands the interface's quads to the graphics card, around the 3D picture.</summary>
internal sealed class UiRenderer(TextureCache textures)
{
    private DrawList? list;

    /// <summary>Lays the interface out for this frame and draws what lies beneath the cameras.</summary>
    public void DrawBackdrop(World world)
    {
        list = world.UI.Draw();
        Submit(list.Behind, world.Screen.Size);
    }

    public void Draw(World world)
    {
        Submit((list ?? world.UI.Draw()).Quads, world.Screen.Size);
        list = null;
    }

    private static void Put(in QuadCorner corner)
    {
        var tint = corner.Tint;
        // Colour is multiplied by alpha to suit the premultiplied blending: full red at alpha 0.5
        // goes out as red 0.5. Colour and texture coordinates must precede the vertex, which takes
        // on the current ones.
        Rlgl.Color4ub(Color.ToByte(tint.R * tint.A), Color.ToByte(tint.G * tint.A), Color.ToByte(tint.B * tint.A), Color.ToByte(tint.A));
        Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
        Rlgl.Vertex2f(corner.Position.X, corner.Position.Y);
    }

    private static void ClipTo(Rect clip, Rect window)
    {
        if (clip == window) Raylib.EndScissorMode();
        else Raylib.BeginScissorMode((int)clip.X, (int)clip.Y, (int)MathF.Ceiling(clip.Width), (int)MathF.Ceiling(clip.Height));
    }

    private void Submit(ReadOnlySpan<UiQuad> quads, Vector2 size)
    {
        if (quads.IsEmpty) return;
        // Uploading rebinds textures, so all of it is done before the batch begins.
        foreach (ref readonly var quad in quads) textures.IdOf(quad.Texture);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        var window = new Rect(Vector2.Zero, size);
        var clip = window;
        foreach (ref readonly var quad in quads)
        {
            // Changing the scissor makes raylib draw what it has gathered, so it happens only
            // where the clip differs from the previous quad's.
            if (quad.Clip != clip) ClipTo(clip = quad.Clip, window);
            Submit(quad);
        }
        Rlgl.SetTexture(0);
        // This draws the last quads, so it must come before blending and culling are put back.
        Raylib.EndScissorMode();
        Raylib.EndBlendMode();
        Rlgl.EnableBackfaceCulling();
    }

    private void Submit(in UiQuad quad)
    {
        var id = textures.IdOf(quad.Texture);
        if (id == 0) return;
        Rlgl.SetTexture(id);
        Rlgl.Begin(DrawMode.Quads);
        Put(quad.A);
        Put(quad.B);
        Put(quad.C);
        Put(quad.D);
        Rlgl.End();
    }
}
