using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trucks.Finishes;

namespace FifthWheel.Content.Traffic;

/// <summary>
/// Skins a <see cref="BodyPlan"/>: a painted body lofted from sections with the wheel arches cut up into it, a glasshouse that
/// leans in towards the roof, and the roof and pillars over it.
/// </summary>
internal static class Bodywork
{
    /// <summary>Room between a tyre and its arch.</summary>
    private const float ArchGap = 0.05f;

    /// <summary>Metres between the glasshouse's sections along the cabin, under the flat of the roof.</summary>
    private const float CabinStep = 0.3f;

    /// <summary>
    /// How far in metres a loft may stray from its fine sections where a ring is left out: under a pixel for a car right beside
    /// the chase camera. It keeps the sections round the arches and over the ends.
    /// </summary>
    private const float Straying = 0.004f;

    /// <param name="step">Metres between sections: fine for the near body, coarse for its twin.</param>
    public static void Body(MeshBuilder mesh, BodyPlan plan, float step, int cornerSteps)
    {
        // The ends are chamfered all round, so that the bumpers' faces catch the light at their edges.
        float end = plan.BodyEnd ?? plan.Back, chamfer = plan.Rounding * 0.4f;
        List<Vector3[]> rings = [Section(plan, plan.Front, cornerSteps, chamfer)];
        foreach (float z in Stations(plan.Front - chamfer, end + chamfer, step))
            rings.Add(Section(plan, z, cornerSteps));
        rings.Add(Section(plan, end, cornerSteps, chamfer));
        mesh.With(Trim.Paint).Loft(Sections.Thinned(rings, Straying));

        // Liners, so that nobody sees through an arch.
        float liner = plan.HalfWidth - 0.2f;
        foreach (float axle in plan.Axles)
        {
            if (axle < (plan.BodyEnd ?? plan.Back))
                continue;
            mesh.With(Finish.Matte(0x121314)).Cylinder(
                new(-liner, plan.WheelRadius, axle), new(liner, plan.WheelRadius, axle), plan.WheelRadius + ArchGap, 14);
        }
    }

    /// <param name="cornerSteps">1 for the twin seen from afar, which also has plainer seats and thinner tubes.</param>
    public static void Glasshouse(MeshBuilder mesh, BodyPlan plan, float step, int cornerSteps)
    {
        bool isCoarse = cornerSteps < 2;
        List<Vector3[]> glass = [], roof = [];

        // The windscreen and the rear window curve over into the roof, and take the step; between them the roof line
        // barely rises, so the sections can lie farther apart.
        float along = MathF.Max(step, CabinStep);
        var stations = Stations(plan.ScreenFoot, plan.ScreenHead, step)
            .Concat(Stations(plan.ScreenHead, plan.RearHead, along).Skip(1))
            .Concat(Stations(plan.RearHead, plan.RearFoot, step).Skip(1));
        foreach (float z in stations)
            glass.Add(Window(plan, z, cornerSteps, grow: 0, out _));
        mesh.With(Tinted).Loft(Sections.Thinned(glass, Straying));
        Cabin(mesh, plan, seatBevel: isCoarse ? 0 : 1);

        float from = plan.ScreenHead - 0.04f, to = plan.RearHead + 0.04f;
        foreach (float z in Stations(from, to, along))
            roof.Add(RoofSection(plan, z, cornerSteps));
        mesh.With(Trim.Paint).Loft(Sections.Thinned(roof, Straying));
        // Tubes come in sections of a tenth of a metre near by; from afar, the body's own step is fine enough.
        Pillars(mesh, plan, spacing: MathF.Max(0.1f, step / 2), sides: isCoarse ? 4 : 6);
    }

    /// <summary>Stations from one z to another, always both ends, about a step apart.</summary>
    public static IEnumerable<float> Stations(float from, float to, float step)
    {
        int count = Math.Max(2, (int)MathF.Ceiling(MathF.Abs(to - from) / step) + 1);
        for (int i = 0; i < count; i++)
            yield return float.Lerp(from, to, (float)i / (count - 1));
    }

