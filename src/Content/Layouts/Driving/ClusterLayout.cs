/*
 * Builds the node tree of the instrument bar and hands it back with a UIHandler attached. Two
 * wings and the middle bar come first, then a speedometer and a rev counter in a big and a small
 * size, of which the small pair starts hidden, and last a hidden group of two tell-tales. Both
 * kinds of dial go through Dial, which places the face and needle, and then hang their figures and
 * meters on it. The UIHandler is created before the tree because the rev counters bind their info
 * button to it. Coordinates are in units before Zoom.
 */
using FifthWheel.Game.Hud.Cluster;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Driving;

/// <summary>"Guages": a bar along the bottom edge, with the rev counter on its left and the speedometer on its right.</summary>
internal static class ClusterLayout
{
    /// <summary>
    /// Applied once to the root, so other sizes here are smaller than they appear: the 1000-unit
    /// bar covers 1200 units of the parent.
    /// </summary>
    private const float Zoom = 1.2f;
    private const float BarHeight = 82;
    private const float BarHalfWidth = 500;

    /// <summary>The middle of the fatigue and health meters, out on the bar's wings.</summary>
    private static readonly Vector2 WingMeter = new(431, 20);

    private static readonly Color BarColor = Color.Hex(0x12171F);

    private static readonly Sprite Wing = new("Wing", 200, 42, sketch =>
    {
        // The same outline is used twice: closed along the bottom with H0Z for the fill, and left
        // open for the line, so that only the top and the sloping right end get a border.
        const string edge = "M0 1 H166 Q174 1 178 8 L198 43";
        sketch.Path(edge + " H0Z", BarColor);
        sketch.Path(edge, Ink.Line(Color.Hex(0x3A4658), 1.5f));
    });

    private static readonly Sprite Bar = new("Bar", 8, BarHeight, sketch =>
    {
        // The boxes start 2 units before the sprite's left side and end 2 past its right (-2 to 10
        // on a width of 8), so no side edge is drawn and pieces can join without a visible seam.
        sketch.Box(-2, 0, 12, BarHeight + 2, 0, BarColor);
        sketch.Box(-2, 0, 12, 1.5f, 0, Color.Hex(0x3A4658));
    });

    public static Node Build(UIButtons buttons, BlackOut blackOut)
    {
        var cluster = new UIHandler
        {
            blackOut = blackOut,
            FuelConsumptionBar = Curve.Linear((0, 50), (60, 80), (120, 100)),
            FatigueLevel = Curve.Linear((0, 0), (1, 0.7f), (1.4f, 1)),
        };
        // The wing is drawn for the right side, sloping down at its outer end. A negative x scale
        // mirrors it for the left.
        var leftWing = Picture("BgLeft", Wing).At(Align.Bottom, -395, 0, 200, 42);
        leftWing.LocalScale = new Vector3(-1, 1, 1);

        var node = Group("Guages",
            leftWing,
            Picture("BgRight", Wing).At(Align.Bottom, 395, 0, 200, 42),
            MiddleBar(buttons),
            Speedometer("Kmh", DialArt.Big, new Vector2(279, 78)),
            RevCounter("Rpm", DialArt.Big, new Vector2(-279, 78), cluster),
            Speedometer("Kmhl", DialArt.Small, new Vector2(254, 50)).Hidden(),
            RevCounter("Rpml", DialArt.Small, new Vector2(-254, 50), cluster).Hidden(),
            Group("GamePadGuages", TellTale("CruiseControl", IconKind.CarCruiseControl, 76), TellTale("Retarder", IconKind.CarBrakeRetarder, -76))
                .Hidden());
        // The bottom pivot keeps the bar on the lower edge while it is scaled. The root has no
        // width of its own: both anchors lie at x 0.5, so the children's x offsets count from the
        // middle, negative to the left.
        node.LocalScale = new Vector3(Zoom);
        return node.Spanning(new Vector2(0.5f, 0), new Vector2(0.5f, 1)).PivotedAt(Align.Bottom).With(cluster);
    }

