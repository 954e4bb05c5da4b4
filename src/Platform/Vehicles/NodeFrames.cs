namespace FifthWheel.Platform.Vehicles;

internal static class NodeFrames
{
    /// <summary>
    /// Where a node is in an ancestor's frame. Local poses alone are used, so it is exact anywhere in the world.
    /// </summary>
    public static Vector3 PositionIn(this Node node, Node ancestor)
    {
        var position = Vector3.Zero;
        for (var step = node; step is not null && step != ancestor; step = step.Parent)
            position = step.LocalPose.ToWorld(position * step.LocalScale);
        return position;
    }
}