    /// <summary>The body narrows in plan towards the bumpers, more at the front.</summary>
    public static float HalfWidthAt(BodyPlan plan, float z)
    {
        float end = z > 0 ? plan.Front - z : z - plan.Back;
        float reach = plan.Rounding * 4;
        float taper = end >= reach ? 0 : 1 - MathF.Sqrt(1 - MathF.Pow(1 - end / reach, 2));
        return plan.HalfWidth - taper * plan.Rounding * (z > 0 ? 1.6f : 1.1f);
    }

    /// <summary>The underside here: the sill, or the top of a wheel arch.</summary>
    public static float KeelAt(BodyPlan plan, float z)
    {
        float keel = plan.Sill;
        float arch = plan.WheelRadius + ArchGap;
        foreach (float axle in plan.Axles)
        {
            float along = MathF.Abs(z - axle);
            if (along < arch)
                keel = MathF.Max(keel, plan.WheelRadius + MathF.Sqrt(arch * arch - along * along));
        }

        // The bumpers sit a little higher than the sills.
        float end = MathF.Min(plan.Front - z, z - plan.Back);
        return keel + MathF.Max(0, 0.12f - end) * 0.8f;
    }

    private static Vector3[] Section(BodyPlan plan, float z, int cornerSteps, float inset = 0)
    {
        float half = HalfWidthAt(plan, z);
        float top = plan.WaistAt(z), bottom = MathF.Min(KeelAt(plan, z), top - 0.06f);
        float round = MathF.Min(plan.Rounding, (top - bottom) * 0.45f);

        // A little shoulder: the section is widest just under the waist.
        var outline = Outline.Of((-half, bottom), (half, bottom), (half, top - 0.12f), (half - 0.03f, top), (0.03f - half, top),
            (-half, top - 0.12f));
        var rounded = outline.Rounded(round, cornerSteps);
        return (inset > 0 ? rounded.Inset(inset) : rounded).Placed(Axis.Z, z);
    }

    /// <summary>The glass between the waist and the roof, narrower at the top.</summary>
    private static Vector3[] Window(BodyPlan plan, float z, int cornerSteps, float grow, out float roofY)
    {
        float foot = plan.WaistAt(z) - 0.02f;
        roofY = RoofAt(plan, z);
        float height = MathF.Max(roofY - foot, 0.02f);
        float bottom = HalfWidthAt(plan, z) - 0.05f + grow;
        float top = bottom - plan.Tumblehome * MathF.Min(1, height / MathF.Max(plan.Roof - foot, 0.1f));
        var outline = Outline.Of((-bottom, foot), (bottom, foot), (top, foot + height), (-top, foot + height));
        return outline.Rounded(MathF.Min(0.06f, height * 0.3f), cornerSteps).Placed(Axis.Z, z);
    }

    private static Vector3[] RoofSection(BodyPlan plan, float z, int cornerSteps)
    {
        float roof = RoofAt(plan, z);
        float half = HalfWidthAt(plan, z) - 0.05f - plan.Tumblehome + 0.015f;
        float top = roof + 0.02f + plan.Crown;
        var outline = Outline.Of((-half, roof - 0.05f), (half, roof - 0.05f), (half - 0.02f, top), (0.02f - half, top));
        return outline.Rounded(MathF.Min(0.03f + plan.Crown * 0.3f, 0.12f), cornerSteps).Placed(Axis.Z, z);
    }

    /// <summary>The roof line in side view: up the windscreen, along the roof with a slight crown, down the rear window.</summary>
    public static float RoofAt(BodyPlan plan, float z)
    {
        float foot = plan.WaistAt(z);
        if (z > plan.ScreenHead)
            return float.Lerp(plan.Roof, foot, Ease(Calc.InverseLerp(plan.ScreenHead, plan.ScreenFoot, z)));
        if (z < plan.RearHead)
            return float.Lerp(plan.Roof, foot, Ease(Calc.InverseLerp(plan.RearHead, plan.RearFoot, z)));
        float middle = Calc.InverseLerp(plan.ScreenHead, plan.RearHead, z);
        return plan.Roof + 0.025f * MathF.Sin(middle * MathF.PI);
    }

    // Glass curves over into the roof, and runs straighter where it meets the body.
    private static float Ease(float t) => t * (2 - t) * 0.35f + t * 0.65f;

    private static readonly Finish Tinted = Trim.Window.WithAlpha(0.78f);

