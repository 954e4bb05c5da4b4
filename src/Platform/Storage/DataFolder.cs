namespace FifthWheel.Platform.Storage;

/// <summary>The folder that holds everything the game keeps between runs. One running game owns it at a time.</summary>
public static class DataFolder
{
    private const string LockName = "in-use.lock";

    private static string? root;
    private static FileStream? claim;

    /// <summary>Where a player's data lies unless the command line names another place.</summary>
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "FifthWheel");

    public static string Root => root ?? throw new InvalidOperationException("No data folder is open.");

    /// <exception cref="DataFolderInUseException">Another running game has the folder.</exception>
    public static void Open(string path)
    {
        Close();
        string folder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        claim = Claim(folder);
        root = folder;
    }

    public static void Close()
    {
        claim?.Dispose();
        claim = null;
        root = null;
    }

    /// <summary>The full path of a file in the folder. Names come from saves and imports, so none may lead out of it.</summary>
    public static string PathOf(string relativePath) =>
        TryPathOf(relativePath) ?? throw new ArgumentException($"'{relativePath}' lies outside the data folder.");

    /// <summary>The file's content, or null when it is absent or cannot be read.</summary>
    public static byte[]? TryRead(string relativePath)
    {
        byte[]? bytes = null;
        if (TryPathOf(relativePath) is { } path && File.Exists(path))
            Files.Attempt(() => bytes = File.ReadAllBytes(path));
        return bytes;
    }

    /// <summary>Replaces the file as a whole, creating its folders. False when the disk refuses.</summary>
    public static bool TryWrite(string relativePath, byte[] bytes) =>
        TryPathOf(relativePath) is { } path && Files.Attempt(() => Files.WriteWhole(path, bytes));

    /// <summary>The names of the files in a folder, in order. The folder is made, so that the player finds it to put files in.</summary>
    public static List<string> List(string relativePath)
    {
        List<string> names = [];
        if (TryPathOf(relativePath) is { } path)
            Files.Attempt(() => names.AddRange(Directory.CreateDirectory(path).EnumerateFiles().Select(file => file.Name).Order()));
        return names;
    }

    public static void Delete(string relativePath)
    {
        if (TryPathOf(relativePath) is { } path)
            Files.Attempt(() => File.Delete(path));
    }

    private static string? TryPathOf(string relativePath)
    {
        if (relativePath.Contains('\0'))
            return null;
        string path = Path.GetFullPath(relativePath, Root);
        return path.StartsWith(Root + Path.DirectorySeparatorChar, StringComparison.Ordinal) ? path : null;
    }

    // The system releases the lock with the process, so a crash never leaves the folder claimed.
    private static FileStream? Claim(string folder)
    {
        string path = Path.Combine(folder, LockName);
        if (!File.Exists(path))
        {
            Files.Attempt(() =>
            {
                Directory.CreateDirectory(folder);
                File.Open(path, FileMode.CreateNew).Dispose();
            });
        }

        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException or UnauthorizedAccessException)
        {
            // A folder that takes no lock file takes no save either: there is nothing to protect.
            return null;
        }
        catch (IOException)
        {
            throw new DataFolderInUseException(folder);
        }
    }
}

public sealed class DataFolderInUseException(string folder)
    : Exception($"Fifth Wheel is already running on the data folder {folder}. Close the other copy first.");
