using System.Diagnostics;

namespace FifthWheel.Workbench.Piloting;

/// <summary>
/// Pictures of the whole display, one for each step, taken as anyone would with ImageMagick's import. The game runs on while
/// a picture is taken, so that taking it does not stall the drive.
/// </summary>
/// <param name="folder">None to take no pictures.</param>
public sealed class Snapshots(string? folder) : IDisposable
{
    private readonly List<Process> taking = [];

    public void Take(string name)
    {
        if (folder is null)
            return;

        Directory.CreateDirectory(folder);
        var start = new ProcessStartInfo("import") { UseShellExecute = false };
        foreach (string argument in (string[])["-window", "root", Path.Combine(folder, $"{taking.Count + 1:00}-{name}.png")])
            start.ArgumentList.Add(argument);
        taking.Add(Process.Start(start) ?? throw new InvalidOperationException("import could not be started."));
    }

    /// <summary>Waits for the pictures still being taken.</summary>
    public void Dispose()
    {
        foreach (var import in taking)
        {
            import.WaitForExit();
            import.Dispose();
        }
    }
}
