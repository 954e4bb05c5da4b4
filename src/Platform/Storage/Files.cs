namespace FifthWheel.Platform.Storage;

/// <summary>File operations that survive a crash and a disk that says no.</summary>
public static class Files
{
    /// <summary>
    /// Writes beside the file, flushes to the disk and renames, so that at any moment the file is whole: old or new.
    /// </summary>
    /// <param name="keepOldAs">Where the replaced file goes, if it is to be kept.</param>
    public static void WriteWhole(string path, ReadOnlySpan<byte> bytes, string? keepOldAs = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string temporary = path + ".tmp";
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (keepOldAs != null && File.Exists(path))
            File.Replace(temporary, path, keepOldAs);
        else
            File.Move(temporary, path, overwrite: true);
    }

    /// <summary>Runs a file operation; false when the file system refused it.</summary>
    public static bool Attempt(Action operation)
    {
        try
        {
            operation();
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
