using FifthWheel.Game.Core;
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Storage;

namespace FifthWheel.Game.Dealer.Skins;

public enum ImportResult
{
    Copied,
    NotAPicture,

    /// <summary>The system would not let the file be read, or its copy be written.</summary>
    Refused,
}

/// <summary>The pictures that the player brought for one model: the files in its folder, and those of them that are on its list of skins.</summary>
/// <param name="brand">The display name, like the model's.</param>
public sealed class ImportedSkins(string brand, string model)
{
    private const string Ending = ".png";
    private const int LongestName = 80;

    /// <summary>More than the largest picture that can be decoded takes even without compression.</summary>
    private const long MostBytes = 300_000_000;

    public string Folder => DataFolder.PathOf(TruckPaint.ImportedSkinFolder(brand, model));

    public List<string> Registered => StoredText.ReadSkinFiles(Prefs.CustomSkins(brand, model));

    /// <summary>A name that can stand in the stored list, which is joined by "@", and on every system's disk.</summary>
    public static string SafeName(string fileName)
    {
        var stem = TruckPaint.IsImported(fileName) ? fileName[..^Ending.Length] : fileName;
        var safe = string.Concat(stem.Take(LongestName).Select(letter => char.IsControl(letter) || "@/\\:*?\"<>|".Contains(letter) ? '_' : letter));
        return safe + (TruckPaint.IsImported(fileName) ? fileName[^Ending.Length..] : Ending);
    }

    /// <summary>The names of all files in the folder, which is made if need be.</summary>
    public List<string> Files() => DataFolder.List(TruckPaint.ImportedSkinFolder(brand, model));

    /// <summary>None when the file is gone or is no picture.</summary>
    public Texture? Picture(string name) => TruckPaint.ReadImported(PathOf(name));

    /// <summary>Copies a picture from anywhere into the folder, over an earlier one of its name.</summary>
    public ImportResult Import(string path)
    {
        try
        {
            if (new FileInfo(path) is not { Exists: true, Length: > 0 and < MostBytes })
                return ImportResult.NotAPicture;
            var bytes = File.ReadAllBytes(path);
            if (Png.Decode(bytes) is null)
                return ImportResult.NotAPicture;
            return DataFolder.TryWrite(PathOf(SafeName(Path.GetFileName(path))), bytes) ? ImportResult.Copied : ImportResult.Refused;
        }
        catch (Exception trouble) when (trouble is IOException or UnauthorizedAccessException)
        {
            return ImportResult.Refused;
        }
    }

    /// <summary>Puts a file of the folder on the list. One that was put there by hand under an unsafe name is renamed.</summary>
    /// <returns>The name it goes by; none when it cannot be renamed.</returns>
    public string? Register(string name)
    {
        var safe = SafeName(name);
        if (safe != name)
        {
            if (Import(Path.Combine(Folder, name)) != ImportResult.Copied)
                return null;
            DataFolder.Delete(PathOf(name));
        }

        Prefs.CustomSkins(brand, model, StoredText.SkinFiles(Registered.Union([safe])));
        return safe;
    }

    public void Remove(string name, bool deleteFile)
    {
        Prefs.CustomSkins(brand, model, StoredText.SkinFiles(Registered.Where(other => other != name)));
        if (deleteFile)
            DataFolder.Delete(PathOf(name));
    }

    private string PathOf(string name) => TruckPaint.ImportedSkinFile(brand, model, name);
}
