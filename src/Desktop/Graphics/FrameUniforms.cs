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

    private readonly uint _buffer = gl.GenBuffer();
    private FrameBlock _block;

    public ref FrameBlock Block => ref _block;

    public void SetView(RenderView view, int width, int height, bool fog)
    {
        _block.ViewProjection = view.View * view.Projection;

        // Without the camera's position, which would cost the rays their precision.
        Matrix4x4.Invert((view.View with { Translation = Vector3.Zero }) * view.Projection, out _block.ClipToWorld);
        (_block.CameraPosition, _block.CameraRight) = (view.Position, view.Right);
        (_block.CameraUp, _block.CameraForward) = (view.Up, view.Forward);
        _block.PixelSize = new Vector2(1f / width, 1f / height);
        _block.FarPlane = fog ? view.Far : float.MaxValue;
        _block.FogDensity = fog ? 1 / MathF.Max(Lighting.FogEnd, 1) : 0;
        _block.Time = (float)(Time.Exact % TimePeriod);
        _block.Exposure = Lighting.Exposure;
        _block.WetSheen = Lighting.ReflectionIntensity;
        _block.AmbientSky = Linear(Lighting.AmbientSky);
        _block.AmbientEquator = Linear(Lighting.AmbientEquator);
        _block.AmbientGround = Linear(Lighting.AmbientGround);
        if (Lighting.Sky is { } sky)
            SetSky(sky);
        else
            SetPlainAir(Linear(Lighting.FogColor));
    }

    public void SetLights(LightSet lights)
    {
        _block.LightDirection = -lights.Sun?.Node.Forward ?? Vector3.UnitY;
        _block.LightColor = lights.Sun is { } sun ? Linear(sun.Color) * sun.Intensity : Vector3.Zero;
        _block.ShadowStrength = lights.Sun?.ShadowStrength ?? 0;
        for (int i = 0; i < lights.Local.Count; i++)
            _block.LocalLights[i] = Describe(lights.Local[i].Light);
    }

    public unsafe void Upload()
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, Binding, _buffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, (nuint)sizeof(FrameBlock), in _block, BufferUsageARB.StreamDraw);
    }

    private static Vector3 Linear(Color color) => color.ToLinear().AsVector3();

    private static FrameBlock.LocalLight Describe(Light light)
    {
        var color = Linear(light.Color) * light.Intensity;
        if (light.Kind == LightKind.Directional)
            return new(new Vector4(-light.Node.Forward, 0), new Vector4(color, 1), Vector4.UnitW);

        var cone = Vector4.UnitW;
        if (light.Kind == LightKind.Spot)
        {
            float half = light.SpotAngle / 2 * Calc.DegreesToRadians;
            cone = new Vector4(light.Node.Forward, -MathF.Cos(half)) / MathF.Max(MathF.Cos(half * SpotCore) - MathF.Cos(half), 1e-4f);
        }

        return new(new Vector4(light.Node.Position, 1 / (light.Range * light.Range)), new Vector4(color, 0), cone);
    }

    private void SetSky(SkyLook sky)
    {
        _block.HasSky = 1;
        (_block.SkyZenith, _block.SkyMiddle, _block.SkyHorizon) = (sky.Zenith, sky.Middle, sky.Horizon);
        (_block.SkyBelowSun, _block.SkyHaze) = (sky.HorizonBelowSun, sky.Haze);
        (_block.SunDirection, _block.SunDisc, _block.SunGlow) = (sky.SunDirection, sky.SunDisc.AsVector4(), sky.SunGlow.AsVector4());
        _block.GlowFocus = 12 / MathF.Pow(1.05f - sky.GlowFocus, 2);
        (_block.MoonDirection, _block.MoonBrightness, _block.MoonHalo) = (sky.MoonDirection, sky.MoonBrightness, sky.MoonHalo);
        (_block.StarBrightness, _block.StarAngle) = (sky.Stars, sky.StarAngle);
        (_block.CloudLight, _block.CloudShade) = (sky.CloudLight.AsVector4(), sky.CloudShade.AsVector4());
        (_block.CloudCoverage, _block.CloudOpacity) = (sky.CloudCoverage, sky.CloudOpacity);
        (_block.CloudOffsetX, _block.CloudOffsetY) = (sky.CloudOffset.X, sky.CloudOffset.Y);
    }

    private void SetPlainAir(Vector3 color)
    {
        _block.SkyZenith = _block.SkyMiddle = _block.SkyHorizon = _block.SkyBelowSun = color;
        (_block.HasSky, _block.SunGlow, _block.SunDirection, _block.GlowFocus) = (0, Vector4.Zero, Vector3.UnitY, 1);
    }
}