    /// <summary>Seats and headrests, dark shapes behind the glass, so that nobody looks through an empty box.</summary>
    /// <param name="seatBevel">1 for bevelled seats, 0 for plain boxes.</param>
    private static void Cabin(MeshBuilder mesh, BodyPlan plan, float seatBevel)
    {
        var dark = Finish.Matte(0x141517);

        // The dashboard under the windscreen, which keeps a tall cab's glass from looking into a hollow box.
        float dash = plan.ScreenFoot - 0.3f, dashWaist = plan.WaistAt(dash);
        mesh.With(dark).Box(
            new(0, dashWaist + 0.02f, dash), new(2 * (HalfWidthAt(plan, dash) - 0.12f), 0.2f, 0.45f), bevel: 0.04f * seatBevel);
        if (seatBevel > 0)
        {
            // The wheel on the left, leaning back towards the driver as a bus's or a lorry's does, only less so in a car.
            float wheelRadius = plan.Width > 2.3f ? 0.24f : 0.19f;
            var hub = new Vector3(-(HalfWidthAt(plan, dash) - 0.25f) * 0.5f, dashWaist + 0.2f, dash - 0.3f);
            using (mesh.At(hub, pitch: plan.Width > 2.3f ? -50 : -20))
                mesh.With(dark).Torus(Axis.Z, wheelRadius, 0.022f, sides: 16, tubeSides: 5);
        }

        float front = float.Lerp(plan.ScreenFoot, plan.ScreenHead, 0.9f) - 0.35f;
        for (float z = front; z > plan.RearFoot + 0.3f && z > plan.ScreenHead - 2.2f; z -= 0.95f)
        {
            float waist = plan.WaistAt(z), half = HalfWidthAt(plan, z) - 0.25f;
            mesh.With(dark).Box(new(0, waist - 0.05f, z), new(2 * half, 0.3f, 0.12f), bevel: 0.03f * seatBevel);
            mesh.Mirrored(() => mesh.Box(new(half * 0.5f, waist + 0.3f, z), new(0.26f, 0.18f, 0.1f), bevel: 0.04f * seatBevel));
        }
    }

    /// <param name="spacing">Metres between a tube's sections.</param>
    private static void Pillars(MeshBuilder mesh, BodyPlan plan, float spacing, int sides)
    {
        mesh.Mirrored(() =>
        {
            Vector3 Edge(float z, float y)
            {
                float foot = plan.WaistAt(z);
                float share = Calc.InverseLerp(foot, plan.Roof, y);
                return new(HalfWidthAt(plan, z) - 0.04f - plan.Tumblehome * share, y, z);
            }

            float screenFoot = plan.WaistAt(plan.ScreenFoot), rearFoot = plan.WaistAt(plan.RearFoot);
            mesh.With(Trim.Paint).Tube(Line(plan.ScreenFoot, plan.ScreenHead, screenFoot), 0.035f, sides);
            mesh.Tube(Line(plan.RearFoot, plan.RearHead, rearFoot), 0.04f, sides);

            // The rear quarter: a broad panel of the body's colour beside the rear window.
            float from = plan.RearFoot, to = MathF.Min(plan.RearHead + 0.32f, plan.ScreenHead);
            mesh.Patch(6, 4, (u, v) =>
            {
                float z = float.Lerp(from, to, u);
                float y = float.Lerp(plan.WaistAt(z) - 0.01f, RoofAt(plan, z) - 0.005f, v);
                return Edge(z, y) + Vector3.UnitX * 0.012f;
            }, Vector3.UnitX);
            foreach (float z in plan.Pillars)
                mesh.With(Trim.GlossBlack).Tube([Edge(z, plan.WaistAt(z) - 0.01f), Edge(z, RoofAt(plan, z) - 0.02f)], 0.045f, sides);

            // The seal round the side windows.
            mesh.With(Trim.Plastic).Tube(Line(plan.ScreenFoot + 0.02f, plan.RearFoot - 0.02f, 0, alongWaist: true), 0.014f, 4);

            Vector3[] Line(float from, float to, float footY, bool alongWaist = false)
            {
                List<Vector3> points = [];
                foreach (float z in Stations(from, to, spacing))
                    points.Add(alongWaist ? Edge(z, plan.WaistAt(z) + 0.005f) with { X = HalfWidthAt(plan, z) - 0.04f }
                        : Edge(z, RoofAt(plan, z) - 0.01f));
                return [.. points];
            }
        });
    }
}
