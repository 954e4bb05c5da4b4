using FifthWheel.Platform.Rendering;
using Silk.NET.OpenGL;

namespace FifthWheel.Desktop.Graphics;

/// <summary>The fixed-function switches that passes share.</summary>
internal sealed class GlState(GL gl)
{
    /// <summary>A core context draws nothing without a vertex array, even when the shader reads none.</summary>
    private readonly uint emptyArray = gl.GenVertexArray();

    public void Apply(ShaderDefinition shader)
    {
        Switch(EnableCap.DepthTest, shader.TestsDepth);
        gl.DepthMask(shader.WritesDepth);
        Switch(EnableCap.CullFace, !shader.TwoSided);
        Switch(EnableCap.PolygonOffsetFill, shader.Offset != 0);
        gl.PolygonOffset(-0.5f * shader.Offset, -2f * shader.Offset);
        Switch(EnableCap.Blend, shader.Blend != BlendMode.Opaque);
        if (shader.Blend == BlendMode.Brighten)
            BlendColors(BlendingFactor.DstAlpha, BlendingFactor.One);
        else
            gl.BlendFunc(BlendingFactor.One, (BlendingFactor)GLEnum.OneMinusSrc1Alpha);
    }

    /// <summary>Both faces cast, and slopes are pushed away from the sun so that they do not shadow themselves.</summary>
    public void ApplyForShadows()
    {
        Reset();
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(1.5f, 2);
    }

    /// <summary>No depth test, no blending, no culling: how full-screen passes start, and how the interface finds things.</summary>
    public void Reset()
    {
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.PolygonOffsetFill);
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Blends the colours and leaves the target's alpha alone.</summary>
    public void BlendColors(BlendingFactor source, BlendingFactor target)
    {
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(source, target, BlendingFactor.Zero, BlendingFactor.One);
    }

    /// <summary>Runs the program in use over the whole viewport, on the far plane.</summary>
    public void FillTarget() => DrawMadeUp(3);

    /// <summary>Draws triangles whose corners the program in use makes up from their numbers alone.</summary>
    public void DrawMadeUp(int corners)
    {
        gl.BindVertexArray(emptyArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners);
    }

    private void Switch(EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }
}
