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

    /// <summary>The place of the pause button, which the drawer's own button sits under.</summary>
    public static Node InCorner(this Node button, int row) => button.At(Align.TopRight, 28, 28 + row * 90, Size, Size);

    public static void AddTo(Node right, UIButtons buttons)
    {
        var group = right.AddChild(Group("Other").Hidden());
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
        var (row, column) = Math.DivRem(group.Children.Count, Columns);
        return group.AddChild(Switch(name, icon, term, key).OnClick(action)
            .Set<Shortcut>(shortcut => shortcut.Scope = right)
            .At(Align.TopRight, 160 + (Columns - 1 - column) * 132, 28 + row * 142, Size, Size)
            .Holding(Text("Text", term, Theme.Strong with { Size = 20 }).Aligned(Align.Top).Wrapped().Shadowed().At(Align.Top, 0, Size + 4, 126, 56)));
    }
}
