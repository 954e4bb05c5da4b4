/*
 * Keeps cube maps of the sky and of reflection probes, and binds the right one for a draw. Refresh
 * compares the light and frame number with those last seen, then has Capture redraw all six faces
 * after a cut, one face when due, or none. Capture draws a face into a shared target, copies it
 * into the cube and rebuilds the mipmaps. Bind falls back to the sky until a probe's own cube has
 * all its faces.
 */
using FifthWheel.Desktop.Graphics.Resources;
using FifthWheel.Platform.Rendering;
using Silk.NET.OpenGL;

namespace FifthWheel.Desktop.Graphics.Passes;

/// <summary>
/// The cube maps that glossy things mirror: one of the sky, and one for each probe that photographs its surroundings.
/// </summary>
internal sealed class EnvironmentMaps(GlContext context)
{
    private const int Side = 256;
    private const int IdleFrames = 120;
    /// <summary>
    /// At one face every third frame, going round all six takes 18 frames.
    /// </summary>
    private const int FramesPerFace = 3;

    /// <summary>The ambient light has jumped, not drifted, when it differs by this much from one frame drawn to the next.</summary>
    private const float Jump = 0.03f;

    /// <summary>
    /// In the order of OpenGL's cube faces, +X, -X, +Y, -Y, +Z, -Z, because Cube.Face adds the same
    /// index to the first of them.
    /// </summary>
    private static readonly Quaternion[] Faces =
    [
        Rotations.Yaw(90), Rotations.Yaw(-90),
        Rotations.Euler(-90, 0, 0), Rotations.Euler(90, 0, 0),
        Quaternion.Identity, Rotations.Yaw(180),
    ];

    private readonly Cube sky = new(context.Gl);
    private readonly IdleCache<ReflectionProbe, Cube> probes = new(IdleFrames);
    private readonly DrawList list = new();
    /// <summary>
    /// The ambient of -1 lies far from any light of zero or more, so the first Refresh counts as a
    /// cut.
    /// </summary>
    private (SkyLook? Sky, Vector4 Ambient, int Frame) seen = (null, -Vector4.One, -1);

    public void Bind(ReflectionProbe? probe)
    {
        var cube = probe is not null && probes.TryUse(probe, out var own) && own.IsWhole ? own : sky;
        TextureUnits.Bind(context.Gl, TextureUnits.Environment, cube.Handle, TextureTarget.TextureCubeMap);
    }

    /// <summary>Keeps the maps up with the hour a face at a time, and redraws them whole after a cut.</summary>
    public void Refresh(ScenePass scene)
    {
        var before = seen;
        seen = (Lighting.Sky, Lighting.AmbientSky.ToVector(), Time.FrameCount);
        // The frame number is part of the comparison, so this skips a repeated call within one
        // frame under the same light.
        if (context.Economy || before == seen)
            return;

        // A gap in frames also counts as a cut: going from frame 10 to 12 gives 2, and the maps
        // may be out of date.
        bool cut = before.Sky != seen.Sky || Vector4.Distance(before.Ambient, seen.Ambient) > Jump
            || seen.Frame - before.Frame is < 0 or > 1;
        bool due = seen.Frame % FramesPerFace == 0;
        Capture(scene, sky, null, cut ? Faces.Length : due ? 1 : 0);
        foreach (var probe in ReflectionProbe.All)
        {
            if (probe.CaptureMask == LayerMask.None)
                continue;
            if (!probes.TryUse(probe, out var cube))
                cube = probes.Add(probe, new Cube(context.Gl));

            // A new cube is filled at once. After that, a probe that is not Live is redrawn only
            // on a cut.
            Capture(scene, cube, probe, cut || !cube.IsWhole ? Faces.Length : due && probe.Live ? 1 : 0);
        }
    }

    public void EndFrame() => probes.EndFrame();

    /// <summary>
    /// A null probe means the sky: the layer mask is then None and the eye stands at the origin.
    /// </summary>
    private void Capture(ScenePass scene, Cube cube, ReflectionProbe? probe, int faces)
    {
        if (faces == 0)
            return;

        var gl = context.Gl;
        var view = list.View;
        var picture = context.Targets.Get("cube face", new TargetShape(Side, Side, InternalFormat.Rgba16f, Depth: true));
        (view.Mask, view.Far, view.DetailScale) = (probe?.CaptureMask ?? LayerMask.None, probe?.CaptureDistance ?? 1, 0.5f);
        // Ninety degrees at an aspect of 1 makes the six views meet exactly at the cube's edges.
        var projection = Projections.Perspective(90, 1, 0.3f, view.Far);
        for (int i = 0; i < faces; i++)
        {
            // The counter is never wrapped, since IsWhole relies on it staying above 5; the
            // remainder picks the face, so 7 gives face 1.
            int face = cube.NextFace++ % Faces.Length;
            view.Look(Projections.ViewFrom(probe?.Node.Position ?? default, Faces[face]), projection);
            scene.DrawSurroundings(list, picture);

            // A cube face has its top row first.
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, cube.Framebuffer);
            // Only the draw side is rebound: the blit reads from the framebuffer that
            // DrawSurroundings leaves bound for reading, which must be the picture.
            gl.FramebufferTexture2D(
                FramebufferTarget.DrawFramebuffer, FramebufferAttachment.ColorAttachment0, Cube.Face(face), cube.Handle, 0);
            // The target's rows run from Side down to 0, which turns the picture upside down as it
            // is copied.
            gl.BlitFramebuffer(0, 0, Side, Side, 0, Side, Side, 0, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }

        // Drawing the surroundings may have bound another cube to this unit, and GenerateMipmap
        // works on the bound one. It runs after the faces because the smaller levels are made from
        // them.
        TextureUnits.Bind(gl, TextureUnits.Environment, cube.Handle, TextureTarget.TextureCubeMap);
        gl.GenerateMipmap(TextureTarget.TextureCubeMap);
    }

    private sealed class Cube : IDisposable
    {
        private readonly GL gl;

        public unsafe Cube(GL gl)
        {
            (this.gl, Handle, Framebuffer) = (gl, gl.GenTexture(), gl.GenFramebuffer());
            TextureUnits.Bind(gl, TextureUnits.Environment, Handle, TextureTarget.TextureCubeMap);
            // Reserves the top level of all six faces without filling them; the pictures come from
            // Capture.
            for (int face = 0; face < Faces.Length; face++)
                gl.TexImage2D(Face(face), 0, InternalFormat.R11fG11fB10f, Side, Side, 0, PixelFormat.Rgb, PixelType.Float, null);

            TextureUnits.SetSampling(gl, mipmaps: true, repeats: false, TextureTarget.TextureCubeMap);
        }

        public uint Handle { get; }
        public uint Framebuffer { get; }
        public int NextFace { get; set; }
        /// <summary>
        /// True once six faces have been captured, and it stays true while they are being renewed.
        /// </summary>
        public bool IsWhole => NextFace > Faces.Length - 1;

        public static TextureTarget Face(int index) => TextureTarget.TextureCubeMapPositiveX + index;

        public void Dispose()
        {
            gl.DeleteFramebuffer(Framebuffer);
            gl.DeleteTexture(Handle);
        }
    }
}
