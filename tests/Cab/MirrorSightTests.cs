using FifthWheel.Content.Trucks.Cabs;
using FifthWheel.Content.Trucks.Designs;
using FifthWheel.Content.Trucks.Interiors;

namespace FifthWheel.Tests.Cab;

/// <summary>Whether a driver in the seat can see the left mirror's glass, or the windscreen pillar stands in the way.</summary>
public sealed class MirrorSightTests
{
    /// <summary>Degrees to spare between the pillar's rear edge and the glass, for the rubber round the side window.</summary>
    private const float Clearance = 2;

    public static TheoryData<string> Models => [.. TruckDesign.All.SelectMany(design => design.Models.Select(model => model.Key))];

    [Theory]
    [MemberData(nameof(Models))]
    public void TheLeftMirrorShowsBesideThePillarFromTheSeat(string key)
    {
        var design = TruckDesign.All.Single(each => each.Models.Any(model => model.Key == key));
        var shape = design.CabOf(design.Models.Single(model => model.Key == key));
        var cab = new CabSurface(shape, isFine: true);
        var front = new CabOpenings(cab, design.Windows).SideWindow.Min(point => point.X);

        // The pillar leans back with the windscreen, so it reaches farthest round at the top of the glass.
        var top = shape.Mirror.Y + Mirrors.MainGlass.Y / 2;
        var pillar = Bearing(shape.Eye, cab.Wall.Point(new Vector2(front, top)));
        var across = Vector3.Transform(Vector3.UnitX * Mirrors.MainGlass.X / 2, Rotations.Yaw(180 - MirrorGlass.AimedIn));
        var glass = MathF.Min(Bearing(shape.Eye, shape.Mirror + across), Bearing(shape.Eye, shape.Mirror - across));

        Assert.True(glass > pillar + Clearance, $"the glass begins {glass:0.0}° to the left, the pillar ends at {pillar:0.0}°");
    }

    /// <summary>Degrees to the left of straight ahead, seen from above.</summary>
    private static float Bearing(Vector3 eye, Vector3 point) =>
        float.RadiansToDegrees(MathF.Atan2(eye.X - point.X, point.Z - eye.Z));
}
