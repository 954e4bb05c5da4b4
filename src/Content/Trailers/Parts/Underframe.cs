using FifthWheel.Content.Modelling;
using FifthWheel.Content.Rigs;
using FifthWheel.Content.Trucks.Finishes;
using static FifthWheel.Content.Trailers.TrailerDesign;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Parts;

/// <summary>What trailers have in common below the floor. Each call adds one thing, and they chain.</summary>
internal sealed partial class Underframe(MeshBuilder mesh, TrailerPlan plan, Finish steel)
{
    private const float BeamX = 0.48f;
    private const float LegX = 0.72f;
    private const float GuardRadius = 0.59f;

    /// <summary>The facets of a mudguard's arch; it strays from the circle by a centimetre, under a pixel at the chase camera.</summary>
    private const int GuardSides = 9;

    /// <summary>Where the room between the legs and the wheels begins.</summary>
    private float BayFront => plan.LegsZ - 0.45f;

    private float BayRear => plan.Axles[0].Z + 0.8f;

    /// <summary>The part of the landing legs that winds down, from the ground up.</summary>
    public static void Feet(MeshBuilder mesh) => mesh.Mirrored(() =>
    {
        mesh.With(Galvanised).Box(new(LegX, 0.3f, 0), new(0.1f, 0.5f, 0.1f), 0.008f);
        mesh.With(Trim.Frame).Extrude(Outline.Of((-0.17f, 0.04f), (-0.13f, 0), (0.13f, 0), (0.17f, 0.04f), (0.06f, 0.1f), (-0.06f, 0.1f)), Axis.X, LegX - 0.12f, LegX + 0.12f);
    });

    /// <summary>All that an ordinary road trailer needs to roll and to stand.</summary>
    public Underframe Standard() => Beams().Kingpin().Axles().Mudguards().Legs().Tail();

    /// <summary>Two deep beams that thin out over the truck's wheels.</summary>
    public Underframe Beams()
    {
        float tail = 0.08f - plan.Length;
        var lower = Outline.Of((-0.3f, Belly), (-3.75f, Belly), (-4.7f, 0.86f), (tail, 0.86f));
        mesh.With(steel).Mirrored(() =>
        {
            mesh.Extrude([.. lower, new(tail, Floor - 0.08f), new(-0.3f, Floor - 0.08f)], Axis.X, BeamX - 0.015f, BeamX + 0.015f);
            mesh.Extrude(lower.Moved(0, 0.012f).Stroked(0.025f), Axis.X, BeamX - 0.08f, BeamX + 0.08f);
            mesh.Block(new(BeamX - 0.08f, Floor - 0.1f, -0.3f), new(BeamX + 0.08f, Floor - 0.07f, tail));
        });
        for (float z = -4.8f; z > tail; z -= 1.31f)
            mesh.Box(new(0, 1.08f, z), new(2 * BeamX, 0.26f, 0.07f));
        return this;
    }

    public Underframe Kingpin()
    {
        mesh.With(Trim.Casting).Box(new(0, Belly + 0.01f, plan.KingpinZ), new(1.3f, 0.05f, 2));
        mesh.With(Trim.Steel).Cylinder(plan.Kingpin, plan.Kingpin - Vector3.UnitY * 0.09f, 0.04f, 8);
        return this;
    }

    /// <summary>Axle tubes on trailing arms and air bags, and the brakes' air tank.</summary>
    public Underframe Axles()
    {
        float hub = plan.WheelRadius;
        foreach (var axle in plan.Axles)
        {
            using var _ = mesh.At(0, hub, axle.Z);
            mesh.With(Trim.Casting).Cylinder(new(-0.9f, 0, 0), new(0.9f, 0, 0), 0.075f, 8).Mirrored(() =>
            {
                mesh.With(Trim.Casting).Beam(new(BeamX, 0.2f, 0.5f), new(BeamX, -0.14f, -0.45f), 0.1f, 0.08f);
                mesh.Box(new(BeamX, 0.27f, 0.5f), new(0.14f, 0.26f, 0.16f));
                mesh.With(Trim.Rubber).Cylinder(new(BeamX, -0.1f, -0.42f), new(BeamX, 0.34f, -0.42f), 0.16f, 8);
            });
        }

        mesh.With(Alloy).Cylinder(new(-0.42f, hub + 0.16f, plan.Axles[^1].Z - 0.85f), new(0.42f, hub + 0.16f, plan.Axles[^1].Z - 0.85f), 0.15f, 10, 0.04f);
        return this;
    }

