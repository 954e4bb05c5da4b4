/*
 * Draws a parked box trailer in a firm's colours into the meshes of a Construction, in the pose
 * that the caller has set. The body and chassis are drawn whole, the running gear once and
 * mirrored, and the lettering once for each flank. One obstacle covers the full outline, so
 * nothing can pass beneath the box.
 */
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Modelling;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Map.Sites;

/// <summary>A firm's own box trailer, left on its legs as scenery. Its tail is at the origin and it points along z.</summary>
internal static class StandingTrailer
{
    private const float Length = 13.6f;
    private const float HalfWidth = 1.27f;

    public static void Build(Construction site, Firm firm)
    {
        site.Body.With(Finishes.White.Shaded(0.93f)).Block(new(-HalfWidth, 1.2f, 0), new(HalfWidth, 4, Length), bevel: 0.06f);
        site.Body.With(Finishes.Iron).Block(new(-0.6f, 0.7f, 0.2f), new(0.6f, 1.2f, Length - 3));
        var mesh = site.Detail;
        mesh.With(firm.Paint).Course(FloorPlan.Between(-HalfWidth, 0, HalfWidth, Length), 1.15f, 0.5f, 0.02f);
        mesh.With(Finishes.Zinc.In(Pattern.Slats)).Box(new(0, 3.1f, Length + 0.2f), new(1.8f, 1.4f, 0.5f), bevel: 0.12f);
        mesh.Mirrored(() =>
        {
            // Three axles stand 1.31 m apart, at z = 2.8, 4.11 and 5.42. The axle height equals
            // the tyre's radius, 0.52, which sets the wheels on the ground.
            mesh.Repeated(3, Vector3.UnitZ * 1.31f, () => mesh
                .With(Finish.Rubber).Cylinder(new(0.85f, 0.52f, 2.8f), new(1.24f, 0.52f, 2.8f), 0.52f, sides: 14)
                .With(Finishes.Zinc).Cone(new(1.24f, 0.52f, 2.8f), new(1.3f, 0.52f, 2.8f), 0.29f, 0.1f, sides: 8));
            mesh.With(Finishes.Zinc).Box(new(1.2f, 0.65f, 8), new(0.05f, 0.12f, 3.4f));
            // The leg is 1.2 m high about y = 0.6, so it reaches from the ground to the floor of
            // the box.
            mesh.With(Finishes.Iron).Box(new(0.75f, 0.6f, Length - 3.6f), new(0.16f, 1.2f, 0.16f));
        });
        foreach (int side in (int[])[-1, 1])
        {
            // Each flank is turned to face outwards, 2 cm off the panel. Mirroring would have
            // reversed the lettering.
            using var flank = site.Fine.At(new Vector3(side * (HalfWidth + 0.02f), 2.85f, Length / 2), yaw: -90 * side);
            using (site.Fine.At(0.9f, 0, 0))
                site.Fine.With(firm.Paint).Text(firm.Name, 0.95f, Font.Display, maxWidth: 9.5f);
            using (site.Fine.At(-5.2f, 0, 0))
                site.Fine.Icon(firm.Emblem, 1.9f);
        }

        site.Obstruct(FloorPlan.Between(-HalfWidth, 0, HalfWidth, Length), 4);
    }
}
