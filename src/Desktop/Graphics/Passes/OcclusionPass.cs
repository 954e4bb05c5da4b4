/*
 * Derives an occlusion picture from the scene's depth, then multiplies it into the scene's colour.
 * Both steps run the same fragment file, the second as its APPLY variant, and share Draw for their
 * common inputs. An orthographic view is left untouched.
 */
using FifthWheel.Desktop.Graphics.Resources;
using FifthWheel.Platform.Rendering;
using Silk.NET.OpenGL;

namespace FifthWheel.Desktop.Graphics.Passes;

/// <summary>Darkens creases and contacts, judged from the depth of the solid scene at half its size.</summary>
internal sealed class OcclusionPass(GlContext context)
{
    public void Run(GlTarget scene, RenderView view)
    {
        var projection = view.Projection;
        if (Projections.IsOrthographic(projection))
            return;

        context.State.Reset();
        // The shader cannot sample the depth that is attached to the scene while it draws there,
        // so it reads a copy, which also has just one sample.
        var depth = context.Targets.Get("depth", scene.Shape with { Color = null, Samples = 1 });
        scene.CopyTo(depth, ClearBufferMask.DepthBufferBit);

        // Odd sizes round up: 1081 rows give 541, and 1 stays 1 instead of becoming 0.
        var shape = new TargetShape((scene.Width + 1) / 2, (scene.Height + 1) / 2, InternalFormat.RG16f);
        var occlusion = context.Targets.Get("occlusion", shape);
        var lens = new Vector4(projection.M11, projection.M22, projection.M33, projection.M43);
        occlusion.Bind();
        Draw(context.Use("Post/Occlusion.frag"), depth, lens);

        scene.Bind();
        // The result is the scene's colour times the shader's output, so an output of 1 changes
        // nothing.
        context.State.BlendColors(BlendingFactor.Zero, BlendingFactor.SrcColor);
        var apply = context.Use("Post/Occlusion.frag", "APPLY");
        apply["occlusion"]?.SetTexture(occlusion.Color);
        Draw(apply, depth, lens);
        context.State.Reset();
    }

    private void Draw(GlProgram program, GlTarget depth, Vector4 lens)
    {
        program["depthMap"]?.SetTexture(depth.Depth);
        program["lens"]?.Set(lens);
        context.State.FillTarget();
    }
}
