using FifthWheel.Content.Traffic;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Tests.Traffic;

public sealed class TrafficTwinTests
{
    public static TheoryData<string> Designs() => [.. TrafficDesigns.All.Select(design => design.Name)];

    /// <summary>
    /// Every car but the few round the truck shows its twin, so the twin is what the traffic costs: it must stay a small
    /// share of the near body, and fill the same space, or the switch would show.
    /// </summary>
    [Theory]
    [MemberData(nameof(Designs))]
    public void ATwinCostsTwoFifthsOfTheNearBodyAtMostAndFillsItsSpace(string name)
    {
        var car = new TrafficTemplate(TrafficDesigns.All.Single(design => design.Name == name)).Build();
        var (near, twin) = (car.Require<MeshRenderer>("Container/Chassis").Mesh!, car.Require<MeshRenderer>("Container/ChassisLOD").Mesh!);
        Assert.InRange(twin.TriangleCount, 1, near.TriangleCount * 2 / 5);

        // As tall; as long and as wide but for the number plates and the mirrors, which the twin leaves out.
        var (nearSize, twinSize) = (near.Bounds.Max - near.Bounds.Min, twin.Bounds.Max - twin.Bounds.Min);
        Assert.InRange(nearSize.Z - twinSize.Z, -0.05f, 0.1f);
        Assert.Equal(nearSize.Y, twinSize.Y, 0.05f);
        Assert.InRange(nearSize.X - twinSize.X, -0.05f, 0.35f);
    }
}
