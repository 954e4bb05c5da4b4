using FifthWheel.Game.Hud.Controls;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Driving.CabSwitches;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Driving;

/// <summary>The top right corner: the switches that are seldom needed, and the button that slides them out.</summary>
internal static class DrawerLayout
{
    private const int Columns = 4;
    private const float Size = 76;

    /// <summary>Apart from one switch to the next, across and down; a label is a little narrower than a column.</summary>
    private const float Column = 132, Row = 142, LabelWidth = 126;

    /// <summary>The switches' right edge, from the screen's; and how far the plate behind them reaches past their labels.</summary>
    private const float Right = 160, PlateMargin = 14;

    /// <summary>The place of the pause button, which the drawer's own button sits under.</summary>
    public static Node InCorner(this Node button, int row) => button.At(Align.TopRight, 28, 28 + row * 90, Size, Size);

    public static void AddTo(Node right, UIButtons buttons)
    {
        // The plate behind the switches keeps their labels readable over a bright street.
        var group = right.AddChild(Group("Other").Hidden());
        group.AddChild(Box("Plate", Theme.Glass, radius: 22));
        var drawer = new ButtonDrawer { buttons = buttons, group = group };
        right.AddChild(Switch("ShowButtons", IconKind.DotsGrid, "HudMore", Key.Tab).InCorner(1).With(drawer)
            .OnClick(drawer.ShowHideOtherButtons)
            .Holding(Shape("On", Shapes.Disc, Theme.Accent).At(Align.TopRight, -3, -3, 20, 20).Hidden()));

        Add(right, "StartStop", IconKind.Engine, "HudEngine", Key.E, buttons.StartStop);
        buttons.indicators = [.. buttons.indicators, Lamp("Hazard", IconKind.HazardLights, Key.Y, buttons.HazardIndicator, Theme.Danger)];
        buttons.beacons = Lamp("Beacon", IconKind.AlarmLight, Key.B, buttons.BeaconLights, Theme.Accent);
        buttons.intLights = Lamp("InteriorLight", IconKind.CeilingLight, Key.I, buttons.InteriorLight, Theme.Accent);
        buttons.pwrMode = Lamp("PowerMode", IconKind.LightningBolt, Key.P, buttons.PowerMode, Theme.Accent);
        buttons.diffLock = Lamp("DiffLock", IconKind.CarTractionControl, Key.O, buttons.DifferentialLock, Theme.Accent);
        Add(right, "LiftAxle", IconKind.ArrowExpandVertical, "LiftAxle", Key.U, buttons.LiftAxle);

        UIButtons.ImageSprite Lamp(string name, IconKind icon, Key key, Action action, Color lit) =>
            Add(right, name, icon, $"Hud{name}", key, action).Looks(icon, lit);
    }

    /// <summary>Puts one more switch into the drawer. Its key works while the drawer is closed, too.</summary>
    public static Node Add(Node right, string name, IconKind icon, string term, Key key, Action action)
    {
        var group = right.Require("Other");
        int index = group.Children.Count - 1;
        var (row, column) = Math.DivRem(index, Columns);
        FitPlate(group.Require("Plate"), rows: row + 1);
        return group.AddChild(Switch(name, icon, term, key).OnClick(action)
            .Set<Shortcut>(shortcut => shortcut.Scope = right)
            .At(Align.TopRight, Right + (Columns - 1 - column) * Column, 28 + row * Row, Size, Size)
            .Holding(Text("Text", term, Theme.Strong with { Size = 20 }).Aligned(Align.Top).Wrapped().Shadowed().At(Align.Top, 0, Size + 4, LabelWidth, 56)));
    }

    /// <summary>Spreads the plate over all columns and the rows in use, labels included.</summary>
    private static void FitPlate(Node plate, int rows)
    {
        float overhang = (LabelWidth - Size) / 2 + PlateMargin;
        float width = (Columns - 1) * Column + Size + 2 * overhang;
        float height = (rows - 1) * Row + Size + 4 + 56 + 2 * PlateMargin;
        plate.At(Align.TopRight, Right - overhang, 28 - PlateMargin, width, height);
    }
}
