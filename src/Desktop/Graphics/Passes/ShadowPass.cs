/*
 * Renders the shadow casters' depth as seen along the sun's direction into a square map, one tile
 * per cascade, and stores the matrices that lead from world space to map coordinates. For each
 * cascade, Run fits a view, uploads it through the shared frame block, builds a caster list and
 * draws it with the given DrawPass. The main view must be set and uploaded afterwards, which also
 * sends the values written after the loop.
 */
using FifthWheel.Desktop.Graphics.Resources;
using FifthWheel.Platform.Rendering;
using Silk.NET.OpenGL;

namespace FifthWheel.Desktop.Graphics.Passes;

/// <summary>Draws the sun's depth map. One cascade fills it; more take a quarter each.</summary>
internal sealed class ShadowPass(GlContext context, DrawPass drawPass)
{
    private const int LargestEconomyMap = 2048;

    private readonly DrawList casters = new();
    /// <summary>
    /// Each cascade's centre from the previous run, handed back to Fit. A centre that is not finite
    /// is replaced by zero, so it cannot spoil later frames.
    /// </summary>
    private readonly Vector3[] centers = new Vector3[ShadowCascade.Most];

    /// <summary>
    /// Leaves the map bound and its matrices in the frame block. Gives the distance that it covers, 0 for no shadows.
    /// </summary>
    public float Run(RenderView camera, Light? sun)
    {
        if (sun is not { CastsShadows: true, ShadowStrength: > 0 })
            return 0;

        var gl = context.Gl;

        int count = context.ShadowCascades;

        int side = context.Economy ? Math.Min(RenderSettings.ShadowResolution, LargestEconomyMap) : RenderSettings.ShadowResolution;
        // Two cascades also get half the side each: a map of 2048 has tiles of 1024 for any count
        // above one.
        int tile = count == 1 ? side : side / 2;
        float distance = MathF.Min(RenderSettings.ShadowDistance, camera.Far);
        var map = context.Targets.Get("shadows", new TargetShape(side, side, Color: null, Depth: true));
        map.Bind();
        context.State.ApplyForShadows();
        gl.Clear(ClearBufferMask.DepthBufferBit);

        ref var frame = ref context.Frame.Block;
        // Cascades without an end of their own keep the largest float. With two cascades just the
        // first component is set, and three components suffice for four cascades.
        frame.CascadeEnds = new Vector3(float.MaxValue);
        for (int index = 0; index < count; index++)
        {
            var cascade = ShadowCascade.Fit(camera, sun.Node.Forward, index, count, distance, tile, centers[index]);
            centers[index] = cascade.Center.IsFinite() ? cascade.Center : Vector3.Zero;
            var (column, row) = (index % 2, index / 2);
            frame.ViewProjection = cascade.View * cascade.Projection;
            frame.ShadowMatrices[index] = frame.ViewProjection * ClipToTile(column, row, (float)tile / side);
            frame.CascadeTexels[index] = cascade.TexelSize;
            if (index < count - 1)
                frame.CascadeEnds[index] = cascade.End;

            context.Frame.Upload();

            casters.View.LookAlong(cascade, camera);
            casters.Build();
            gl.Viewport(column * tile, row * tile, (uint)tile, (uint)tile);
            context.Meshes.SetInstances(casters.Instances);
            drawPass.Run(casters.Draws, environments: null);
        }

        // The map is filled in while the main view's list is built.
        if (context.IsSoftware)
            gl.Flush();

        (frame.ShadowDistance, frame.ShadowMapTexel) = (distance, 1f / side);
        TextureUnits.Bind(gl, TextureUnits.ShadowMap, map.Depth);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        return distance;
    }

    /// <summary>
    /// Moves clip space from -1..1 to 0..1, shifts it by whole tiles and shrinks it to the tile's
    /// share. In column 1 with a share of 0.5, x = -1 becomes 1 and then 0.5, while x = 1 becomes 2
    /// and then 1. Depth is mapped to 0..1 but not shrunk.
    /// </summary>
    private static Matrix4x4 ClipToTile(int column, int row, float share) => Matrix4x4.CreateScale(0.5f)
        * Matrix4x4.CreateTranslation(0.5f + column, 0.5f + row, 0.5f) * Matrix4x4.CreateScale(share, share, 1);
}
