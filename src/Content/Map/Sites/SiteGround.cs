/*
 * Lays the ground of a plot and what marks it: asphalt, concrete slabs, painted lines, arrows and
 * words, the boundary, gate piers and floodlights. Lay comes down to one Boundary call for each
 * straight run, made in a pose that follows the run, so that Boundary can draw along its own x
 * axis. The other methods stand alone and draw in the pose that the caller has set. Slabs and
 * paint rely on fixed heights above the asphalt to stay visible.
 */
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Map.Furniture;
using FifthWheel.Content.Map.Roads;
using FifthWheel.Content.Map.Scenery;
using FifthWheel.Content.Modelling;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Sites;

/// <summary>What every plot has: asphalt, paint on it, and a fence with a gate at the origin.</summary>
internal static class SiteGround
{
    public static readonly Finish WhitePaint = Finishes.Of(0xD5D5CE, Pattern.Stucco, 0.3f);
    public static readonly Finish YellowPaint = Finishes.Of(0xD9AC2B, Pattern.Stucco, 0.3f);

    /// <summary>
    /// Lay leaves this much open on both sides of the origin and Gate sets its piers at the same
    /// two points, so the way in is 19.6 m wide between their middles.
    /// </summary>
    private const float HalfGate = 9.8f;
    /// <summary>
    /// Asphalt lies at 0, slabs at 15 mm and paint at 30 mm. The order must hold, or a slab would
    /// hide its markings, and equal heights would flicker.
    /// </summary>
    private const float SlabHeight = 0.015f;
    private const float PaintHeight = 0.03f;

    /// <summary>Paves a plot and rings it with a strip of shrubs and a fence.</summary>
    public static void Lay(Construction site, Vector2 size, bool fenced)
    {
        // The front edge runs through the origin and the plot reaches from there towards +z.
        var plot = FloorPlan.Between(-size.X / 2, 0, size.X / 2, size.Y);
        var asphalt = new MeshBuilder().With(RoadFinishes.Shoulder).Floor(plot, 0);
        // The asphalt is a node of its own because it needs the road layer, the road material and
        // a collider made from the same mesh.
        var ground = new Node("Asphalt") { Layer = Layers.Road };
        ground.With(new MeshRenderer(asphalt.ToMesh("Asphalt"), RoadMaterials.Surface) { Shadows = ShadowCasting.Off },
            Construction.ColliderOf(asphalt));
        site.Attach(ground, default);
        site.Attach(Wear.Over(size), default);

        // The run starts at the right gate pier and goes round the plot to the left one. Six
        // points make five runs, and since the last is not joined to the first, the gate stays
        // open. This direction also keeps the plot on the +z side of each run, as Boundary
        // expects.
        Vector2[] boundary = [new(HalfGate, 0), plot[1], plot[2], plot[3], plot[0], new(-HalfGate, 0)];
        foreach (var (from, to) in boundary.Zip(boundary.Skip(1)))
        {
            using (site.Along(from, to))
                Boundary(site, Vector2.Distance(from, to), fenced);
        }
    }

    /// <summary>A concrete apron, where heavy things stand.</summary>
    public static void Slab(Construction site, Vector2[] plan) =>
        site.Ground.With(Finishes.Of(0x86847E, Pattern.Concrete, 0.25f)).Floor(plan, SlabHeight);

    public static void Line(Construction site, Finish paint, Vector2 from, Vector2 to, float width = 0.18f) =>
        site.Fine.With(paint).Floor(new[] { from, to }.Stroked(width), PaintHeight);

    /// <summary>Points along z.</summary>
    public static void Arrow(Construction site, float x, float z, float yaw = 0)
    {
        // Only the right half is listed and then mirrored: a shaft 0.4 m wide, a head 1.6 m wide
        // and 5 m from end to tip.
        using (site.At(x, z, yaw))
            site.Fine.With(WhitePaint)
                .Floor(Outline.Of((0, -2.5f), (0.2f, -2.5f), (0.2f, 0.6f), (0.8f, 0.6f), (0, 2.5f)).Symmetric(), PaintHeight);
    }