    /// <summary>An arch over each wheel, and a flap behind the last.</summary>
    public Underframe Mudguards(Finish? finish = null)
    {
        // Its inner edge is hidden behind the wheel, so only the outer one is rounded.
        var section = Outline.Of((GuardRadius + 0.014f, 0.8f), (GuardRadius + 0.014f, 1.23f), (GuardRadius, 1.262f), (GuardRadius - 0.04f, 1.27f));
        mesh.Mirrored(() =>
        {
            foreach (var axle in plan.Axles)
            {
                using var _ = mesh.At(0, plan.WheelRadius, axle.Z);
                mesh.With(finish ?? Trim.Plastic).Lathe(section, GuardSides, Axis.X, 4, 176);
                mesh.With(Trim.Shadow).Lathe([section[^1], section[0] with { X = GuardRadius - 0.01f }], GuardSides, Axis.X, 4, 176);
                mesh.With(Galvanised).Cylinder(new(BeamX, 0.46f, -0.43f), new(1.2f, 0.46f, -0.43f), 0.018f, 5);
            }

            Flap(plan.Axles[^1].Z - GuardRadius - 0.01f, top: 0.6f);
        });
        return this;
    }

    /// <summary>The fixed sleeves of the landing legs, with their bracing and their crank.</summary>
    public Underframe Legs(float top = Belly + 0.1f)
    {
        using var _ = mesh.At(0, 0, plan.LegsZ);
        mesh.With(Trim.Frame).Mirrored(() =>
        {
            mesh.Block(new(LegX - 0.07f, 0.46f, -0.07f), new(LegX + 0.07f, top, 0.07f), 0.01f);
            mesh.Beam(new(LegX, 0.58f, 0), new(BeamX, MathF.Min(top, 0.95f), -0.8f), 0.04f, 0.05f);
            mesh.Block(new(BeamX, top - 0.25f, -0.12f), new(LegX, top, 0.12f));
        });
        mesh.Beam(new(-LegX, 0.62f, 0), new(LegX, 0.62f, 0), 0.05f, 0.07f);
        mesh.Box(new(LegX + 0.1f, top - 0.32f, 0), new(0.1f, 0.2f, 0.16f), 0.02f);
        mesh.With(Galvanised).Tube(Polyline.Of((LegX, top - 0.3f, 0), (1.08f, top - 0.3f, 0), (1.08f, top - 0.58f, -0.14f), (1.22f, top - 0.58f, -0.14f)).Rounded(0.03f, 2), 0.014f, 5);
        return this;
    }

    /// <summary>Amber lamps along both sides.</summary>
    public Underframe SideMarkers(float y = Belly - 0.045f, float from = -0.6f, float? to = null)
    {
        float span = from - (to ?? 0.5f - plan.Length);
        int gaps = Math.Max(1, (int)MathF.Round(span / 2.5f));
        mesh.Mirrored(() => mesh.Repeated(gaps + 1, new(0, 0, -span / gaps), () =>
        {
            mesh.With(Trim.Plastic).Box(new(HalfWidth - 0.015f, y, from), new(0.03f, 0.08f, 0.16f));
            mesh.With(Trim.SideMarker).Box(new(HalfWidth + 0.004f, y, from), new(0.02f, 0.048f, 0.12f), 0.006f);
        }));
        return this;
    }

    /// <summary>The sockets for the truck's air and electric lines, on a face that looks forwards.</summary>
    public Underframe Sockets(float y, float z = 0)
    {
        mesh.With(Trim.Frame).Box(new(0, y, z + 0.03f), new(0.7f, 0.2f, 0.06f), 0.015f);
        foreach (var (x, rgb) in ((float, uint)[])[(-0.24f, 0xC42A22), (-0.08f, 0x17181A), (0.08f, 0xB9BDC2), (0.24f, 0xE0B21C)])
            mesh.With(Finish.Satin(rgb)).Cylinder(new(x, y, z), new(x, y, z + 0.13f), 0.04f, 6);
        return this;
    }

    private void Flap(float z, float top)
    {
        mesh.With(Trim.Rubber).Block(new(0.8f, 0.17f, z - 0.012f), new(1.25f, top, z));
        mesh.With(White.Shaded(0.8f)).Block(new(0.82f, 0.2f, z - 0.016f), new(1.23f, 0.235f, z));
    }
}
