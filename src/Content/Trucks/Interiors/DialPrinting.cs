/*
 * Draws one dial as thin layers over the cluster's panel, in ground space. Print lays the face and
 * its rim, then the coloured arcs, the marks, the numbers and the caption. Angles come from the
 * dial's DialScale by way of cluster.Mark, so arcs, marks and numbers agree even on an uneven
 * scale. Arc and Ticks set the finish on the shared builder, and Bar draws with whatever was set
 * last.
 */
using FifthWheel.Content.Modelling;
using FifthWheel.Game.Cab.Interior;

namespace FifthWheel.Content.Trucks.Interiors;

/// <summary>Prints a dial: face, ring, marks, numbers, the coloured stretches and the caption.</summary>
internal static class DialPrinting
{
    public static void Print(MeshBuilder mesh, ClusterFrame cluster, Dial dial)
    {
        var colours = cluster.Cockpit.Colours;
        var print = Finish.Satin(colours.Print).Tagged((byte)DashboardLamp.Print);
        var r = dial.Radius;
        // The face lies in the cluster's plane, under its print and 1 mm before the panel. The needle's own frame leans a few
        // degrees off that plane, and a face leant with it sank half its disc into the panel.
        using (mesh.At(cluster.OnFace(dial.Centre), cluster.Face))
        {
            // The front stands at 0.6 mm. Arcs are centred at 0.6 mm, marks at 0.8 mm and text at
            // 1.2 mm, so a mark shows over an arc it crosses; keep that order when changing a
            // lift.
            mesh.With(Finish.Satin(colours.Face)).Cylinder(new(0, 0, 0.004f), new(0, 0, -0.0006f), r * 1.04f, 40);
            mesh.With(Finish.Metal(colours.Trim, 0.7f)).Torus(Axis.Z, r * 1.06f, 0.0035f, 40, 6);
        }

        Arc(mesh, cluster, dial, dial.Band, Finish.Satin(0x2FB457));
        Arc(mesh, cluster, dial, dial.Warning is { } red ? (red, dial.Scale.Highest) : null, Finish.Satin(0xE0352B));
        Ticks(mesh, cluster, dial, print);

        // Small gauges get larger print for their size: 0.26 of a 0.05 m radius is 13 mm, 0.15 of
        // a 0.08 m one is 12 mm.
        var height = r * (dial.Radius < 0.06f ? 0.26f : 0.15f);
        for (var i = 0; i < dial.Numbers.Length; i++)
        {
            var text = dial.NumberText(i);
            // An empty entry in Words leaves a value unwritten, though Ticks still gives it a long
            // mark.
            if (text.Length == 0)
                continue;
            using (mesh.At(cluster.Mark(dial, dial.Numbers[i], dial.Radius < 0.06f ? 0.55f : 0.68f, 0.0012f), cluster.Face))
                mesh.With(print).Text(text, height, Platform.Ui.Font.Condensed);
        }

        if (dial.Caption.Length > 0)
        {
            using (mesh.At(cluster.OnFace(dial.Centre + new Vector2(0, -r * 0.42f), 0.0012f), cluster.Face))
                mesh.With(print.Shaded(0.75f)).Text(dial.Caption, height * 0.55f, Platform.Ui.Font.SemiBold);
        }
    }

    private static void Ticks(MeshBuilder mesh, ClusterFrame cluster, Dial dial, Finish print)
    {
        // Comparing with NaN is false, so the first mark is printed whatever its angle.
        var last = float.NaN;
        for (var value = dial.Scale.Lowest; value <= dial.Scale.Highest + 1e-4f; value += dial.Ticks)
        {
            var angle = dial.Scale.AngleOf(value);
            // Drops marks that would fall on the one before. With FromStop(10, 0, 2, top), the
            // values 0 to 5 stand at 10 degrees and print once; 6 stands at 12 and prints again.
            if (MathF.Abs(angle - last) < 1.5f)
                continue;

            last = angle;
            var isMajor = Array.Exists(dial.Numbers, number => MathF.Abs(number - value) < dial.Ticks / 2);
            var inner = isMajor ? 0.8f : 0.87f;
            mesh.With(print);
            Bar(mesh, cluster, cluster.Mark(dial, value, inner, 0.0008f), cluster.Mark(dial, value, 0.97f, 0.0008f),
                dial.Radius * (isMajor ? 0.035f : 0.018f));
        }
    }

    private static void Arc(MeshBuilder mesh, ClusterFrame cluster, Dial dial, (float From, float To)? stretch, Finish finish)
    {
        if (stretch is not var (from, to))
            return;

        const int steps = 8;
        mesh.With(finish.Tagged((byte)DashboardLamp.Print));
        for (var i = 0; i < steps; i++)
        {
            // The ends are spaced by value, not by angle, and each pair is joined by a straight
            // strip.
            var (a, b) = (float.Lerp(from, to, i / (float)steps), float.Lerp(from, to, (i + 1) / (float)steps));
            Bar(mesh, cluster, cluster.Mark(dial, a, 0.99f, 0.0006f), cluster.Mark(dial, b, 0.99f, 0.0006f), dial.Radius * 0.06f);
        }
    }

    /// <summary>A flat strip on the face, between two points.</summary>
    private static void Bar(MeshBuilder mesh, ClusterFrame cluster, Vector3 from, Vector3 to, float width)
    {
        // Local z runs along the strip and local y off the face, so the box's x is the strip's
        // width and its y the thickness.
        using (mesh.At((from + to) / 2, Rotations.Look(to - from, cluster.Face.Rotate(-Vector3.UnitZ))))
            mesh.Box(default, new Vector3(width, 0.0008f, Vector3.Distance(from, to)));
    }
}