    /// <summary>Reads for a driver who heads along z.</summary>
    public static void Word(Construction site, string text, float x, float z, float yaw = 0)
    {
        // The pitch lays the upright letters flat. The scale is set inside that pose, so it
        // doubles their height, which now runs along the road and looks short from a cab.
        using (site.Fine.At(new Vector3(x, PaintHeight, z), yaw, pitch: 90))
        using (site.Fine.Scaled(1, 2, 1))
            site.Fine.With(WhitePaint).Text(text, 0.8f);
    }

    /// <summary>Two piers beside the gate, one of which carries the firm's board.</summary>
    public static void Gate(Construction site, Firm firm)
    {
        foreach (float x in (float[])[-HalfGate, HalfGate])
        {
            // A pier on a concrete foot, banded in white at a driver's eye and capped in metal under its lamp.
            site.Body.With(Finishes.Concrete).Box(new(x, 0.2f, 0), new(1.1f, 0.4f, 1.1f), bevel: 0.04f);
            site.Body.With(firm.Paint).Box(new(x, 1.7f, 0), new(0.9f, 2.6f, 0.9f), bevel: 0.06f);
            site.Detail.With(Finishes.White).Box(new(x, 2.35f, 0), new(0.94f, 0.22f, 0.94f));
            site.Detail.With(Finishes.Zinc).Box(new(x, 3.07f, 0), new(1.02f, 0.14f, 1.02f), bevel: 0.03f);
            site.Detail.With(Finishes.Lamp).Box(new(x, 3.22f, 0), new(0.5f, 0.16f, 0.5f));
            site.ObstructPost(x, 0, 0.9f);
        }

        // The board stands 16.8 m to the right of the gate's middle and 0.6 m outside the fence
        // line. The sign is drawn twice, half a turn apart, to be read from both directions.
        using (site.At(HalfGate + 7, -0.6f))
        {
            site.Detail.Mirrored(() => site.Detail.With(Finishes.Zinc).Box(new(3, 1.4f, 0), new(0.16f, 3, 0.16f)));
            using (site.Detail.At(0, 3.6f, 0))
                site.Detail.Around(Axis.Y, 2, () => firm.Sign(site.Detail, 1.7f));
        }
    }

    public static void Floodlights(Construction site, params ReadOnlySpan<(float X, float Z, float Yaw)> masts)
    {
        foreach (var (x, z, yaw) in masts)
        {
            using (site.At(x, z, yaw))
                StreetLamps.Floodlight(site);
        }
    }

    /// <summary>Runs along x, with the plot towards +z.</summary>
    private static void Boundary(Construction site, float length, bool fenced)
    {
        site.Body.With(Finishes.Concrete).Block(new(0, Walls.Footing, -0.15f), new(length, 0.45f, 0.15f));
        site.Obstruct(FloorPlan.Between(0, -0.15f, length, 0.15f), 2.2f);
        // Bushes grow outside the plot, from 5 m after the start of a run to 3 m before its end: a
        // 20 m run has them at 5 and 11.5.
        for (float x = 5; x < length - 3; x += 6.5f)
            site.Plant(TreeKind.Bush, x, -1.9f, 0.9f);

        // A fence goes into the fine mesh and a hedge into the detail mesh, but both share the
        // kerb, the bushes and the 2.2 m obstacle above.
        var mesh = (fenced ? site.Fine : site.Detail).With(fenced ? Finish.Satin(0x35503F) : Finishes.Hedge);
        if (!fenced)
        {
            mesh.Block(new(0, 0.3f, -0.9f), new(length, 1.2f, 0.05f));
            return;
        }

        // Rails and bars are walls without thickness, so they have to be drawn for both sides.
        mesh.TwoSided(() =>
        {
            for (float height = 0.7f; height < 2.3f; height += 0.5f)
                mesh.Wall(default, new(length, 0), height, height + 0.05f);
            // Bars stand every 0.5 m. Each sixth is 12 cm wide instead of 3.5 and passes for a
            // post, which puts posts 3 m apart.
            for (int bar = 0; bar * 0.5f < length; bar++)
                mesh.Wall(new(bar * 0.5f, 0), new(bar * 0.5f + (bar % 6 == 0 ? 0.12f : 0.035f), 0), 0.45f, 2.3f);
        });
    }
}
