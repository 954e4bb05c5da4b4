using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Content.Trucks.Frames;
using FifthWheel.Content.Trucks.Templates;
using static FifthWheel.Content.Trailers.TrailerDesign;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Parts;

// What hangs between the legs and the wheels, and behind the wheels.
internal sealed partial class Underframe
{
    /// <summary>Two rails that keep cyclists from under the wheels.</summary>
    public Underframe SideGuards(float? from = null)
    {
        float front = from ?? BayFront;
        mesh.Mirrored(() =>
        {
            foreach (float y in (float[])[0.58f, 0.88f])
            {
                mesh.With(Alloy).Block(new(1.22f, y - 0.05f, front), new(1.25f, y + 0.05f, BayRear), 0.008f);
                mesh.With(Trim.Plastic).Box(new(1.235f, y, front), new(0.04f, 0.11f, 0.05f)).Box(new(1.235f, y, BayRear), new(0.04f, 0.11f, 0.05f));
            }

            foreach (float z in (float[])[float.Lerp(front, BayRear, 0.15f), float.Lerp(front, BayRear, 0.85f)])
                mesh.With(Galvanised).Box(new(1.2f, 0.85f, z), new(0.04f, 0.62f, 0.06f)).Beam(new(1.2f, 1.13f, z), new(BeamX, 1.13f, z), 0.05f, 0.05f);
        });
        return this;
    }

    /// <summary>A locker across the whole width, with two hatches a side.</summary>
    public Underframe Cabinet(Finish finish, float? from = null, float? to = null)
    {
        var (front, rear) = (from ?? BayFront, to ?? BayRear);
        float hatch = (front - rear) / 2;
        mesh.With(finish.Shaded(0.8f)).Block(new(-1.23f, 0.46f, rear), new(1.23f, Belly - 0.04f, front), 0.03f);
        mesh.Mirrored(() => mesh.Repeated(2, new(0, 0, -hatch), () =>
        {
            float middle = front - hatch / 2;
            mesh.With(finish).Box(new(1.235f, 0.8f, middle), new(0.03f, 0.56f, hatch - 0.09f), 0.012f);
            mesh.With(Trim.Plastic).Box(new(1.25f, 0.98f, middle), new(0.02f, 0.07f, 0.16f), 0.005f);
            mesh.With(Trim.Steel).Box(new(1.25f, 0.52f, middle - hatch * 0.3f), new(0.025f, 0.05f, 0.1f)).Box(new(1.25f, 0.52f, middle + hatch * 0.3f), new(0.025f, 0.05f, 0.1f));
        }));
        return this;
    }

    /// <summary>Panels down to axle height, for less drag.</summary>
    public Underframe Skirts(Finish finish)
    {
        var outline = Outline.Of((BayFront + 0.3f, Belly), (BayFront - 0.25f, 0.36f), (BayRear - 0.1f, 0.36f), (BayRear - 0.2f, Belly)).Rounded(0.1f);
        mesh.Mirrored(() =>
        {
            mesh.With(finish).Extrude(outline, Axis.X, 1.22f, 1.255f, 0.01f);
            mesh.With(Trim.Rubber).Block(new(1.23f, 0.29f, BayFront - 0.32f), new(1.245f, 0.37f, BayRear - 0.04f));
        });
        return this;
    }

    /// <summary>
    /// Lying in a basket between the beams. Only its edge shows, under the floor and behind the guards, so it is the plain
    /// drum that stands in for a far wheel: the treaded tyre cost as much as the rest of the underframe.
    /// </summary>
    public Underframe SpareWheel(float z)
    {
        using (mesh.At(new Vector3(0.55f, 0.64f, z), roll: 90))
            mesh.Append(TruckWheels.CoarseMeshOf(WheelKind.Single, Trim.Silver));
        foreach (float end in (float[])[z - 0.35f, z + 0.35f])
            mesh.With(Galvanised).Tube(Polyline.Of((0, 0.9f, end), (0, 0.44f, end), (1.1f, 0.44f, end), (1.1f, Belly, end)).Rounded(0.06f, 2), 0.016f, 5);
        return this;
    }

    /// <summary>A plastic tool box on the right, and an extinguisher's case and two wheel chocks on the left.</summary>
    public Underframe Lockers(float z)
    {
        mesh.With(Trim.Plastic).Box(new(0.97f, 0.86f, z), new(0.5f, 0.5f, 0.8f), 0.04f);
        mesh.With(Trim.Plastic.Shaded(1.3f)).Box(new(1.225f, 0.86f, z), new(0.025f, 0.42f, 0.72f), 0.01f);
        mesh.With(Trim.Silver).Repeated(2, new(0, 0, 0.4f), () => mesh.Box(new(1.24f, 1, z - 0.2f), new(0.015f, 0.07f, 0.06f)));
        mesh.With(Finish.Satin(0xB3231D)).Box(new(-1.08f, 0.84f, z + 0.25f), new(0.26f, 0.6f, 0.28f), 0.05f);
        mesh.With(Finish.Satin(0xE0B21C)).Repeated(2, new(0, 0, -0.2f), () =>
            mesh.Extrude(Outline.Of((-1.2f, 0.72f), (-1.2f, 1.1f), (-0.98f, 1.1f)), Axis.Z, z - 0.2f, z - 0.04f, 0.01f));
        return this;
    }
}
