using System.Runtime.InteropServices;
using FifthWheel.Platform.Rendering;
using Silk.NET.OpenGL;

namespace FifthWheel.Desktop.Graphics.Passes;

/// <summary>
/// Remembers which of the main view's draws lay wholly behind nearer solid ones when last drawn. A software driver transforms
/// every triangle of a draw on one thread before it tests a single pixel, and in a city a third of them hide behind houses and
/// the trailer; so a draw found hidden is left out every other frame, and drawn in between to see whether it has come out. What
/// comes into sight from behind something therefore shows one frame late; what comes in from the edge of the picture does not,
/// since it was not drawn at all the frame before.
/// </summary>
internal sealed class HiddenDraws(GL gl)
{
    /// <summary>A draw not seen for this many frames is forgotten, and its query given back.</summary>
    private const int ForgottenAfter = 512;

    /// <summary>A camera that moves or turns more than this in a frame has cut to another view, where last frame tells nothing.</summary>
    private const float CutMetres = 8;
    private const float CutTurnCosine = 0.94f;

    /// <summary>More than a view draws in <see cref="ForgottenAfter"/> frames even at the highest detail, so the table never grows in play.</summary>
    private const int Capacity = 4096;

    private readonly Dictionary<Key, Record> records = new(Capacity);
    private int frame;
    private bool isCut = true;
    private Vector3 lastPosition;
    private Vector3 lastForward;

    /// <summary>Starts a frame of the main view, taken from this place and in this direction.</summary>
    public void BeginFrame(RenderView view)
    {
        frame++;
        isCut = Vector3.DistanceSquared(view.Position, lastPosition) > CutMetres * CutMetres
            || Vector3.Dot(view.Forward, lastForward) < CutTurnCosine;
        (lastPosition, lastForward) = (view.Position, view.Forward);
        if (frame % ForgottenAfter == 0)
            Forget(olderThan: frame - ForgottenAfter);
    }

    /// <summary>
    /// Tells whether the draw may be left out this frame. If not, and it is to be tested, gives the query to wrap it in, else 0.
    /// </summary>
    public bool LeavesOut(in DrawState state, out uint query)
    {
        query = 0;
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
        if (record.IsHidden && isFollowedUp && !isCut && (frame % 2 == 1) != record.IsOdd)
            return true;

        (record.IsAsked, query) = (true, record.Query);
        return false;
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
