using System.Diagnostics;

namespace FifthWheel.Workbench.Piloting;

/// <summary>Pictures of the whole display, one for each step, taken as anyone would with ImageMagick's import.</summary>
/// <param name="folder">None to take no pictures.</param>
public sealed class Snapshots(string? folder)
{
    private int count;

    public void Take(string name)
    {
        if (folder is null)
            return;

        Directory.CreateDirectory(folder);
        var start = new ProcessStartInfo("import") { UseShellExecute = false };
        foreach (string argument in (string[])["-window", "root", Path.Combine(folder, $"{++count:00}-{name}.png")])
            start.ArgumentList.Add(argument);
        using var import = Process.Start(start) ?? throw new InvalidOperationException("import could not be started.");
        import.WaitForExit();
    }
}
