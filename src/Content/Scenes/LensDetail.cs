namespace FifthWheel.Content.Scenes;

/// <summary>
/// Levels of detail are judged for the driving views. A longer lens shows a thing as large from further off, so a showroom's
/// narrow view keeps the detail that much longer: from 17 m, the back wheels of a truck would otherwise be plain drums.
/// </summary>
internal static class LensDetail
{
    /// <summary>Degrees, vertical: the view from behind the truck.</summary>
    private const float JudgedFieldOfView = 40;

    /// <summary>For <see cref="Platform.Rendering.Camera.DetailScale"/>; never less than 1, so a wide view loses nothing.</summary>
    public static float For(float fieldOfView) =>
        MathF.Max(1, MathF.Tan(float.DegreesToRadians(JudgedFieldOfView / 2)) / MathF.Tan(float.DegreesToRadians(fieldOfView / 2)));
}
