/*
 * Paints the centre marking across a junction where exactly two roads meet, not counting drives.
 * It joins the two mouths with a curve, then paints dashes if neither road has a median. Otherwise
 * it paints two edge lines that blend one median's width into the other's, with slanted hatching
 * between them.
 */
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Lanes;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Roads;

/// <summary>
/// Carries the middle of the road on through a junction that is only a bend, or a change from one kind of road to another.
/// </summary>
internal static class JunctionLines
{
    private const float HalfLine = 0.09f;
    private const float DashPeriod = 6;
    private const float HatchPeriod = 2.6f;

    public static void Paint(MeshBuilder mesh, Junction junction)
    {
        if (junction.Arms.Where(arm => arm.Road.Profile != RoadProfile.Drive).ToList() is not [var from, var to])
            return;

        // Mouths face into the junction, so the second is reversed to make the curve leave along
        // its road.
        Centreline middle = Centreline.Between(from.Mouth, to.Mouth.Reversed, LaneNetwork.TurnFullness, steps: 24);
        var whole = new Stretch(0, middle.Length);
        // For medians of 4 m and 0 m this goes from 2.17 to 0.17, so the two lines stay apart even
        // where the median vanishes.
        float HalfMedian(float station) =>
            float.Lerp(from.Road.Profile.Median, to.Road.Profile.Median, Plane2.Ramp(0, middle.Length, station)) / 2 + 0.17f;

        mesh.With(RoadFinishes.Paint);
        if (from.Road.Profile.Median + to.Road.Profile.Median == 0)
        {
            foreach (float station in whole.Grown(-2).Every(DashPeriod))
                mesh.Band(middle.Rings(Stretch.Around(station, DashPeriod / 2), Vector3.Zero, spacing: 1), -HalfLine, HalfLine);
            return;
        }

        foreach (Side side in Sides.Both)
        {
            mesh.Section(middle.Rings(whole, Vector3.Zero, spacing: 2).Towards(side), station =>
                [new(HalfMedian(station) - HalfLine, 0), new(HalfMedian(station) + HalfLine, 0)]);
        }

        foreach (float station in whole.Grown(-3).Every(HatchPeriod))
        {
            // The right end lies ahead of the left: at a half median of 2 m they are 1.4 m before
            // and after the station. The width is read again at the shifted place, so that both
            // ends meet the edge lines.
            Vector3 End(int side, float ahead)
            {
                float along = station + 0.7f * side * HalfMedian(station) + ahead;
                return middle.At(along).Point(side * HalfMedian(along));
            }

            mesh.Polygon([End(-1, 0), End(-1, 0.6f), End(1, 0.6f), End(1, 0)], Vector3.UnitY);
        }
    }
}
