using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Traffic;

/// <summary>
/// What sits on a body: lamps, grille, bumpers, plates, mirrors and handles. Their places follow from the plan. The ends of a
/// body are upright, their chamfered rims aside, so whatever sits on them lies on the plan's front or back.
/// </summary>
internal static class CarDetails
{
    private static readonly Finish Plate = Finish.Satin(0xE9E9E4);
    private static readonly Finish PlateBand = Finish.Satin(0x1F49A8);

    /// <summary>The height and depth of the lamps' middles, front and rear; the lit lamps are put at the same places.</summary>
    public static (Vector3 Head, Vector3 Tail) LampPlaces(BodyPlan plan)
    {
        // A cab on a chassis has its headlamps in the bumper, and its tail lamps on a bar behind the rear wheels.
        if (plan.BodyEnd is not null)
            return (new(plan.HalfWidth - 0.4f, 0.95f, plan.Front + 0.02f), new(1.0f, 0.62f, plan.Back - 0.3f));

        float headY = plan.WaistAt(plan.Front) - 0.11f, tailY = plan.WaistAt(plan.Back) - 0.13f;
        float headX = Bodywork.HalfWidthAt(plan, plan.Front - 0.1f) - 0.28f, tailX = Bodywork.HalfWidthAt(plan, plan.Back + 0.1f) - 0.2f;
        return (new(headX, headY, plan.Front), new(tailX, tailY, plan.Back));
    }

    /// <param name="cornerSteps">How finely the lenses' corners are rounded: the twin seen from afar chamfers them.</param>
    public static void Lamps(MeshBuilder mesh, BodyPlan plan, int cornerSteps = 3)
    {
        var (head, tail) = LampPlaces(plan);
        mesh.Mirrored(() =>
        {
            // Flat lenses set into the faces, each in a dark housing a little bigger than itself.
            Lens(mesh, Trim.GlossBlack, head, 0.4f, 0.16f, -0.06f, 0.006f, cornerSteps);
            Lens(mesh, Trim.LowBeam, head + new Vector3(-0.07f, 0, 0), 0.2f, 0.11f, -0.02f, 0.014f, cornerSteps);
            Lens(mesh, Trim.RunningLamp, head + new Vector3(0.11f, 0.015f, 0), 0.12f, 0.07f, -0.02f, 0.014f, cornerSteps);
            Lens(mesh, Trim.Indicator, head + new Vector3(0.17f, -0.05f, 0), 0.05f, 0.035f, -0.02f, 0.014f, cornerSteps);
            Lens(mesh, Trim.GlossBlack, tail, 0.38f, 0.15f, 0.06f, -0.006f, cornerSteps);
            Lens(mesh, Trim.TailLamp, tail, 0.34f, 0.11f, 0.02f, -0.014f, cornerSteps);
            Lens(mesh, Trim.ReverseLamp, tail + new Vector3(-0.1f, -0.035f, 0), 0.1f, 0.035f, 0.02f, -0.016f, cornerSteps);
            Lens(mesh, Trim.Indicator, tail + new Vector3(0.1f, -0.035f, 0), 0.1f, 0.035f, 0.02f, -0.016f, cornerSteps);
        });
    }

    /// <summary>
    /// A rounded lens of a given size, from one depth to another about a place on a face. Its inner end is within the body; the
    /// twin's lenses are only their faces, as they stand out by less than a pixel from where it is seen.
    /// </summary>
    private static void Lens(
        MeshBuilder mesh, Finish finish, Vector3 at, float width, float height, float from, float to, int cornerSteps = 3)
    {
        var outline = Outline.Rectangle(width, height, height * 0.35f, cornerSteps).Moved(at.X, at.Y);
        var face = outline.Placed(Axis.Z, at.Z + to);
        mesh.With(finish).Polygon(face, Vector3.UnitZ * MathF.Sign(to - from));
        if (cornerSteps > 1)
            mesh.Loft([outline.Placed(Axis.Z, at.Z + from), face], caps: false);
    }

    /// <summary>Bumpers of black plastic low down, the grille between the headlamps, and the number plates.</summary>
    public static void Ends(MeshBuilder mesh, BodyPlan plan, bool isBold)
    {
        if (plan.BodyEnd is not null)
        {
            CabFront(mesh, plan);
            return;
        }

        float front = plan.Front, back = plan.Back;
        float half = Bodywork.HalfWidthAt(plan, front - 0.1f) - 0.08f;
        mesh.With(Trim.Plastic).RoundedBox(new(0, plan.Sill + 0.06f, front - 0.06f), new(2 * half, 0.16f, 0.2f), 0.06f);
        mesh.RoundedBox(new(0, plan.Sill + 0.06f, back + 0.06f), new(2 * half, 0.16f, 0.2f), 0.06f);

        var (head, _) = LampPlaces(plan);
        float grilleWidth = 2 * head.X - 0.5f;
        float grilleHeight = isBold ? 0.24f : 0.12f;
        Lens(mesh, Trim.Chrome, new(0, head.Y - 0.01f, front), grilleWidth + 0.05f, grilleHeight + 0.04f, -0.06f, 0.008f);
        Lens(mesh, Trim.Honeycomb, new(0, head.Y - 0.01f, front), grilleWidth, grilleHeight, -0.06f, 0.012f);
        Lens(mesh, Trim.Honeycomb, new(0, plan.Sill + 0.22f, front), grilleWidth + 0.3f, 0.09f, -0.06f, 0.01f);

        NumberPlate(mesh, new(0, plan.Sill + 0.08f, front + 0.052f), facing: 1);
        NumberPlate(mesh, new(0, plan.Sill + 0.36f, back - 0.012f), facing: -1);
    }

