using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Workbench.Monkey;

/// <summary>What a person sees on the screen and could put a finger on.</summary>
public static class Controls
{
    /// <summary>Every control on the screen whose middle a press would reach, front canvases last.</summary>
    public static List<Node> Reachable()
    {
        var found = new List<Node>();
        foreach (var canvas in Canvas.OnScreen)
            Collect(canvas.Node, found);
        found.RemoveAll(control => !IsReachable(control));
        return found;
    }

    /// <summary>The control is on the screen, and a press on its middle would reach it and nothing in front of it.</summary>
    public static bool IsReachable(Node control)
    {
        var area = control.Rect().ScreenArea;
        return !area.IsEmpty && new Area(Vector2.Zero, Display.Size).Contains(area.Center) && HitTest.HandlerAt(area.Center) == control;
    }

    /// <summary>A reachable control of that name, the front one first.</summary>
    public static Node? Named(string name)
    {
        var controls = Reachable();
        for (var i = controls.Count - 1; i >= 0; i--)
        {
            if (controls[i].Name == name)
                return controls[i];
        }

        return null;
    }

    private static void Collect(Node node, List<Node> found)
    {
        if (!node.Active)
            return;

        foreach (var component in node.Components)
        {
            if (component is PointerHandler { Enabled: true })
            {
                found.Add(node);
                break;
            }
        }

        foreach (var child in node.Children)
            Collect(child, found);
    }
}
