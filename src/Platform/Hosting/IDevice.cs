using FifthWheel.Platform.Services;

namespace FifthWheel.Platform.Hosting;

/// <summary>What only the operating system can tell or do.</summary>
public interface IDevice
{
    int MemoryMegabytes { get; }

    void OpenLink(string url);

    /// <summary>Opens the dialog for picking one file. The answer may come at once or later, and on any thread.</summary>
    void PickFile(string kind, string extension, Action<PickedFile> answer);
}
