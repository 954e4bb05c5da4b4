using FifthWheel.Desktop.Graphics.Resources;
using FifthWheel.Platform.Rendering;
using Silk.NET.OpenGL;

namespace FifthWheel.Desktop.Graphics.Passes;

/// <summary>Sends draws to the driver, changing only what differs from one to the next.</summary>
internal sealed class DrawPass(GlContext context)
{
    /// <summary>Anything nearer than this is uploaded at once: a late arrival would be seen.</summary>
    private const float UrgentWithin = 80;

    /// <summary>
    /// A software driver rasterises what it was given only when it is flushed, on its own threads, while the main thread goes
    /// on handing it draws; left to itself it flushes once a picture is needed, and the main thread waits for all of it. Forty
    /// draws a flush gave a city drive 3-15% more frames a second.
    /// </summary>
    private const int SoftwareDrawsAFlush = 40;

    private readonly GL gl = context.Gl;

    public int Calls { get; private set; }
    public long Triangles { get; private set; }
    public long LeftOutTriangles { get; private set; }

    public void ResetCounts() => (Calls, Triangles, LeftOutTriangles) = (0, 0, 0);

    /// <summary>Counts the fragments of one draw, made when a measurement first asks.</summary>
    private uint Query => field == 0 ? field = gl.GenQuery() : field;

    /// <param name="environments">Null for a shadow map.</param>
    /// <param name="hidden">What was hidden in this view lately, to leave it out; null draws everything.</param>
    public unsafe void Run(ReadOnlySpan<Draw> draws, EnvironmentMaps? environments, HiddenDraws? hidden = null)
    {
        SurfaceProgram? program = null;
        DrawState? last = null;
        foreach (ref readonly var draw in draws)
        {
            var state = draw.State;
            if (!context.Meshes.Bind(state.Geometry, draw.FirstInstance, mayWait: draw.Distance > UrgentWithin))
                continue;
            uint visibility = 0;
            if (hidden is not null && hidden.LeavesOut(draw, out visibility))
            {
                LeftOutTriangles += (long)state.IndexCount / 3 * draw.InstanceCount;
                continue;
            }

            bool depthFirst = environments is not null && context.Programs.LaysDepthFirst(state.Material);
            SurfaceProgram wanted;
            if (depthFirst)
            {
                (var depth, wanted) = context.Programs.ForDepthFirst(state.Material, state.Shadowed, state.Lights.Count > 0, state.Plain);
                LayDepth(depth, draw);
                program = null;
            }
            else
            {
                wanted = context.Programs.For(state.Material, environments is null, state.Shadowed, state.Lights.Count > 0, state.Plain);
            }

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

            // Only one count of samples can run at a time, so a measured draw that is also tested for being hidden shares its query.
            uint counted = visibility != 0 ? visibility : context.PassEnded is not null ? Query : 0;
            if (counted != 0)
                gl.BeginQuery(QueryTarget.SamplesPassed, counted);
            if (depthFirst)
                gl.DepthFunc(DepthFunction.Equal);
            long triangles = Submit(draw);
            if (depthFirst)
                gl.DepthFunc(DepthFunction.Lequal);
            if (counted != 0)
                gl.EndQuery(QueryTarget.SamplesPassed);
            last = state;
            if (context.PassEnded is not null)
                EndMeasuredDraw(environments is null ? "shadow" : "draw", program, state, triangles, counted);
        }
    }

    /// <summary>Fills in the depth of a surface that cuts holes, for its colour to be drawn where it matches.</summary>
    private void LayDepth(SurfaceProgram depth, in Draw draw)
    {
        depth.Use();
        context.State.Apply(depth.Shader);
        depth.SetValues(draw.State.Material, draw.State.Properties, context.Textures);
        gl.ColorMask(false, false, false, false);
        Submit(draw);
        gl.ColorMask(true, true, true, true);
    }

    /// <summary>Gives the triangles drawn.</summary>
    private unsafe long Submit(in Draw draw)
    {
        var state = draw.State;
        var firstIndex = (void*)(state.FirstIndex * sizeof(int));
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)state.IndexCount, DrawElementsType.UnsignedInt, firstIndex, (uint)draw.InstanceCount);
        long triangles = (long)state.IndexCount / 3 * draw.InstanceCount;
        Calls++;
        Triangles += triangles;
        if (context.IsSoftware && Calls % SoftwareDrawsAFlush == 0)
            gl.Flush();
        return triangles;
    }

    private void EndMeasuredDraw(string kind, SurfaceProgram program, in DrawState state, long triangles, uint query)
    {
        gl.GetQueryObject(query, QueryObjectParameterName.Result, out uint fragments);
        context.EndPass($"{kind} {program.Shader.Name} {(state.Geometry as Mesh)?.Name}", triangles, fragments);
    }
}
