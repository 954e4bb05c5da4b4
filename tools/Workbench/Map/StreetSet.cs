/*
 * Takes up to three pictures of each city's streets: an exit road, the largest signalled junction
 * and, if there is one, a bridge.
 */
using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Workbench.Gallery;

namespace FifthWheel.Workbench.Map;

/// <summary>The road works of the cities: where a leg arrives, a signalled junction, and a bridge.</summary>
internal sealed class StreetSet : IGallerySet
{
    public string Name => "street";

    public void Shoot(Studio studio)
    {
        var stage = MapStage.ForPictures(studio);
        foreach (StreetPlan city in RoadMap.Cities.Values)
        {
            // Frames are in city coordinates, so the origin is added to both the eye and the
            // target. The eye is given relative to the frame: right, up and forward.
            void View(string name, RoadFrame frame, Vector3 eye) =>
                stage.View(
                    studio, $"{city.City}-{name}", frame.Point(eye.X, eye.Y, eye.Z) + city.Origin, frame.Position + city.Origin);

            Road exit = city.Exits.Values.Last();
            View("entry", exit.At(exit.Start).Reversed, new Vector3(exit.Profile.CarriagewayMiddle, 4, -70));
            // The junction with the most arms, seen from its arm with the most lanes. Each city
            // needs a signalled junction, or this fails on null.
            Arm arm = city.Junctions.Where(junction => junction.IsSignalled).MaxBy(junction => junction.Arms.Count)!
                .Arms.MaxBy(arm => arm.Road.Profile.Lanes)!;
            View("junction", arm.Mouth, new Vector3(arm.Road.Profile.CarriagewayMiddle, 9, -46));
            if (city.Roads.Find(road => road.Bridges.Count > 0) is { } bridged)
                View("bridge", bridged.At(bridged.Bridges[0].Middle), new Vector3(65, 5, -8));
        }
    }
}
