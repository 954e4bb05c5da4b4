using FifthWheel.Platform.Hosting;

namespace FifthWheel.Workbench.Hosting;

/// <summary>A computer whose properties a test chooses, and that notes what was asked of it.</summary>
public sealed class HeadlessDevice : IDevice
{
    public int MemoryMegabytes { get; set; } = 16384;

    public List<string> OpenedLinks { get; } = [];

    public void OpenLink(string url) => OpenedLinks.Add(url);
}
