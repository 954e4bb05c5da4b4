/*
 * Builds the program for one surface shader and variant, and supplies its uniforms. The
 * constructor assembles both stages with the defines from DefinesFor, then splits the uniforms
 * into two groups. SetLighting sets the three for probe and lights directly; SetValues fills the
 * others by searching property blocks through TryFind.
 */
using System.Text.Json;
using FifthWheel.Platform.Rendering;
using Silk.NET.OpenGL;
using Texture = FifthWheel.Platform.Rendering.Texture;

namespace FifthWheel.Desktop.Graphics.Resources;

/// <summary>One variant of a surface shader: its file, wrapped in the shared vertex and lighting code.</summary>
internal sealed class SurfaceProgram : IDisposable
{
    private const string Head = "Include/Surface.glsl";

    private readonly GlProgram program;
    private readonly GlUniform[] byName;
    /// <summary>
    /// Null when the program has no such uniform; SetLighting then skips it.
    /// </summary>
    private readonly GlUniform? probeIntensity;
    private readonly GlUniform? lightIndices;
    private readonly GlUniform? lightCount;

    public SurfaceProgram(GL gl, ShaderDefinition shader, ShaderVariant variant)
    {
        (Shader, Variant) = (shader, variant);
        string[] defines = [.. DefinesFor(shader, variant)];
        // The shader's own file joins the vertex stage just when it defines DISPLACE; the fragment
        // stage includes it regardless.
        string[] vertexFiles = shader.Defines.Contains("DISPLACE") ? [Head, shader.File] : [Head];
        program = new GlProgram(
            gl,
            shader.Name,
            ShaderLibrary.Assemble(["VERTEX", .. defines], [.. vertexFiles, "Include/SurfaceVertex.glsl"]),
            ShaderLibrary.Assemble(defines, Head, shader.File, "Include/SurfaceFragment.glsl"));

        (probeIntensity, lightIndices, lightCount) = (program["_ProbeIntensity"], program["_LightIndices"], program["_LightCount"]);
        // The lighting uniforms are left out, or SetValues would overwrite them with looked-up or
        // initial values.
        byName = [.. program.Uniforms.Where(uniform => uniform != probeIntensity && uniform != lightIndices && uniform != lightCount)];
    }

    public ShaderDefinition Shader { get; }

    public ShaderVariant Variant { get; }

    public void Use() => program.Use();

    public void SetValues(Material material, PropertyBlock? own, GlTextures textures)
    {
        // The first match wins: the draw's own block, then the material, then the globals. Each
        // uniform is set on every call, falling back to white, identity or its initial value, so
        // nothing lingers from the previous material.
        foreach (var uniform in byName)
        {
            bool found = TryFind(own, uniform, out var value) || TryFind(material, uniform, out value)
                || TryFind(ShaderGlobals.Block, uniform, out value);
            if (uniform.IsTexture)
                uniform.SetTexture(textures.Handle(value.Texture ?? Texture.White));
            else if (uniform.IsMatrix)
                uniform.Set(found ? value.Matrix : Matrix4x4.Identity);
            else
                uniform.Set(found ? value.ForShader : uniform.Initial);
        }
    }

    public void SetLighting(LightPick lights, float probeIntensity)
    {
        this.probeIntensity?.Set(probeIntensity);
        lightCount?.Set(lights.Count);
        // With no lights the old indices stay in the program, and the count of 0 is what tells the
        // shader.
        if (lights.Count > 0)
            lightIndices?.SetBits(lights.Indices);
    }

    public void Dispose() => program.Dispose();

    /// <summary>
    /// A value of another kind does not count: one name may be a float on a material and a matrix among the globals.
    /// </summary>
    private static bool TryFind(PropertyBlock? block, GlUniform uniform, out ShaderValue value)
    {
        foreach (ref readonly var candidate in block is null ? [] : block.Values)
        {
            // Each pair reads as (kind is texture) == (uniform is texture). A matrix value offered
            // to a float uniform passes the first test, false == false, but fails the second, true
            // == false.
            if (candidate.Slot == uniform.Slot && candidate.Kind == ShaderValueKind.Texture == uniform.IsTexture
                && candidate.Kind == ShaderValueKind.Matrix == uniform.IsMatrix)
            {
                value = candidate;
                return true;
            }
        }

        value = default;
        return false;
    }

    private static IEnumerable<string> DefinesFor(ShaderDefinition shader, ShaderVariant variant)
    {
        // Each flag in the variant becomes an upper-case define, so a member named TwoWords would
        // give TWO_WORDS. A member equal to zero shares no bit and is skipped.
        foreach (var flag in Enum.GetValues<ShaderVariant>().Where(flag => (variant & flag) != 0))
            yield return JsonNamingPolicy.SnakeCaseUpper.ConvertName(flag.ToString());
        foreach (string define in shader.Defines)
            yield return define;

        // These defines add up: Add and Brighten are not Opaque either, so they yield both BLENDED
        // and ADDS_LIGHT.
        if (shader.Blend != BlendMode.Opaque)
            yield return "BLENDED";
        if (shader.Blend is BlendMode.Add or BlendMode.Brighten)
            yield return "ADDS_LIGHT";
        if (shader.TwoSided)
            yield return "TWO_SIDED";
    }
}
