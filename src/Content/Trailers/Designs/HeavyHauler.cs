/*
 * Describes a heavy trailer with a sunken well ahead of a raised rear deck, and the freight it
 * hauls. Build makes the fixed body, while LooseParts offers Platform, the bridge over the well,
 * as a part of its own. Seat decides whether a load stands down in the well or up on the level
 * deck. The heights and WellEnd are shared by all of these, so that body, platform and loads stay
 * aligned.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Rigs;
using FifthWheel.Content.Trailers.Loads;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Designs;

/// <summary>Six steered axles behind a well. A platform over the well makes one level deck of the whole.</summary>
internal sealed class HeavyHauler : TrailerDesign
{
    private const float Deck = 1;
    private const float Well = 0.55f;
    private const float WellEnd = -10.4f;

    public override string Name => "KassbohrerHeavy6";

    public override TrailerPlan Plan { get; } = new()
    {
        Length = 18.6f,
        Height = 2.4f,
        LegsZ = -4.55f,
        WheelRadius = 0.39f,
        CentreOfMassHeight = 1.5f,
        Axles = [.. Enumerable.Range(0, 6).Select(axle => new AxlePlan(-11.1f - 1.33f * axle, AxleRole.Steered))],
    };

    public override uint[] Colors { get; } = [0x1D4F9C, 0xB0251D, 0xD99A12];

    public override IReadOnlyList<Freight> Freight { get; } =
    [
        new("MachineParts", 52, Level: 30) { Model = HeavyLoads.MachineParts, Colors = [0x2B7A78, 0x3566A8] },
        new("IndustrialHeavySilo", 48, Level: 30) { Model = HeavyLoads.Silo },
        new("Transformer", 70, Level: 30) { Model = HeavyLoads.Transformer },
        new("Locomotive", 61, Level: 30) { Model = Locomotive.Build, Colors = [0xB2241E, 0x1F5C9A, 0xDB8A16] },
    ];

    public override IEnumerable<(string Path, Action<MeshBuilder> Build)> LooseParts =>
        [("Platform", Platform), .. Gooseneck.WidthMarkers(Length, Deck + 0.28f)];

    /// <summary>
    /// Matched by name, so renaming that freight would lift it out of the well. Its z of -7.55 is
    /// halfway between the well's ends at -4.7 and -10.4; the other loads stand near the middle of
    /// platform and rear deck together.
    /// </summary>
    public override Vector3 Seat(Freight load) => load.Name == "MachineParts" ? new(0, Well, -7.55f) : new(0, Deck, -11.6f);

    public override void Build(MeshBuilder mesh)
    {
        new Underframe(mesh, Plan, Trim.Paint).Kingpin().Axles().Legs(Deck - 0.05f).Tail(0.72f, 0.45f).Flaps(0.8f).Sockets(1.75f, -0.05f)
            .SideMarkers(Deck - 0.2f, from: -10.6f).SideMarkers(Well - 0.08f, from: -5.2f, to: -9.9f).SideMarkers(from: -0.5f, to: -3.3f);
        Gooseneck.Build(mesh, deckUnderside: 0.32f);
        Fittings.Deck(mesh, Trim.Paint, -4.7f, WellEnd, Well, depth: 0.24f);
        Fittings.Deck(mesh, Trim.Paint, WellEnd, -Length, Deck, depth: 0.16f);
        // Closes the step between the well's floor and the higher rear deck.
        mesh.With(Trim.Paint).Block(new(-1.25f, 0.32f, WellEnd - 0.18f), new(1.25f, Deck - 0.02f, WellEnd + 0.01f), 0.02f);
        // The spine reaches up to 0.9, past the deck's underside at 0.84, so no gap shows.
        mesh.Block(new(-0.35f, 0.5f, 0.2f - Length), new(0.35f, Deck - 0.1f, WellEnd));
        mesh.Mirrored(() => Fittings.Beacon(mesh, new(0.8f, Deck, 0.12f - Length)));
        using (mesh.At(0, Deck + 0.17f, 0.04f - Length))
            mesh.With(YellowTape).Box(new(0, 0, 0.012f), new(1.36f, 0.3f, 0.024f)).Words(Black, "HEAVY LOAD", 0, 0, 0.17f, Font.Condensed, 1.25f);
    }

    private static void Platform(MeshBuilder mesh)
    {
        Fittings.Deck(mesh, Trim.Paint, -4.7f, WellEnd, Deck, depth: 0.16f);
        float[] posts = Sheet.Lines(WellEnd + 0.15f, -4.85f, 6);
        mesh.With(Trim.Paint).Mirrored(() =>
        {
            // Each beam joins a post to the one before it, hence the start at 1. Odd beams end
            // high and even ones start high at the same post, so they meet in a zigzag; the upper
            // ends, at 0.86, are buried in the platform.
            for (int i = 1; i < posts.Length; i++)
                mesh.Beam(new(1.2f, i % 2 == 0 ? Well : Deck - 0.14f, posts[i]), new(1.2f, i % 2 == 0 ? Deck - 0.14f : Well, posts[i - 1]), 0.08f, 0.08f);
            mesh.Block(new(0.3f, Well, WellEnd), new(0.45f, Deck - 0.1f, -4.7f));
        });
    }
}
