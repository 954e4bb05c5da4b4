using System.Runtime.InteropServices;
using FifthWheel.Platform.Rendering;
using Silk.NET.OpenGL;

namespace FifthWheel.Desktop.Graphics.Passes;

/// <summary>
/// Remembers which of the main view's draws lay wholly behind nearer solid ones when last drawn. A software driver transforms
/// every triangle of a draw on one thread before it tests a single pixel, and in a city a third of them hide behind houses and
/// the trailer; so a draw found hidden is left out, and every other frame the box around it is drawn instead, after
/// everything else and into the depth alone, to see whether it has come out. What comes into sight from behind something
/// therefore shows one or two frames late; what comes in from the edge of the picture does not, since it was not drawn at all
/// the frame before.
/// </summary>
internal sealed class HiddenDraws(GlContext context)
{
    /// <summary>
    /// Metres that a box is widened by: leaves sway out of their mesh's bounds, and see-through faces lie lifted towards the eye.
    /// </summary>
    private const float BoxMargin = 0.5f;

    /// <summary>An eye within this of a box may see past its faces, which the near plane cuts away, so its draw is drawn.</summary>
    private const float NearMargin = 1;

    public const int BoxTriangles = 12;

    /// <summary>A draw not seen for this many frames is forgotten, and its query given back.</summary>
    private const int ForgottenAfter = 512;

    /// <summary>A camera that moves or turns more than this in a frame has cut to another view, where last frame tells nothing.</summary>
    private const float CutMetres = 8;
    private const float CutTurnCosine = 0.94f;

    /// <summary>More than a view draws in <see cref="ForgottenAfter"/> frames even at the highest detail, so the table never grows in play.</summary>
    private const int Capacity = 4096;

    private readonly GL gl = context.Gl;
    private readonly Dictionary<Key, Record> records = new(Capacity);
    private readonly List<(Bounds Box, uint Query)> probes = [];
    private DrawList? list;
    private GlProgram? boxes;
    private int frame;
    private bool isCut = true;
    private Vector3 lastPosition;
    private Vector3 lastForward;

    /// <summary>The boxes drawn since the count was last set back; each is a draw call of <see cref="BoxTriangles"/>.</summary>
    public int BoxesTested { get; set; }

    /// <summary>Starts a frame of the main view, whose draws and copies are those of the list.</summary>
    public void BeginFrame(DrawList drawn)
    {
        list = drawn;
        var view = drawn.View;
        frame++;
        isCut = Vector3.DistanceSquared(view.Position, lastPosition) > CutMetres * CutMetres
            || Vector3.Dot(view.Forward, lastForward) < CutTurnCosine;
        (lastPosition, lastForward) = (view.Position, view.Forward);
        if (frame % ForgottenAfter == 0)
            Forget(olderThan: frame - ForgottenAfter);
    }

    /// <summary>
    /// Tells whether the draw may be left out this frame. If not, and it is to be tested, gives the query to wrap it in, else 0.
    /// A hidden draw that is left out may have its box tested by <see cref="TestBoxes"/>.
    /// </summary>
    public bool LeavesOut(in Draw draw, out uint query)
    {
        query = 0;
        var state = draw.State;
        var key = new Key(state.Geometry, state.FirstIndex, state.Material, state.Properties, state.Mirrored);
        ref var record = ref CollectionsMarshal.GetValueRefOrAddDefault(records, key, out bool known);
        if (!known)
            (record.Query, record.IsOdd) = (gl.GenQuery(), (key.GetHashCode() & 1) == 1);

        // Another draw of the same mesh and material, with other lights, in this very frame: it is drawn, untested.
        if (record.UsedIn == frame)
            return false;

        // One that was out of the picture last frame may have come back anywhere.
        bool isFollowedUp = record.UsedIn == frame - 1;
        record.UsedIn = frame;

        // Drawn in an earlier frame, whose picture has been shown since, so the answer waits for nothing.
        if (record.IsAsked)
        {
            gl.GetQueryObject(record.Query, QueryObjectParameterName.ResultAvailable, out int ready);
            if (ready == 0)
                return false;
            gl.GetQueryObject(record.Query, QueryObjectParameterName.Result, out int passed);
            (record.IsHidden, record.IsAsked) = (passed == 0, false);
        }

        // Half the hidden draws are tested on odd frames and half on even ones, so that the frames cost alike.
        bool isHidden = record.IsHidden && isFollowedUp && !isCut;
        if (isHidden && (frame % 2 == 1) != record.IsOdd)
            return true;

        record.IsAsked = true;
        var box = BoxOf(draw);
        if (isHidden && !box.Grown(NearMargin).Contains(list!.View.Position))
        {
            probes.Add((box, record.Query));
            return true;
        }

        query = record.Query;
        return false;
    }

