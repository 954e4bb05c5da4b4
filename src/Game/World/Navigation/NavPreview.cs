using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Splines;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.World.Navigation;

/// <summary>The flat map of the job board and the pause menu. It has a camera of its own, and draws while it is active.</summary>
public sealed class NavPreview : Component
{
    /// <summary>The view, as half its height in map units, in which pins and lines have their drawn size.</summary>
    private const float NormalView = 330;

    private const float CityView = 200;
    private const float PathWidth = 5;
    private const float RouteLabelScale = 0.75f;

    /// <summary>The room, in map units at the drawn size, that a city's name keeps from the edge of the picture.</summary>
    private const float LabelMargin = 12;

    /// <summary>The gap a name keeps below the truck's marker, at the drawn size.</summary>
    private const float PlayerGap = 4;

    /// <summary>A line of a name, in font sizes.</summary>
    private const float LineHeight = 1.25f;

    /// <summary>The arrow crosses its path in eight seconds, and rests at the end for twice as long.</summary>
    private const float ArrowRate = 0.12f, ArrowCycle = 3;

    private static readonly Vector2 WholeMapCenter = new(-145, -172);

    public Material[] mats = [];
    public Material pathMat = null!;
    public Color pinColorFrom, pinColorTo;

    /// <summary>The view that holds the whole map.</summary>
    public float wholeView;

    /// <summary>From the ground plane below the scene's "Map" to this map.</summary>
    public Matrix3x2 worldToMap;

    private Node container = null!;
    private Camera cam = null!;
    private SplineController sc = null!;
    private Label kmleft = null!;
    private bool animateArrow;
    private bool isStraight = true;
    private float p;

    /// <summary>The share of the picture's width that the place showing it crops out; names must fit within that.</summary>
    private float shownWidth = 1;

    /// <summary>How far a name's box stands below its pin, as it was laid out.</summary>
    private float nameDrop;

    /// <summary>Half the truck's marker, at the drawn size.</summary>
    private float playerRadius;

    /// <summary>The length of the route that is shown.</summary>
    public float totalKm { get; private set; }

    /// <summary>Shows a route; or, with no cities, the surroundings of the current city, or else the whole map.</summary>
    /// <param name="shownIn">The picture the map is shown in, whose crop decides which names fit.</param>
    /// <param name="animate">The arrow runs along the route, instead of standing where the truck is.</param>
    public void SetMap(string from, string to, RawImage shownIn, bool isPauseScreen, float _totalKm, bool animate)
    {
        shownWidth = MathF.Abs(shownIn.Uv.Size.X);
        var (hasRoute, city) = (from != "", Prefs.CurrentCity);
        var isWhole = !hasRoute && city == "";
        (totalKm, animateArrow, p) = (_totalKm, animate && hasRoute, 0);
        SetBackground(isPauseScreen, tiling: !isPauseScreen ? 80 : hasRoute ? 50 : 120);

        container.Show("Map", isWhole);
        container.Show("MapDots", !isWhole);
        container.Show("Paths", !isWhole);
        container.Show("Pins", !isWhole);
        container.Show("Arrow", hasRoute);
        container.Show("Player", isWhole);
        var truck = TruckOnMap();
        container.Require("Player").LocalPosition = new Vector3(truck, 0);
        ClearPlayer(truck);
        if (container.Find("CurrentPath") is { } old)
        {
            (old.Name, old.Active) = ("", false);
            old.Destroy();
        }

        if (hasRoute)
        {
            ShowRoute(from, to);
            return;
        }

        kmleft.Text = isWhole ? "0 km / 0 km" : "";
        SetPins(from, to, textSize: 30);
        Frame(isWhole ? WholeMapCenter : PinOf(city), isWhole ? wholeView : CityView);
    }

    /// <summary>Puts the arrow where the truck is on its route, and says how far that is.</summary>
    public void UpdatePosition()
    {
        var covered = 0f;
        if (SceneRegistry.isTrailerConnected)
        {
            var route = Scene.RequireComponent<NavigationPath>();
            route.CalcNavPosition2(true);
            covered = route.completionPercentage / 100;
        }

        PlaceArrow(covered);
        kmleft.Text = $"{(int)(totalKm * covered)} km / {totalKm} km";
    }

    protected override void OnCreate()
    {
        container = Node.Require("Canvas/Container");
        cam = Node.Require<Camera>("Camera");
        sc = container.Require<SplineController>("Arrow");
        kmleft = Scene.Require("UI").Require<Label>("Pause/Main/Mid/Bottom/KMLeft/Text");
        nameDrop = container.Require("Pins").Children.First().Require<UiRect>("Text").AnchoredPosition.Y;
        playerRadius = container.Require<UiRect>("Player/Disc").SizeDelta.X / 2;
    }

    protected override void OnLateUpdate()
    {
        if (animateArrow)
        {
            p = (p + ArrowRate * Time.RealDelta) % ArrowCycle;
            PlaceArrow(MathF.Min(p, 1));
        }

        cam.Render();
    }

