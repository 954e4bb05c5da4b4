/*
 * Draws a top-down diagram of the coupling into the Picture texture. Build sets up a small scene
 * of three flat meshes, with an orthographic camera above them that sees only the interface layer.
 * Horseshoe, Guides and Pin lay their shapes through Flat, whose height argument decides what
 * covers what. The stage comes back inactive and far below the origin, so it has to be activated
 * before its camera can draw.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Trailers;

/// <summary>"PlateRender": a diagram of the fifth wheel and the kingpin, seen from above with the truck's front at the top.</summary>
internal static class CouplingStage
{
    public static RenderTexture Picture { get; } = new("Coupling", 320, 320) { Samples = 4 };

    public static Node Build()
    {
        var stage = new Node("PlateRender") { Active = false, LocalPosition = new Vector3(0, -3200, 0) };
        var plate = stage.AddChild("Plate");
        plate.AddChild("Plate").Add(new MeshRenderer(Horseshoe(), new Material("Plate", "Unlit")));
        plate.AddChild("Guides").Add(new MeshRenderer(Guides(), Materials.Unlit));
        plate.AddChild("Pin").Add(new MeshRenderer(Pin(), Materials.Unlit));

        var camera = stage.AddChild("Camera", new Vector3(0, 5, -0.35f));
        camera.LocalEulerAngles = new Vector3(90, 0, 0);
        camera.Add(new Camera
        {
            Target = Picture,
            Orthographic = true,
            OrthographicSize = 1.42f,
            Far = 10,
            CullingMask = LayerMask.Of(Layers.Interface),
            Background = Color.Clear,
            PostProcessing = false,
            Shadows = false,
            Fog = false,
        });
        // Has to come after the last child is added, since the camera's mask admits only this
        // layer.
        stage.SetLayerBelow(Layers.Interface);
        return stage;
    }

    private static Mesh Horseshoe()
    {
        // The right half only: round the slot, down the jaw and back over the rim. The slot's arc
        // starts at 88 degrees, where x is 0.2 * cos 88 = 0.007, so the mirrored point stays
        // distinct.
        Vector2[] half =
        [
            .. Outline.Arc(default, 0.2f, 88, 0, 6), new(0.2f, -0.3f), new(0.52f, -1.02f), new(0.72f, -0.98f),
            .. Outline.Arc(new(0.15f, 0.1f), 0.8f, -15, 90, 10),
        ];
        var outline = half.Symmetric();
        var mesh = new MeshBuilder();
        Flat(mesh, 0xFFFFFF, outline, 0);
        return mesh.Mirrored(() =>
        {
            foreach (float radius in (float[])[0.45f, 0.68f])
                Flat(mesh, 0xA8A8A8, Outline.Arc(new(0.08f, 0.04f), radius, -35, 75, 10).Stroked(0.05f), 0.01f);
        }).ToMesh("Plate");
    }

    /// <summary>The line along which the pin should come in.</summary>
    private static Mesh Guides()
    {
        var mesh = new MeshBuilder();
        // Dashes 0.12 long every 0.22 leave gaps of 0.10; at -0.05 they lie beneath the plate and
        // show only where it is open.
        return mesh.Repeated(8, new(0, 0, -0.22f), () => Flat(mesh, 0x7D8896, Outline.Rectangle(0.03f, 0.12f), -0.05f)).ToMesh("Guides");
    }

    private static Mesh Pin()
    {
        var mesh = new MeshBuilder();
        Flat(mesh, 0x11151B, Outline.Circle(0.22f, 24), 0);
        Flat(mesh, 0xFFAA2B, Outline.Circle(0.18f, 24), 0.01f);
        Flat(mesh, 0xFFE2B0, Outline.Circle(0.08f, 16), 0.02f);
        return mesh.ToMesh("Pin");
    }

    private static void Flat(MeshBuilder mesh, uint rgb, Vector2[] outline, float height) =>
        mesh.With(Finish.Matte(rgb)).Polygon(outline.Placed(Axis.Y, height), Vector3.UnitY);
}
