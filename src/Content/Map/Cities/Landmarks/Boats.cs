using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Sites;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Cities.Landmarks;

/// <summary>What lies at anchor on a city's water.</summary>
internal static class Boats
{
    private const float WaterLevel = StreetPlan.GrassLevel - River.Freeboard;

    /// <summary>A container barge, heading east.</summary>
    public static void Barge(Construction site)
    {
        using var afloat = site.At(Vector3.UnitY * WaterLevel, 90);
        Hull(site.Body, Finish.Satin(0x22303F), beam: 10, length: 62, freeboard: 1.6f);
        var wheelhouse = FloorPlan.Between(-3.5f, -28, 3.5f, -20);
        site.Body.Storeys(wheelhouse, 1.6f, 6.8f, new Facade(Finishes.White, Pattern.Ribbon), 2)
            .With(Finishes.White).Course(wheelhouse, 6.8f, 0.2f, 0.4f);
        var random = new Random(3);
        for (int hold = 0; hold < 3; hold++)
        {
            using (site.At(0, hold * 12.8f - 11))
                Goods.Containers(site, 3, random);
        }
    }

    public static void Regatta(Construction site)
    {
        var random = new Random(8);
        var mesh = site.Body;
        foreach (var (x, z) in (ReadOnlySpan<(float, float)>)[(-14, 30),
            (12, 20), (-4, 2), (18, -18), (-17, -32), (6, -120), (-15, -160)])
        {
            using var afloat = mesh.At(new Vector3(x, WaterLevel, z), yaw: random.Between(50, 110), roll: 4);
            Hull(mesh, Finish.Gloss(random.Pick<uint>([0xE8E8E4, 0x1D3557, 0x8A4A26])), beam: 2.6f, length: 9, freeboard: 0.8f);
            mesh.With(Finishes.White).Box(new(0, 1, -0.3f), new(1.5f, 0.6f, 3), bevel: 0.2f)
                .Cylinder(new(0, 0.8f, 0.8f), new(0, 12, 0.8f), 0.07f, sides: 4);
            mesh.With(Finish.Matte(0xEFEBDD)).TwoSided(() => mesh
                .Triangle(new(0, 1.9f, 0.7f), new(0, 11.8f, 0.7f), new(0.9f, 1.9f, -3.8f))
                .Triangle(new(0, 1.1f, 4.3f), new(0, 10, 0.9f), new(0.8f, 1.4f, 0.8f)));
        }
    }

    private static void Hull(MeshBuilder mesh, Finish paint, float beam, float length, float freeboard)
    {
        var deck = Outline.Of((0, -0.5f), (0.4f, -0.5f), (0.5f, -0.35f), (0.5f, 0.25f), (0.35f, 0.41f), (0, 0.5f))
            .Scaled(beam, length).Symmetric();
        mesh.With(paint).Loft([deck.Scaled(0.85f, 0.94f).Placed(Axis.Y, -0.3f), deck.Placed(Axis.Y, freeboard)], caps: false);
        mesh.With(Finishes.Wood).Floor(deck, freeboard - 0.05f);
    }
}
