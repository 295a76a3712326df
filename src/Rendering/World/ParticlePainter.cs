/*
 * Draws particles as camera-facing quads and measures the part of the screen they cover. Both
 * methods walk every effect in ParticleEffect.All and keep only particles whose depth is at least
 * view.Near and less than reach, so a change to that test in one must be made in the other, or the
 * area stops matching what is drawn. Draw opens the batch, adds one quad for each particle kept,
 * and submits them together at the end.
 */
namespace Velmora.Rendering;

/// <summary>Draws every particle as a sprite that faces the camera.</summary>
internal sealed class ParticlePainter(QuadBatch quads, SpriteStore sprites)
{
    /// <summary>A rectangle of the screen that holds all particles nearer than that, if there are any.</summary>
    public static Rect? AreaOf(in View view, float reach)
    {
        Rect? area = null;
        for (var i = 0; i < ParticleEffect.All.Count; i++)
        {
            var effect = ParticleEffect.All[i];
            foreach (ref readonly var particle in effect.Particles)
            {
                var (position, size, _) = effect.Appearance(particle);
                var depth = view.Depth(position -= view.Eye);
                if (depth < view.Near || depth >= reach)
                    continue;
                var middle = view.Project(position);
                // Half the width plus half the height is at least half the diagonal, so the area
                // holds the quad at any angle: size 2 with aspect 1 gives 2 units, where the
                // diagonal needs about 1.41.
                var own = new Rect(middle, middle).Inflate(size * (1 + effect.Aspect) / 2 * view.Focal / depth);
                area = area?.Union(own) ?? own;
            }
        }
        return area;
    }

    /// <param name="pixelScale">Pixels to the logical pixel.</param>
    public void Draw(in View view, in Grade grade, float reach, float pixelScale)
    {
        quads.Begin(view.ToClip, testsDepth: true);
        for (var i = 0; i < ParticleEffect.All.Count; i++)
        {
            var effect = ParticleEffect.All[i];
            foreach (ref readonly var particle in effect.Particles)
            {
                var (position, size, color) = effect.Appearance(particle);
                position -= view.Eye;
                var (sin, cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle));
                // These run from the middle to the edges, turned by the particle's angle: at 90
                // degrees, across points along view.Up and up along minus view.Right.
                var across = (view.Right * cos + view.Up * sin) * (size / 2);
                var up = (view.Up * cos - view.Right * sin) * (size / 2 * effect.Aspect);
                var depth = view.Depth(position);
                if (depth < view.Near || depth >= reach)
                    continue;
                var pixels = size * view.Focal / depth * pixelScale;
                // The scale is capped at 1, so a sprite is never asked for above its own size. A
                // particle whose sprite yields no region is left out of this draw.
                if (sprites.Show(effect.Sprite, Math.Min(pixels / effect.Sprite.Size.X, 1)) is not { } region)
                    continue;
                quads.Add(
                    region.Texture,
                    (color.Premultiplied(effect.Blend) * (1 - grade.Fog(depth))),
                    new(position - across - up, region.Uv.Min),
                    new(position + across - up, new(region.Uv.Max.X, region.Uv.Min.Y)),
                    new(position + across + up, region.Uv.Max),
                    new(position - across + up, new(region.Uv.Min.X, region.Uv.Max.Y))
                );
            }
        }
        quads.Draw();
    }
}
