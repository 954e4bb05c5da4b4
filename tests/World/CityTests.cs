/*
 * Checks the cities built from CityPlans: the places that jobs refer to, the free space on freight
 * yards and the room around each landmark. The first test compares two node trees by name, the
 * second asks the physics world about colliders, and the third measures bare vertices without a
 * scene.
 */
using FifthWheel.Content.Map.Architecture;
using FifthWheel.Content.Map.Cities;
using FifthWheel.Content.Map.Cities.Layout;
using FifthWheel.Content.Map.Cities.Plans;
using FifthWheel.Content.Map.Sites;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Tests.World;

public sealed class CityTests : WorldBench
{
    [Fact]
    public void EveryPlaceThatAJobOrAGarageCanNameIsThereOnceItsCityIsLoaded()
    {
        // The order counts too: garages must be listed in the order of the plans.
        Assert.Equal(CityPlans.All.Select(plan => plan.Name), Catalogue.Garages().Garage.Select(garage => garage.City));
        foreach (var plan in CityPlans.All)
        {
            // The two trees are built separately and matched by path, so a name changed in one
            // must change in the other.
            var (always, loaded) = (CityContent.SpawnArea(plan), CityContent.Areas(plan));
            foreach (var area in always.Require("JobDeliver").Children)
            {
                foreach (var point in area.Children)
                {
                    // A trailer is parked when it heads the way of the bay's inner volume.
                    var inner = loaded.Require($"JobDeliver/{area.Name}/{point.Name}/Collider");
                    Assert.Equal(1, Vector3.Dot(inner.Forward, point.Forward), 0.001f);
                    // The volume also has to lie straight ahead of the point. Height is dropped
                    // first, as only the direction on the ground matters.
                    Assert.Equal(1, Vector3.Dot((inner.Position - point.Position).WithY(0).Normalized(), point.Forward), 0.001f);
                }

                var spots = loaded.Require($"TrailerSpawn/{area.Name}");
                // Two children are not numbered spots, so six children must hold 1 to 4 without a
                // gap.
                Assert.All(Enumerable.Range(1, spots.Children.Count - 2), spot => Assert.NotNull(spots.Find($"{spot}")));
            }
        }
    }

    [Fact]
    public void NothingStandsOnAYardsApron()
    {
        var plan = CityPlans.Of(Enums.Cities.Prague);
        Scene.Add(CityContent.Chunk(plan));
        // Corners 0 and 2 lie diagonally opposite, and the second must have the larger
        // coordinates, or half the difference would not be a valid size.
        var (corner, opposite) = (FreightYard.Apron[0], FreightYard.Apron[2]);
        var (middle, half) = ((corner + opposite) / 2, (opposite - corner) / 2);
        foreach (var yard in plan.Yards)
        {
            // The box reaches from 0.5 to 4.5 in height, so the ground itself is not found, and
            // triggers are left out because they block nothing.
            IEnumerable<Collider> Around(float margin) => PhysicsWorld
                .OverlapBox(yard.ToCity(new Vector3(middle.X, 2.5f, middle.Y)),
                    new Vector3(half.X + margin, 2, half.Y + margin), yard.Rotation)
                .Where(collider => !collider.IsTrigger);

            Assert.Empty(Around(margin: 0));
            // Five metres further out something must be found, which proves that the empty result
            // above is not due to a query that misses everything.
            Assert.NotEmpty(Around(margin: 5));
        }
    }

    [Fact]
    public void EachLandmarkStandsClearOfItsTram()
    {
        foreach (var layout in CityPlans.All.Select(CityLayout.Of))
        {
            var site = new Construction();
            // The landmark is built at the middle of the square and turned with it, so its
            // vertices can be compared with the tram's track.
            using (site.At(layout.Square.Plan.Middle().X, layout.Square.Plan.Middle().Y, layout.Square.Yaw))
                layout.Style.Landmark(site);

            var track = SquareDressing.TramLoop(layout.Square);
            // Parts at 6 or higher may hang over the track, so only the lower ones are measured.
            var low = site.Body.Vertices.ToArray().Where(vertex => vertex.Position.Y < 6)
                .Select(vertex => vertex.Position.Plan()).ToArray();
            // Outside is negative within the square: each point must be more than 5 inside its
            // edge and more than 2.5 from the track.
            Assert.True(low.All(point => layout.Square.Plan.Outside(point) < -5 && track.Nearest(point).Distance > 2.5f),
                layout.Plan.Name);
        }
    }
}
