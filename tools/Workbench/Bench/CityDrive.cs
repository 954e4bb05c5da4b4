using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Lanes;
using FifthWheel.Game.Core;
using FifthWheel.Game.Core.Settings;
using FifthWheel.Game.World.Traffic;
using FifthWheel.Workbench.Jobs;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Bench;

/// <summary>What the bench plays: a loaded trailer hauled across a city among the densest traffic, stopping at its lights.</summary>
internal static class CityDrive
{
    private const string City = "Frankfurt";

    /// <summary>Writes the save for it. The drive begins on the street outside the first yard, and leads to the last one.</summary>
    public static DrivingPath Prepare(string preset)
    {
        PreparedSave.Career(City);
        Prefs.TrafficIntensity = TrafficSpawner.MostIntensity;
        (GraphicsPreset.Named(preset) ?? throw new ArgumentException($"There is no preset '{preset}'.", nameof(preset))).Store();

        var yards = RoadMap.Streets(City).Yards.ToArray();
        var across = RoadMap.Path(yards[0], yards[^1]);
        var path = new DrivingPath([.. across.Lanes.Skip(1)]);
        PreparedJob.Coupled(Courses.StartOf(path), from: City, to: Destination());
        return path;
    }

    /// <summary>Sets off once the map has come, with an eye on the lights and the cars ahead.</summary>
    public static Course SetOff(Pilot pilot, DrivingPath path)
    {
        pilot.SetOff();
        var course = Courses.Along(path);
        pilot.SpeedCap = new Lookout(pilot, course).SpeedCap;
        return course;
    }

    private static string Destination() =>
        Catalogue.Jobs().Jobs.Single(jobs => jobs.From == City).To[0].Name;
}
