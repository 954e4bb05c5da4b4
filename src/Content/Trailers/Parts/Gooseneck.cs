/*
 * Models the raised front of a low trailer and the boards that mark its width. Build draws
 * straight into the mesh it is given, while WidthMarkers returns paths paired with functions, the
 * form that a design's LooseParts takes, so each side can be a piece of its own. Both measure from
 * Top, the neck's upper surface.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trailers.Loads;
using FifthWheel.Content.Trucks.Finishes;
using static FifthWheel.Content.Trailers.TrailerDesign;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Parts;

/// <summary>What the two low trailers share: the raised neck over the truck, and the boards that mark a wide load.</summary>
internal static class Gooseneck
{
    /// <summary>Where the low deck begins, clear of the truck's tail.</summary>
    public const float Foot = -4.35f;

    private const float Top = 1.45f;

    public static void Build(MeshBuilder mesh, float deckUnderside)
    {
        Fittings.Deck(mesh, Trim.Paint, 0, -3.85f, Top, depth: Top - Belly);
        // The points are (z, y). The knee runs 0.35 m past Foot, to z = -4.7, so it overlaps the
        // low deck. Keep deckUnderside below 0.95, or the rear edge turns over.
        var knee = Outline.Of((-3.6f, Belly), (-3.6f, Top), (-4.05f, Top), (Foot - 0.35f, 0.95f), (Foot - 0.35f, deckUnderside), (-4.15f, deckUnderside), (-3.95f, Belly));
        mesh.With(Trim.Paint).Extrude(knee.Rounded(0.08f, 2), Axis.X, -0.62f, 0.62f, 0.02f);
        mesh.With(Trim.Paint).Block(new(-1.2f, Top, -0.75f), new(1.2f, 2.1f, -0.05f), 0.04f);
        mesh.With(Alloy).Block(new(-1.22f, 2.08f, -0.77f), new(1.22f, 2.13f, -0.03f), 0.015f);
        mesh.OnFlanks(1.2f, 1.78f, -0.4f, _ => mesh.Shape(Louvres(0x4A4E54), Outline.Rectangle(0.5f, 0.4f, 0.03f)));
        foreach (float x in (float[])[-0.55f, 0.55f])
        {
            using (mesh.At(new Vector3(x, Top + 0.12f, -1.4f), roll: 90))
                Plant.Tyre(mesh, default, 0.4f, 0.24f, Trim.Silver, lugs: 0);
        }

        mesh.With(Timber).Repeated(4, new(0.22f, 0, 0), () => mesh.Box(new(-0.9f, Top + 0.08f, -2.9f), new(0.18f, 0.16f, 1.3f), 0.01f));
    }

    /// <summary>Boards on sliding arms, for "Reflector/Left" and "Reflector/Right".</summary>
    public static IEnumerable<(string, Action<MeshBuilder>)> WidthMarkers(float length, float height) =>
        [("Reflector/Left", mesh => Markers(mesh, -1, length, height)), ("Reflector/Right", mesh => Markers(mesh, 1, length, height))];

    private static void Markers(MeshBuilder mesh, float side, float length, float height)
    {
        // The pieces are placed for the right. A side of -1 flips them to the left until the
        // method ends.
        using var _ = mesh.Scaled(side, 1, 1);
        foreach (var (y, z) in ((float, float)[])[(Top + 0.1f, -3.75f), (height, 0.1f - length)])
        {
            mesh.With(Galvanised).Box(new(0.7f, y - 0.18f, z + 0.035f), new(1.1f, 0.045f, 0.045f));
            // The board spans x = 0.905 to 1.325, so it shows 5 cm beyond the trailer's side.
            mesh.With(Warning).Box(new(HalfWidth - 0.16f, y, z), new(0.42f, 0.42f, 0.02f));
            mesh.With(Trim.SideMarker).Box(new(HalfWidth, y + 0.25f, z), new(0.07f, 0.07f, 0.05f), 0.012f);
        }
    }
}
