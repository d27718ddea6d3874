/*
 * Collects the visuals of one picture and turns them into textured quads in a shared SpriteBatch.
 * Add sorts them into lists, and DrawShadows and DrawEffects draw those lists and empty them for
 * the next picture. The view must be set before Add, which already measures billboards from the
 * lens. Trails and particles go first, then billboards from far to near, and last the billboards
 * that ignore depth.
 */
using Rlgl = Raylib_cs.Rlgl;

namespace Zor.Desktop.Rendering;

/// <summary>Draws the shadows, trails, particles and billboards of a picture.</summary>
internal sealed class SpritePass(View view, TextureCache textures) : IDisposable
{
    /// <summary>
    /// Holds the quad just off the ground, so that the two don't compete for the same depth.
    /// </summary>
    private const float ShadowLift = 0.03f;
    private const float ShadowDistance = 70;

    // A particle pops up over this share of its life instead of appearing whole.
    private const float Birth = 0.1f;

    // Particles that brush the lens would fill the picture.
    private const float NearestParticle = 1;

    private static readonly Color ShadowColor = Color.Hex(0x241A52);

    private readonly SpriteBatch batch = new(view, textures);
    private readonly List<BlobShadow> shadows = [];
    private readonly List<Visual> effects = [];
    private readonly List<(Billboard Billboard, Vector3 Position, float Distance)> billboards = [];

    public void Add(Visual visual)
    {
        // A trail needs two points to make a segment. Only trails and emitters enter the effects
        // list, which the cast in DrawEffects relies on.
        if (visual is BlobShadow shadow) shadows.Add(shadow);
        else if (visual is Billboard billboard) Add(billboard);
        else if (visual is Trail { Points.Count: > 1 } or ParticleEmitter { Particles.IsEmpty: false }) effects.Add(visual);
    }

    public void DrawShadows()
    {
        Rlgl.DisableBackfaceCulling();
        batch.Choose(null, SpriteShape.Shadow);
        foreach (var shadow in shadows) Draw(shadow);
        shadows.Clear();
        batch.Flush();
    }

    public void DrawEffects()
    {
        Rlgl.DisableBackfaceCulling();
        foreach (var effect in effects)
        {
            if (effect is Trail trail) Draw(trail);
            else Draw((ParticleEmitter)effect);
        }
        // Blending needs the far ones first, so that nearer ones cover them.
        billboards.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        DrawBillboards(onTop: false);
        // The call above has flushed the batch, so nothing that should be hidden by depth is still
        // waiting when the test goes off.
        Rlgl.DisableDepthTest();
        DrawBillboards(onTop: true);
        effects.Clear();
        billboards.Clear();
    }

    public void Dispose() => batch.Dispose();

    private void Add(Billboard billboard)
    {
        var position = billboard.Transform.DrawnPosition;
        var distance = Vector3.Distance(position, view.Lens.Position);
        if (distance < billboard.MaxDistance && billboard.Color.A > 0) billboards.Add((billboard, position, distance));
    }

    private void Draw(BlobShadow shadow)
    {
        var position = shadow.Transform.DrawnPosition;
        var radii = shadow.Radii * new Vector2(shadow.Transform.Scale.X, shadow.Transform.Scale.Z);
        // The box holds everywhere the shadow could fall, so the view can rule it out before the
        // ground is searched for.
        var column = new Bounds(position + Vector3.Down * shadow.Reach, position).Expanded(MathF.Max(radii.X, radii.Y));
        if (!view.Sees(column) || view.DistanceTo(column) > ShadowDistance || !shadow.FindGround(position, out var ground, out var normal))
            return;
        // 0 on the ground and 1 at full reach. Halfway up, the radii are scaled by 1.25 * 0.75,
        // about 0.94, and the strength is halved.
        var height = Maths.Clamp01((position.Y - ground.Y) / shadow.Reach);
        var forward = Vector3.ProjectOnPlane(shadow.Transform.Forward, normal).Normalized;
        // Nothing is left of the forward direction when it points straight along the ground's
        // normal.
        if (forward == Vector3.Zero) forward = Vector3.Forward;
        radii *= 1.25f * (1 - 0.5f * height);
        var color = ShadowColor.WithAlpha(shadow.Strength * (1 - height));
        batch.Add(ground + normal * ShadowLift, Vector3.Cross(normal, forward) * radii.X, forward * radii.Y, color);
    }

