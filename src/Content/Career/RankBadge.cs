/*
 * Models the rank medal in code and sets up the stage that films it into the shared Picture
 * texture. Build asks Medal for the finished model first, because the RanksCamera needs its
 * BadgeModel and the sounds are attached to its node. Medal gives each removable piece its own
 * node and mesh, with one material for them all. The shape methods take a MeshBuilder, add to it
 * and return it, so they can be nested, and the finish set by With holds for the shapes that
 * follow until the next With.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Game.Career.Badge;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Career;

/// <summary>
/// The medal: a truck's wheel over an arc of stars, to which exhaust stacks, a shield, wings and a ribbon are added. Its
/// face looks along x, so outlines are side views.
/// </summary>
internal static class RankBadge
{
    // The shader paints whatever carries these tags in the tier's colours.
    private static readonly Finish Enamel = Finish.Gloss(0xFFFFFF).Tagged(1);
    private static readonly Finish Bright = Finish.Metal(0xFFFFFF, 0.9f).Tagged(2);

    public static RenderTexture Picture { get; } = new("RankBadge", 512, 512) { Samples = 4 };

    public static Node Build()
    {
        // Stands far below the world's origin and starts inactive.
        var stage = new Node("RankRender") { Active = false, LocalPosition = new Vector3(0, -3000, 0) };
        var medal = stage.AddChild(Medal());
        var ranks = new RanksCamera
        {
            model = medal.Require<BadgeModel>(),
            curve = Curve.Smooth((0, 0), (0.75f, 1.12f), (1, 1)),
            rotateCurve = Curve.Linear((0, -200), (0.85f, 92), (1, 78.08f)),
            rotateCurveY = Curve.Smooth((0, 35), (0.7f, -10), (1, 0)),
            metal = Sound(CareerSounds.Star),
            levelUp = Sound(CareerSounds.Fanfare),
            wheelShown = Sound(CareerSounds.Thud),
            exhaustShown = Sound(CareerSounds.Clank),
            backShown = Sound(CareerSounds.Clank),
            motor = Sound(CareerSounds.Spin),
        };
        var camera = new Camera
        {
            Target = Picture,
            FieldOfView = 25,
            Near = 4,
            Far = 20,
            CullingMask = LayerMask.Of(Layers.Interface),
            Background = Color.Clear,
            PostProcessing = false,
            Shadows = false,
            Fog = false,
        };
        // From 11 units away, a field of view of 25 degrees takes in about 4.9 units at the medal,
        // whose shield is the tallest piece at 3.95.
        stage.AddChild("Camera", new Vector3(0, -0.1f, -11)).With(camera, ranks);
        stage.SetLayerBelow(Layers.Interface);
        return stage;

        // Each call adds another source to the medal, so the exhaust and the back have one each
        // although they share the Clank clip.
        AudioSource Sound(AudioClip clip) => medal.Add(CareerSounds.Source(clip));
    }

    private static Node Medal()
    {
        var material = new Material("Badge", "Badge");
        var medal = new Node("Ranks").With(new BadgeModel
        {
            colors = [Color.Hex(0xE08A1E), Color.Hex(0x2F7FD6), Color.Hex(0x2FA56A), Color.Hex(0xC8323C), Color.Hex(0x8A55D0)],
            colorChrome = [Color.Hex(0xE6ECF4), Color.Hex(0xFFD27A)],
        });

        Part("Wheel", Wheel);
        Part("Exhaust/Small", mesh => Stacks(mesh, 1.2f, 1.15f));
        // The inner call returns the same builder, so the big exhaust is one mesh of four pipes, a
        // tall and a short one on either side.
        Part("Exhaust/Big", mesh => Stacks(Stacks(mesh, 1.14f, 1.75f), 1.42f, 1.3f));
        Part("Back/Mid", Shield);
        Part("Back/InSide", mesh => Wings(mesh, top: 0.55f, reach: 2.05f));
        Part("Back/Side", mesh => Wings(mesh, top: -0.2f, reach: 1.85f));
        Part("Ribbon", Ribbon);
        for (var star = 1; star <= 5; star++)
        {
            // The angles run 224, 247, 270, 293 and 316 degrees, centred on the bottom like the
            // ribbon's arc and at its radius of 1.62. Change the two together.
            var place = Outline.Direction(270 + (star - 3) * 23) * 1.62f;
            // The outline's x becomes the model's z, as the face looks along x. At 0.3 the stars
            // stand in front of the ribbon, whose face is at 0.2.
            Part($"Stars/{star}", Star).LocalPosition = new Vector3(0.3f, place.Y, place.X);
        }

        return medal;

        Node Part(string path, Func<MeshBuilder, MeshBuilder> shape) =>
            medal.Ensure(path).With(new MeshRenderer(shape(new MeshBuilder()).ToMesh(path), material) { Shadows = ShadowCasting.Off });
    }

    private static MeshBuilder Wheel(MeshBuilder mesh)
    {
        mesh.With(Finish.Satin(0x30343B)).Torus(Axis.X, 0.76f, 0.15f, 48, 12);
        // No finish is set here, so the 36 tread blocks, one every 10 degrees, take the tyre's.
        mesh.Around(Axis.X, 36, () => mesh.Box(new Vector3(0, 0.89f, 0), new Vector3(0.22f, 0.07f, 0.1f), 0.015f));
        mesh.With(Bright).Torus(Axis.X, 0.6f, 0.075f, 48, 12);
        mesh.With(Enamel).Ellipsoid(Vector3.Zero, new Vector3(0.13f, 0.6f, 0.6f), 32);
        // At radius 0.445 the enamel dish bulges to about 0.087, and these dark ellipsoids reach
        // 0.105, so they show through it and read as holes.
        mesh.With(Finish.Satin(0x14171C)).Around(Axis.X, 10, () => mesh.Ellipsoid(new Vector3(0.08f, 0.445f, 0), new Vector3(0.025f, 0.05f, 0.075f)));
        mesh.With(Bright).Ellipsoid(new Vector3(0.1f, 0, 0), new Vector3(0.14f, 0.18f, 0.18f), 24);
        mesh.Around(Axis.X, 10, () => mesh.Cylinder(new Vector3(0, 0.28f, 0), new Vector3(0.19f, 0.28f, 0), 0.036f, 6, 0.012f));
        // Comes last, so that the occlusion takes in all the pieces of the wheel.
        return mesh.BakeOcclusion(reach: 0.15f);
    }

    private static MeshBuilder Star(MeshBuilder mesh)
    {
        mesh.With(Finish.Metal(0xFFC94A, 0.85f));
        // Tips at 0.23 alternate with notches at 0.1, every 36 degrees. The eleventh corner
        // repeats the first and closes the fan of ten triangles.
        var (peak, rim) = (new Vector3(0.1f, 0, 0), Enumerable.Range(0, 11).Select(i => Outline.Direction(90 + i * 36) * (i % 2 == 0 ? 0.23f : 0.1f)));
        var corners = rim.ToArray().Placed(Axis.X, 0);
        return mesh.TwoSided(() =>
        {
            for (var i = 1; i < corners.Length; i++)
                mesh.Triangle(peak, corners[i - 1], corners[i]);
        });
    }

    private static MeshBuilder Stacks(MeshBuilder mesh, float aside, float top) => OnBothSides(mesh, side =>
    {
        // Multiplying by side mirrors the pipe, and the last point leans 0.26 further out: with
        // aside 1.2 the mouth ends at 1.46 or -1.46.
        var pipe = Polyline.Of(new(-0.2f, -0.7f, side * aside), new(-0.2f, top - 0.2f, side * aside), new(-0.2f, top, side * (aside + 0.26f)));
        mesh.With(Bright).Tube(pipe.Rounded(0.2f), 0.085f, 14);
        mesh.With(Enamel).Cylinder(new Vector3(-0.2f, -0.6f, side * aside), new Vector3(-0.2f, top - 0.55f, side * aside), 0.125f, 16, 0.03f);
    });

    private static MeshBuilder Shield(MeshBuilder mesh)
    {
        // Only the right half is listed, from the bottom point to the top one, both on the axis
        // where Symmetric joins the mirrored half.
        var outline = Outline.Of((0, -2.15f), (1.15f, -1.45f), (1.3f, 0.2f), (1, 1.45f), (0.45f, 1.5f), (0, 1.8f)).Symmetric().Rounded(0.12f);
        mesh.With(Bright).Extrude(outline, Axis.X, -0.55f, -0.42f, 0.04f);
        // Inset by 0.1 and 0.04 further forward, the enamel leaves a bright rim around it.
        return mesh.With(Enamel.Shaded(0.6f)).Extrude(outline.Inset(0.1f), Axis.X, -0.5f, -0.38f, 0.02f);
    }

    private static MeshBuilder Wings(MeshBuilder mesh, float top, float reach) => OnBothSides(mesh, side =>
    {
        for (var feather = 0; feather < 3; feather++)
        {
            var (y, tip) = (top - feather * 0.25f, reach - feather * 0.1f);
            // The feathers start at 1, inside the shield's edge, and lie just behind its back at
            // -0.55, so their roots are hidden.
            var outline = Outline.Of((1, y - 0.3f), (tip - 0.15f, y - 0.05f), (tip + 0.15f, y + 0.3f), (1, y - 0.04f)).Scaled(side, 1);
            mesh.With(feather == 1 ? Enamel : Bright).Extrude(outline.Rounded(0.04f), Axis.X, -0.66f, -0.56f, 0.03f);
        }
    });

    private static MeshBuilder Ribbon(MeshBuilder mesh)
    {
        var band = Outline.Arc(Vector2.Zero, 1.62f, 208, 332, 20);
        mesh.With(Bright).Extrude(band.Stroked(0.72f), Axis.X, 0.06f, 0.16f, 0.03f);
        // The narrower band leaves a bright border of (0.72 - 0.6) / 2 = 0.06 along each edge.
        mesh.With(Enamel.Shaded(0.55f)).Extrude(band.Stroked(0.6f), Axis.X, 0.1f, 0.2f, 0.02f);
        return OnBothSides(mesh, side => mesh.With(Enamel).Extrude(
            Outline.Of((1.2f, -0.75f), (1.3f, -1.4f), (2.1f, -1.45f), (1.87f, -1.1f), (2.15f, -0.8f)).Scaled(side, 1), Axis.X, -0.1f, -0.02f, 0.02f));
    }

    /// <summary>
    /// The builder passed in must multiply its sideways coordinates by the given sign, or both
    /// halves land in the same place.
    /// </summary>
    private static MeshBuilder OnBothSides(MeshBuilder mesh, Action<float> build)
    {
        build(-1);
        build(1);
        return mesh;
    }
}
