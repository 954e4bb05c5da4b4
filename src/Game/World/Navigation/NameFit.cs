namespace FifthWheel.Game.World.Navigation;

/// <summary>Where a city's name may stand in a framed map: slid along its line to stay inside, or not at all.</summary>
public static class NameFit
{
    /// <summary>The sideways slide that keeps a name inside the view, or null where it cannot be shown whole.</summary>
    /// <param name="pin">The pin's point, from the middle of the view.</param>
    /// <param name="seen">Half the view's width and height.</param>
    /// <param name="halfWidth">Half the name's width.</param>
    /// <param name="top">How far the name's top stands above the pin's point; below it, this is negative.</param>
    /// <param name="height">The name's height.</param>
    /// <param name="margin">The room kept from every edge.</param>
    public static float? Slide(Vector2 pin, Vector2 seen, float halfWidth, float top, float height, float margin)
    {
        var nameTop = pin.Y + top;
        var room = seen.X - margin - halfWidth;

        // A pin outside the view would leave its name pointing at nothing.
        var pinOutside = MathF.Abs(pin.X) > seen.X - margin || MathF.Abs(pin.Y) > seen.Y - margin;
        if (room < 0 || pinOutside || nameTop > seen.Y - margin || nameTop - height < margin - seen.Y)
            return null;

        return Math.Clamp(pin.X, -room, room) - pin.X;
    }

    /// <summary>How far a name must step down to clear a round marker standing over it; zero where it is clear already.</summary>
    /// <param name="pin">The pin's point.</param>
    /// <param name="marker">The marker's middle.</param>
    /// <param name="radius">The marker's radius, with the gap the name keeps from it.</param>
    /// <param name="halfWidth">Half the name's width.</param>
    /// <param name="top">How far the name's top stands above the pin's point; below it, this is negative.</param>
    /// <param name="height">The name's height.</param>
    public static float Drop(Vector2 pin, Vector2 marker, float radius, float halfWidth, float top, float height)
    {
        var (nameTop, clear) = (pin.Y + top, marker.Y - radius);
        var covered = MathF.Abs(pin.X - marker.X) < halfWidth + radius && nameTop > clear && nameTop - height < marker.Y + radius;
        return covered ? nameTop - clear : 0;
    }
}
