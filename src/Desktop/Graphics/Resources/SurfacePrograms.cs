using System.Diagnostics;
using FifthWheel.Platform.Rendering;
using Shader = FifthWheel.Platform.Rendering.Shader;

namespace FifthWheel.Desktop.Graphics.Resources;

/// <summary>What a surface shader is compiled for. Each is a define in the shader, in capitals with underscores.</summary>
[Flags]
public enum ShaderVariant
{
    None = 0,
    DepthOnly = 1,
    Textured = 2,
    Shadowed = 4,
    LocalLights = 8,
    Economy = 16,

    /// <summary>
    /// The depth of a cut-out surface is laid ahead of its colour: with <see cref="DepthOnly"/> this lays it, and otherwise the
    /// colour is drawn where the depth matches, without cutting holes. A software driver shades every fragment of a surface
    /// that may cut holes before it tests the depth; without holes it tests first and shades only what is seen.
    /// </summary>
    EarlyDepth = 32,

    /// <summary>
    /// For a part of a mesh that has none of the surfaces that the shader tells apart by tag. A software driver runs every
    /// branch of a shader for every fragment, taken or not, so a shader with many kinds of surface is dear everywhere.
    /// </summary>
    Plain = 64,

    /// <summary>The sun's shadows are drawn in one cascade, so a shadowed surface need not choose among them.</summary>
    OneCascade = 128,
}

/// <summary>Compiles each variant of each surface shader when it is first needed.</summary>
internal sealed class SurfacePrograms(GlContext context)
{
    private static readonly Shader Plain = Shader.Find("Lit");

    private readonly Dictionary<(Shader, ShaderVariant), SurfaceProgram> programs = [];
    private int nextRenderer;

    public int Count => programs.Count;

    /// <param name="plain">The faces drawn are all of the shader's plainest kind; see <see cref="ShaderVariant.Plain"/>.</param>
    public SurfaceProgram For(Material material, bool depthOnly, bool shadowed, bool localLights, bool plain = false)
    {
        var shader = material.Shader;
        var variant = (material.Texture is null ? 0 : ShaderVariant.Textured) | (context.Economy ? ShaderVariant.Economy : 0);
        if (depthOnly)
        {
            // Swaying is too slight to show in a shadow; only holes are worth a program of their own. Those between leaves
            // cost a software driver more than all other shadows together.
            bool holes = shader.Definition is { IsCutOut: true } definition && !(context.Economy && definition.IsMatte);
            return holes ? Get(shader, variant | ShaderVariant.DepthOnly) : Get(Plain, ShaderVariant.DepthOnly);
        }

        // Hardware skips the unused loop for free, and is spared a stall to compile when the lamps come on.
        if (shader.Definition?.IsLit != false)
            variant |= (shadowed ? ShaderVariant.Shadowed : 0) | (localLights || !context.IsSoftware ? ShaderVariant.LocalLights : 0);
        if (shadowed && context.ShadowCascades == 1)
            variant |= ShaderVariant.OneCascade;
        if (plain)
            variant |= ShaderVariant.Plain;

        return Get(shader, variant);
    }

    /// <summary>
    /// Whether a material's holes are better laid as depth first, then coloured without cutting: on a software driver, for a
    /// solid shader that cuts holes.
    /// </summary>
    public bool LaysDepthFirst(Material material) =>
        context.Economy && material.Shader.Definition is { IsCutOut: true, Blend: BlendMode.Opaque, WritesDepth: true };

    /// <summary>The two programs of <see cref="LaysDepthFirst"/>: the one that lays the depth, and the one that colours.</summary>
    public (SurfaceProgram Depth, SurfaceProgram Color) ForDepthFirst(Material material, bool shadowed, bool localLights, bool plain = false)
    {
        var shader = material.Shader;
        var textured = material.Texture is null ? 0 : ShaderVariant.Textured;
        var depth = Get(shader, textured | ShaderVariant.Economy | ShaderVariant.DepthOnly | ShaderVariant.EarlyDepth);
        var color = For(material, depthOnly: false, shadowed, localLights, plain);
        return (depth, Get(shader, color.Variant | ShaderVariant.EarlyDepth));
    }

    /// <summary>
    /// Compiles for things that are foreseen, then for those that are in the scene but not yet in view, until the time is up.
    /// </summary>
    public void CompileAhead(TimeSpan budget)
    {
        const int RenderersPerCall = 500;
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start) < budget && Renderer.TakeForeseen(out var foreseen))
            Prepare(foreseen);

        var renderers = Renderer.All;
        for (int i = Math.Min(renderers.Length, RenderersPerCall); i > 0 && Stopwatch.GetElapsedTime(start) < budget; i--)
        {
            nextRenderer = (nextRenderer + 1) % renderers.Length;
            Prepare(renderers[nextRenderer]);
        }
    }

    private void Prepare(Renderer renderer)
    {
        var materials = renderer.Materials;
        foreach (var material in materials)
            Prepare(material, renderer.ReceivesShadows, plain: false);

        // A plain part takes its material in the plain form, as DrawList pairs them: the last material serves for any further parts.
        if (materials.Length == 0 || renderer is not MeshRenderer { Mesh: { } mesh })
            return;
        for (int i = 0; i < mesh.SubMeshes.Length; i++)
        {
            if (mesh.SubMeshes[i].IsPlain)
                Prepare(materials[Math.Min(i, materials.Length - 1)], renderer.ReceivesShadows, plain: true);
        }
    }

    private void Prepare(Material material, bool receivesShadows, bool plain)
    {
        For(material, depthOnly: false, shadowed: false, localLights: false, plain);
        For(material, depthOnly: false, receivesShadows, localLights: false, plain);
        if (LaysDepthFirst(material))
            ForDepthFirst(material, receivesShadows, localLights: false, plain);
    }

    /// <summary>A shader that is missing or broken is reported once and drawn plainly.</summary>
    private SurfaceProgram Get(Shader shader, ShaderVariant variant)
    {
        if (programs.TryGetValue((shader, variant), out var program))
            return program;

        try
        {
            var definition = shader.Definition ?? throw new ShaderCompileException($"There is no shader \"{shader.Name}\".");
            program = new SurfaceProgram(context.Gl, definition, variant);
        }
        catch (ShaderCompileException failure) when (shader != Plain)
        {
            Log.Error(failure.Message);
            program = Get(Plain, variant);
        }

        return programs[(shader, variant)] = program;
    }
}