    // The two end pieces hang on the bar's far ends and are moved in until they meet whichever dials are showing.
    private static Node MiddleBar(UIButtons buttons) => Group("MidBg",
        EndPiece("MidLeft", Align.BottomLeft),
        EndPiece("MidRight", Align.BottomRight),
        Shape("MidBgLeft", Bar, Color.White).At(Align.Bottom, -60, 0, 122, BarHeight),
        Shape("MidBgRight", Bar, Color.White).At(Align.Bottom, 60, 0, 122, BarHeight),
        Shape("ShowHide", new Sprite("Tab", 64, 22, sketch => sketch.Path("M0 22 L9 4 Q11 0 16 0 H48 Q53 0 55 4 L64 22Z", BarColor)), Color.White)
            .At(Align.Bottom, 0, BarHeight - 2, 64, 22).Clickable().Tip("HudLayout").OnKey(Key.M).OnClick(buttons.ShowHideGuages)
            .Holding(Icon("Arrow", IconKind.ChevronDown).Sized(26, 26)))
        .At(Align.Bottom, 0, 0, BarHalfWidth * 2, BarHeight);

    /// <summary>
    /// The pivot sits 38 units up the piece and rests on the bar's lower corner, so 38 of its 82
    /// units hang below the edge and 44 show, lower than the middle of the bar. Sideways it is
    /// centred on the corner.
    /// </summary>
    private static Node EndPiece(string name, Align corner) => Shape(name, Bar, Color.White).At(corner, 0, 0, 150, BarHeight)
        .Set<UiRect>(rect => rect.Pivot = new Vector2(0.5f, 38 / BarHeight));

    /// <summary>
    /// The center is measured from the middle of the cluster's bottom edge. At places the lower
    /// rim, hence the subtracted radius: the big dial at 78 with radius 118 starts at -40, so its
    /// lowest part is below the edge. The pivot then goes to the middle.
    /// </summary>
    private static Node Dial(string name, DialArt art, Sprite face, Vector2 center) => Picture(name, face)
        .At(Align.Bottom, center.X, center.Y - art.Radius, art.Radius * 2, art.Radius * 2).PivotedAt(Align.Center)
        .Holding(Picture("Needle", art.Needle));

    /// <summary>
    /// Meters are children of the dial but belong at fixed places on the bar, so the dial's center
    /// is subtracted. Fatigue lands at (152, -58) from the big dial and (177, -30) from the small
    /// one, which is the same spot on the wing. The red fuel icon covers the normal one when it is
    /// shown.
    /// </summary>
    private static Node Speedometer(string name, DialArt art, Vector2 center) => Dial(name, art, art.SpeedFace, center).Holding(
        Figure("Val", "0", art),
        Unit("km/h", art),
        Meter("Fuel", IconKind.GasStation, Theme.Bright, art.IsSmall ? 88 : 112).Around(new Vector2(0, (art.IsSmall ? 13 : 19) - center.Y))
            .Holding(Icon("Red", IconKind.GasStation, Theme.Danger).At(Align.Left, 0, 0, 20, 20).Hidden()),
        Meter("Fatigue", IconKind.Coffee, SwitchArt.HighBeamBlue, 88).Around(WingMeter - center));

    private static Node RevCounter(string name, DialArt art, Vector2 center, UIHandler cluster)
    {
        // Height of the info line seen from the dial's center: 19 - 78 = -59 for the big dial, 13
        // - 50 = -37 for the small one. The clock, the consumption figure and the touch area share
        // it.
        var infoY = (art.IsSmall ? 13 : 19) - center.Y;
        var digits = Theme.Figure with { Size = art.IsSmall ? 19 : 25 };
        // The consumption ring fills clockwise over the same arc as the scale, for the big dial
        // from -115 degrees through 230, and starts empty. The clock and the consumption figure
        // take the same place, so the latter begins hidden.
        return Dial(name, art, art.RpmFace, center).Holding(
            Picture("FuelConsumption", art.HubRing).Tinted(Theme.Accent).Set<Image>(bar =>
                (bar.FillMode, bar.FillStart, bar.FillSweep, bar.FillAmount) = (FillMode.Clockwise, -art.Reach, art.Reach * 2, 0)),
            Figure("Gear", "N", art),
            Unit("× 100", art),
            Group("Time",
                Value("Hour", "08", digits).Aligned(Align.Right).At(Align.Center, -23, 0, 38, 34),
                Value("Colon", ":", digits).Centered().At(Align.Center, 0, 1, 12, 34),
                Value("Minute", "00", digits).At(Align.Center, 23, 0, 38, 34)).At(Align.Center, 0, infoY, 100, 34),
            ConsumptionFigure(art, digits, infoY).Hidden(),
            TouchArea("Info").Clickable().Tip("HudInfo").At(Align.Center, 0, infoY + 4, 120, 44).OnClick(cluster.ChangeInfo),
            Meter("Health", IconKind.Wrench, Theme.Good, 88).Around(WingMeter with { X = -WingMeter.X } - center));
    }

