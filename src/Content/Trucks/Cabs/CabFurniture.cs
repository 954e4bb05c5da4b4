/*
 * Lines and furnishes the hollow cab, working from the same wall sheet and proportions as the
 * outer shell. Build takes the shell's own CabOpenings, so the lining is pierced exactly where the
 * skin is. Seat and Curtain model one side and rely on Build to mirror them. A finish set by
 * mesh.With stays in force for the shapes that follow, so their order matters.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Trucks.Cabs;

/// <summary>As much of the inside as shows through the glass.</summary>
public static class CabFurniture
{
    private static readonly Finish Dashboard = Trim.Upholstery(0x303236);
    private static readonly Finish Lining = Trim.Upholstery(0x9A968E);
    private static readonly Finish Headliner = Trim.Upholstery(0xB9B3A7);

    /// <param name="withDashboard">False where the working dashboard takes the place of the one seen through the glass.</param>
    public static void Build(Panelwork p, CabOpenings openings, uint upholstery, bool withDashboard = true)
    {
        var (mesh, shape) = (p.Mesh, p.Shape);
        var cloth = Trim.Upholstery(upholstery);
        var walls = Outline.Between(-p.Cab.BackMiddle, shape.Floor, p.Cab.BackMiddle, shape.Eaves);
        // InsideOut turns the faces towards the driver. The lining lies 0.062 m inside the skin,
        // 12 mm deeper than the window seals reach.
        mesh.InsideOut(() => p.Panel(Lining, walls, -CabShape.WallThickness - 0.012f, openings.All));
        mesh.With(Dashboard).Polygon(CabShell.FloorPlan(p.Cab, shape.Floor, -0.02f).Placed(Axis.Y, shape.Floor), Vector3.UnitY);
        mesh.With(Headliner).Polygon(
            CabShell.FloorPlan(p.Cab, shape.Eaves, -0.02f).Placed(Axis.Y, shape.Eaves - 0.05f), -Vector3.UnitY);
        if (withDashboard)
            Fascia(mesh, shape);
        mesh.Mirrored(() =>
        {
            Seat(mesh, shape, cloth);
            Curtain(mesh, shape, cloth.Shaded(0.8f));
        });
        mesh.With(cloth).RoundedBox(new(0, shape.Floor + 0.5f, TruckSpace.CabBack + 0.36f), new(2.2f, 0.2f, 0.56f), 0.06f, 2);
    }

    private static void Fascia(MeshBuilder mesh, CabShape shape)
    {
        // SetBack at the sill equals GrilleRake, so the fascia's middle stays 8 cm behind the skin
        // there.
        var front = TruckSpace.Nose - shape.GrilleRake - 0.08f;
        var inset = shape.Bow + shape.CornerRadius * 0.75f;
        var plan = Outline.Of(
            (0, front), (0.7f, front - shape.Bow * 0.4f), (1.14f, front - inset), (1.14f, front - 0.56f), (0.3f, front - 0.5f),
            (0.2f, front - 0.66f));
        mesh.With(Dashboard).Extrude(plan.Symmetric(), Axis.Y, shape.Floor, shape.Sill + 0.02f, 0.04f);
        mesh.RoundedBox(new(shape.Eye.X, shape.Sill + 0.03f, front - 0.4f), new(0.56f, 0.2f, 0.26f), 0.08f, 2);
        using (mesh.At(shape.SteeringWheel, pitch: -42))
        {
            mesh.With(Trim.Upholstery(0x1E1F21)).Torus(Axis.Y, 0.22f, 0.02f, 18, 6);
            mesh.Box(default, new(0.42f, 0.025f, 0.09f), 0.01f).Cylinder(default, new(0, -0.3f, 0), 0.06f, 8);
        }
    }

    /// <summary>
    /// The local origin is 0.8 m below the eyes, which puts it 0.4 m above the floor (Sill - 0.3
    /// against Sill - 0.7). Backrest and headrest tilt together about it.
    /// </summary>
    private static void Seat(MeshBuilder mesh, CabShape shape, Finish cloth)
    {
        using var _ = mesh.At(shape.Eye + new Vector3(0, -0.8f, -0.14f));
        mesh.With(cloth).RoundedBox(new(0, -0.05f, 0.2f), new(0.52f, 0.15f, 0.5f), 0.06f, 2);
        using (mesh.At(default, pitch: -9))
        {
            mesh.RoundedBox(new(0, 0.33f, -0.05f), new(0.52f, 0.68f, 0.15f), 0.07f, 2);
            mesh.RoundedBox(new(0, 0.78f, -0.03f), new(0.28f, 0.24f, 0.12f), 0.055f, 2);
            mesh.With(cloth.Shaded(1.5f)).RoundedBox(new(0, 0.34f, 0.01f), new(0.26f, 0.56f, 0.06f), 0.025f, 1);
        }
    }

    /// <summary>
    /// The number of folds is also the number of columns, so the cosine is sampled only at its
    /// extremes: u = 0 gives +0.03 m, u = 0.1 gives -0.03 m. Five columns would all land on +0.03
    /// and hang flat.
    /// </summary>
    private static void Curtain(MeshBuilder mesh, CabShape shape, Finish cloth)
    {
        const int folds = 10;
        var z = TruckSpace.Nose - CabShape.DoorDepth - 0.1f;
        mesh.With(cloth).Patch(folds, 1, Pleat, Vector3.UnitZ);

        Vector3 Pleat(float u, float v) =>
            new(0.7f + 0.42f * u, float.Lerp(shape.Floor + 0.6f, shape.Header, v), z + 0.03f * MathF.Cos(u * folds * MathF.PI));
    }
}
