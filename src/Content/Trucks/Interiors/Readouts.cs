/*
 * Builds the two interfaces that stand in the cab, the cluster's display and the navigation map,
 * as node trees on world-space canvases. Both divide a size in metres by the metres per unit to
 * get the canvas extent, lay figures out in those units, then scale the node by the same factor so
 * that it fills the given size. Speed, Clock and Gear supply the display's figures, and the
 * cockpit's style picks which of them appear. Labels hold starting text such as "0", "00" and "N".
 */
using FifthWheel.Content.Layouts;
using FifthWheel.Content.Scenes.Driving;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Trucks.Interiors;

/// <summary>The figures of the cluster's display and the navigation screen: interfaces that stand in the cab.</summary>
internal static class Readouts
{
    /// <summary>Metres for each unit of the display's canvas.</summary>
    private const float Unit = 0.0004f;

    /// <summary>The size of the gear under the clock, whose window between two dials is narrow: at 80 "A11" filled it edge to edge.</summary>
    private const float NarrowGear = 62;

    public static Node Display(Cockpit cockpit, Vector2 size)
    {
        // A display 0.12 m wide gives 300 units here, and LocalScale below turns them back into
        // 0.12 m. Change one without the other and the figures no longer fit the panel.
        var extent = size / Unit;
        var lit = Color.Hex(cockpit.Colours.Lit);
        var figure = Theme.Figure with { Color = lit };
        var small = Theme.Caption with { Color = lit.WithAlpha(0.7f), Size = 22 };
        // A style without a case of its own falls to the last arm: a large gear over a small
        // "AUTO", with neither speed nor clock.
        Node[] figures = cockpit.Style switch
        {
            DisplayStyle.SpeedAndClock => [Clock(figure, extent), .. Speed(figure, small)],
            DisplayStyle.SpeedAndGear => [.. Speed(figure, small), Gear(figure with { Size = 54 }).At(Align.Top, 0, 22, 120, 60)],
            DisplayStyle.GearAndClock => [Clock(figure, extent), Gear(figure with { Size = NarrowGear }).Sized(extent.X, 100)],
            _ => [Gear(figure with { Size = 96 }).Sized(140, 110), Value("Drive", "AUTO", small).At(Align.Bottom, 0, 20, 140, 30)],
        };

        var canvas = Group("Canvas", figures).With(new WorldCanvas { Size = extent, Density = 2, Glow = 1.4f });
        if (cockpit.Kind == Game.Cab.Interior.Dashboards.Nordvik)
        {
            // The faint track takes the same placement as the bar, so it shows through wherever
            // the bar is not filled. It is added first to lie underneath.
            canvas.AddChild(Box("FuelTrack", lit.WithAlpha(0.18f), 4).AlongBottom(18, 12, 40, 40));
            canvas.AddChild(Shape("Fuel", null, lit).Set<Image>(bar => (bar.FillMode, bar.FillAmount) = (FillMode.FromLeft, 1))
                .AlongBottom(18, 12, 40, 40));
        }
        canvas.LocalScale = new Vector3(Unit);
        return canvas;
    }

    public static Node Navigation(Vector2 size)
    {
        // Coarser than the display's Unit, so a screen 0.2 m wide has 400 units instead of 500.
        const float unit = 0.0005f;
        var extent = size / unit;
        var screen = Group("Gps",
                Photo("Map").Set<RawImage>(image => image.Texture = NavigationPart.Picture),
                Icon("Truck", IconKind.Navigation, Theme.Bright).At(Align.Center, 0, -extent.Y * 0.1f, 36, 36))
            .With(new WorldCanvas { Size = extent, Density = 1.5f, Glow = 1.1f });
        screen.LocalScale = new Vector3(unit);
        return screen;
    }

    private static Node[] Speed(TextLook figure, TextLook small) =>
    [
        Value("Speed", "0", figure with { Size = 92 }).Set<Label>(label => label.Align = Align.Center).At(Align.Center, 0, 6, 200, 100),
        Value("Unit", "km/h", small).Set<Label>(label => label.Align = Align.Center).At(Align.Center, 0, -50, 120, 30),
    ];

    /// <summary>
    /// The hour is aligned right and the minute left, so that both keep close to the colon whatever
    /// the width of their digits.
    /// </summary>
    private static Node Clock(TextLook figure, Vector2 extent) => Group("Time",
            Value("Hour", "00", figure).Set<Label>(label => label.Align = Align.Right).At(Align.Center, -30, 0, 56, 44),
            Value("Colon", ":", figure).Set<Label>(label => label.Align = Align.Center).At(Align.Center, 0, 2, 16, 44),
            Value("Minute", "00", figure).Set<Label>(label => label.Align = Align.Left).At(Align.Center, 30, 0, 56, 44))
        .At(Align.Top, 0, 10, extent.X, 48);

    private static Node Gear(TextLook figure) =>
        Value("Gear", "N", figure).Set<Label>(label => label.Align = Align.Center);
}
