using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;
using FifthWheel.Workbench.Hosting;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Tests.Map;

/// <summary>The woods and fields under the corner map, which follow the truck across the map.</summary>
public sealed class ChartLandTests : IDisposable
{
    /// <summary>How far from the truck the corner map's picture reaches, in metres, with some to spare.</summary>
    private const float MapReach = 260;

    private readonly HeadlessGame game = HeadlessGame.Bare();

    public ChartLandTests() => PreparedSave.Career("Nancy");

    private static Node Map => Scene.Require("Map");

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_chart_is_laid_again_round_the_truck_when_it_is_carried_across_the_map()
    {
        game.LoadScene("Main");
        game.Run(2);
        var chart = Map.Require("Land/Chart");
        AssertHolds(chart, Map.PointToLocal(SceneRegistry.truck.Position));

        var countryside = RoadMap.LegBetween("Nancy", "Frankfurt").Road.At(2000).Shifted(7.6f);
        SceneRegistry.vehicle.Reposition(Map.PointToWorld(countryside.Point(0, 1.1f)), countryside.Rotation);
        game.Run(3);
        AssertHolds(chart, countryside.Position);
    }

    /// <summary>One square under the chart, and what the map shows round this point lies on it.</summary>
    private static void AssertHolds(Node chart, Vector3 onMap)
    {
        var square = Assert.Single(chart.Children, child => child.Active);
        var corner = square.LocalPosition.Flat();
        var size = square.Require<MeshRenderer>().Mesh!.Bounds.Size.Flat();
        var point = onMap.Flat();
        var margin = Vector2.Min(point - corner, corner + size - point);
        Assert.True(MathF.Min(margin.X, margin.Y) >= MapReach, $"the chart's square from {corner} over {size} leaves the map at {point} bare");
    }
}
