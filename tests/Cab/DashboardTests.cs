/*
 * Checks the needle formulas of each truck design against the scale printed on its cockpit dials,
 * and pins single values of those formulas. The theory finds a design by path, derives its
 * dashboard kind, and compares angles first as plain numbers, then as directions on the real
 * template. The second half is needed because a right angle on a wrongly hung needle would still
 * point at the wrong mark. The facts cover the choice of kind, the stops at the ends of the scales
 * and the rest positions of the small gauges.
 */
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Content.Trucks.Interiors;
using FifthWheel.Game.Cab.Interior;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Cab;

/// <summary>Each dashboard's needles against the numbers printed on its own dials.</summary>
public sealed class DashboardTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.Bare();

    public static TheoryData<string> Designs => [.. TruckDesign.All.Select(design => design.Path)];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(Designs))]
    public void The_speed_and_rev_needles_point_at_the_printed_numbers(string path)
    {
        var design = TruckDesign.All.Single(each => each.Path == path);
        // The kind needs an exact brand, model and year, so the design's own year goes in with its
        // first model.
        var kind = Dashboards.Of(design.Marque.Key, design.Models[0].Key, design.Year);
        var cockpit = Cockpit.Of(kind)!;
        var speed = Array.Find(cockpit.Dials, dial => dial.Needle == Needle.Speed)!;
        var revs = Array.Find(cockpit.Dials, dial => dial.Needle == Needle.Rpm)!;
        // Reversing at -50 must give the same angle as 50 forwards, hence the absolute value on
        // the printed side. One degree either way is allowed.
        foreach (var kph in (ReadOnlySpan<float>)[0, 50, 90, -50])
            Assert.InRange(Dashboards.SpeedAngle(kind, kph) - speed.Scale.AngleOf(MathF.Abs(kph)), -1, 1);
        // Revs take two stages: RpmTarget turns the revs into a target, and RpmRoll turns that
        // into the angle compared with the print.
        foreach (var rpm in (ReadOnlySpan<float>)[0, 1000, 1500, 2000])
            Assert.InRange(Dashboards.RpmRoll(kind, Dashboards.RpmTarget(kind, rpm)) - revs.Scale.AngleOf(rpm), -1, 1);

        // The needle as the template hangs it, turned as the cab turns it, points at the printed mark for 90 km/h.
        var template = Resources.Require<Node>($"{design.Folder}/{design.Chassis[0].Name}");
        var interior = template.Require("Interior");
        var node = interior.Require(Dashboards.PathOf(Needle.Speed));
        var (a, b) = Dashboards.Frame(kind, Needle.Speed);
        node.LocalEulerAngles = new Vector3(a, b, Dashboards.SpeedAngle(kind, 90));
        var frame = new ClusterFrame(cockpit, design.Shape);
        // Taking out the dashboard's rotation brings the needle into the dashboard's own frame,
        // the one in which the printed mark is given.
        var pointing = interior.Require("Dashboard").Rotation.Inverse() * node.Rotation;
        // The mark less the dial's centre leaves a direction, which can be compared with the
        // needle's whatever their lengths.
        var printed = frame.Mark(speed, 90, 1) - frame.OnFace(speed.Centre);
        // Both vectors have length one, so the dot product is the cosine of the angle between
        // them; above 0.999 means less than about 2.6 degrees apart.
        Assert.True(Vector3.Dot(Vector3.Normalize(pointing.Rotate(ClusterFrame.Pointer(speed))), Vector3.Normalize(printed)) > 0.999f);
    }

    [Fact]
    public void A_dashboard_is_chosen_only_by_an_exact_brand_model_and_year()
    {
        Assert.Equal(Dashboards.Nordvik, Dashboards.Of("Scania", "S", 2016));
        Assert.Equal(Dashboards.Nordvik, Dashboards.Of("Scania", "R", 2016));
        // One year later the same brand and model find nothing: there is no fallback to the
        // nearest year.
        Assert.Equal(Dashboards.None, Dashboards.Of("Scania", "R", 2017));
        Assert.Equal(Dashboards.Porter, Dashboards.Of("Man", "TGA", 2002));
        Assert.Equal(Dashboards.None, Dashboards.Of("Man", "TGA", 2020));
    }

    [Fact]
    public void Needles_keep_to_their_stops_and_the_small_gauges_fall_back_when_the_engine_stops()
    {
        // The two stretches of the first dashboard's speedometer meet with a small step.
        Assert.Equal(19.9f / 1.2f - 27, Dashboards.SpeedAngle(Dashboards.Nordvik, 19.9f), 3);
        // At 20 the second stretch takes over: 20 / 0.49 - 50 is about -9.2, while 19.9 on the
        // first gives about -10.4.
        Assert.Equal(20 / 0.49f - 50, Dashboards.SpeedAngle(Dashboards.Nordvik, 20), 3);
        // Unchecked, 300 km/h would come to about 562 degrees; the needle is held at 207.
        Assert.Equal(207, Dashboards.SpeedAngle(Dashboards.Nordvik, 300));
        Assert.Equal(-13, Dashboards.RpmTarget(Dashboards.Meridian, 0));
        // With isWorking false the fuel of 0.8 has no effect, and the needle rests at 23.87, which
        // is also the empty end of the scale below.
        Assert.Equal(23.87f, Dashboards.GaugeTarget(Dashboards.Aurel, Needle.Fuel, isWorking: false, fuel: 0.8f));
        Assert.Equal(21.281f, Dashboards.GaugeTarget(Dashboards.Aurel, Needle.Adblue, isWorking: false, fuel: 0.8f));
        // Half a tank lies midway between 23.87 and -203, at about -89.6.
        Assert.Equal(float.Lerp(23.87f, -203, 0.5f), Dashboards.GaugeTarget(Dashboards.Aurel, Needle.Fuel, isWorking: true, fuel: 0.5f), 3);
        Assert.True(Dashboards.RevsNeedIgnition(Dashboards.Ursa) && !Dashboards.RevsNeedIgnition(Dashboards.Kestrel));
    }
}
