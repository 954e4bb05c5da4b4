namespace FifthWheel.Platform.Rendering;

/// <summary>
/// Ranks materials and meshes of equal standing in the draw order, by when each was first drawn. Numbers given at creation,
/// or taken from the object's identity, followed the race between the workers that build content, so two runs of one scene
/// drew overlapping blended things in another order and differed in a few dozen pixels. Drawing is on the main thread only.
/// </summary>
internal static class DrawNumber
{
    private static int given;

    /// <summary>The number kept in <paramref name="slot"/>, which is given one on its first call.</summary>
    public static int Of(ref int slot) => slot != 0 ? slot : slot = ++given;
}
