using FifthWheel.Desktop.Graphics.Passes;
using FifthWheel.Desktop.Graphics.Resources;
using FifthWheel.Platform.Rendering;
using Silk.NET.OpenGL;
using Texture = FifthWheel.Platform.Rendering.Texture;

namespace FifthWheel.Desktop.Graphics;

/// <summary>What one frame cost, over all its cameras and shadow maps.</summary>
/// <param name="DrawCalls">The tests of hidden draws' boxes among them.</param>
/// <param name="Triangles">Twelve for each box tested among them.</param>
/// <param name="LeftOutTriangles">Those of draws that were left out for having been hidden lately.</param>
/// <param name="TestedBoxes">Boxes of hidden draws drawn into the depth, to see whether those have come out.</param>
public readonly record struct FrameStatistics(int DrawCalls, long Triangles, int Meshes, int Programs, long LeftOutTriangles, int TestedBoxes);

/// <summary>Draws scenes with OpenGL 3.3. What it puts on the device goes when the context does.</summary>
public sealed class GlDevice : IGraphicsDevice
{
    private const int WindowSamples = 4;

    private static readonly TimeSpan CompileBudget = TimeSpan.FromMilliseconds(10);

    private readonly GlContext context;
    private readonly ScenePass scene;
    private readonly DevelopPass develop;
    private bool skipReflection;

    public GlDevice(GL gl)
    {
        context = new GlContext(gl);
        scene = new ScenePass(context);
        develop = new DevelopPass(context);
    }

    public GlTextures Textures => context.Textures;

    /// <summary>Does without multisampling, soft shadow edges and cube maps. On at first when the driver is software.</summary>
    public bool Economy
    {
        get => context.Economy;
        set => context.Economy = value;
    }

    /// <summary>Lets far meshes, reflections and shaders take several frames. A still picture turns this off.</summary>
    public bool SpreadsWork
    {
        get => context.Meshes.Sliced;
        set => context.Meshes.Sliced = value;
    }

    public FrameStatistics LastFrame { get; private set; }

    /// <summary>The driver draws on the processor, on threads of its own.</summary>
    public bool IsSoftware => context.IsSoftware;

    /// <summary>
    /// Told the name of each pass (or each draw), its triangles and the fragments that it shaded, as it ends, after waiting
    /// for the driver to finish it, so that a measurement can charge each its cost. The waits slow the frame: leave this
    /// null in play.
    /// </summary>
    public Action<string, long, long>? PassEnded
    {
        get => context.PassEnded;
        set => context.PassEnded = value;
    }

    /// <summary>
    /// Draws the main camera's view over a whole framebuffer and ends the frame. Leaves that framebuffer bound, with depth
    /// test, culling and blending off.
    /// </summary>
    public void DrawScene(int width, int height, uint framebuffer = 0)
    {
        context.EndPass("before drawing");
        var (sceneWidth, sceneHeight) = RenderSettings.SceneSize(width, height);

        // Shaders look the reflection up from where it was taken, so one that is a frame old still lies in the right place.
        skipReflection = Economy && SpreadsWork && !skipReflection;
        if (!skipReflection)
            PlanarReflection.Current?.Refresh(sceneWidth, sceneHeight);
        context.EndPass("reflection");

        int samples = Economy ? 1 : Math.Min(WindowSamples, context.MaxSamples);
        if (Camera.Main is { } camera && scene.Run(camera, sceneWidth, sceneHeight, samples) is { } picture)
        {
            develop.Run(picture, camera.PostProcessing, jagged: samples == 1, framebuffer, width, height);
            context.EndPass("develop");
        }
        else
            ClearToBlack(width, height, framebuffer);

        // Behind a loading screen or a menu, nobody notices a slow frame.
        if (Time.Scale == 0 && SpreadsWork)
            context.Programs.CompileAhead(CompileBudget);

        context.Gl.ActiveTexture(TextureUnit.Texture0);
        EndFrame();
    }

