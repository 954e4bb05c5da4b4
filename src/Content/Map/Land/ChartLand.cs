using FifthWheel.Content.Map.Graph;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Content.Map.Land;

/// <summary>
/// The land as the corner map shows it, as a road atlas would: woods, farmland and meadow in a square round the eye, laid
/// anew when the eye has driven on. The towns, the water and the roads are drawn over it.
/// </summary>
public sealed class ChartLand : Component
{
    /// <summary>Metres. The shader draws the woods' edge and the fields' hedges sharp within a cell.</summary>
    private const float Cell = 32;

    private const int Cells = 24;

    /// <summary>
    /// The map's picture reaches about 250 m from the truck, so a square of 768 m still holds it after the eye has gone
    /// this far from the square's middle.
    /// </summary>
    private const float Stride = 120;

    private static readonly Material Material = new("Chart", "Chart");

    private Vector2 chosenFor = new(1e6f);
    private bool isBuilding;
    private Node? shown;

    public static Node Build() => new Node("Chart") { Layer = Layers.Navigation }.With(new ChartLand());

    /// <summary>The south-west corner of the square for an eye at a point of the map.</summary>
    public static Vector2 CornerFor(Vector2 eye) => Vector2.Round(eye / Cell) * Cell - new Vector2(Cells * Cell / 2);

    /// <summary>A grid over the square whose corners carry the cover, in the form that Shaders/Map/Chart.glsl reads.</summary>
    public static Mesh Square(Vector2 corner)
    {
        var vertices = new Vertex[(Cells + 1) * (Cells + 1)];
        for (int z = 0; z <= Cells; z++)
        {
            for (int x = 0; x <= Cells; x++)
            {
                Vector2 point = corner + new Vector2(x, z) * Cell;
                float height = RoadMap.Ground.Height(point, Cell);
                Cover cover = Cover.At(point, height);
                float farmed = (0.5f + (cover.Room - 4) / 60) * Plane2.Ramp(260, 200, height);
                vertices[z * (Cells + 1) + x] = new Vertex((point - corner).AtHeight(height), Vector3.UnitY, Cover.InFields(point),
                    Color.White, Surface.Of(0.5f + cover.Woods, farmed, cover.Land.Fields));
            }
        }

        var indices = new int[Cells * Cells * 6];
        for (int z = 0; z < Cells; z++)
        {
            for (int x = 0; x < Cells; x++)
            {
                int southWest = z * (Cells + 1) + x;
                TerrainTile.CellTriangles(southWest, southWest + 1, southWest + Cells + 1, southWest + Cells + 2)
                    .CopyTo(indices, (z * Cells + x) * 6);
            }
        }

        return new Mesh("Chart", vertices, indices);
    }

    protected override void OnLateUpdate()
    {
        if (isBuilding || Camera.Main is not { } camera)
            return;

        Vector2 eye = Node.PointToLocal(camera.Node.Position).Flat();
        if (Vector2.Distance(eye, chosenFor) >= Stride)
            Rebuild(eye);
    }

    // Apart from the update, so that the closure is only made when there is something to build.
    private void Rebuild(Vector2 eye)
    {
        (chosenFor, isBuilding) = (eye, true);
        Vector2 corner = CornerFor(eye);
        MainThread.AfterWork("Charting the land", () => Square(corner), mesh =>
        {
            isBuilding = false;
            if (!this.Exists())
                return;

            shown?.Destroy();
            shown = Node.AddChild(new Node("Square") { Layer = Layers.Navigation, LocalPosition = corner.AtHeight(0) })
                .With(new MeshRenderer(mesh, Material) { Shadows = ShadowCasting.Off });
        });
    }
}
