using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Trucks.Interiors;

/// <summary>
/// What lines the cab round the driver, in ground space: the lockers over the windscreen with the cab lamp, the sun visors,
/// the door's trim with its pull, the moulded covers of the windscreen pillars.
/// </summary>
internal static class CabTrim
{
    public static void Build(Panelwork p)
    {
        var (mesh, shape) = (p.Mesh, p.Shape);
        var lining = Trim.Upholstery(0x8C877E);
        var header = TruckSpace.Nose - shape.GrilleRake - shape.ScreenRake - 0.16f;
        var top = shape.Eaves - 0.06f;

        // The lockers over the windscreen, with their shut lines, and the cab lamp between them.
        mesh.With(Trim.Upholstery(0xB3AC9F)).RoundedBox(new(0, top - 0.1f, header - 0.2f), new(2.1f, 0.2f, 0.42f), 0.06f, 2);
        foreach (var x in (ReadOnlySpan<float>)[-0.55f, 0.55f])
        {
            mesh.With(Trim.Shadow).Box(new(x, top - 0.14f, header - 0.412f), new(0.72f, 0.006f, 0.004f));
            mesh.With(Trim.Upholstery(0x3C3D40)).RoundedBox(new(x, top - 0.175f, header - 0.41f), new(0.16f, 0.02f, 0.02f), 0.008f, 1);
        }

        mesh.With(Trim.Upholstery(0xE9E2D2)).RoundedBox(new(0, top - 0.2f, header - 0.3f), new(0.26f, 0.02f, 0.09f), 0.01f, 1);
        OverheadConsole(mesh, new Vector3(0, top - 0.2f, header - 0.17f));

        mesh.Mirrored(() =>
        {
            SunVisor(mesh, new(0.5f, top - 0.23f, header - 0.02f));
            DoorTrim(mesh, shape, lining);
            PillarCover(mesh, p.Cab);
        });
    }

    /// <summary>
    /// The windscreen pillar's moulded cover, from the dashboard to the roof: a rounded pad that catches the light along
    /// its crown, with a grab handle for climbing in and a speaker grille low down.
    /// </summary>
    private static void PillarCover(MeshBuilder mesh, CabSurface cab)
    {
        const float Width = 0.17f, Depth = 0.045f;
        var (shape, wall) = (cab.Shape, cab.Wall);

        // Between the windscreen's edge and the side window's front edge, as the openings are cut.
        var u = cab.CornerEnd - 0.07f;
        var onLining = -CabShape.WallThickness - 0.014f;
        var line = Enumerable.Range(0, 7).Select(i => new Vector2(u, float.Lerp(shape.Sill - 0.05f, shape.Header + 0.06f, i / 6f)));
        var path = wall.Trace([.. line], onLining);
        var inward = -wall.Normal(new Vector2(u, (shape.Sill + shape.Header) / 2));

        // Flat against the lining, swelling inwards to a soft crown; x runs across the pillar, y into the cab.
        Vector2[] profile =
        [
            new(-Width / 2, 0), new(Width / 2, 0),
            .. Outline.Arc(new Vector2(0, Depth - Width / 2), Width / 2, 0, 180, 10).Select(point => point with { Y = MathF.Max(point.Y, 0.004f) }),
        ];
        mesh.With(Trim.Upholstery(0x6A665F)).Sweep(profile, path, up: inward);

        var crown = onLining - Depth;
        var handleFoot = wall.Point(new Vector2(u, shape.Sill + 0.22f), crown);
        var handleHead = wall.Point(new Vector2(u, shape.Sill + 0.62f), crown);
        var standOff = inward * 0.06f;
        mesh.With(Trim.Upholstery(0x2E2F32)).Tube(
            new[] { handleFoot, handleFoot + standOff, handleHead + standOff, handleHead }.Rounded(0.03f), 0.014f, 8);

        var grille = wall.Point(new Vector2(u, shape.Sill + 0.08f), crown + 0.004f);
        mesh.With(Trim.Upholstery(0x3A3B3E)).Cylinder(grille, grille + inward * 0.008f, 0.038f, 14, bevel: 0.004f);
    }

