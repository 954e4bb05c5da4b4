/*
 * Renders a camera's view into a floating-point target in a fixed order: shadow map, solid draws,
 * sky, occlusion, then the see-through draws that need all of those behind them. Run fills the
 * shared DrawList from the camera, and Begin turns it into instances and frame constants and
 * clears the target. DrawSurroundings takes the caller's list and target through Begin and the
 * same DrawPass. The passes share one context, so each step sets the state and framebuffer it
 * relies on.
 */
using FifthWheel.Desktop.Graphics.Resources;
using FifthWheel.Platform.Rendering;
using Silk.NET.OpenGL;
using Texture = FifthWheel.Platform.Rendering.Texture;

namespace FifthWheel.Desktop.Graphics.Passes;

/// <summary>Draws what a camera sees, in linear light.</summary>
internal sealed class ScenePass
{
    private const float Thinning = 0.2f;
    private const float EconomyThinning = 0.75f;

    /// <summary>
    /// Indexed by cloud detail. The night array is derived from this one, so both keep the same
    /// order and length, and VariantFor can use one index for either.
    /// </summary>
    private static readonly string[] SkyByCloudDetail = ["", "SHAPED", "HEAPED"];
    private static readonly string[] NightSkyByCloudDetail = [.. SkyByCloudDetail.Select(variant => variant + " NIGHT")];

    private readonly GlContext context;
    private readonly ShadowPass shadows;
    private readonly OcclusionPass occlusion;
    private readonly DrawList list = new();
    private readonly HiddenDraws hidden;

    public ScenePass(GlContext context)
    {
        this.context = context;
        // The shadow pass draws through the same DrawPass, so this must be set before ShadowPass
        // is made.
        Draws = new DrawPass(context);
        Environments = new EnvironmentMaps(context);
        shadows = new ShadowPass(context, Draws);
        occlusion = new OcclusionPass(context);
        hidden = new HiddenDraws(context);
    }

    public DrawPass Draws { get; }
    public HiddenDraws Hidden => hidden;
    public EnvironmentMaps Environments { get; }

    /// <summary>Gives the finished picture with its samples resolved, or null when the camera has nothing to see.</summary>
    public GlTarget? Run(Camera camera, int width, int height, int samples)
    {
        TextureUnits.Bind(context.Gl, TextureUnits.Noise, context.Textures.Handle(NoiseTexture.Shared));
        // This comes before the camera is described, so the maps are refreshed even when Run then
        // returns null.
        Environments.Refresh(this);
        context.EndPass("environment");
        if (!camera.Describe(list.View, (float)width / height))
            return null;

        if (camera.DetailFollowsPicture)
            list.View.FitDetailTo(height);
        list.View.Thinning = context.Economy ? EconomyThinning : Thinning;
        // The lights must be gathered before the shadows run, because that step yields the sun.
        // Shadows come before Begin because they use the frame block for their own views; the
        // upload in Begin then sends the shadow distance and matrices along with the main view.
        list.Lights.Gather(list.View);
        float shadowDistance = camera.Shadows ? shadows.Run(list.View, list.Lights.Sun) : 0;
        context.EndPass("shadows");

        var target = context.Targets.Get("scene", new TargetShape(width, height, InternalFormat.Rgba16f, Depth: true, samples));
        Begin(list, target, shadowDistance, camera);

        // Only the main view is drawn each frame from nearly the same place, so that last frame's answers hold; a still
        // picture must be whole at once.
        bool leavesOutHidden = context.Economy && context.Meshes.Sliced && camera == Camera.Main;
        if (leavesOutHidden)
            hidden.BeginFrame(list);
        // The hidden-draw filter goes to both the solid and the see-through draws. BeginFrame has
        // to come before them and TestBoxes after, so one flag governs all four places.
        Draws.Run(list.Solid, Environments, leavesOutHidden ? hidden : null);
        context.EndPass("solid");
        // A camera with its own background keeps the cleared colour, and so does a scene without a
        // sky, which was cleared to the fog colour. Drawing the sky after the solids lets the
        // depth test reject what they cover.
        if (camera.Background is null && Lighting.Sky is { } sky)
            DrawSky("Sky/Sky.frag", VariantFor(sky));
        context.EndPass("sky");
        if (camera.RendererIndex == Camera.OcclusionRenderer)
            occlusion.Run(target, list.View);
        context.EndPass("occlusion");

        // See-through shaders may sample what lies behind them, which they cannot do from the
        // target being drawn to, so they get a resolved copy, or plain white if the camera asks
        // for none.
        uint behind = camera.OpaqueTexture ? Resolve(target, "opaque").Color : context.Textures.Handle(Texture.White);
        TextureUnits.Bind(context.Gl, TextureUnits.Opaque, behind);
        // Resolve leaves its copy bound for drawing, so the scene has to be bound again.
        target.Bind();
        Draws.Run(list.SeeThrough, Environments, leavesOutHidden ? hidden : null);
        context.EndPass("see-through");
        if (leavesOutHidden)
            hidden.TestBoxes();
        context.EndPass("hidden boxes");
        context.State.Reset();
        return samples > 1 ? Resolve(target, "resolved") : target;
    }

