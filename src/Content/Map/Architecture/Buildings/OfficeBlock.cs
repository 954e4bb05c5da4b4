/*
 * Builds office and apartment blocks on a given floor plan. Build stacks a recessed lobby, the
 * storeys and a flat roof borrowed from HouseRoof, then registers the obstruction. Tower calls
 * Build first and sets a narrower crown, corner fins and a mast on the result. Both take their
 * heights from HeightOf, so the parts meet.
 */
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Architecture.Buildings;

/// <summary>Offices and blocks of flats, from a few storeys to a skyscraper.</summary>
internal static class OfficeBlock
{
    public const float Storey = 3.6f;
    public const float Lobby = 5;

    /// <summary>
    /// Ten storeys give 5 + 36 = 41.
    /// </summary>
    public static float HeightOf(int storeys) => Lobby + storeys * Storey;

    public static void Build(Construction site, Vector2[] plan, int storeys, Facade facade, Random random)
    {
        float top = HeightOf(storeys);
        var mesh = site.Body;
        // Set back 0.6 under the storeys above, and started just below zero so that no gap shows
        // at the ground.
        mesh.Storeys(plan.Inset(0.6f), -0.1f, Lobby,
            facade with { Finish = Finish.Matte(0x8B8A86), Pattern = Pattern.Shop, Bay = 4, Accent = Accent.Charcoal }, 1);
        mesh.With(Finishes.Concrete).Course(plan, Lobby - 0.5f, 0.5f, 0.25f);
        mesh.Storeys(plan, Lobby, top, facade, storeys);
        HouseRoof.Flat(site, plan, top, facade.Pattern == Pattern.Curtain ? Finishes.Zinc : facade.Finish, random);
        site.Obstruct(plan, top);
    }

    /// <summary>A shaft with fins at its corners, a set-back crown that is lit at night, and a mast.</summary>
    public static void Tower(Construction site, Vector2[] plan, int storeys, Facade facade, Random random)
    {
        Build(site, plan, storeys, facade, random);
        float top = HeightOf(storeys);
        // At least 2, otherwise a sixth rounded down: 40 storeys get 6, and 9 get 2.
        int crownStoreys = Math.Max(2, storeys / 6);
        float crownTop = top + crownStoreys * Storey;
        var middle = plan.Middle();
        // Moves the corners a quarter of the way to the middle, which keeps the plan's shape at
        // three quarters of its size.
        Vector2[] crown = [.. plan.Select(corner => Vector2.Lerp(corner, middle, 0.25f))];
        var mesh = site.Body;
        mesh.Storeys(crown, top, crownTop, facade, crownStoreys);
        mesh.With(Finishes.White.Floodlit(0.4f).In(Pattern.Slats)).Parapet(crown, crownTop, 3.5f);
        // A plan with many corners, such as a rounded one, would be ringed by fins, so it gets
        // none.
        if (plan.Length <= 8)
        {
            foreach (var corner in plan)
                mesh.With(Finishes.White.Shaded(0.85f))
                    .Cylinder(new(corner.X, 0, corner.Y), new(corner.X, top + 2, corner.Y), 0.8f, sides: 6);
        }

        Mast(mesh, new Vector3(middle.X, crownTop, middle.Y), storeys * 0.7f);
    }

    /// <summary>
    /// A tapering pole with a glowing red ball centred on its tip.
    /// </summary>
    public static void Mast(MeshBuilder mesh, Vector3 foot, float height)
    {
        var tip = foot + Vector3.UnitY * height;
        mesh.With(Finishes.White).Cone(foot, tip, 0.7f, 0.2f, sides: 6)
            .With(Finish.Glowing(0xFF2A18)).Sphere(tip, 0.7f, sides: 6);
    }
}