    /// <summary>
    /// Draws the boxes of the hidden draws left out this frame into the depth that the view has laid, counting what shows
    /// of each. Leaves the depth test on and the colours masked off only while it runs.
    /// </summary>
    public void TestBoxes()
    {
        if (probes.Count == 0)
            return;

        boxes ??= new GlProgram(gl, "Probe/Box", ShaderLibrary.Assemble([], "Probe/Box.vert"), ShaderLibrary.Assemble([], "Probe/Box.frag"));
        context.State.Reset();
        gl.Enable(EnableCap.DepthTest);
        gl.DepthMask(false);
        gl.ColorMask(false, false, false, false);
        boxes.Use();
        foreach (var (box, query) in probes)
        {
            boxes["boxMin"]?.Set(new Vector4(box.Min, 0));
            boxes["boxSize"]?.Set(new Vector4(box.Size, 0));
            gl.BeginQuery(QueryTarget.SamplesPassed, query);
            context.State.DrawMadeUp(3 * BoxTriangles);
            gl.EndQuery(QueryTarget.SamplesPassed);
        }

        gl.ColorMask(true, true, true, true);
        context.State.Reset();
        BoxesTested += probes.Count;
        probes.Clear();
    }

    /// <summary>Around every copy of the draw's mesh in the world, widened by <see cref="BoxMargin"/>.</summary>
    private Bounds BoxOf(in Draw draw)
    {
        var local = draw.State.Geometry switch
        {
            Mesh mesh => mesh.Bounds,
            DynamicMesh changing => changing.Bounds,
            _ => Bounds.Empty,
        };
        var (middle, extents) = (local.Center, local.Extents);
        var box = Bounds.Empty;
        foreach (ref readonly var copy in list!.Instances.Slice(draw.FirstInstance, draw.InstanceCount))
        {
            var (x, y, z) = (copy.X.AsVector3(), copy.Y.AsVector3(), copy.Z.AsVector3());
            var centre = new Vector3(Vector3.Dot(x, middle) + copy.X.W, Vector3.Dot(y, middle) + copy.Y.W, Vector3.Dot(z, middle) + copy.Z.W);
            var reach = new Vector3(
                Vector3.Dot(Vector3.Abs(x), extents), Vector3.Dot(Vector3.Abs(y), extents), Vector3.Dot(Vector3.Abs(z), extents));
            box = box.Including(new Bounds(centre - reach, centre + reach));
        }

        return box.Grown(BoxMargin);
    }

    private void Forget(int olderThan)
    {
        foreach (var (key, record) in records)
        {
            if (record.UsedIn >= olderThan)
                continue;

            gl.DeleteQuery(record.Query);
            records.Remove(key);
        }
    }

    private readonly record struct Key(object Geometry, int FirstIndex, Material Material, PropertyBlock? Properties, bool Mirrored);

    private struct Record
    {
        public uint Query;
        public int UsedIn;
        public bool IsOdd;
        public bool IsAsked;
        public bool IsHidden;
    }
}
