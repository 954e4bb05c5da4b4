using FifthWheel.Game.Hud.Controls;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Driving;

/// <summary>The switches that are used all the time, on the bar between the dials.</summary>
internal static class CabSwitches
{
    /// <summary>The cluster places these buttons in units that are too small for a pointer, so the whole row is enlarged.</summary>
    private const float Zoom = 1.55f;

    private const float Size = 42;

    public static Node Switch(string name, IconKind icon, string? term = null, Key key = Key.None) =>
        Switch(name, SwitchArt.Dark(icon), term, key);

    public static Node Switch(string name, Sprite face, string? term = null, Key key = Key.None)
    {
        var node = Picture(name, face).Clickable();
        if (term is not null)
            node.Tip(term);
        return key == Key.None ? node : node.OnKey(key);
    }

    public static Node MidButtons(UIButtons buttons)
    {
        var lights = Placed(Switch("Headlights", IconKind.CarLightDimmed, "HudHeadlights", Key.L), -12).OnClick(buttons.Headlights);
        var brake = Placed(Switch("HandBrake", IconKind.CarBrakeParking, "HudParkingBrake", Key.Space), 6).OnClick(buttons.Handbrake);
        var wipers = Placed(Switch("Wipers", IconKind.Wiper, "HudWipers", Key.V), -2).OnClick(buttons.Wipers).Holding(
            Value("Text", "", Theme.Strong with { Size = 12 }).Centered().At(Align.BottomRight, 3, 1, 12, 16));

        buttons.headlight = lights.Looks(IconKind.CarLightDimmed, Theme.Good);
        buttons.headlight.pressed2Sprite = SwitchArt.Lit(IconKind.CarLightHigh, SwitchArt.HighBeamBlue);
        buttons.handbrake = brake.Looks(IconKind.CarBrakeParking, Theme.Danger);
        buttons.wipers = wipers.Looks(IconKind.Wiper, Theme.Accent);

        var row = Group("MidButtons", lights, brake, wipers,
            Placed(Switch("Camera", IconKind.Video, "HudCamera", Key.C), 13.5f).OnClick(buttons.CameraClick),
            Divider("Split", -64.5f),
            Divider("Split1", 64.5f));
        row.LocalScale = new Vector3(Zoom);
        return row.Spanning(Vector2.Zero, Vector2.One, new Vector2(760, 0), new Vector2(-760, 0)).PivotedAt(Align.Bottom);
    }

    // The pivots even out the places that the cluster gives the buttons, and bring them down onto the bar.
    private static Node Placed(Node button, float shift) =>
        button.At(Align.Bottom, 0, 0, Size, Size).Set<UiRect>(rect => rect.Pivot = new Vector2(0.5f - shift / Size, 0.87f));

    private static Node Divider(string name, float x) =>
        Shape(name, new Sprite("Divider", 1, 26, sketch => sketch.Box(0, 0, 1, 26, 0, Theme.Line)), Color.White).At(Align.Bottom, x, 18, 1, 26);
}