    // The cluster slides this along as the figure grows; the anchor is chosen so that its fixed height lands on the info line.
    private static Node ConsumptionFigure(DialArt art, TextLook digits, float y)
    {
        // With the cluster's fixed height of 53.9 on the big dial, the anchor has to lie at -59 -
        // 53.9 = -112.9 from the center, which is 0.5 - 112.9 / 236, about 0.02 of the dial's
        // height. If the info line or the radius changes, this follows; if the fixed height
        // changes, 53.9 and 17.3 must change with it.
        var anchor = new Vector2(0.5f + (art.IsSmall ? 0 : 0.06f), 0.5f + (y - (art.IsSmall ? 17.3f : 53.9f)) / (art.Radius * 2));
        var small = digits with { Size = digits.Size * 0.66f, Color = Theme.Muted };
        return Group("FuelConsText",
                Icon("Symbol", IconKind.Water, Theme.Accent).At(Align.Bottom, 0, 0, digits.Size * 0.7f, digits.Size * 0.7f).PivotedAt(Align.Center),
                Value("Val1", "0", digits).Aligned(Align.Right).At(Align.Center, -23, 0, 50, 34),
                Value("Point", ".", digits).Centered().At(Align.Center, 5, 0, 10, 34),
                Value("Val2", "0", digits).At(Align.Center, 18, 0, 20, 34),
                Value("Unit", "l/h", small).At(Align.Center, digits.Size + 14, -2, 28, 26))
            .Sized(80, 29.4f).Set<UiRect>(rect => rect.AnchorMin = rect.AnchorMax = anchor);
    }

    private static Node Figure(string name, string text, DialArt art) =>
        Value(name, text, Theme.Figure with { Size = art.HubRadius * 0.9f }).Centered()
            .At(Align.Center, 0, art.HubRadius * 0.16f, art.HubRadius * 1.6f, art.HubRadius * 1.3f);

    private static Node Unit(string text, DialArt art) =>
        Value("Unit", text, Theme.Small with { Size = art.NumberSize - 2 }).Centered().At(Align.Center, 0, art.HubRadius * -0.42f, 80, 24);

    /// <summary>
    /// The icon takes 20 units and a gap 6, which leaves width - 26 for the track. The coloured bar
    /// has exactly the track's rectangle, so a full one covers it.
    /// </summary>
    private static Node Meter(string name, IconKind icon, Color color, float width) => Group(name,
        Icon("Icon", icon, Theme.Muted).At(Align.Left, 0, 0, 20, 20),
        Box("Track", Theme.Raised, 3.5f).At(Align.Right, 0, 0, width - 26, 7),
        Box("Bar", color, 3.5f).At(Align.Right, 0, 0, width - 26, 7)).Sized(width, 20);

    private static Node Around(this Node node, Vector2 center) => node.Set<UiRect>(rect => rect.AnchoredPosition = center);

    /// <summary>
    /// Each tell-tale is hidden as well as the group around it, so both must be made active before
    /// one is seen. The text starts 4 units right of the 40-unit icon.
    /// </summary>
    private static Node TellTale(string name, IconKind icon, float x) => Icon(name, icon, Theme.Good).At(Align.Bottom, x, 100, 40, 40).Hidden()
        .Holding(Value("Text", "", Theme.Figure with { Size = 26 }).Shadowed().At(Align.Left, 44, 0, 56, 40));
}
