/*
 * Turns sign faces into standing signs. Each public method describes its posts and face in a
 * callback, in coordinates where the ground is y = 0 and readers look along +z. Erect runs that
 * callback on a fresh builder and hangs the mesh on a node of its own at the given frame, so each
 * sign is hidden by its own distance.
 */
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Roads;
using FifthWheel.Content.Modelling;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Signs;

/// <summary>Stands signs on posts and gantries. Every frame here faces the way that the readers drive.</summary>
internal static class SignPosts
{
    private const float GantryClearance = 7.3f;
    private const float ReadableUpTo = 420;

    /// <param name="nearEdge">On the ground below the board's left edge.</param>
    public static void Board(
        RoadWorks works, RoadFrame nearEdge, SignStyle style, float letter, float clearance, params SignLine[] lines)
    {
        Vector2 size = SignFaces.BoardSize(lines, letter);
        // The face is drawn about its middle, so the frame moves from the left edge by half the
        // width. The first line names the node, so at least one line is needed.
        Erect(works, nearEdge.Shifted(size.X / 2), lines[0].Text, mesh =>
        {
            Post(mesh, -0.3f * size.X, clearance + size.Y - 0.1f, 0.16f * letter);
            Post(mesh, 0.3f * size.X, clearance + size.Y - 0.1f, 0.16f * letter);
            using (mesh.At(0, clearance, 0))
                SignFaces.Board(mesh, style, lines, letter);
        });
    }

    public static void SpeedLimit(RoadWorks works, RoadFrame foot, float kmh) => Erect(works, foot, $"Limit {kmh}", mesh =>
    {
        // The post ends at 2.9, behind the disc, which spans 2 to 3.1.
        Post(mesh, 0, 2.9f, 0.04f);
        using (mesh.At(0, 2, 0))
            SignFaces.SpeedLimit(mesh, (int)kmh, 0.55f);
    });

    /// <summary>A truss over one carriageway of a motorway, with a board over its lanes.</summary>
    public static void Gantry(RoadWorks works, RoadFrame middle, RoadProfile profile, params SignLine[] lines) =>
        Erect(works, middle, lines[0].Text, mesh =>
        {
            const float Low = GantryClearance + 0.4f;
            const float High = Low + 1.2f;
            // Runs from the road's middle to 1.4 beyond its edge, with an upright at each end.
            float span = profile.HalfWidth + 1.4f;
            mesh.With(RoadFinishes.Galvanised);
            foreach (float x in new[] { 0, span })
                mesh.Block(new(x - 0.2f, -1, 0.1f), new(x + 0.2f, High + 0.15f, 0.6f), 0.03f);
            foreach (float y in new[] { Low, High })
                mesh.Beam(new(0, y, 0.35f), new(span, y, 0.35f), 0.2f, 0.16f);
            // Ten panels, whose diagonals rise and fall by turns into a zigzag. The last point is
            // dropped because no panel starts there.
            foreach ((int i, float x) in Centreline.Divide(0, span, span / 10).SkipLast(1).Index())
                mesh.Beam(new(x, i % 2 == 0 ? Low : High, 0.35f), new(x + span / 10, i % 2 == 0 ? High : Low, 0.35f), 0.08f, 0.08f);
            using (mesh.At(profile.CarriagewayMiddle, GantryClearance, 0.15f))
                SignFaces.Board(mesh, SignStyle.Motorway, lines, 0.58f);
        });

    private static void Post(MeshBuilder mesh, float x, float height, float radius) =>
        mesh.With(RoadFinishes.Galvanised).Cylinder(new(x, -1.5f, 0.04f + radius), new(x, height, 0.04f + radius), radius, sides: 6);

    private static void Erect(RoadWorks works, RoadFrame frame, string name, Action<MeshBuilder> build)
    {
        var mesh = new MeshBuilder();
        build(mesh);
        works.Node.Ensure("Signs").AddChild(
            new Node(name) { Layer = Layers.Obstacles, LocalPose = new Pose(frame.Position, frame.Yaw) })
            .Add(new MeshRenderer(mesh.ToMesh(name)) { MaxDistance = ReadableUpTo });
    }
}
