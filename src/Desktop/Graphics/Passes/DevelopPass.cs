using FifthWheel.Desktop.Graphics.Resources;
using FifthWheel.Platform.Rendering;
using Silk.NET.OpenGL;

namespace FifthWheel.Desktop.Graphics.Passes;

/// <summary>Turns linear light into the picture on a screen: bloom, tone mapping, smoothing of edges, and scaling.</summary>
internal sealed class DevelopPass(GlContext context)
{
    private const string Shader = "Post/Develop.frag";

    private static readonly string[] Variants = ["", "POST", "SAME_SIZE", "POST SAME_SIZE"];

    private readonly BloomPass bloom = new(context);

    /// <param name="jagged">The scene was drawn with one sample a pixel.</param>
    public void Run(GlTarget scene, bool postProcessing, bool jagged, uint framebuffer, int width, int height)
    {
        var volume = PostProcessVolume.Current;
        var bloom = postProcessing ? this.bloom.Run(scene, volume?.BloomScatter ?? PostProcessVolume.DefaultScatter) : null;

        // A small scene is developed at its own size: stretching eight-bit pixels is the cheaper half of the work.
        bool smooth = postProcessing && jagged;
        var developed = smooth || scene.Width < width
            ? context.Targets.Get("developed", new TargetShape(scene.Width, scene.Height, InternalFormat.Rgba8))
            : null;
        if (developed is null)
            Bind(framebuffer, width, height);
        else
            developed.Bind();

        var develop = context.Use(Shader, Variants[(postProcessing ? 1 : 0) + (developed is not null || scene.Width == width ? 2 : 0)]);
        develop["scene"]?.SetTexture(scene.Color);
        develop["bloom"]?.SetTexture(bloom?.Color ?? 0);
        develop["bloomIntensity"]?.Set(volume?.BloomIntensity ?? PostProcessVolume.DefaultIntensity);
        context.State.FillTarget();
        if (developed is null)
            return;

        Bind(framebuffer, width, height);
        var present = context.Use("Post/Present.frag", smooth ? "SMOOTH" : "");
        present["picture"]?.SetTexture(developed.Color);
        present["texel"]?.Set(developed.TexelSize);
        context.State.FillTarget();
    }

    private void Bind(uint framebuffer, int width, int height)
    {
        context.Gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        context.Gl.Viewport(0, 0, (uint)width, (uint)height);
    }
}
