using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Modelling;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Land;

/// <summary>
/// The visible land, from the verge to the horizon. It follows the main camera and not the chunks, so its edge is never in
/// view; what the truck stands on comes with the chunks.
/// </summary>
public sealed class Landscape : Component
{
    /// <summary>How far the land reaches from the eye.</summary>
    public const float Horizon = 9000;

    /// <summary>How far the eye moves before the tiles are chosen anew.</summary>
    private const float Stride = 24;

    /// <summary>An eye that moved this far was carried there, and cannot wait for the worker.</summary>
    private const float Leap = 300;

    private const float PictureSteps = 10;

    /// <summary>The side of the squares that a river's water is drawn in, in metres.</summary>
    private const float WaterSquare = 400;

    private static readonly Finish Water = Finish.Gloss(0x24474A);

    /// <summary>Water as the navigation map shows it: a clear blue against the land.</summary>
    private static readonly Finish ChartedWater = Finish.Matte(0x33618A);

    private readonly Dictionary<TerrainTile, Node> shown = [];

    // Kept from one pick to the next, so that a pick makes no garbage when the tiles stay as they are.
    private readonly HashSet<TerrainTile> picked = [];
    private readonly List<TerrainTile> missing = [];
    private readonly List<TerrainTile> leaving = [];
    private Vector2 chosenFor = new(1e6f);
    private bool isCoarse;
    private float chosenPicture = 1;
    private int latestChoice;
    private bool isBuilding;

    public static Material Material { get; } = new("Terrain", "Terrain");

    public static Node Build()
    {
        var land = new Node("Land") { Layer = Layers.Terrain }.With(new Landscape());
        var water = new Material("Water", "Water");
        foreach (River river in RoadMap.Ground.Rivers)
        {
            // In pieces, so that the stretches out of view are not drawn: a river runs for kilometres.
            var holder = land.AddChild(new Node("Water") { Layer = Layers.Terrain });
            foreach (var (x, z, piece) in WaterOf(river, Water).Squares(WaterSquare))
            {
                holder.AddChild(new Node($"{x} {z}") { Layer = Layers.Terrain })
                    .Add(new MeshRenderer(piece.ToMesh("Water"), water) { Shadows = ShadowCasting.Off });
            }

            var chart = land.AddChild(new Node("ChartWater") { Layer = Layers.Navigation });
            foreach (var (x, z, piece) in WaterOf(river, ChartedWater).Squares(WaterSquare))
            {
                chart.AddChild(new Node($"{x} {z}") { Layer = Layers.Navigation })
                    .Add(new MeshRenderer(piece.ToMesh("ChartWater"), Materials.Unlit) { Shadows = ShadowCasting.Off });
            }
        }
        land.AddChild(WindFarms.Build());
        land.AddChild(ChartLand.Build());
        return land;
    }

    /// <summary>Brings the land's detail to an eye at a world position.</summary>
    /// <param name="picture">The height of the eye's picture as a share of 720 lines.</param>
    public void Follow(Vector3 worldEye, float picture = 1)
    {
        Vector2 eye = Node.PointToLocal(worldEye).Flat();
        float moved = Vector2.Distance(eye, chosenFor);
        bool wantsCoarse = Prefs.VegetationDensity == "Low";

        // In steps, so that dragging the window's edge does not rebuild the land at every pixel.
        float wantedPicture = MathF.Min(MathF.Ceiling(picture * PictureSteps) / PictureSteps, 1);
        if (moved < (isBuilding ? Leap : Stride) && wantsCoarse == isCoarse && wantedPicture == chosenPicture)
            return;

        (chosenFor, isCoarse, chosenPicture) = (eye, wantsCoarse, wantedPicture);
        TerrainTile.Around(eye, isCoarse, chosenPicture, picked);
        missing.Clear();
        foreach (TerrainTile tile in picked)
        {
            if (!shown.ContainsKey(tile))
                missing.Add(tile);
        }

        // Most strides only confirm the tiles that stand; that is worth no garbage and no worker. A build under way is
        // another matter: its choice is withdrawn below.
        if (!isBuilding && missing.Count == 0 && !IsAnyShownBut(picked))
            return;

        Rebuild(moved >= Leap);
    }

    // Apart from Follow, so that the closure below is only made when there is something to build: a method's captured
    // locals are allocated as soon as it begins, and Follow runs every frame.
    private void Rebuild(bool isCarried)
    {
        int choice = ++latestChoice;
        TerrainTile[] toBuild = [.. missing];
        isBuilding = true;
        if (isCarried)
            Show([.. toBuild.AsParallel().AsOrdered().Select(TileNode)]);
        else
            MainThread.AfterWork("Building the land", () => Array.ConvertAll(toBuild, TileNode), Show);

        void Show(Node[] tiles)
        {
            // The pick is only ever made anew on the way to a newer choice, so the latest one's pick is still the one at hand.
            if (choice == latestChoice && this.Exists())
                Swap(picked, toBuild, tiles);
        }
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        float picture = 1;
        if (camera.DetailFollowsPicture)
            picture = (float)RenderSettings.SceneSize(Display.Width, Display.Height).Height / RenderView.DetailHeight;
        Follow(camera.Node.Position, picture);
    }

    /// <summary>A ribbon wider and longer than the water; the banks hide its edges.</summary>
    private static MeshBuilder WaterOf(River river, Finish finish)
    {
        float half = river.Width / 2 + River.Bank / 2;
        MeshBuilder mesh = new MeshBuilder().With(finish);
        RoadFrame[] frames = [.. river.Line.Stations.Select(river.Line.At)];
        foreach ((RoadFrame from, RoadFrame to) in frames.Zip(frames.Skip(1)))
            mesh.Polygon([from.Point(-half), to.Point(-half), to.Point(half), from.Point(half)], Vector3.UnitY);
        foreach (RoadFrame end in new[] { frames[0].Reversed, frames[^1] })
        {
            IEnumerable<Vector2> arc = Centreline.Divide(-90, 90, 15).Select(degrees => Plane2.Heading(degrees) * half);
            mesh.Polygon([.. arc.Select(point => end.Point(point.X, 0, point.Y))], Vector3.UnitY);
        }

        return mesh.MapUv((position, _) => position.Flat());
    }

    private bool IsAnyShownBut(HashSet<TerrainTile> wanted)
    {
        foreach (TerrainTile tile in shown.Keys)
        {
            if (!wanted.Contains(tile))
                return true;
        }

        return false;
    }

    /// <summary>A tile's node, detached, made on the worker with its mesh: the hand-over then only puts it in place.</summary>
    private static Node TileNode(TerrainTile tile) =>
        new Node("Tile") { Layer = Layers.Terrain, LocalPosition = tile.Corner.AtHeight(0) }
            .With(new MeshRenderer(tile.Build(), Material) { Shadows = ShadowCasting.Off });

    private void Swap(HashSet<TerrainTile> wanted, TerrainTile[] built, Node[] tiles)
    {
        isBuilding = false;
        leaving.Clear();
        foreach (TerrainTile tile in shown.Keys)
        {
            if (!wanted.Contains(tile))
                leaving.Add(tile);
        }

        foreach (TerrainTile tile in leaving)
        {
            shown.Remove(tile, out Node? node);
            node!.Active = false;
            node.Destroy();
        }

        for (int i = 0; i < built.Length; i++)
            shown[built[i]] = Node.AddChild(tiles[i]);
    }
}
