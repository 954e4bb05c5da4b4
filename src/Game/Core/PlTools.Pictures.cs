using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Storage;

namespace FifthWheel.Game.Core;

// The pictures taken of trucks and trailers. Each call reads the file anew; one that is damaged counts as missing.
public static partial class PlTools
{
    /// <param name="id">A truck of the current profile; -1 for none.</param>
    public static Texture GetTruckImage(int id) =>
        (id == -1 ? null : StoredPicture(PictureFiles.Truck(Prefs.CurrentProfile, id)))
        ?? Resources.Require<Texture>("Misc/Images/truckWhite");

    /// <summary>The truck has a picture that can be read.</summary>
    public static bool HasTruckImage(int id) => StoredPicture(PictureFiles.Truck(Prefs.CurrentProfile, id)) is not null;

    /// <param name="returnNull">Gives none, rather than a plain trailer, when no picture has been taken yet.</param>
    public static Texture? GetTrailerImage(string trailer, string cargo, int color, bool returnNull) =>
        StoredPicture(PictureFiles.Trailer(PictureFiles.TrailerName(trailer, cargo, color)))
        ?? (returnNull ? null : Resources.Require<Texture>("Misc/Images/trailer"));

    private static Texture? StoredPicture(string file) => DataFolder.TryRead(file) is { } bytes ? Png.Decode(bytes, file) : null;
}
