using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Services;

namespace FifthWheel.Workbench.Hosting;

/// <summary>A computer whose properties a test chooses, and that notes what was asked of it.</summary>
public sealed class HeadlessDevice : IDevice
{
    public int MemoryMegabytes { get; set; } = 16384;

    public List<string> OpenedLinks { get; } = [];

    /// <summary>What the file dialog answers; at first, that it was cancelled.</summary>
    public PickedFile FileToPick { get; set; }

    public void OpenLink(string url) => OpenedLinks.Add(url);

    public void PickFile(string kind, string extension, Action<PickedFile> answer) => answer(FileToPick);
}
