namespace FifthWheel.Platform.Splines;

/// <summary>A place where control points of several splines meet. A point is in one connection at most.</summary>
public sealed class SplineConnection
{
    private readonly List<ControlPoint> controlPoints = [];

    public SplineConnection(params IEnumerable<ControlPoint> points)
    {
        foreach (var point in points)
            Add(point);
    }

    public ListView<ControlPoint> ControlPoints => new(controlPoints);

    public void Add(ControlPoint point)
    {
        if (point.Connection == this)
            return;

        point.Connection?.Remove(point);
        point.Connection = this;
        controlPoints.Add(point);
    }

    internal void Remove(ControlPoint point)
    {
        controlPoints.Remove(point);
        point.Connection = null;
    }
}