    private void Draw(Trail trail)
    {
        batch.Choose(null, SpriteShape.Shadow, trail.Additive);
        for (var i = 1; i < trail.Points.Count; i++)
        {
            // Quads share no vertices, so inner points are added twice: three points give the
            // edges 0, 1, 1, 2. Edges must come in pairs, since the batch takes four vertices as a
            // quad.
            AddEdge(trail, i - 1);
            AddEdge(trail, i);
        }
    }

    private void AddEdge(Trail trail, int index)
    {
        var (points, (position, time)) = (trail.Points, trail.Points[index]);
        // The direction runs between the neighbours on both sides, so adjoining segments meet in
        // the same edge; at the ends the point itself stands in for the missing one.
        var along = points[Math.Min(index + 1, points.Count - 1)].Position - points[Math.Max(index - 1, 0)].Position;
        // Falls from 1 for a fresh point to 0 after the trail's Seconds. At 0.5 the edge reaches
        // 0.4 of the width to each side, at half the alpha.
        var youth = Maths.Clamp01(1 - (trail.World.Time.Now - time) / trail.Seconds);
        // At right angles to both the path and the line of sight, which turns the ribbon's broad
        // side to the lens.
        var across = Vector3.Cross(along, position - view.Lens.Position).Normalized;
        batch.AddRibbonEdge(position, across * trail.Width * (0.2f + 0.4f * youth), trail.Color.WithAlpha(trail.Color.A * youth));
    }

    private void Draw(ParticleEmitter emitter)
    {
        var effect = emitter.Effect;
        // Local particles are stored relative to the emitter and move with it; the others are
        // already in world space.
        var frame = effect.Local ? emitter.Transform.DrawnMatrix : Matrix4x4.Identity;
        var aspect = effect.Texture is { } texture ? texture.Size.X / texture.Size.Y : 1;
        batch.Choose(effect.Texture, effect.Shape, effect.Additive);
        foreach (ref readonly var particle in emitter.Particles)
        {
            var position = Vector3.Transform(particle.Position, frame);
            var life = particle.Age / particle.Lifetime;
            // Starts at 0.4 of its size and is whole at a tenth of its life; at 0.05 the factor is
            // 0.7.
            var radius = particle.Size / 2 * float.Lerp(1, effect.EndSize, life) * MathF.Min(1, 0.4f + 0.6f * life / Birth);
            if (!view.Sees(position, radius) || Vector3.Dot(position - view.Lens.Position, view.Forward) < NearestParticle * radius)
                continue;
            var (right, up) = effect.Flat
                ? Turned(Vector3.Right, Vector3.Forward, particle.Angle)
                : Turned(view.Right, view.Up, particle.Angle);
            (right, up) = (right * radius * aspect, up * radius);
            // Narrows the quad as if it tumbled: edge-on at an angle of 35, turned over at 70.
            if (effect.Flutter) up *= float.CosPi(particle.Angle / 70);
            // Replaces the axes worked out above, so angle, aspect and flutter don't count for a
            // stretched particle.
            if (effect.Stretch > 0)
                (right, up) = Stretched(Vector3.TransformNormal(particle.Velocity, frame) * effect.Stretch, position, radius);
            // Fade is the closing share of life: with 0.25, a particle at 0.9 keeps 0.4 of its
            // alpha.
            var fade = effect.Fade > 0 ? Maths.Clamp01((1 - life) / effect.Fade) : 1;
            batch.Add(position, right, up, particle.Color.WithAlpha(particle.Color.A * fade));
        }
    }

    /// <summary>
    /// The quad spans the travel plus one radius at each end, and its width faces the lens.
    /// </summary>
    private (Vector3 Right, Vector3 Up) Stretched(Vector3 travel, Vector3 position, float radius) =>
        (Vector3.Cross(travel, position - view.Lens.Position).Normalized * radius, travel / 2 + travel.Normalized * radius);

    private static (Vector3 Right, Vector3 Up) Turned(Vector3 right, Vector3 up, float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return (right * cos + up * sin, up * cos - right * sin);
    }

    private void DrawBillboards(bool onTop)
    {
        foreach (var (billboard, position, _) in billboards)
        {
            if (billboard.OnTop != onTop) continue;
            var half = billboard.Transform.Scale * billboard.Height / 2;
            if (billboard.Texture is { } texture) half.X *= texture.Size.X / texture.Size.Y;
            if (!view.Sees(position, MathF.Max(half.X, half.Y))) continue;
            var (right, up) = Turned(view.Right, view.Up, billboard.Roll);
            // Chosen only after the culling, so that an unseen billboard can't split a run of one
            // texture.
            batch.Choose(billboard.Texture, billboard.Shape, billboard.Additive);
            batch.Add(position, right * half.X, up * half.Y, billboard.Color);
        }
        batch.Flush();
    }
}
