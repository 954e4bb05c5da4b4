/*
 * Makes the glow picture for a scene and returns the largest level of the pyramid. The way down
 * blurs each level into a smaller target, and the way up blends each level into the next larger
 * one, so the result gathers all widths of blur. The caller adds it to the scene.
 */
using FifthWheel.Desktop.Graphics.Resources;
using Silk.NET.OpenGL;

namespace FifthWheel.Desktop.Graphics.Passes;

/// <summary>Spreads the brightest light: down a pyramid of ever smaller pictures, and up again.</summary>
internal sealed class BloomPass(GlContext context)
{
    private const string Shader = "Post/Bloom.frag";

    /// <summary>Ending at a size, not after a count, makes the glow as wide at every resolution.</summary>
    private const int SmallestHeight = 10;

    private readonly List<GlTarget> pyramid = [];

    public GlTarget Run(GlTarget scene, float scatter)
    {
        pyramid.Clear();
        var source = scene;
        int divisor = context.Economy ? 4 : 2;
        // A scene 1080 high gives levels of 540, 270, 135, 67, 33 and 16, stopping once the height
        // is 20 or less. The body runs at least once, so pyramid[0] exists even for a tiny scene.
        do
        {
            var (width, height) = (Math.Max(1, source.Width / divisor), Math.Max(1, source.Height / divisor));
            var smaller = context.Targets.Get("bloom", new TargetShape(width, height, InternalFormat.R11fG11fB10f));
            // Only the first step reads the scene itself, so only there is BRIGHTEST applied.
            Blur(context.Use(Shader, source == scene ? "BRIGHTEST" : ""), source, smaller, smaller.TexelSize * 0.5f);
            pyramid.Add(source = smaller);
            divisor = 2;
        }
        while (source.Height > 2 * SmallestHeight);

        var widen = context.Use(Shader);
        context.Gl.BlendColor(0, 0, 0, scatter);
        context.State.BlendColors(BlendingFactor.ConstantAlpha, BlendingFactor.OneMinusConstantAlpha);
        // Goes from the smallest level up, since each one must already hold the wider blurs before
        // it is passed on. With a scatter of 0.7, a level becomes 0.7 of the wider blur and 0.3 of
        // its own.
        for (int level = pyramid.Count - 1; level > 0; level--)
            Blur(widen, pyramid[level], pyramid[level - 1], pyramid[level].TexelSize * 0.6f);

        context.State.Reset();
        return pyramid[0];
    }

    private void Blur(GlProgram program, GlTarget from, GlTarget to, Vector2 reach)
    {
        to.Bind();
        program["source"]?.SetTexture(from.Color);
        program["reach"]?.Set(reach);
        context.State.FillTarget();
    }
}