    /// <summary>A heavy cab's front: a deep bumper with the lamps in it, a tall grille, a step under each door.</summary>
    private static void CabFront(MeshBuilder mesh, BodyPlan plan)
    {
        float front = plan.Front;
        mesh.With(Trim.GreyPlastic).RoundedBox(new(0, 0.9f, front - 0.1f), new(plan.Width - 0.04f, 0.42f, 0.26f), 0.07f);
        mesh.With(Trim.Honeycomb).RoundedBox(new(0, 1.33f, front + 0.005f), new(1.5f, 0.38f, 0.05f), 0.04f);
        mesh.With(Trim.Chrome).Repeated(4, new Vector3(0, 0.09f, 0), () => mesh.Box(new(0, 1.2f, front + 0.03f), new(1.46f, 0.03f, 0.03f)));
        NumberPlate(mesh, new(0, 0.8f, front + 0.035f), facing: 1);
        NumberPlate(mesh, new(0, 0.62f, plan.Back - 0.36f), facing: -1);
        mesh.Mirrored(() =>
        {
            float doorZ = front - 1.0f;
            mesh.With(Trim.Aluminium).Box(new(plan.HalfWidth - 0.15f, 0.55f, doorZ), new(0.3f, 0.04f, 0.5f));
            mesh.With(Trim.Paint).RoundedBox(new(plan.HalfWidth + 0.12f, 2.25f, front - 0.35f), new(0.08f, 0.4f, 0.2f), 0.03f);
            mesh.With(Trim.Chrome).Box(new(plan.HalfWidth + 0.005f, 1.6f, doorZ - 0.35f), new(0.02f, 0.04f, 0.2f));
            mesh.With(Trim.Shadow).Box(new(plan.HalfWidth + 0.003f, 1.3f, doorZ + 0.55f), new(0.004f, 1.1f, 0.01f));
            mesh.With(Trim.Shadow).Box(new(plan.HalfWidth + 0.003f, 1.3f, doorZ - 0.55f), new(0.004f, 1.1f, 0.01f));
        });

        // A sun visor over the windscreen, growing out of the roof's front edge. Narrower than the roof that leans in, or it
        // stood out at the corners like a loose lid.
        float visor = plan.Width - 2 * plan.Tumblehome - 0.34f;
        mesh.With(Trim.Paint).RoundedBox(new(0, plan.Roof - 0.02f, plan.ScreenHead + 0.08f), new(visor, 0.08f, 0.3f), 0.03f);
    }

    private static void NumberPlate(MeshBuilder mesh, Vector3 at, float facing)
    {
        mesh.With(Plate).Box(at, new(0.52f, 0.11f, 0.02f), bevel: 0.005f);
        mesh.With(PlateBand).Box(at + new Vector3(-0.235f, 0, facing * 0.006f), new(0.045f, 0.1f, 0.012f));
        for (int letter = 0; letter < 6; letter++)
            mesh.With(Trim.GlossBlack).Box(at + new Vector3(-0.15f + letter * 0.065f, 0, facing * 0.011f), new(0.035f, 0.07f, 0.004f));
    }

    /// <summary>Mirrors at the feet of the windscreen pillars, handles on the doors, and a dark strip along the sills.</summary>
    public static void Sides(MeshBuilder mesh, BodyPlan plan, float[] handles)
    {
        if (plan.BodyEnd is not null)
            return;

        mesh.Mirrored(() =>
        {
            float z = plan.ScreenFoot - 0.12f, y = plan.WaistAt(z) + 0.06f;
            float x = Bodywork.HalfWidthAt(plan, z);
            mesh.With(Trim.Paint).RoundedBox(new(x + 0.06f, y, z), new(0.16f, 0.11f, 0.08f), 0.035f, steps: 2);
            mesh.With(Trim.GlossBlack).Box(new(x - 0.02f, y - 0.02f, z), new(0.08f, 0.04f, 0.05f));
            mesh.With(Trim.Window).Box(new(x + 0.07f, y, z - 0.041f), new(0.13f, 0.09f, 0.005f));

            foreach (float handle in handles)
            {
                float hy = plan.WaistAt(handle) - 0.1f;
                mesh.With(Trim.Chrome).Box(new(Bodywork.HalfWidthAt(plan, handle) + 0.006f, hy, handle), new(0.03f, 0.035f, 0.2f), 0.012f);
            }

            // Shut lines of the doors, each a dark hairline on the skin.
            foreach (float seam in handles)
            {
                float sz = seam - 0.32f;
                float top = plan.WaistAt(sz) - 0.03f, bottom = Bodywork.KeelAt(plan, sz) + 0.05f;
                mesh.With(Trim.Shadow).Box(new(Bodywork.HalfWidthAt(plan, sz) + 0.002f, (top + bottom) / 2, sz), new(0.004f, top - bottom, 0.01f));
            }
        });

        float from = plan.Axles[0] - plan.WheelRadius - 0.12f, to = plan.Axles[^1] + plan.WheelRadius + 0.12f;
        mesh.With(Trim.Plastic).Box(new(0, plan.Sill + 0.05f, (from + to) / 2), new(plan.Width + 0.01f, 0.1f, from - to), 0.02f);
    }
}
