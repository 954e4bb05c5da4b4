/*
 * Checks the geometry of views: rays through pixels, shadow cascades, planar mirrors and merged
 * meshes. A camera is posed and describes itself into a RenderView, from which a cascade is fitted
 * or whose frustum is asked about single points. The expected points are worked out by hand or
 * from the camera's own rays, so that two separate paths have to agree.
 */
using FifthWheel.Platform.Rendering;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Rendering;

public sealed class ViewTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Bare();
    private readonly Camera camera = Scene.Add("Camera").Add(new Camera());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARayThroughAPixelComesBackToThatPixel(bool orthographic)
    {
        camera.Orthographic = orthographic;
        camera.Node.SetPose(new Vector3(5, 6, 7), Rotations.Euler(20, 130, 5));

        var ray = camera.ScreenToRay(new Vector2(1500, 200));
        var point = ray.Origin + ray.Direction * 30;

        Assert.True(Vector2.Distance(new Vector2(1500, 200), camera.WorldToScreen(point).AsVector2()) < 0.1f);
        // The round trip would still succeed if both directions flipped an axis, so the side is
        // checked as well: this pixel lies to the right, below the centre and in front.
        Assert.True(camera.Node.PointToLocal(point) is { X: > 0, Y: < 0, Z: > 0 });
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void EachCascadeHoldsItsWholeSliceOfTheView(int count)
    {
        camera.Node.SetPose(new Vector3(900, 4, -700), Rotations.Euler(12, 77, 0));
        var view = new RenderView();
        camera.Describe(view, 16f / 9);

        // Carries the end of one cascade over as the start of the next, so a gap between slices
        // would show.
        float start = 0;
        for (int index = 0; index < count; index++)
        {
            var cascade = ShadowCascade.Fit(view, new Vector3(0.6f, -0.8f, 0), index, count, 250, resolution: 512, Vector3.Zero);
            var covered = new Frustum(cascade.View * cascade.Projection);
            for (int corner = 0; corner < 8; corner++)
            {
                // Bits 0 and 1 of the number choose the corner of the picture, and numbers from 4
                // up its far end. Number 5, for instance, is (1, 0) at cascade.End.
                var ray = camera.ViewportToRay(new Vector2(corner & 1, corner >> 1 & 1));
                float depth = corner < 4 ? start : cascade.End;
                // A depth is measured along the view's forward axis, but a corner ray is slanted.
                // Dividing by the cosine between them gives the longer way along the ray that
                // reaches that depth.
                Assert.True(covered.Touches(ray.Origin + ray.Direction * depth / Vector3.Dot(ray.Direction, view.Forward), 0));
            }

            start = cascade.End;
        }

        // The last cascade must end exactly at the shadow distance asked for.
        Assert.Equal(250, start);
    }

    [Fact]
    public void ShadowEdgesStayOnTheirTexelsAsTheCameraMovesAndTheSunCreeps()
    {
        const int Resolution = 1024;
        var landmark = new Vector3(903, 0, -695);
        var view = new RenderView();
        // Handed from each fit to the next through the local function below, so the order of its
        // calls matters.
        var center = Vector3.Zero;
        Vector2 TexelOfLandmark(Vector3 eye, float yaw, float sunYaw)
        {
            camera.Node.SetPose(eye, Rotations.Yaw(yaw));
            camera.Describe(view, 16f / 9);
            var cascade = ShadowCascade.Fit(view, Rotations.Euler(40, sunYaw, 0).Rotate(Vector3.UnitZ), 0, 3, 250, Resolution, center);
            center = cascade.Center;
            // Clip space is 2 wide and the map Resolution texels, hence the factor of Resolution /
            // 2.
            return Vector3.Transform(landmark, cascade.View * cascade.Projection).AsVector2() * Resolution / 2;
        }

        var before = TexelOfLandmark(new Vector3(900, 3, -700), yaw: 0, sunYaw: 30);
        // The eye moves by fractions of a metre, the view turns by 4 degrees and the sun by 0.01.
        // The landmark may shift on the map only by whole texels, or shadow edges would crawl.
        var shift = TexelOfLandmark(new Vector3(900.37f, 3.1f, -699.2f), yaw: 4, sunYaw: 30.01f) - before;

        Assert.True(Vector2.Distance(shift, Vector2.Round(shift)) < 0.1f, $"shifted by {shift} texels");
    }

    [Fact]
    public void AMirrorShowsWhatLiesAlongTheReflectedLineOfSight()
    {
        // The glass lies in the plane z = 1 and faces the eye at the origin, which mirrors to (0,
        // 0, 2). The line from there through the glass at (1, 0, 1) runs on to (11, 0, -9).
        var glass = Scene.Add(new Node("Glass") { Position = new Vector3(1, 0, 1), Rotation = Rotations.Yaw(180) });
        var mirror = glass.With(new PlanarMirror()).Add(new Camera { OnDemand = true });
        var view = new RenderView();

        Assert.True(mirror.Describe(view, aspect: 1));
        Assert.True(view.Frustum.Touches(new Vector3(11, 0, -9), 0));
        Assert.False(view.Frustum.Touches(new Vector3(1, 0, -9), 0));
        // This point is on the same line but between the mirrored eye and the glass, so what
        // stands behind a mirror must be cut off.
        Assert.False(view.Frustum.Touches(new Vector3(0.5f, 0, 1.5f), 0));

        // The eye is now behind the glass, where there is nothing to reflect, and Describe says so
        // by returning false.
        camera.Node.Position = new Vector3(0, 0, 2);
        Assert.False(mirror.Describe(view, aspect: 1));
    }

    [Fact]
    public void MergedMeshesKeepTheirPlaceAndFaceOutwardsEvenWhenMirrored()
    {
        var group = Scene.Add(new Node("Group") { Position = new Vector3(100, 0, 0) });
        var square = Quads.Upright(Vector2.One);
        var mirrored = group.AddChild("Mirrored", new Vector3(-3, 0, 0));
        mirrored.LocalScale = new Vector3(-1, 1, 1);
        MeshRenderer[] parts =
        [
            group.AddChild("Plain", new Vector3(3, 0, 0)).Add(new MeshRenderer(square)),
            group.AddChild("Pane").Add(new MeshRenderer(square, Materials.Glass)),
            mirrored.Add(new MeshRenderer(square)),
        ];

        var merged = MeshMerger.ByMaterial(parts, group);

        // The two renderers made without a material fall under Materials.Lit, and batches come in
        // the order in which their materials first appear.
        Assert.Equal([Materials.Lit, Materials.Glass], merged.Select(batch => batch.Material));
        var mesh = merged[0].Mesh;
        // Two squares of four vertices, in the group's own space: the bounds run from -3.5 to 3.5,
        // without the group's offset of 100.
        Assert.Equal((8, -3.5f, 3.5f), (mesh.Vertices.Length, mesh.Bounds.Min.X, mesh.Bounds.Max.X));
        Assert.All(mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3), corners =>
        {
            // A scale of -1 on one axis turns the winding of a triangle round, so merging has to
            // turn it back for the edges' cross product to agree with the normal.
            var front = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.True(Vector3.Dot(front, corners[0].Normal) > 0);
        });
    }
}
