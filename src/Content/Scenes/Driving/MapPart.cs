/*
 * Lays out the parts of the map that exist from the start: a trigger box for each chunk volume and
 * each city, the spawn areas, the landscape, and the navigation path on "Misc/Init". The chunks'
 * own content is not built here; each LoadMap only carries the name of the chunk it stands for.
 */
using FifthWheel.Content.Map.Chunks;
using FifthWheel.Content.Map.Cities.Plans;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Land;
using FifthWheel.Content.Map.Lanes;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Navigation;
using FifthWheel.Game.World.Streaming;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Content.Scenes.Driving;

/// <summary>All of the map that is there before any chunk is loaded, and the builder of the job's route.</summary>
public sealed class MapPart : IDrivingScenePart
{
    public void AddTo(SceneDraft scene)
    {
        Node map = scene.Require("Map");
        Node volumes = map.AddChild("LoadMap");
        foreach (ChunkVolume volume in ChunkVolume.All)
        {
            volumes.AddChild(new Node(volume.Name) { LocalPose = volume.Pose })
                .With(new BoxCollider { Size = volume.Size, IsTrigger = true },
                    new LoadMap { loadName = volume.Name, isCity = volume.IsCity });
        }

        Node boundaries = map.AddChild("CityAreas");
        Node spawnAreas = map.AddChild("SpawnAreas");
        // A box collider's size is its full extent, hence twice the half size.
        var citySize = new Vector3(2 * StreetPlan.HalfSize, ChunkVolume.Height, 2 * StreetPlan.HalfSize);
        foreach (CityPlan plan in CityPlans.All)
        {
            // The city's place comes from the atlas by plan name, so each plan needs an entry
            // there.
            boundaries.AddChild(plan.Name, Atlas.Cities[plan.Name])
                .With(new BoxCollider { Size = citySize, IsTrigger = true }, new CityArea { cityName = plan.Name });
            spawnAreas.AddChild(CityChunk.SpawnArea(plan));
        }

        map.AddChild(Landscape.Build());
        Node init = scene.Require("Misc/Init").With(new NavigationPath { previews = RoutePieces.Previews() });
        // Without an ObjHolder the assignment is skipped silently; BootstrapPart has added one by
        // now.
        init.Get<ObjHolder>()?.TerrainGrass = Landscape.Material;
    }
}
