using FifthWheel.Desktop.Graphics.Resources;
using FifthWheel.Platform.Rendering;
using Silk.NET.OpenGL;

namespace FifthWheel.Desktop.Graphics;

/// <summary>What all passes share: the driver, what it can do, and the things that live on it.</summary>
internal sealed class GlContext
{
    private static readonly string[] SoftwareDrivers = ["llvmpipe", "softpipe", "software", "swiftshader", "basic render"];

    private readonly Dictionary<(string Path, string Variant), GlProgram> fullScreen = [];

    public GlContext(GL gl)
    {
        Gl = gl;
        string driver = gl.GetStringS(StringName.Renderer);
        IsSoftware = SoftwareDrivers.Any(name => driver.Contains(name, StringComparison.OrdinalIgnoreCase));
        MaxSamples = Math.Min(gl.GetInteger(GetPName.MaxColorTextureSamples), gl.GetInteger(GetPName.MaxDepthTextureSamples));
        State = new GlState(gl);
        Frame = new FrameUniforms(gl);
        Targets = new TargetPool(gl);
        Meshes = new GlMeshes(gl);

        // Anisotropic filtering can stall a software driver for minutes.
        Textures = new GlTextures(gl, anisotropic: !IsSoftware && gl.IsExtensionPresent("EXT_texture_filter_anisotropic"));
        Economy = IsSoftware;
        Programs = new SurfacePrograms(this);
        gl.Enable(EnableCap.TextureCubeMapSeamless);
    }

    public GL Gl { get; }
    public bool IsSoftware { get; }
    public bool Economy { get; set => Textures.Economy = field = value; }
    public int MaxSamples { get; }
    public GlState State { get; }
    public FrameUniforms Frame { get; }
    public TargetPool Targets { get; }
    public GlMeshes Meshes { get; }
    public GlTextures Textures { get; }
    public SurfacePrograms Programs { get; }

    /// <summary>
    /// How many cascades the sun's shadow map is drawn in. Three leave a quarter of the map free; with room to spare it goes
    /// to what is within arm's reach, the inside of the cab.
    /// </summary>
    public int ShadowCascades => RenderSettings.ShadowCascades == RenderSettings.MaxCascades && !Economy
        ? ShadowCascade.Most
        : RenderSettings.ShadowCascades;

    /// <summary>
    /// Told the name of each pass, its triangles and the fragments that passed the depth test, once the driver has finished
    /// it; for measuring, never in play.
    /// </summary>
    public Action<string, long, long>? PassEnded { get; set; }

    /// <summary>Ends a pass for whoever measures them. Waiting for the driver slows the frame, so this is off in play.</summary>
    public void EndPass(string pass, long triangles = 0, long fragments = 0)
    {
        if (PassEnded is null)
            return;

        Gl.Finish();
        PassEnded(pass, triangles, fragments);
    }

    /// <summary>Puts a full-screen shader in use, compiling it the first time.</summary>
    /// <param name="variant">Defines, separated by spaces.</param>
    public GlProgram Use(string path, string variant = "")
    {
        if (!fullScreen.TryGetValue((path, variant), out var program))
        {
            program = GlProgram.FullScreen(Gl, path, variant.Split(' ', StringSplitOptions.RemoveEmptyEntries));
            fullScreen.Add((path, variant), program);
        }

        program.Use();
        return program;
    }
}
