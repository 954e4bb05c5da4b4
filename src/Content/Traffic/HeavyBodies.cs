using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Traffic;

/// <summary>What stands behind a heavy vehicle's cab: a bare chassis, or a box body on one; and a curtain-sided trailer.</summary>
internal static class HeavyBodies
{
    private static readonly Finish Panel = Finish.Satin(0xEDEDEA);
    public const float Deck = 1.25f;

    /// <summary>The top of the tractor's coupling plate above the ground, where the trailer's kingpin rides, in metres.</summary>
    public const float FifthWheelHeight = 1.2f;
    public const float BoxTop = 3.75f;
    private const float HalfWidth = 1.25f;

    /// <summary>How far the tractor reaches behind its kingpin, with room to swing: the trailer has nothing lower there.</summary>
    private const float TractorTail = 2.4f;

    /// <summary>A half ring of black plastic over an arch, on both sides.</summary>
    public static void ArchTrim(MeshBuilder mesh, float x, float wheelRadius, float axle, float reach) => mesh.Mirrored(() =>
    {
        List<Vector3> points = [];
        for (int i = 0; i <= 10; i++)
        {
            float angle = MathF.PI * i / 10;
            points.Add(new(x, wheelRadius + reach * MathF.Sin(angle), axle + reach * MathF.Cos(angle)));
        }

        mesh.With(Trim.Plastic).Tube([.. points], 0.035f, 4);
    });

    /// <summary>Two rails under everything, tanks between the axles, and the lamps on a bar at the back.</summary>
    public static void Chassis(MeshBuilder mesh, bool isNear, float front, float back)
    {
        mesh.Mirrored(() =>
        {
            mesh.With(Trim.Frame).Box(new(0.45f, 0.95f, (front + back) / 2), new(0.09f, 0.28f, front - back + 0.6f));
            if (isNear)
            {
                mesh.With(Trim.Aluminium).Cylinder(new(1.02f, 0.7f, front - 0.1f), new(1.02f, 0.7f, front - 1.1f), 0.3f, 12);
                mesh.With(Trim.Plastic).Box(new(1.1f, 0.62f, back + 0.9f), new(0.3f, 0.04f, 1.5f));
            }

            mesh.With(Trim.Frame).Box(new(0.95f, 0.55f, back - 0.3f), new(0.7f, 0.08f, 0.08f));
            mesh.With(Trim.TailLamp).Box(new(1.0f, 0.62f, back - 0.34f), new(0.3f, 0.12f, 0.03f), bevel: 0.01f);
        });

        // The coupling plate, greased.
        mesh.With(Finish.Satin(0x1A1B1D)).Cylinder(
            new(0, FifthWheelHeight - 0.1f, back + 1.4f), new(0, FifthWheelHeight, back + 1.4f), 0.45f, 16);
    }

