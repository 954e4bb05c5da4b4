/*
 * Builds the parts that set a heavy-haul tractor apart: the rack itself with Build, its side
 * covers with Fairing, the air deflector on top with Hood, and the PushBlock on the bumper. Z
 * grows towards the cab, so Front is larger than Back, and the first three share these limits to
 * meet without gaps. Without isFine, bevels drop to zero, curves get fewer steps and small
 * fittings are left out.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Trucks.Frames;

/// <summary>The rack of coolers and tanks that a heavy-haul tractor carries behind its cab.</summary>
public static class CoolingTower
{
    public const float Front = TruckSpace.CabBack - 0.24f;
    /// <summary>
    /// FrameEquipment parks the trailer lines against this z, so moving it moves their stand as
    /// well.
    /// </summary>
    public const float Back = -0.22f;
    public const float Top = 2.95f;

    private const float Foot = 1.05f;
    private const float Middle = (Front + Back) / 2;

    public static void Build(MeshBuilder mesh, bool isFine)
    {
        var bevel = isFine ? 0.012f : 0;
        mesh.Mirrored(() =>
        {
            foreach (var z in (ReadOnlySpan<float>)[Front - 0.04f, Back + 0.04f])
                mesh.With(Trim.Frame).Box(new(1.1f, (Foot + Top) / 2, z), new(0.08f, Top - Foot, 0.08f), bevel);
        });
        // These crossbars name no finish and take the one the posts have just set. Their width of
        // 2.28 reaches the posts' outer faces at 1.14 on either side.
        foreach (var y in (ReadOnlySpan<float>)[Foot + 0.03f, 1.85f, Top])
            mesh.Box(new(0, y, Middle), new(2.28f, 0.06f, Front - Back), bevel);

        // The tank fills the lower bay, from 1.13 up to 1.8, just under the middle crossbar, whose
        // underside is at 1.82.
        var tank = Outline.Between(Back + 0.08f, Foot + 0.08f, Front - 0.08f, 1.8f, 0.16f, isFine ? 4 : 1);
        mesh.With(Trim.Aluminium).Extrude(tank, Axis.X, -1.08f, 1.08f, bevel * 3);
        mesh.With(Trim.Plastic).Block(new(-1.04f, 1.9f, Back + 0.06f), new(0.3f, Top - 0.05f, Front - 0.1f), bevel * 2);
        if (!isFine)
            return;

        // The fan is centred on the rear face of the cooler block above: halfway between -1.04 and
        // 0.3 is -0.37, and between 1.9 and 2.9 it is 2.4.
        using (mesh.At(-0.37f, 2.4f, Back + 0.06f))
        {
            mesh.With(Trim.Honeycomb).Cylinder(default, new(0, 0, -0.02f), 0.42f, 20);
            mesh.With(Trim.Silver).Torus(Axis.Z, 0.43f, 0.03f, 20, 6).Cylinder(default, new(0, 0, -0.05f), 0.1f, 10, 0.02f);
        }

        foreach (var y in (ReadOnlySpan<float>)[2.06f, 2.4f, 2.74f])
            mesh.With(Trim.Aluminium).Cylinder(new(0.36f, y, Back + 0.22f), new(1.04f, y, Back + 0.22f), 0.15f, 10, 0.05f);
        mesh.With(Trim.Steel).Block(new(0.35f, 1.9f, Middle), new(1.04f, Top - 0.05f, Front - 0.1f), 0.03f);
    }

    /// <summary>Louvred side covers that carry the cab's line on to the tower's back.</summary>
    public static void Fairing(MeshBuilder mesh, Finish finish, float top, bool isFine) => mesh.Mirrored(() =>
    {
        const float x = TruckSpace.HalfWidth - 0.06f;
        var cover = Outline.Of(
            (TruckSpace.CabBack + 0.05f, 1.12f), (Back, 1.12f), (Back, top - 0.2f), (TruckSpace.CabBack + 0.05f, top));
        mesh.With(finish).Extrude(cover.Rounded(0.08f, isFine ? 3 : 1), Axis.X, x - 0.03f, x + 0.015f, isFine ? 0.012f : 0);
        mesh.With(Trim.Honeycomb).Box(new(x + 0.014f, 2.32f, Middle + 0.08f), new(0.008f, 0.8f, 0.66f));
        // Four slats 0.16 apart run from 2.08 to 2.56, centred on the honeycomb at 2.32.
        if (isFine)
            mesh.With(finish).Repeated(
                4, new(0, 0.16f, 0), () => mesh.Box(new(x + 0.02f, 2.08f, Middle + 0.08f), new(0.025f, 0.05f, 0.7f), 0.01f));
    });

    /// <summary>Lifts the air from the cab's roof over the tower.</summary>
    public static void Hood(MeshBuilder mesh, Finish finish, bool isFine)
    {
        // The foot at Top + 0.03 rests on the upper crossbar's top face, and the roofline climbs
        // from 3.68 to 3.9 towards the rear.
        var side = Outline.Of((Front + 0.1f, Top + 0.03f), (Back - 0.05f, Top + 0.03f), (Back - 0.1f, 3.9f), (Front + 0.1f, 3.68f));
        mesh.With(finish).Extrude(side.Rounded(0.08f, isFine ? 3 : 1), Axis.X, -1.14f, 1.14f, isFine ? 0.05f : 0);
    }

    /// <summary>The block on the bumper that a second tractor pulls or pushes by. It faces along z.</summary>
    public static void PushBlock(MeshBuilder mesh, Finish finish)
    {
        using var _ = mesh.At(0, 0.76f, TruckSpace.Nose);
        mesh.With(finish).Box(new(0, 0, 0.02f), new(0.62f, 0.4f, 0.14f), 0.03f);
        mesh.With(Trim.Casting).Box(new(0, 0.08f, 0.14f), new(0.24f, 0.05f, 0.16f), 0.015f)
            .Box(new(0, -0.08f, 0.14f), new(0.24f, 0.05f, 0.16f), 0.015f);
        // The pin runs from -0.13 to 0.17 and so passes through both jaws, which end at 0.105
        // above and below the middle.
        mesh.With(Finish.Satin(0xC9A21C)).Cylinder(new(0, -0.13f, 0.16f), new(0, 0.17f, 0.16f), 0.028f, 8);
    }
}