    public void Render(Camera camera, RenderTexture target)
    {
        context.EndPass("before drawing");
        // A software driver shades every sample, so four of them cost it four pictures.
        int samples = Economy ? 1 : Math.Clamp(target.Samples, 1, context.MaxSamples);
        if (scene.Run(camera, target.Width, target.Height, samples) is not { } picture)
            return;

        var destination = Textures.TargetOf(target);
        if (target.HighRange)
            picture.CopyTo(destination);
        else
            develop.Run(picture, camera.PostProcessing, jagged: samples == 1, destination.Framebuffer, target.Width, target.Height);

        if (target.Mipmaps)
            Textures.BuildMipmaps(target);

        // Such a picture is shown later in the frame, if at all, so it may be filled in while the frame goes on.
        if (context.IsSoftware)
            context.Gl.Flush();
        context.EndPass("camera " + camera.Node.Name);
    }

    public void ReadPixels(RenderTexture texture, Span<byte> pixels) => Textures.TargetOf(texture).ReadPixels(pixels);

    public void Release(Texture texture) => Textures.Release(texture);

    /// <summary>Has the driver start on everything that it was given, without waiting for it.</summary>
    public void Flush() => context.Gl.Flush();

    /// <summary>Waits until the driver has really drawn everything, and logs any call that it refused. Too slow for play.</summary>
    public void Finish()
    {
        context.Gl.Finish();
        if (context.Gl.GetError() is not GLEnum.NoError and var error)
            Log.Error($"OpenGL refused a call: {error}.");
    }

    /// <summary>
    /// Compiles every surface shader in its fullest and its barest form and in the form of the low shadows, and a cut-out one
    /// with its depth laid first, and one with a plain form in that too, and gives the driver's complaints.
    /// </summary>
    public IEnumerable<string> CheckShaders()
    {
        const ShaderVariant Fullest = ShaderVariant.Textured | ShaderVariant.Shadowed | ShaderVariant.LocalLights;
        var complaints = new List<string>();
        foreach (var shader in ShaderLibrary.Definitions)
        {
            try
            {
                ShaderVariant[] variants =
                    [Fullest, ShaderVariant.Economy, ShaderVariant.Economy | ShaderVariant.Shadowed | ShaderVariant.OneCascade, ShaderVariant.DepthOnly];
                foreach (var variant in variants)
                    new SurfaceProgram(context.Gl, shader, variant).Dispose();
                if (ShaderLibrary.Tests(shader, "PLAIN"))
                {
                    foreach (var variant in (ShaderVariant[])[Fullest | ShaderVariant.Plain, ShaderVariant.Economy | ShaderVariant.Plain])
                        new SurfaceProgram(context.Gl, shader, variant).Dispose();
                }
                if (shader.IsCutOut)
                {
                    foreach (var variant in (ShaderVariant[])[ShaderVariant.Economy, ShaderVariant.Economy | ShaderVariant.DepthOnly])
                        new SurfaceProgram(context.Gl, shader, variant | ShaderVariant.EarlyDepth).Dispose();
                }
            }
            catch (Exception failure) when (failure is ShaderCompileException or FileNotFoundException)
            {
                complaints.Add(failure.Message);
            }
        }

        return complaints;
    }

    private void ClearToBlack(int width, int height, uint framebuffer)
    {
        var gl = context.Gl;
        context.State.Reset();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }

    private void EndFrame()
    {
        var draws = scene.Draws;
        int boxes = scene.Hidden.BoxesTested;
        LastFrame = new FrameStatistics(
            draws.Calls + boxes, draws.Triangles + HiddenDraws.BoxTriangles * boxes, context.Meshes.Count, context.Programs.Count,
            draws.LeftOutTriangles, boxes);
        scene.Draws.ResetCounts();
        scene.Hidden.BoxesTested = 0;
        scene.Environments.EndFrame();
        context.Meshes.EndFrame();
        context.Targets.EndFrame();
        Textures.EndFrame();
    }
}
