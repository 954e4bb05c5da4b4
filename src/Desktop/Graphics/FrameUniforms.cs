/*
 * Gathers camera, air, sky and light values in one CPU-side block and copies it to a uniform
 * buffer. SetView and SetLights only write to that block, as do callers through Block; shaders see
 * nothing of it until Upload. Values stay from one call to the next, so whatever differs between
 * views must be set again before each Upload.
 */
using FifthWheel.Platform.Rendering;
using Silk.NET.OpenGL;

namespace FifthWheel.Desktop.Graphics;

/// <summary>Fills the <see cref="FrameBlock"/> from the scene and hands it to the shaders.</summary>
internal sealed class FrameUniforms(GL gl)
{
    public const uint Binding = 0;

    /// <summary>Shader time starts again after this many seconds, before a float grows too coarse to animate with.</summary>
    private const double TimePeriod = 3600;

    /// <summary>The share of a spot light's cone that has full strength.</summary>
    private const float SpotCore = 0.35f;

    private readonly uint buffer = gl.GenBuffer();
    private FrameBlock block;

    /// <summary>
    /// Returned by reference so that callers write into the block itself; a copy taken into a plain
    /// local would lose its changes.
    /// </summary>
    public ref FrameBlock Block => ref block;

    public void SetView(RenderView view, int width, int height, bool fog)
    {
        block.ViewProjection = view.View * view.Projection;

        // Without the camera's position, which would cost the rays their precision.
        Matrix4x4.Invert((view.View with { Translation = Vector3.Zero }) * view.Projection, out block.ClipToWorld);
        (block.CameraPosition, block.CameraRight) = (view.Position, view.Right);
        (block.CameraUp, block.CameraForward) = (view.Up, view.Forward);
        block.PixelSize = new Vector2(1f / width, 1f / height);
        // Without fog the far plane goes out of reach and the density is zero. With it, a FogEnd
        // of 500 gives 0.002, and the floor of 1 prevents a division by zero.
        block.FarPlane = fog ? view.Far : float.MaxValue;
        block.FogDensity = fog ? 1 / MathF.Max(Lighting.FogEnd, 1) : 0;
        // The remainder is taken in double and only then narrowed: 3601.5 seconds become 1.5.
        block.Time = (float)(Time.Exact % TimePeriod);
        block.Exposure = Lighting.Exposure;
        block.WetSheen = Lighting.ReflectionIntensity;
        block.AmbientSky = Linear(Lighting.AmbientSky);
        block.AmbientEquator = Linear(Lighting.AmbientEquator);
        block.AmbientGround = Linear(Lighting.AmbientGround);
        if (Lighting.Sky is { } sky)
            SetSky(sky);
        else
            SetPlainAir(Linear(Lighting.FogColor));
    }

    public void SetLights(LightSet lights)
    {
        // The minus is lifted over null, so without a sun the whole left side is null and the
        // direction falls back to straight up, with black light and no shadow.
        block.LightDirection = -lights.Sun?.Node.Forward ?? Vector3.UnitY;
        block.LightColor = lights.Sun is { } sun ? Linear(sun.Color) * sun.Intensity : Vector3.Zero;
        block.ShadowStrength = lights.Sun?.ShadowStrength ?? 0;
        // Slots past Count keep their former contents. An index beyond LightSet.Capacity would
        // throw.
        for (int i = 0; i < lights.Local.Count; i++)
            block.LocalLights[i] = Describe(lights.Local[i].Light);
    }

    public unsafe void Upload()
    {
        // Must come first: it also binds the buffer to the general target, which BufferData then
        // fills.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, Binding, buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(FrameBlock), in block, BufferUsageARB.StreamDraw);
    }

    private static Vector3 Linear(Color color) => color.ToLinear().AsVector3();

    private static FrameBlock.LocalLight Describe(Light light)
    {
        var color = Linear(light.Color) * light.Intensity;
        // Place.W of 0 and Color.W of 1 mark a light that has a direction instead of a position.
        if (light.Kind == LightKind.Directional)
            return new(new Vector4(-light.Node.Forward, 0), new Vector4(color, 1), Vector4.UnitW);

        // Zero direction and W of 1 give full strength whichever way the light is seen.
        var cone = Vector4.UnitW;
        if (light.Kind == LightKind.Spot)
        {
            float half = light.SpotAngle / 2 * Calc.DegreesToRadians;
            // Scaled so that dot(direction, xyz) + w is 0 at the cone's edge and 1 at its core.
            // For 60 degrees, half is 30 and the core 10.5: 1 / (0.983 - 0.866) is about 8.5. The
            // floor keeps a very narrow cone finite.
            cone = new Vector4(light.Node.Forward, -MathF.Cos(half)) / MathF.Max(MathF.Cos(half * SpotCore) - MathF.Cos(half), 1e-4f);
        }

        // Squared distance times Place.W reaches 1 at the range: 20 gives 0.0025.
        return new(new Vector4(light.Node.Position, 1 / (light.Range * light.Range)), new Vector4(color, 0), cone);
    }

    private void SetSky(SkyLook sky)
    {
        block.HasSky = 1;
        (block.SkyZenith, block.SkyMiddle, block.SkyHorizon) = (sky.Zenith, sky.Middle, sky.Horizon);
        (block.SkyBelowSun, block.SkyHaze) = (sky.HorizonBelowSun, sky.Haze);
        (block.SunDirection, block.SunDisc, block.SunGlow) = (sky.SunDirection, sky.SunDisc, sky.SunGlow);
        // Rises steeply, from about 8 at focus 0 to 3600 at 1, where the 1.05 keeps the divisor
        // above zero.
        block.GlowFocus = 9 / MathF.Pow(1.05f - sky.GlowFocus, 2);
        (block.MoonDirection, block.MoonBrightness, block.MoonHalo) = (sky.MoonDirection, sky.MoonBrightness, sky.MoonHalo);
        (block.StarBrightness, block.StarAngle) = (sky.Stars, sky.StarAngle);
        (block.CloudLight, block.CloudShade) = (sky.CloudLight.AsVector4(), sky.CloudShade.AsVector4());
        (block.CloudCoverage, block.CloudOpacity) = (sky.CloudCoverage, sky.CloudOpacity);
        (block.CloudOffsetX, block.CloudOffsetY) = (sky.CloudOffset.X, sky.CloudOffset.Y);
    }

    private void SetPlainAir(Vector3 color)
    {
        // One colour in all four bands makes the background even. Moon, star and cloud fields keep
        // what the last sky left.
        block.SkyZenith = block.SkyMiddle = block.SkyHorizon = block.SkyBelowSun = color;
        (block.HasSky, block.SunGlow, block.SunDirection, block.GlowFocus) = (0, Vector3.Zero, Vector3.UnitY, 1);
    }
}
