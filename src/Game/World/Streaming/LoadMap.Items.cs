using FifthWheel.Game.Core;
using FifthWheel.Game.World.Weather;

namespace FifthWheel.Game.World.Streaming;

// What follows a chunk once no chunk is loading any more: lanes, trees, wet roads and lamps.
public sealed partial class LoadMap
{
    private const float SettleCheckSeconds = 1;

    /// <summary>A part of a highway piece that has no vegetation of its own.</summary>
    private const string BarePart = "GasStation2";

    private IEnumerable<Wait> PlaceItemsWhenSettled()
    {
        while (holder.loadedMapCount > 0)
            yield return Wait.Seconds(SettleCheckSeconds);

        Node lines = map.Require("TrafficLines");
        Load(MapAssets.TrafficLines(loadName), isCity ? lines.Require("Cities") : lines, loadName, _ => LaneStitcher.Stitch(lines));
        LoadAllVegetation(chunk!);
        if (chunk!.Get<MapMaterials>() is { } materials)
            SceneRegistry.skyValues.SetMapMaterials(add: true, materials);

        // The lamps were set for the hour at which the chunk was asked for; only if night has fallen or ended since, and
        // the sky's switch passed the chunk by while it was away, are thousands of nodes searched for them again.
        bool isNight = !SceneRegistry.skyValues.isDay;
        if (isNight != preparedForNight)
            MapMaterials.ShowNight(chunk, isNight);
    }

    private void WithdrawMaterials()
    {
        if (chunk?.Get<MapMaterials>() is { } materials)
            SceneRegistry.skyValues.SetMapMaterials(add: false, materials);
    }

    private void LoadAllVegetation(Node loaded)
    {
        if (isCity)
        {
            LoadVegetation(loadName, map.Require("Vegetation/Cities"), loaded.LocalPose);
            return;
        }

        Node pieceHolder = map.Require("Vegetation").AddChild(loadName);
        pieceHolder.Pose = loaded.Pose;
        placed.Add(pieceHolder);
        foreach (Node part in loaded.Children)
            LoadVegetation(part.Name.Split('*')[0], pieceHolder, part.LocalPose);
    }

    private void LoadVegetation(string name, Node parent, Pose pose)
    {
        if (name == BarePart)
            return;

        Load(MapAssets.Vegetation(name), parent, name, vegetation =>
        {
            vegetation.LocalPose = pose;

            // The settings screen sees to the trees that are there already.
            foreach (TreeSettings trees in vegetation.GetAllBelow<TreeSettings>())
                trees.Apply(Prefs.VegetationDensity, Prefs.ShadowQuality);
        });
    }
}
