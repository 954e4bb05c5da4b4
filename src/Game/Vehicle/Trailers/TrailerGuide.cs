using FifthWheel.Game.Core;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Vehicle.Trailers;

/// <summary>The line on the navigation map that leads from the truck to an uncoupled trailer.</summary>
internal sealed class TrailerGuide
{
    private const float RefreshSeconds = 0.3f;
    private const int Points = 13;

    /// <summary>The middle is pushed aside, so that the line reads as a hint and not as a road.</summary>
    private static readonly Vector3 Bow = new(-5, 5, 0);

    private LineRenderer? line;
    private Node? trailer;
    private float due;

    public void Show(bool showNav, Node target)
    {
        var holder = Scene.Require("Misc").Require("UIRender/TrailerNav");
        holder.Active = showNav;
        Scene.Require("Map").Find("NavigationPath")?.Active = !showNav;
        (line, trailer, due) = (showNav ? holder.Require<LineRenderer>("Spline") : null, target, 0);
        Update();
    }

    public void Update()
    {
        if (line is null || Time.Now < due)
            return;

        due = Time.Now + RefreshSeconds;
        var (navStartPoint, navEndPoint) = (SceneRegistry.truck.PointToWorld(new Vector3(0, 0, -5)), trailer!.Position);
        Span<Vector3> points = stackalloc Vector3[Points];
        for (int i = 0; i < Points; i++)
        {
            float along = i / (Points - 1f);
            points[i] = Vector3.Lerp(navStartPoint, navEndPoint, along) + Bow * (4 * along * (1 - along)) + Vector3.UnitY * 2;
        }

        line.SetPoints(points);
    }
}
