using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Trucks.Interiors;

/// <summary>
/// What lines the cab round the driver, in ground space: the lockers over the windscreen with the cab lamp, the sun visors,
/// the door's trim with its pull.
/// </summary>
internal static class CabTrim
{
    public static void Build(MeshBuilder mesh, CabShape shape)
    {
        var lining = Trim.Upholstery(0x8C877E);
        var header = TruckSpace.Nose - shape.GrilleRake - shape.ScreenRake - 0.16f;
        var top = shape.Eaves - 0.06f;

        // The lockers over the windscreen, with their shut lines, and the cab lamp between them.
        mesh.With(lining.Shaded(0.85f)).RoundedBox(new(0, top - 0.1f, header - 0.2f), new(2.1f, 0.2f, 0.42f), 0.06f, 2);
        foreach (var x in (ReadOnlySpan<float>)[-0.55f, 0.55f])
        {
            mesh.With(Trim.Shadow).Box(new(x, top - 0.14f, header - 0.412f), new(0.72f, 0.006f, 0.004f));
            mesh.With(Trim.Upholstery(0x3C3D40)).RoundedBox(new(x, top - 0.175f, header - 0.41f), new(0.16f, 0.02f, 0.02f), 0.008f, 1);
        }

        mesh.With(Trim.Upholstery(0xE9E2D2)).RoundedBox(new(0, top - 0.2f, header - 0.3f), new(0.26f, 0.02f, 0.09f), 0.01f, 1);

        mesh.Mirrored(() =>
        {
            using (mesh.At(new(0.5f, top - 0.23f, header - 0.02f), pitch: 70))
                mesh.With(lining.Shaded(0.7f)).RoundedBox(default, new(0.62f, 0.2f, 0.03f), 0.02f, 2);
            DoorTrim(mesh, shape, lining);
        });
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