    /// <summary>
    /// What the driver sees under the lockers: the radio and the tachograph side by side in a dark console on his side of
    /// the cab lamp, and a speaker grille at each end.
    /// </summary>
    private static void OverheadConsole(MeshBuilder mesh, Vector3 underside)
    {
        var dark = Trim.Upholstery(0x2B2C2F);
        mesh.With(dark).RoundedBox(underside + new Vector3(-0.45f, -0.012f, 0), new(0.58f, 0.03f, 0.2f), 0.01f, 2);
        foreach (var x in (ReadOnlySpan<float>)[-0.59f, -0.31f])
        {
            mesh.With(Trim.Upholstery(0x17181A)).Box(underside + new Vector3(x, -0.028f, -0.01f), new(0.24f, 0.004f, 0.12f));
            mesh.With(Trim.Upholstery(0x6E7074)).Repeated(4, Vector3.UnitX * 0.05f,
                () => mesh.RoundedBox(underside + new Vector3(x - 0.075f, -0.029f, 0.07f), new(0.03f, 0.006f, 0.02f), 0.003f, 1));
        }

        foreach (var x in (ReadOnlySpan<float>)[-0.88f, 0.88f])
        {
            mesh.With(dark).Cylinder(underside + new Vector3(x, 0.002f, 0), underside + new Vector3(x, -0.01f, 0), 0.075f, 16, 0.004f);
            mesh.With(Trim.Upholstery(0x5A5B5E)).Cylinder(
                underside + new Vector3(x, -0.009f, 0), underside + new Vector3(x, -0.012f, 0), 0.06f, 16);
        }
    }

    /// <summary>
    /// A padded visor folded up against the lockers, in the roof's own cloth, on a rod that runs along its top edge into
    /// a hinge at the outer end and a clip at the inner one.
    /// </summary>
    private static void SunVisor(MeshBuilder mesh, Vector3 middle)
    {
        const float Width = 0.62f, Drop = 0.2f;
        using var _ = mesh.At(middle, pitch: 76);
        mesh.With(Trim.Upholstery(0xA9A397)).RoundedBox(default, new(Width, Drop, 0.028f), 0.013f, 3);
        mesh.With(Trim.Upholstery(0x938D82)).RoundedBox(new(0, 0, -0.015f), new(Width - 0.06f, Drop - 0.05f, 0.004f), 0.002f, 1);

        var rod = new Vector3(0, Drop / 2 + 0.012f, 0);
        var plastic = Trim.Upholstery(0x4A4B4E);
        mesh.With(plastic).Cylinder(rod - Vector3.UnitX * (Width / 2 + 0.03f), rod + Vector3.UnitX * (Width / 2 - 0.02f), 0.007f, 8);
        mesh.RoundedBox(rod + Vector3.UnitX * (Width / 2 + 0.03f), new(0.04f, 0.035f, 0.04f), 0.01f, 2);
        mesh.RoundedBox(rod - Vector3.UnitX * (Width / 2 + 0.04f), new(0.03f, 0.03f, 0.035f), 0.01f, 2);
    }

    /// <summary>The door below the window: a padded panel, an armrest and the pull.</summary>
    private static void DoorTrim(MeshBuilder mesh, CabShape shape, Finish lining)
    {
        var x = TruckSpace.HalfWidth - 0.13f;
        var middle = TruckSpace.Nose - CabShape.DoorDepth / 2 - 0.05f;
        mesh.With(lining.Shaded(0.8f)).RoundedBox(new(x, shape.Sill - 0.3f, middle), new(0.05f, 0.55f, 1.1f), 0.02f, 2);
        mesh.With(Trim.Upholstery(0x2E2F32)).RoundedBox(new(x - 0.05f, shape.Sill - 0.16f, middle - 0.1f), new(0.1f, 0.07f, 0.55f), 0.025f, 2);
        mesh.With(Finish.Satin(0x9EA2A7)).RoundedBox(new(x - 0.03f, shape.Sill - 0.02f, middle + 0.25f), new(0.03f, 0.03f, 0.14f), 0.01f, 1);
        mesh.With(Trim.Upholstery(0x6E6A62)).Box(new(x - 0.028f, shape.Sill - 0.46f, middle), new(0.01f, 0.2f, 0.8f), 0.004f);
    }
}
