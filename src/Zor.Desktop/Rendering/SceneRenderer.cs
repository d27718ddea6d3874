/*
 * Draws one shot at a time: it gathers the visuals the shot shows into a mesh pass and a sprite
 * pass, then paints solid meshes, background, shadows, blended meshes and effects. A plain shot at
 * full scale goes straight to the window; others are drawn into a multisampled buffer and resolved
 * into a texture, and a filter or bloom adds a last screen pass. The passes share one view, which
 * has to be set before anything is gathered. Buffers and scratch textures are cached by size, so
 * shots of equal size reuse them.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Zor.Desktop.Rendering;

/// <summary>Draws the 3D pictures of a frame, to the window or into textures.</summary>
internal sealed unsafe class SceneRenderer : IDisposable
{
    private const int FramesToKeepBuffers = 60;
    private const int SoftwareTriangles = 70_000;
    private const int GlowShrink = 8;

    private readonly View view = new();
    private readonly TextureCache textures;
    private readonly SpritePass sprites;
    private readonly ScreenPass screen;

    private readonly GpuCache<(int Width, int Height), MultisampleBuffer> buffers =
        new(size => new MultisampleBuffer(size.Width, size.Height), FramesToKeepBuffers);

    private readonly GpuCache<(int Width, int Height), GpuTexture> scratch =
        new(size => new GpuTexture(size.Width, size.Height), FramesToKeepBuffers);

    public SceneRenderer(TextureCache textures)
    {
        this.textures = textures;
        Meshes = new MeshPass(view, textures);
        sprites = new SpritePass(view, textures);
        screen = new ScreenPass(view);
    }

    public MeshPass Meshes { get; }

    /// <param name="area">Pixels of the window, from its bottom left.</param>
    public void DrawToWindow(World world, in Shot shot, Rect area)
    {
        var scale = MathF.Min(world.Screen.RenderScale, 1);
        if (scale == 1 && shot.Filter is null && !shot.Bloom)
        {
            Bind(0, area);
            DrawScene(world, shot, area, offscreen: false);
            return;
        }
        // Half scale turns an area of 1280 by 720 into a picture of 640 by 360. The floor of 1
        // keeps a tiny area from asking for an empty texture.
        var picture = scratch.Get((Math.Max(1, (int)(area.Width * scale)), Math.Max(1, (int)(area.Height * scale))));
        DrawAndResolve(world, shot, picture);
        Finish(shot, picture, 0, area);
    }

    public void DrawToTexture(World world, in Shot shot, GpuTexture target)
    {
        // With nothing to finish, the samples resolve directly into the target; otherwise the
        // target is written only by Finish.
        var picture = shot.Filter is null && !shot.Bloom ? target : scratch.Get((target.Width, target.Height));
        DrawAndResolve(world, shot, picture);
        if (picture != target) Finish(shot, picture, target.Framebuffer, AreaOf(target));
        // Marks the texture as filled: until then GpuTexture.Read skips reading the pixels.
        target.Version = 0;
    }

    /// <summary>While passing, whatever is uploaded serves one picture only and is freed at the end of the frame.</summary>
    public void SetPassing(bool passing)
    {
        buffers.IsPassing = passing;
        Meshes.SetPassing(passing);
        textures.SetPassing(passing);
    }

    public void EndFrame()
    {
        Meshes.EndFrame();
        buffers.EndFrame();
        scratch.EndFrame();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[Meshes, sprites, screen, buffers, scratch]) part.Dispose();
    }

    private static Rect AreaOf(GpuTexture texture) => new(0, 0, texture.Width, texture.Height);

    private static void Bind(uint framebuffer, Rect area)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, framebuffer);
        Rlgl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
    }

    private static void SetBlending(bool blends)
    {
        if (blends) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
    }

    private static void Clear(Rect area, Color? color)
    {
        var (r, g, b, a) = color ?? default;
        // Clearing ignores the viewport, so the scissor keeps it from wiping the rest of the
        // window.
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        // Colours are premultiplied: a red of 1 at alpha 0.5 is cleared to 0.5.
        Rlgl.ClearColor(Color.ToByte(r * a), Color.ToByte(g * a), Color.ToByte(b * a), Color.ToByte(a));
        Gl.Clear(color is null ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit);
        Rlgl.DisableScissorTest();
    }

    private void DrawAndResolve(World world, in Shot shot, GpuTexture into)
    {
        var buffer = buffers.Get((into.Width, into.Height));
        Bind(buffer.Framebuffer, AreaOf(into));
        DrawScene(world, shot, AreaOf(into), offscreen: true);
        into.CopyFrom(buffer.Framebuffer);
    }

    /// <summary>Lays a picture, graded and glowing as its shot asks, over the window or into a texture.</summary>
    private void Finish(in Shot shot, GpuTexture picture, uint framebuffer, Rect area)
    {
        // Textures hold their top row first but the window counts from its bottom, so the picture
        // is turned over on its way there.
        var uvScale = new Vector2(1, framebuffer == 0 ? -1 : 1);
        // A picture of 1280 by 720 glows at 162 by 92; the added 2 keeps the size above zero for
        // small pictures.
        var glow = shot.Bloom ? scratch.Get((picture.Width / GlowShrink + 2, picture.Height / GlowShrink + 2)) : null;
        SetBlending(false);
        if (glow is not null)
        {
            Bind(glow.Framebuffer, AreaOf(glow));
            screen.DrawGlow(picture, glow);
        }
        Bind(framebuffer, area);
        // Only a window shot with a see-through background blends, letting what is already in the
        // window show. A null background compares as false and overwrites.
        SetBlending(framebuffer == 0 && shot.Background?.A < 1);
        screen.Draw(picture.Id, uvScale, shot.Filter);
        SetBlending(true);
        if (glow is not null) screen.Draw(glow.Id, uvScale);
    }

    private void DrawScene(World world, in Shot shot, Rect area, bool offscreen)
    {
        // Gathering culls and measures against this view, so it must be set first.
        view.Set(shot.Lens, shot.Atmosphere, area.Height, offscreen, world.Time.Now);
        Gather(world.Graphics, shot);
        Rlgl.EnableDepthTest();
        // A depth clear obeys the depth mask, which the previous scene left off, so it is turned
        // on before Clear.
        Rlgl.EnableDepthMask();
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        // A reused offscreen buffer still holds an older picture, so even a transparent background
        // is cleared there. In the window such a background clears depth only and keeps what lies
        // beneath. A null one also leaves the colour, because the sky is drawn later.
        Clear(area, offscreen || shot.Background?.A > 0 ? shot.Background : null);
        SetBlending(false);
        Meshes.DrawSolid();
        // From here on things are still hidden by solid meshes but no longer hide each other
        // through depth.
        Rlgl.DisableDepthMask();
        // The sky fills only what is still empty, which also wipes off any shadow that hangs over an edge.
        var hasSky = shot.Background is null && shot.Backdrop is null;
        // A backdrop is blended over the picture, so it has to come before the shadows or it would
        // cover them.
        if (!hasSky) DrawBackground(shot);
        SetBlending(true);
        sprites.DrawShadows();
        if (hasSky) DrawBackground(shot);
        // DrawBackground may have left blending off.
        SetBlending(true);
        Meshes.DrawBlended();
        sprites.DrawEffects();
    }

    private void Gather(GraphicsSystem graphics, in Shot shot)
    {
        var visuals = graphics.Visuals;
        for (var i = 0; i < visuals.Count; i++)
        {
            if (!shot.Shows(visuals[i].Object)) continue;
            if (visuals[i] is MeshRenderer renderer) Meshes.Add(renderer);
            else sprites.Add(visuals[i]);
        }
        // Detail multiplies the pixels per metre that pick a mesh level: 100 pixels give level 0
        // at detail 2 (200 is over 170), but level 2 at 0.55 (55 is over 38).
        var detail = graphics.Quality switch { GraphicsQuality.Low => 0.55f, GraphicsQuality.Medium => 0.8f, _ => Gl.IsSoftware ? 1 : 2 };
        // A stage or a portrait has few things to show, and shows them at their best.
        Meshes.ChooseDetail(detail, Gl.IsSoftware && shot.Subject is null ? SoftwareTriangles : int.MaxValue);
    }

    private void DrawBackground(in Shot shot)
    {
        SetBlending(false);
        if (shot.Background is null) screen.DrawSky();
        if (shot.Backdrop is not { } backdrop || textures.IdOf(backdrop) is not (> 0 and var id)) return;
        // The backdrop fills the picture and its overhang is cropped. One of aspect 2 behind a
        // lens of aspect 1.6 gives 1.25, so 0.8 of its width and its full height are used; below 1
        // the height is cropped instead.
        var excess = backdrop.Size.X / backdrop.Size.Y / shot.Lens.Aspect;
        SetBlending(true);
        screen.Draw(id, new Vector2(MathF.Min(1, 1 / excess), MathF.Min(1, excess) * (view.IsFlipped ? 1 : -1)));
    }
}