    /// <summary>A box body on a chassis, with its posts, rails, doors and guards.</summary>
    public static void Box(MeshBuilder mesh, bool isNear, float front, float back)
    {
        Chassis(mesh, isNear, front, back + 0.3f);
        float middle = (front + back) / 2, length = front - back;
        mesh.With(Panel).Box(new(0, (Deck + BoxTop) / 2, middle), new(2 * HalfWidth - 0.04f, BoxTop - Deck, length - 0.04f));
        mesh.With(Trim.Aluminium);
        mesh.Mirrored(() =>
        {
            foreach (float z in (float[])[front, back])
                mesh.Box(new(HalfWidth - 0.03f, (Deck + BoxTop) / 2, z - MathF.Sign(z - middle) * 0.03f), new(0.08f, BoxTop - Deck + 0.02f, 0.08f), bevel: 0.01f);
            mesh.Box(new(HalfWidth - 0.02f, BoxTop - 0.04f, middle), new(0.06f, 0.1f, length), bevel: 0.01f);
            mesh.Box(new(HalfWidth - 0.02f, Deck + 0.08f, middle), new(0.06f, 0.18f, length), bevel: 0.01f);
            if (isNear)
            {
                for (float z = back + 1.2f; z < front - 0.6f; z += 1.2f)
                    mesh.Box(new(HalfWidth - 0.025f, (Deck + BoxTop) / 2, z), new(0.03f, BoxTop - Deck - 0.2f, 0.05f));

                // Guards against cyclists between the axles.
                mesh.With(Trim.Silver).Box(new(HalfWidth - 0.1f, 0.72f, middle + 0.4f), new(0.04f, 0.1f, length * 0.45f));
                mesh.Box(new(HalfWidth - 0.1f, 0.95f, middle + 0.4f), new(0.04f, 0.1f, length * 0.45f));
            }

            // Locking bars of the rear doors.
            mesh.With(Trim.Steel).Cylinder(new(0.45f, Deck + 0.2f, back - 0.03f), new(0.45f, BoxTop - 0.2f, back - 0.03f), 0.02f, 6);
        });

        mesh.With(Trim.Shadow).Box(new(0, (Deck + BoxTop) / 2, back - 0.022f), new(0.015f, BoxTop - Deck - 0.1f, 0.01f));
        mesh.With(Trim.Aluminium).Box(new(0, Deck - 0.05f, back - 0.05f), new(2.2f, 0.1f, 0.1f), bevel: 0.01f);
    }

    /// <summary>
    /// A curtain-sided trailer, its kingpin on the origin: the underside of its deck lies there, so that coupled it rides on
    /// the fifth wheel. Below the deck only what stands clear behind the tractor.
    /// </summary>
    public static void Trailer(MeshBuilder mesh, bool isNear, float length, float kingpinBack, uint curtain)
    {
        using var onPin = mesh.At(0, -FifthWheelHeight, 0);
        float front = kingpinBack, back = kingpinBack - length, middle = (front + back) / 2;
        float clear = -TractorTail, under = (clear + back + 0.2f) / 2;
        const float floor = 1.2f, top = 4.0f;
        mesh.With(Panel).Box(new(0, (floor + top) / 2, front - 0.04f), new(2.5f, top - floor, 0.08f), bevel: 0.02f);
        mesh.With(Finish.Satin(curtain)).Box(new(0, (floor + 0.2f + top - 0.15f) / 2, middle), new(2.5f, top - floor - 0.35f, length - 0.1f));
        mesh.With(Trim.Aluminium).Box(new(0, top - 0.07f, middle), new(2.55f, 0.14f, length), bevel: 0.02f);
        mesh.With(Trim.Frame).Box(new(0, floor + 0.1f, middle), new(2.55f, 0.2f, length), bevel: 0.02f);
        mesh.With(Trim.Frame).Box(new(0, 0.95f, under), new(1.0f, 0.3f, clear - back - 0.2f));
        if (isNear)
        {
            mesh.Mirrored(() =>
            {
                // The straps that hold the curtain down, and the legs it stands on when uncoupled.
                for (float z = back + 0.6f; z < front - 0.3f; z += 0.6f)
                    mesh.With(Finish.Satin(0x1B1C1E)).Box(new(1.258f, floor + 0.45f, z), new(0.01f, 0.5f, 0.04f));
                mesh.With(Trim.Frame).Box(new(0.8f, 0.6f, clear - 0.3f), new(0.1f, 0.9f, 0.1f));
                mesh.With(Trim.TailLamp).Box(new(1.0f, 0.8f, back - 0.02f), new(0.32f, 0.12f, 0.03f), bevel: 0.01f);
                mesh.With(Trim.Silver).Box(new(1.15f, 0.75f, clear - 3.2f), new(0.04f, 0.1f, 5.6f));
            });
            mesh.With(Trim.Aluminium).Box(new(0, 0.5f, back + 0.1f), new(2.3f, 0.12f, 0.1f), bevel: 0.01f);
        }
    }
}