    /// <summary>One face of a cube map: no shadows, and a backdrop that stands in for whatever the list leaves out.</summary>
    public void DrawSurroundings(DrawList list, GlTarget target)
    {
        list.Lights.Gather(list.View);
        Begin(list, target, shadowDistance: 0, camera: null);
        Draws.Run(list.Solid, Environments);
        if (Lighting.Sky is null)
            DrawSky("Sky/Studio.frag", "");
        else
            DrawSky("Sky/Sky.frag", "SHAPED MIRRORED");

        Draws.Run(list.SeeThrough, Environments);
        context.State.Reset();
    }

    /// <summary>
    /// Build must come before the instances and lights are sent, and every change to the frame
    /// block before Upload. A null camera means fog is on and the backdrop is the fog colour.
    /// </summary>
    private void Begin(DrawList list, GlTarget target, float shadowDistance, Camera? camera)
    {
        var background = camera?.Background ?? Lighting.FogColor;
        list.Build(shadowDistance);
        context.Meshes.SetInstances(list.Instances);
        context.Frame.SetView(list.View, target.Width, target.Height, camera?.Fog ?? true);
        context.Frame.SetLights(list.Lights);
        context.Frame.Block.AlphaIsCover = background.A < 1 ? 1 : 0;

        // A map or a portrait against its own backdrop must not grow brighter at night.
        if (camera is { Background: not null } && camera != Camera.Main)
            context.Frame.Block.Exposure = 1;

        context.Frame.Upload();

        var light = background.ToLinear() * background.A;
        target.Bind();
        // Clearing obeys the depth mask, which DrawSky turns off, so the state is reset first.
        context.State.Reset();
        // The colour is multiplied by its alpha: a linear 0.5 at alpha 0.4 clears to 0.2. An
        // opaque background clears alpha to 0, not 1; only when AlphaIsCover is set does the
        // cleared alpha carry the background's own.
        context.Gl.ClearColor(light.X, light.Y, light.Z, background.A < 1 ? background.A : 0);
        context.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>
    /// Economy caps the detail at 1, so a detail of 2 with the moon out gives "SHAPED NIGHT" there
    /// and "HEAPED NIGHT" otherwise.
    /// </summary>
    private string VariantFor(SkyLook sky) =>
        (sky.MoonBrightness > 0 ? NightSkyByCloudDetail : SkyByCloudDetail)[Math.Min(sky.CloudDetail, context.Economy ? 1 : 2)];

    private void DrawSky(string shader, string variant)
    {
        context.State.Reset();
        context.Gl.Enable(EnableCap.DepthTest);
        // The sky is tested against depth but writes none, so it fills just the gaps and leaves
        // the solids' depth for later passes.
        context.Gl.DepthMask(false);
        context.Use(shader, variant);
        context.State.FillTarget();
    }

    /// <summary>
    /// Gives a single-sample colour copy without depth. One sample needs a plain blit; several are
    /// combined by a shader that is told their number. Either way the copy is left bound for
    /// drawing.
    /// </summary>
    private GlTarget Resolve(GlTarget target, string purpose)
    {
        var copy = context.Targets.Get(purpose, target.Shape with { Depth = false, Samples = 1 });
        if (target.Shape.Samples == 1)
        {
            target.CopyTo(copy);
            return copy;
        }

        copy.Bind();
        context.State.Reset();
        var resolve = context.Use("Post/Resolve.frag");
        resolve["samples"]?.SetTexture(target.Color, TextureTarget.Texture2DMultisample);
        resolve["sampleCount"]?.Set(target.Shape.Samples);
        context.State.FillTarget();
        return copy;
    }
}
