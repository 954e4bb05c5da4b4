using FifthWheel.Game.Core;
using FifthWheel.Platform.Splines;

namespace FifthWheel.Game.World.Navigation;

/// <summary>One segment of a route piece. Its first child carries its spline, which runs in driving direction.</summary>
public sealed class NavigationInfo : Component
{
    /// <summary>The journeys that it serves.</summary>
    public List<Navigate> NavigateTo = [];

    public bool IsArrowsStraight = true;

    /// <summary>In a city's piece, the number of the yard that it leads from or to; 0 for all.</summary>
    public int Path;

    /// <summary>In metres.</summary>
    public float Length;

    /// <summary>How far to the left of the spline a tow puts the truck.</summary>
    public float TowLane;

    public Spline Spline => Node.Children[0].Require<Spline>();

    public sealed record Navigate(Enums.Cities From, List<Enums.Cities> To);
}
