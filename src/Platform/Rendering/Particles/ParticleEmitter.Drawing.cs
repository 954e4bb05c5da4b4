/*
 * Rebuilds one mesh of sprites and ribbons from the live particles each time Submit runs. Age as a
 * share of lifetime sets a particle's size and opacity, then AddTrail and AddSprite append its
 * corners, the ribbon first. Corners are computed in world space, so the mesh is drawn with the
 * identity matrix.
 */
using System.Runtime.InteropServices;

namespace FifthWheel.Platform.Rendering;

public sealed partial class ParticleEmitter
{
    private readonly DynamicMesh sprites = new();

    protected override bool ChangesShape => true;

    protected internal override void Submit(DrawList list)
    {
        var toWorld = ToWorld;
        sprites.Clear();
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            float life = particle.Age / particle.Lifetime;
            // Size is a full width, hence the halving: size 2 with Growth 3 has a radius of 2 at
            // half its life.
            float radius = particle.Size * Calc.Lerp(1, Growth, life) / 2;
            var color = Color.WithAlpha(Color.A * particle.Opacity * Presence(life));
            if (particle.HasTrail)
                AddTrail(particle, toWorld, list.View, radius * Trail.Width, color);

            AddSprite(particle, toWorld, list.View, radius, color);
        }

        list.Add(sprites, Material, Matrix4x4.Identity);
    }

    /// <summary>
    /// The cloud's box holds points, not sprites, so it grows by the largest size. The 1 covers
    /// shrinking particles, which are largest at birth.
    /// </summary>
    protected override Bounds MeasureInWorld() =>
        cloudBounds.IsEmpty ? cloudBounds : cloudBounds.Transformed(ToWorld).Grown(Size.Max * MathF.Max(1, Growth));

    /// <summary>
    /// With FadeIn 0.2, a life of 0.1 gives 0.5. The comparisons also keep a fade of zero from
    /// dividing by zero.
    /// </summary>
    private float Presence(float life) =>
        MathF.Min(life >= FadeIn ? 1 : life / FadeIn, 1 - life >= FadeOut ? 1 : (1 - life) / FadeOut);

    private void AddSprite(in Particle particle, in Matrix4x4 toWorld, RenderView view, float radius, Color32 color)
    {
        var center = Vector3.Transform(particle.Position, toWorld);
        var (right, up) = Flat ? (Vector3.UnitX, Vector3.UnitZ) : (view.Right, view.Up);
        var (sin, cos) = MathF.SinCos(particle.Angle);
        (right, up) = ((right * cos + up * sin) * radius, (up * cos - right * sin) * radius);
        // A stretched sprite lies along its motion and drops its spin. At speed 10 and Stretch 0.1
        // it trails 1 metre: the centre moves back 0.5, so the front still ends one radius ahead
        // of the particle. Zero motion has no direction to follow.
        if (Stretch > 0 && particle.Motion != Vector3.Zero)
        {
            var half = Vector3.TransformNormal(particle.Motion, toWorld) * (Stretch / 2);
            center -= half;
            up = half + half.Normalized() * radius;
            right = Vector3.Cross(view.Facing(center), up).Normalized() * radius;
        }

        sprites.AddQuad(
            Quads.Corner(center - right - up, Vector3.UnitY, Vector2.Zero, color),
            Quads.Corner(center - right + up, Vector3.UnitY, Vector2.UnitY, color),
            Quads.Corner(center + right + up, Vector3.UnitY, Vector2.One, color),
            Quads.Corner(center + right - up, Vector3.UnitY, Vector2.UnitX, color));
    }

    /// <summary>The ribbon shows the middle row of the sprite, drawn out.</summary>
    private void AddTrail(in Particle particle, in Matrix4x4 toWorld, RenderView view, float halfWidth, Color color)
    {
        var point = Vector3.Transform(particle.Position, toWorld);
        // Pairs of corners stand at the particle and the first five wake points; the sixth only
        // gives the last pair its direction. Opacity falls from 1 to 0 along the way, and width
        // from 1 to 0.4.
        for (int i = 0; i < TrailLength; i++)
        {
            var next = Vector3.Transform(particle.Wake[i], toWorld);
            float left = 1 - i / (TrailLength - 1f);
            var side = Vector3.Cross(view.Facing(point), next - point).Normalized() * halfWidth * Calc.Lerp(0.4f, 1, left);
            var faded = color.WithAlpha(color.A * left);
            sprites.AddVertex(Quads.Corner(point - side, Vector3.UnitY, new Vector2(0, 0.5f), faded));
            int last = sprites.AddVertex(Quads.Corner(point + side, Vector3.UnitY, new Vector2(1, 0.5f), faded));
            // The pair before this one sits at last - 3 and last - 2, so the first pair has
            // nothing to join.
            if (i > 0)
                sprites.AddQuad(last - 3, last - 1, last, last - 2);

            point = next;
        }
    }
}
