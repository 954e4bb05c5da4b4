using FifthWheel.Desktop.Graphics.Resources;
using FifthWheel.Platform.Rendering;
using Silk.NET.OpenGL;

namespace FifthWheel.Desktop.Graphics.Passes;

/// <summary>Sends draws to the driver, changing only what differs from one to the next.</summary>
internal sealed class DrawPass(GlContext context)
{
    /// <summary>Anything nearer than this is uploaded at once: a late arrival would be seen.</summary>
    private const float UrgentWithin = 80;

    private readonly GL gl = context.Gl;

    public int Calls { get; private set; }
    public long Triangles { get; private set; }

    public void ResetCounts() => (Calls, Triangles) = (0, 0);

    /// <param name="environments">Null for a shadow map.</param>
    public unsafe void Run(ReadOnlySpan<Draw> draws, EnvironmentMaps? environments)
    {
        SurfaceProgram? program = null;
        DrawState? last = null;
        foreach (ref readonly var draw in draws)
        {
            var state = draw.State;
            if (!context.Meshes.Bind(state.Geometry, draw.FirstInstance, mayWait: draw.Distance > UrgentWithin))
                continue;

            var wanted = context.Programs.For(state.Material, environments is null, state.Shadowed, state.Lights.Count > 0);
            bool switched = wanted != program;
            program = wanted;
            if (switched)
            {
                program.Use();
                if (environments is not null)
                    context.State.Apply(program.Shader);
            }

            if (switched || state.Material != last?.Material || state.Properties != last?.Properties)
                program.SetValues(state.Material, state.Properties, context.Textures);
            if (last is null || state.Probe != last.Value.Probe)
                environments?.Bind(state.Probe);
            if (state.Mirrored != last?.Mirrored)
                gl.FrontFace(state.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);

            program.SetLighting(state.Lights, state.Probe?.Intensity ?? 1);
            var firstIndex = (void*)(state.FirstIndex * sizeof(int));
            gl.DrawElementsInstanced(
                PrimitiveType.Triangles, (uint)state.IndexCount, DrawElementsType.UnsignedInt, firstIndex, (uint)draw.InstanceCount);
            last = state;
            Calls++;
            Triangles += (long)state.IndexCount / 3 * draw.InstanceCount;
        }
    }
}
