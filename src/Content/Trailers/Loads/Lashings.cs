using FifthWheel.Content.Modelling;
using FifthWheel.Content.Trailers.Parts;
using FifthWheel.Content.Trucks.Finishes;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Trailers.TrailerTrim;

namespace FifthWheel.Content.Trailers.Loads;

/// <summary>What holds a load down. Everything runs to the edges of a deck at y = 0.</summary>
internal static class Lashings
{
    public const float Edge = TrailerDesign.HalfWidth;

    private const float LinkLength = 0.1f;

    private static readonly Finish Webbing = Finish.Matte(0xE8721A);
    private static readonly Finish Links = new(Color.Hex(0x74777B), 0.45f, 0.7f);

    /// <summary>A strap from side to side, with its ratchet.</summary>
    /// <param name="over">The corners that it passes on the load's right half, from the lowest up.</param>
    public static void Strap(this MeshBuilder mesh, float z, params Vector2[] over)
    {
        var half = (Vector2[])[new(Edge, -0.12f), new(Edge, 0.01f), .. over.Select(corner => corner + new Vector2(0.008f))];
        mesh.With(Webbing).Extrude(half.Symmetric().Stroked(0.008f), Axis.Z, z - 0.035f, z + 0.035f);
        var along = Vector2.Normalize(half[2] - half[1]);
        mesh.With(Trim.Bright).Mirrored(() => mesh.Beam(new(half[1] + along * 0.14f, z), new(half[1] + along * 0.32f, z), 0.06f, 0.06f));
    }

    /// <summary>A strap over something round that lies along the trailer.</summary>
    public static void StrapRound(this MeshBuilder mesh, float z, float axisHeight, float radius)
    {
        var foot = new Vector2(Edge, -axisHeight);
        float touch = (MathF.Atan2(foot.Y, foot.X) + MathF.Acos(radius / foot.Length())) * Calc.RadiansToDegrees;
        mesh.Strap(z, Outline.Arc(new(0, axisHeight), radius + 0.005f, touch, 86, 12));
    }

    /// <summary>A chain on each side from a point of the load down to the deck's edge, with a red tensioner in it.</summary>
    public static void Chains(this MeshBuilder mesh, Vector3 eye, float deckZ, float deckY = 0) => mesh.Mirrored(() =>
    {
        var ring = new Vector3(Edge - 0.05f, deckY, deckZ);
        float length = Vector3.Distance(eye, ring);
        using var _ = mesh.Facing(ring, eye - ring);
        // The links overlap, so the ends of each are hidden in the next.
        mesh.With(Links);
        for (int link = 0; link * LinkLength * 0.8f < length; link++)
        {
            var (side, z) = (link % 2 == 0 ? new Vector2(0.058f, 0.016f) : new Vector2(0.016f, 0.058f), link * LinkLength * 0.8f);
            var outline = Outline.Rectangle(side.X, side.Y);
            mesh.Loft([outline.Placed(Axis.Z, z - LinkLength / 2), outline.Placed(Axis.Z, z + LinkLength / 2)], caps: false);
        }

        mesh.With(Finish.Satin(0xC0281E)).Cylinder(new(0, 0, length * 0.3f), new(0, 0, length * 0.3f + 0.26f), 0.034f, 6);
    });

    /// <summary>Timbers across the deck for a load to lie on.</summary>
    public static void Bearers(this MeshBuilder mesh, float y, params float[] places)
    {
        foreach (float z in places)
            mesh.With(Timber).Box(new(0, y + 0.05f, z), new(2.4f, 0.1f, 0.1f));
    }

    /// <summary>A pair of wedges against something round that lies across the trailer.</summary>
    public static void Wedges(this MeshBuilder mesh, float z, float reach, float halfWidth)
    {
        foreach (float way in (float[])[-1, 1])
            mesh.With(Timber).Extrude(Outline.Of((z + way * reach * 0.4f, 0), (z + way * reach, 0), (z + way * reach, reach * 0.4f)), Axis.X, -halfWidth, halfWidth);
    }

    /// <summary>A hollow cylinder along z about the origin, from -half to half.</summary>
    public static void Pipe(this MeshBuilder mesh, Finish outside, Finish ends, float radius, float bore, float half, int sides = 16)
    {
        mesh.With(outside).Lathe(Array.ConvertAll(Sheet.Lines(-half, half, 1 + (int)half), z => new Vector2(radius, z)), sides, Axis.Z);
        mesh.With(ends).Lathe(Outline.Of((bore, -half), (radius, -half)), sides, Axis.Z).Lathe(Outline.Of((radius, half), (bore, half)), sides, Axis.Z);
        mesh.With(ends.Shaded(0.6f)).Lathe(Outline.Of((bore, half), (bore, 0), (bore, -half)), sides, Axis.Z);
    }
}
