/*
 * Describes a refrigerated box trailer: a van body with a painted wave and lettering on its flanks
 * and a cooling unit on its front. VanBody supplies the shell, the doors and the spaces to draw
 * in, and the callbacks passed to it and to OnFlanks fill these in. Wave and Chiller therefore use
 * the local coordinates of a flank and of the front wall.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Content.Rigs;
using FifthWheel.Content.Trailers.Loads;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Designs;

internal sealed class Reefer : TrailerDesign
{
    private static readonly Livery Livery = new("FJELLFRISK", "COLD ALL THE WAY", IconKind.Snowflake);

    public override string Name => "Reefer";

    public override uint[] Colors { get; } = [0x1C7CC4, 0x3E9A3A, 0xC8372D];

    public override Finish Rims => Trim.Aluminium;

    public override IReadOnlyList<Freight> Freight { get; } =
        [new("IceCream", 24), new("FrozenFish", 28), new("Cheese", 26), new("CutFlowers", 12), new("Vaccines", 13, Level: 30), new("Apples", 29)];

    public override void Build(MeshBuilder mesh)
    {
        new Underframe(mesh, Plan, Trim.Frame).Standard().SideMarkers().Cabinet(White).Lockers(-12.2f).Sockets(1.55f);
        VanBody.Shell(mesh, Length, White, White, White.Shaded(0.92f));
        VanBody.Doors(mesh, Length, White, Trim.Silver, barsPerDoor: 2, () =>
        {
            mesh.Mirrored(() => mesh.Shape(Trim.Paint, Outline.Between(0.02f, 2.2f, 1.155f, 2.42f)));
            Livery.Tall(mesh, Trim.Paint, Trim.Paint, 0, 2.95f, 1.9f);
        });
        mesh.OnFlanks(VanBody.Flank, VanBody.Middle, -Length / 2, ahead =>
        {
            // The darker wave lies on layer 1 and the brighter one on layer 2, so a darker crest
            // shows where it rises above the other.
            Wave(mesh, Trim.Paint.Shaded(0.6f), ahead, phase: 1.2f, layer: 1);
            Wave(mesh, Trim.Paint, ahead, phase: 0, layer: 2);
            // The lettering is moved by the sign of ahead but not scaled by it, as the waves are,
            // since that would print it backwards.
            Livery.Wide(mesh, Trim.Paint.Shaded(0.6f), Trim.Paint, ahead * 0.9f, 0.4f, 0.66f);
        });
        using (VanBody.OnFront(mesh))
            Chiller(mesh);
    }

    private static void Wave(MeshBuilder mesh, Finish finish, float ahead, float phase, int layer)
    {
        // The crest falls as x grows: with phase 0 it goes from about -0.28 at one end to -1.08 at
        // the other.
        var crest = Array.ConvertAll(Sheet.Lines(-6.62f, 6.62f, 40), x => new Vector2(x, -0.68f - 0.035f * x + 0.2f * MathF.Sin(x * 0.62f + phase * 2)));
        // Two corners below the panel's edge close the shape, and a negative ahead mirrors it for
        // the opposite flank.
        mesh.Shape(finish, ((Vector2[])[.. crest, new(6.62f, -VanBody.Reach - 0.03f), new(-6.62f, -VanBody.Reach - 0.03f)]).Scaled(ahead, 1), layer);
    }

    private static void Chiller(MeshBuilder mesh)
    {
        mesh.With(White).RoundedBox(new(0, 2.85f, -0.1f), new(1.95f, 2.05f, 0.62f), 0.16f);
        // The housing's front face is at -0.1 - 0.62 / 2 = -0.41, so what follows lies on it.
        using var _ = mesh.At(0, 0, -0.41f);
        mesh.Shape(Louvres(0x4A4E54), Outline.Between(-0.76f, 2.95f, 0.76f, 3.68f, 0.1f));
        mesh.Shape(Louvres(0x4A4E54), Outline.Between(-0.76f, 2.02f, 0.3f, 2.45f, 0.06f));
        mesh.Shape(Trim.GlossBlack, Outline.Between(0.42f, 2.1f, 0.76f, 2.45f, 0.04f)).Shape(Tape(0x58D68A), Outline.Between(0.48f, 2.3f, 0.7f, 2.4f), 2);
        mesh.Words(Trim.Paint, "RIMEX 900", 0, 2.7f, 0.15f, Font.Display);
    }
}