    private Vector2 PinOf(string city) => container.Require<UiRect>($"Pins/{city}").AnchoredPosition;

    private Vector2 TruckOnMap() => Vector2.Transform(Scene.Require("Map").PointToLocal(SceneRegistry.truck.Position).Plan(), worldToMap);

    private void PlaceArrow(float share) => sc.RelativePosition = isStraight ? share : 1 - share;

    // On the whole map the truck's marker stands over the city it is near, so that city's name steps down below it.
    private void ClearPlayer(Vector2 truck)
    {
        foreach (var pin in container.Require("Map").Children)
        {
            if (pin.Find<UiRect>("Text") is not { } text)
                continue;

            var (pinRect, label) = (pin.Require<UiRect>(), text.Node.Require<Label>());
            var top = nameDrop + text.SizeDelta.Y - pinRect.Pivot.Y * pinRect.SizeDelta.Y;
            var drop = NameFit.Drop(pinRect.AnchoredPosition, truck, playerRadius + PlayerGap, label.TextSize.X / 2, top,
                label.FontSize * LineHeight);
            text.AnchoredPosition = text.AnchoredPosition with { Y = nameDrop - drop };
        }
    }

    private void SetBackground(bool isPauseScreen, float tiling)
    {
        foreach (var material in mats)
        {
            material.SetFloat("_IsPause", isPauseScreen ? 1 : 0);
            if (material.Name == "NavPreviewMatDots")
                material.SetVector("_Tiling", new Vector4(tiling, tiling, 0, 0));
        }
    }

    private void ShowRoute(string from, string to)
    {
        var paths = container.Require("Paths");
        isStraight = paths.Find($"{from}-{to}") is not null;
        var path = paths.Require(isStraight ? $"{from}-{to}" : $"{to}-{from}").Clone(container);
        (path.Name, path.LocalPosition) = ("CurrentPath", -Vector3.UnitZ);
        path.Require<LineRenderer>().Material = pathMat;
        sc.Spline = path.Require<Spline>();

        // Paths are named from west to east, and the little truck is drawn heading east.
        container.Require("Arrow/Truck").LocalScale = new Vector3(isStraight ? 1 : -1, 1, 1);

        var (fromPos, toPos) = (PinOf(from), PinOf(to));
        var span = Vector2.Abs(toPos - fromPos);
        SetPins(from, to, textSize: RouteLabelScale * (85 - Math.Clamp((int)span.Length() / 12, 20, 60)));
        Frame((fromPos + toPos) / 2, span.Y > span.X ? span.Y / 1.2f : span.X / 1.4f);
        if (!animateArrow)
            UpdatePosition();
    }

    private void SetPins(string from, string to, float textSize)
    {
        foreach (var pin in container.Require("Pins").Children)
        {
            var image = pin.Require<Image>();
            image.Enabled = pin.Name == from || pin.Name == to;
            image.Color = pin.Name == from ? pinColorFrom : pinColorTo;
            pin.Show("Dot", !image.Enabled);
            pin.Require<Label>("Text").FontSize = textSize;
        }
    }

    // Markers and lines are scaled against the view, so they look the same however far it reaches.
    private void Frame(Vector2 center, float view)
    {
        (cam.Node.LocalPosition, cam.OrthographicSize) = (new Vector3(center, 100), view);
        var zoom = view / NormalView;
        foreach (var marker in container.Require("Pins").Children.Append(sc.Node).Append(container.Require("Player")))
            marker.LocalScale = new Vector3(zoom);
        foreach (var line in container.GetAllBelow<LineRenderer>())
            line.Width = PathWidth * zoom * (line.Material == pathMat ? 2 : 1);

        var pixels = cam.PixelSize;
        var seen = new Vector2(view * pixels.X / pixels.Y * shownWidth, view);
        foreach (var pin in container.Require("Pins").Children)
            FitName(pin, center, seen, zoom);
    }

    // Nobody should read half a city, so a name that would cross the edge slides inside or is left out.
    private static void FitName(Node pin, Vector2 center, Vector2 seen, float zoom)
    {
        var text = pin.Require<UiRect>("Text");
        var label = text.Node.Require<Label>();
        var place = text.AnchoredPosition with { X = 0 };
        var pinRect = pin.Require<UiRect>();

        // The name stands below the pin's point, one line high, at the top of its text box.
        var top = zoom * (place.Y + text.SizeDelta.Y - pinRect.Pivot.Y * pinRect.SizeDelta.Y);
        var slide = NameFit.Slide(pinRect.AnchoredPosition - center, seen, zoom * label.TextSize.X / 2, top,
            zoom * label.FontSize * LineHeight, zoom * LabelMargin);
        label.Enabled = slide is not null;
        text.AnchoredPosition = place with { X = (slide ?? 0) / zoom };
    }
}
