using FifthWheel.Game.Core;
using FifthWheel.Workbench.Bench;
using FifthWheel.Workbench.Piloting;

namespace FifthWheel.Workbench.Gallery;

/// <summary>
/// The bench's drive across the city under each preset: what the chase camera shows, and the rig from nearer by, where a
/// coarser level of detail would first be noticed.
/// </summary>
public sealed class PresetSet : IGallerySet
{
    private static readonly string[] Presets = ["VeryLow", "Low", "High"];

    public string Name => "presets";

    public void Shoot(Studio studio)
    {
        foreach (var preset in Presets)
        {
            string name = preset.ToLowerInvariant();
            if (studio.Wants(name))
                Drive(studio, preset, name);
        }
    }

    private static void Drive(Studio studio, string preset, string name)
    {
        var game = studio.NewGame();
        var path = CityDrive.Prepare(preset);
        var pilot = Pilot.Board(game);
        var course = CityDrive.SetOff(pilot, path);
        pilot.FollowFor(course, 12);
        studio.Save($"{name}-chase");
        pilot.FollowFor(course, 10);
        studio.Save($"{name}-chase-later");

        var truck = SceneRegistry.truck;
        studio.View($"{name}-rig", truck.PointToWorld(new Vector3(-9, 2.5f, 6)), truck.Position + Vector3.UnitY * 1.5f);
    }
}
