/*
 * Builds the hidden scene whose camera draws the flat road map into the shared Picture texture.
 * Build lays out two sheets of paper, lines for links and journeys, city pins and two truck
 * markers on a world canvas, then hands the materials and the map transform to NavPreview. Lines
 * and pins pass their world positions through OnMap, so they stay aligned as long as nothing
 * places itself by another transform.
 */
using FifthWheel.Content.Layouts;
using FifthWheel.Content.Map;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Map.Lanes;
using FifthWheel.Game.Core;
using FifthWheel.Game.World.Navigation;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Splines;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Career;

/// <summary>The flat map of the menus, drawn from the road graph.</summary>
internal static class FlatMap
{
    /// <summary>Map units for each metre of the world.</summary>
    private const float Scale = 0.06f;

    private const float Side = 3200;

    /// <summary>
    /// Scaling comes first, so the shift is in map units: a world point (1000, 500) becomes (60,
    /// 30) and then lands at (3, -23).
    /// </summary>
    private static readonly Matrix3x2 WorldToMap = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(-57, -53);
    private static readonly Material RoadInk = Ink("NavPreviewRoad", Color.Hex(0x66758C));

    public static RenderTexture Picture { get; } = new("FlatMap", 1216, 640) { Samples = 4 };

    public static Node Build()
    {
        var (plain, dotted) = (new Material("NavPreviewMat", "MapPaper"), new Material("NavPreviewMatDots", "MapPaperDots"));
        var preview = new Node("NavPreview") { Active = false }.With(new NavPreview
        {
            mats = [plain, dotted],
            pathMat = Ink("NavPreviewPath", Theme.Accent),
            pinColorFrom = Theme.Good,
            pinColorTo = Theme.Danger,
            wholeView = 330,
            worldToMap = WorldToMap,
        });
        preview.AddChild("Camera").Add(new Camera
        {
            Target = Picture,
            Orthographic = true,
            Far = 300,
            CullingMask = LayerMask.Of(Layers.Interface),
            Background = Theme.Well,
            PostProcessing = false,
            Shadows = false,
            Fog = false,
        });

        // The keys are enumerated twice below, and each pass runs Pin afresh, so the Map sheet and
        // the Pins group own separate nodes for the same city.
        var cities = Atlas.Cities.Keys;
        var container = Group("Container",
            Paper("MapDots", dotted),
            Paper("Map", plain).Holding(Atlas.Links.Select(link => Path([link.From, link.To]))).Holding(cities.Select(Pin)),
            new Node("Paths").Holding(Journey.All.Select(WestToEast).DistinctBy(way => (way[0], way[^1])).Select(Path)),
            Group("Pins", cities.Select(Pin)),
            Marker("Player"),
            Marker("Arrow").With(new SplineController { FacesForward = false, Enabled = false }));
        preview.AddChild("Canvas", new Vector3(0, 0, 200)).With(new WorldCanvas { Size = new Vector2(Side), Density = 1.5f }).AddChild(container);
        // Comes after the children are added, because the camera's mask admits only this layer.
        preview.SetLayerBelow(Layers.Interface);
        return preview;
    }

    private static Material Ink(string name, Color color)
    {
        var material = new Material(name, "Unlit");
        material.SetColor("_Color", color);
        return material;
    }

    private static Vector2 OnMap(Vector3 world) => Vector2.Transform(world.Plan(), WorldToMap);

    /// <summary>
    /// Puts both directions of a journey into one order, so that DistinctBy on the end cities keeps
    /// a single line for the pair, named from west to east.
    /// </summary>
    private static string[] WestToEast(Journey journey) =>
        Atlas.Cities[journey.From].X < Atlas.Cities[journey.To].X ? [.. journey.Cities] : [.. journey.Cities.Reverse()];

    private static Node Paper(string name, Material material)
    {
        var paper = new Node(name);
        // The sheet lies at depth 20, behind the lines that Path draws at depth 10.
        paper.AddChild("Paper", new Vector3(0, 0, 20)).Add(new MeshRenderer(Quads.Upright(new Vector2(Side)), material));
        return paper;
    }

    /// <summary>
    /// Samples the roads between consecutive cities, which must be linked. Two cities give 49
    /// points: the start, 47 along the road and the end.
    /// </summary>
    private static Node Path(string[] cities)
    {
        const int stepsPerLeg = 48;
        List<Vector3> world = [Atlas.Cities[cities[0]]];
        foreach (var (from, to) in cities.Zip(cities.Skip(1)))
        {
            var leg = RoadMap.LegBetween(from, to);
            // Leaves out both ends of the road, since the cities' own positions stand there. A
            // road 4800 long is sampled at 100, 200 and so on up to 4700.
            var stations = Enumerable.Range(1, stepsPerLeg - 1).Select(step => leg.Road.Line.Length * step / stepsPerLeg);
            // Stations count from the link's From city, so a leg travelled the other way needs
            // them reversed, or the line would double back on itself.
            world.AddRange((leg.Link.From == from ? stations : stations.Reverse()).Select(station => leg.Road.At(station).Position));
            world.Add(Atlas.Cities[to]);
        }

        var node = new Node($"{cities[0]}-{cities[^1]}");
        Vector3[] points = [.. world.Select(point => new Vector3(OnMap(point), 10))];
        // The spline and the visible line take the same points, so whatever follows the spline
        // stays on the drawn road.
        Spline.Through(node, points);
        node.Add(new LineRenderer(RoadInk)).SetPoints(points);
        return node;
    }

    // The pin's pivot is its point, which is what stands on the city.
    private static Node Pin(string city) => Icon(city, IconKind.MapMarker).Set<Image>(image => image.Enabled = false).Sized(84, 84)
        .Set<UiRect>(rect => (rect.Pivot, rect.AnchoredPosition) = (new Vector2(0.5f, 0.08f), OnMap(Atlas.Cities[city])))
        .Holding(
            Shape("Dot", Shapes.Disc, Theme.Well).At(Align.Bottom, 0, -7, 28, 28).Holding(Shape("Core", Shapes.Disc, Theme.Bright).Inset(5)),
            Value("Text", city, Theme.Figure with { Size = 30 }).Aligned(Align.Top).Shadowed().At(Align.Bottom, 0, -104, 500, 96));

    private static Node Marker(string name) => new Node(name).Holding(
        Shape("Disc", Shapes.Disc, Theme.Well).Sized(62, 62).Holding(Shape("Core", Shapes.Disc, Theme.Accent).Inset(4)),
        Icon("Truck", IconKind.Truck, Theme.OnAccent).Sized(38, 38));
}
