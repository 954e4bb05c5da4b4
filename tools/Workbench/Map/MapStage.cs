using FifthWheel.Content.Map.Chunks;
using FifthWheel.Content.Map.Land;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Streaming;
using FifthWheel.Platform.Physics;
using FifthWheel.Workbench.Gallery;

namespace FifthWheel.Workbench.Map;

/// <summary>The map without the driving scene, for pictures and checks. It stays in map coordinates, and loads at once.</summary>
public sealed class MapStage
{
    private readonly Dictionary<string, Node> loaded = [];
    private readonly bool withLand;

    /// <param name="withLand">Whether to show the land and the trees, which checks of the roads do not need.</param>
    public MapStage(bool withLand = true)
    {
        this.withLand = withLand;
        if (withLand)
            Root.AddChild(Landscape.Build());
    }

    public Node Root { get; } = Scene.Add("Map");

    /// <summary>A stage in the morning sun, with the studio's camera set up like the driving scene's.</summary>
    public static MapStage ForPictures(Studio studio)
    {
        studio.Camera.Far = Landscape.Horizon;
        studio.Camera.CullingMask = LayerMask.All.Without(Layers.Navigation);
        studio.Sky.Hour = 10.5f;
        studio.Sky.Refresh();
        return new MapStage();
    }

    /// <summary>Loads the map around an eye and saves what it sees, if that picture is wanted.</summary>
    public void View(Studio studio, string name, Vector3 eye, Vector3 towards)
    {
        name = name.ToLowerInvariant();
        if (!studio.Wants(name))
            return;

        MoveTo(eye);
        studio.View(name, eye, towards, fieldOfView: 45);
    }

    /// <summary>Leaves exactly those chunks loaded that a truck at a point would have.</summary>
    public void MoveTo(Vector3 point) => Load(ChunkVolume.All.Where(volume => volume.Contains(point)));

    public void Load(IEnumerable<ChunkVolume> volumes)
    {
        Dictionary<string, ChunkVolume> wanted = volumes.ToDictionary(volume => volume.Name);
        foreach (string name in loaded.Keys.Except(wanted.Keys).ToArray())
        {
            loaded.Remove(name, out Node? chunk);
            chunk!.Active = false;
            chunk.Destroy();
        }

        foreach (Node chunk in wanted.Values.Where(volume => !loaded.ContainsKey(volume.Name)).AsParallel().Select(Build).ToArray())
            loaded[chunk.Name] = Root.AddChild(chunk);
    }

    private Node Build(ChunkVolume volume)
    {
        var holder = new Node(volume.Name);
        Node chunk = holder.AddChild(KeyedAssets.Build(MapAssets.Chunk(volume.Name, volume.IsCity)));
        if (volume.IsCity)
            holder.AddChild(KeyedAssets.Build(MapAssets.Areas(volume.Name))).Name = "Areas";
        if (withLand)
            holder.AddChild(KeyedAssets.Build(MapAssets.Vegetation(volume.Name))).LocalPose = chunk.LocalPose;
        return holder;
    }
}
