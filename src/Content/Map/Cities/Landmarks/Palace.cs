/*
 * Builds a palace round a paved court that opens towards negative z. Build lays the floor, sets a
 * Range across the back with a Portico in its middle, and then goes through the two sides for
 * wing, fountain, gate and flag. Range takes its plan in the site's coordinates, whereas Portico
 * and Gate draw round the origin and rely on the caller to set the frame first. The shared heights
 * and stone keep the pieces in line with each other.
 */
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Map.Furniture;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Cities.Landmarks;

/// <summary>A ducal palace whose two wings hold a court, closed by gilded gates.</summary>
internal static class Palace
{
    private const float Arcade = 6.5f;
    /// <summary>
    /// Top of the walls. Roofs, parapet, urns and dome are placed by adding to it, but the storey
    /// joint at 13.5 in Range does not follow.
    /// </summary>
    private const float Cornice = 18;

    private static readonly Finish Stone = Finishes.Of(0xE6DABD, Pattern.Ashlar).Floodlit(0.2f);

    public static void Build(Construction site)
    {
        site.Ground.With(Finishes.Of(0xCFC6B0, Pattern.Slabs)).Floor(FloorPlan.Between(-48, -46, 48, 26), 0.03f);
        Range(site, FloorPlan.Between(-48, 26, 48, 44));
        using (site.At(0, 26))
            Portico(site);
        using (site.At(0, -12))
            StreetProps.Monument(site, 6, Finishes.Copper.Shaded(0.6f));

        foreach (int side in (int[])[-1, 1])
        {
            // A wing covers z from -14.1 to 25.9, 0.1 short of the back range at 26, so their
            // walls do not share a plane. Its outer side at 48 is flush with that range's end.
            Range(site, FloorPlan.Centred(16, 40).Moved(side * 40, 5.9f));
            using (site.At(side * 36, -32))
                StreetProps.Fountain(site, 6);
            using (site.At(side * 18, -42))
                Gate(site);
            using (site.At(side * 12, 18))
                StreetProps.Flag(site.Body, Finish.Matte(side < 0 ? 0x23408Eu : 0xB3202Cu), height: 13);
        }
    }

    private static void Range(Construction site, Vector2[] plan)
    {
        var mesh = site.Body;
        mesh.Storeys(plan, 0, Arcade, new Facade(Stone, Pattern.Arcade, Bay: 4.8f), 1);
        mesh.Storeys(plan, Arcade, 13.5f, new Facade(Stone, Pattern.Arched, Bay: 4.8f), 1);
        mesh.Storeys(plan, 13.5f, Cornice, new Facade(Stone, Pattern.Sash, Bay: 4.8f), 1);
        // The lower course runs from 6.2 to 6.7 and covers the joint between storeys at 6.5. The
        // upper one ends at 18.7, where parapet and roof begin.
        mesh.With(Stone.Shaded(1.05f).In(Pattern.None)).Course(plan, Arcade - 0.3f, 0.5f, 0.4f).Course(plan, Cornice, 0.7f, 0.7f);
        mesh.With(Stone.In(Pattern.Cladding)).Enclose(plan, Cornice + 0.7f, Cornice + 1.9f);
        mesh.With(Finishes.Slate).Hipped(plan.Inset(0.6f), Cornice + 0.7f, 5.5f);
        site.Obstruct(plan, Cornice);
        foreach (var (left, right) in plan.Edges())
        {
            using var wall = site.Along(left, right);
            // Whole bays are fitted to the edge and the step is stretched to suit: 40 / 4.8 gives
            // 8 urns set 5 apart. An edge must be longer than 2.4 to get any.
            int bays = (int)MathF.Round(Vector2.Distance(left, right) / 4.8f);
            var urn = Outline.Of((0.35f, 0), (0.15f, 0.4f), (0.45f, 1), (0, 1.7f)).Moved(0, Cornice + 1.9f);
            site.Detail.With(Stone.In(Pattern.None))
                .Repeated(bays, Vector3.UnitX * Vector2.Distance(left, right) / bays, () => site.Detail.Lathe(urn, sides: 5));
        }
    }

