/*
 * Assembles a detached house from the ground up: a stone base, storeys of façade, a hipped or
 * saddle roof, a chimney and a porch in front of the door. Heights build on one another, from
 * plinth to eaves to rise, so a change to one moves all above it.
 */
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Architecture.Buildings;

/// <summary>A house that stands by itself, about the origin and with its door towards -z.</summary>
internal static class Villa
{
    private const float Storey = 2.9f;
    private const float Plinth = 0.5f;

    /// <summary>Deep enough for a house on a hillside.</summary>
    private const float Foundation = -2;

    public static void Build(Construction site, Vector2 size, int storeys, Facade facade, Finish roofing, Random random)
    {
        var plan = FloorPlan.Centred(size.X, size.Y);
        // Two storeys put the eaves at 0.5 + 2 * 2.9 = 6.3 m.
        float eaves = Plinth + storeys * Storey;
        float rise = MathF.Min(size.X, size.Y) * random.Between(0.36f, 0.5f);
        var mesh = site.Body;
        mesh.With(Finishes.Of(0x8F897E, Pattern.Ashlar)).Enclose(plan, Foundation, Plinth);
        mesh.Storeys(plan, Plinth, eaves, facade, storeys);
        if (random.Chance(0.3f))
        {
            mesh.With(Finishes.Trim).Course(plan, eaves - 0.1f, 0.2f, 0.55f);
            // The negative inset widens the plan, giving the same 0.6 m overhang as the saddle
            // roof below.
            mesh.With(roofing).Hipped(plan.Inset(-0.6f), eaves + 0.1f, rise);
        }
        else
        {
            var gables = random.Chance(0.35f) ? Finishes.Wood.In(Pattern.Cladding) : facade.Finish;
            mesh.With(roofing).Saddle(plan, eaves, rise, gables, overhang: 0.6f);
            // The window is placed on the +x gable only; repeating it about the origin serves the
            // opposite one, which works because the plan is centred.
            site.Detail.Around(Axis.Y, 2, () => site.Detail.Wall(
                new(size.X / 2 + 0.04f, -0.6f), new(size.X / 2 + 0.04f, 0.6f),
                    eaves + 0.5f, eaves + 1.8f, facade with { Pattern = Pattern.Attic }, 1));
        }

        HouseRoof.Chimney(mesh, new Vector3(size.X * 0.15f, eaves + rise + 0.6f, 0.6f));
        site.Obstruct(plan, eaves, Foundation);

        var porch = FloorPlan.Between(-1.4f, -size.Y / 2 - 1.3f, 1.4f, -size.Y / 2);
        // The front wall stops at ground level, where the door's wall takes over up to 3 m; the
        // side against the house is left open.
        site.Detail.With(facade.Finish).Wall(porch[1], porch[2], Foundation, 3)
            .Wall(porch[3], porch[0], Foundation, 3).Wall(porch[0], porch[1], Foundation, 0);
        site.Detail.Wall(porch[0], porch[1], 0, 3, facade with { Pattern = Pattern.Door }, 1);
        // Starting the outline at a side edge turns the ridge a quarter, so that a gable faces the
        // front.
        site.Detail.With(roofing).Saddle([porch[1], porch[2], porch[3], porch[0]], 3, 0.9f, facade.Finish, overhang: 0.25f);
    }
}
