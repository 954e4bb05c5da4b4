/*
 * Adds the lamps, underrun guard, number plate and wheel flaps at a trailer's rear. Tail works in
 * a frame moved to the rear end and draws one side inside Mirrored, with LampCluster nested in it;
 * Flaps works from the trailer's own origin. Both return the same Underframe, so they chain with
 * the other calls.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Finishes;
using static FifthWheel.Content.Trailers.TrailerDesign;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Parts;

// The rear end, which is what the driver looks at all day.
internal sealed partial class Underframe
{
    /// <summary>The lamp bar with its number plate, over the underrun guard with its marker boards.</summary>
    public Underframe Tail(float lampHeight = 0.93f, float guardHeight = 0.54f)
    {
        // From here z = 0 lies 5 cm ahead of the tail, and -z points backwards. The shift ends on
        // return, so the next call in a chain starts from the trailer's origin.
        using var _ = mesh.At(0, 0, 0.05f - plan.Length);
        mesh.With(steel).Box(new(0, lampHeight, 0.05f), new(2.46f, 0.27f, 0.08f), 0.012f);
        mesh.With(Alloy).Box(new(0, guardHeight, 0.03f), new(2.42f, 0.14f, 0.1f), 0.015f);
        mesh.Mirrored(() =>
        {
            mesh.With(steel).Beam(new(BeamX, guardHeight, 0.12f), new(BeamX, lampHeight + 0.25f, 0.14f), 0.1f, 0.1f);
            mesh.Beam(new(BeamX, guardHeight, 0.12f), new(BeamX, lampHeight, 0.7f), 0.06f, 0.06f);
            mesh.With(Trim.Plastic).Box(new(1.21f, guardHeight, 0.03f), new(0.05f, 0.15f, 0.11f), 0.01f);
            using (mesh.At(0.89f, lampHeight, 0))
                LampCluster();
            // The guard's rear face is at 0.03 - 0.05 = -0.02, where the tape goes.
            using (mesh.At(0.84f, guardHeight, -0.02f))
                mesh.Shape(RedTape, Outline.Rectangle(0.6f, 0.11f)).Shape(YellowTape, Outline.Rectangle(0.55f, 0.065f), 2);

            mesh.With(Trim.Rubber).Beam(new(1.2f, lampHeight, 0.04f), new(1.31f, lampHeight + 0.03f, 0.04f), 0.02f, 0.04f);
            mesh.With(Trim.TailLamp).Box(new(1.32f, lampHeight + 0.04f, 0.04f), new(0.045f, 0.07f, 0.04f), 0.01f);
        });
        // The number comes from the plan alone, so it stays the same between builds: 13.6 m long
        // and 4 m high gives 6871.
        using (mesh.At(new Vector3(0, lampHeight, -0.01f), yaw: 180))
            NumberPlate.Build(mesh, $"FW {(int)(plan.Length * 617 - plan.Height * 380)}", withLetters: true);
        return this;
    }

    /// <summary>A low trailer's wheels are covered by its deck, and need only flaps.</summary>
    public Underframe Flaps(float top)
    {
        // The last axle must be the rearmost, as the flap hangs 0.1 m behind its wheel.
        mesh.Mirrored(() => Flap(plan.Axles[^1].Z - plan.WheelRadius - 0.1f, top));
        return this;
    }

    /// <summary>
    /// Drawn for the right, with the indicator outermost; mirroring keeps it outermost on the left.
    /// </summary>
    private void LampCluster()
    {
        mesh.With(Trim.Plastic).Box(new(0, 0, 0.01f), new(0.62f, 0.21f, 0.06f), 0.02f);
        mesh.With(Trim.Indicator).Box(new(0.225f, 0, -0.02f), new(0.12f, 0.16f, 0.03f), 0.01f);
        mesh.With(Trim.TailLamp).Box(new(0.085f, 0, -0.02f), new(0.14f, 0.16f, 0.03f), 0.01f).Box(new(-0.065f, 0, -0.02f), new(0.14f, 0.16f, 0.03f), 0.01f);
        mesh.With(Trim.ReverseLamp).Box(new(-0.215f, 0, -0.02f), new(0.13f, 0.16f, 0.03f), 0.01f);
        mesh.Shape(RedTape, Outline.Of((-0.53f, -0.08f), (-0.35f, -0.08f), (-0.44f, 0.08f)));
    }
}
