namespace FifthWheel.Platform.Hosting;

/// <summary>What only the operating system can tell or do.</summary>
public interface IDevice
{
    int MemoryMegabytes { get; }

    void OpenLink(string url);
}