    /// <summary>
    /// Expects its origin on the front wall of the back range, with the court on the negative side
    /// of z.
    /// </summary>
    private static void Portico(Construction site)
    {
        var plan = FloorPlan.Between(-12, -4.5f, 12, 0);
        var mesh = site.Body;
        var plain = Stone.Shaded(1.05f).In(Pattern.None);
        mesh.Storeys(plan, 0, Arcade, new Facade(Stone, Pattern.Door, Bay: 4.8f, Accent.Navy), 1);
        mesh.With(plain).Course(plan, Arcade - 0.3f, 0.5f, 0.4f).Course(plan, Cornice - 1, 1.7f, 0.5f);
        // Six columns with a step of 4.4 run from -11 to 11, which keeps the row centred.
        mesh.Repeated(6, Vector3.UnitX * 4.4f, () =>
            mesh.Cone(new(-11, Arcade, -3.6f), new(-11, Cornice - 1, -3.6f), 0.75f, 0.6f, sides: 10));
        mesh.With(Finishes.Slate)
            .Saddle([new(12.5f, -5), new(12.5f, 8), new(-12.5f, 8), new(-12.5f, -5)], Cornice + 0.7f, 5, plain, overhang: 0.4f);
        // Stands 0.1 in front of the gable at -5, so that the clock is not buried in it.
        mesh.Wall(new(-1.5f, -5.1f), new(1.5f, -5.1f), Cornice + 1, Cornice + 4, new Facade(plain, Pattern.Clock), 1);
        site.Obstruct(plan, Arcade);

        // Nine back is the middle of a range 18 deep. The drum starts at 22, below the ridge at
        // 24.2, so its foot is hidden in the roof. The cap's frame nests in this one and puts the
        // dome at 28.5.
        using var dome = mesh.At(0, Cornice + 4, 9);
        var drum = FloorPlan.Regular(6.5f, 8);
        mesh.Storeys(drum, 0, 6, new Facade(Stone, Pattern.Arched, Bay: 6), 1).With(plain).Course(drum, 6, 0.5f, 0.5f);
        using var cap = mesh.At(0, 6.5f, 0);
        mesh.With(Finishes.Slate.Floodlit(0.3f)).Dome(7, 7.5f, 8).With(Finishes.Gold.Floodlit())
            .Cone(new(0, 7, 0), new(0, 13, 0), 0.9f, sides: 6);
    }

    /// <summary>Black iron between gilded piers, under a gilded arch.</summary>
    private static void Gate(Construction site)
    {
        var mesh = site.Body;
        var gilt = Finishes.Gold.Floodlit();
        mesh.Mirrored(() =>
        {
            foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(3, 6.5f), (9, 4.6f)])
            {
                mesh.With(Finishes.Iron).Box(new(x, height / 2, 0), new(0.7f, height, 0.7f));
                // Narrower than the pier but 0.06 deeper, so the gilt stands 0.03 proud at front
                // and back.
                mesh.With(gilt).Box(new(x, height / 2, 0), new(0.2f, height - 1, 0.76f))
                    .Sphere(new(x, height + 0.5f, 0), 0.55f, sides: 6);
            }

            mesh.With(gilt).Box(new(6, 3.7f, 0), new(6, 0.45f, 0.12f));
            // Fourteen bars from 3.4 to 8.6 fill the space between the piers at 3 and 9.
            site.Detail.Mirrored(() => site.Detail.With(Finishes.Iron)
                .Repeated(14, Vector3.UnitX * 0.4f, () => site.Detail.Box(new(3.4f, 2.1f, 0), new(0.06f, 4.2f, 0.06f))));
        });
        mesh.With(gilt).Tube(Outline.Arc(new(0, 5.6f), 3, 0, 180).Placed(Axis.Z, 0), 0.22f, sides: 5);
        using (mesh.At(0, 9.3f, 0))
            mesh.TwoSided(() => mesh.Icon(IconKind.FleurDeLis, 2));
        site.Obstruct(FloorPlan.Centred(18.6f, 0.7f), 4);
    }
}
