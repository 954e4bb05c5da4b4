/*
 * Holds the per-frame values that shaders read, laid out so that its bytes can be copied straight
 * into a uniform buffer. FrameUniforms keeps one instance, fills fields in place and uploads the
 * whole struct at its sizeof. Order and size are the contract: a field added, moved or resized
 * here needs the same change in the GLSL block, or the members after it read the wrong bytes.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Desktop.Graphics;

/// <summary>
/// The uniform block of Include/Frame.glsl, member for member. A float after each vector fills it up to 16 bytes.
/// </summary>
[StructLayout(LayoutKind.Sequential, Pack = 4)]
internal struct FrameBlock
{
    public Matrix4x4 ViewProjection;
    public Matrix4x4 ClipToWorld;
    public CascadeMatrices ShadowMatrices;
    public Vector3 CameraPosition;
    public float Time;
    public Vector3 CameraRight;
    public float Exposure;
    public Vector3 CameraUp;
    public float WetSheen;
    public Vector3 CameraForward;
    public float FarPlane;
    /// <summary>
    /// Two floats follow instead of one: 8 + 4 + 4 bytes make the 16.
    /// </summary>
    public Vector2 PixelSize;
    public float FogDensity;
    public float ShadowMapTexel;
    public Vector3 LightDirection;
    public float ShadowStrength;
    public Vector3 LightColor;
    public float ShadowDistance;
    public Vector3 CascadeEnds;
    public float HasSky;
    public Vector4 CascadeTexels;
    public Vector3 AmbientSky;
    public float GlowFocus;
    public Vector3 AmbientEquator;
    public float StarBrightness;
    public Vector3 AmbientGround;
    public float StarAngle;
    public Vector3 SkyZenith;
    public float MoonBrightness;
    public Vector3 SkyMiddle;
    public float MoonHalo;
    public Vector3 SkyHorizon;
    public float CloudCoverage;
    public Vector3 SkyBelowSun;
    public float CloudOpacity;
    public Vector3 SunDirection;
    public float CloudOffsetX;
    public Vector3 MoonDirection;
    public float CloudOffsetY;
    public Vector3 SunDisc;
    public float AlphaIsCover;
    public Vector3 SunGlow;
    public float SkyHaze;
    public Vector4 CloudLight;
    public Vector4 CloudShade;
    public LightArray LocalLights;

    /// <summary>
    /// Three whole vectors, 48 bytes, so array elements need no padding between them.
    /// </summary>
    public record struct LocalLight(Vector4 Place, Vector4 Color, Vector4 Cone);

    [InlineArray(ShadowCascade.Most)]
    public struct CascadeMatrices
    {
        /// <summary>
        /// The runtime repeats this field ShadowCascade.Most times in place, so the matrices lie
        /// inside the block, not behind a reference.
        /// </summary>
        private Matrix4x4 first;
    }

    [InlineArray(LightSet.Capacity)]
    public struct LightArray
    {
        private LocalLight first;
    }
}
