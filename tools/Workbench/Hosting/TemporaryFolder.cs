using FifthWheel.Platform.Storage;

namespace FifthWheel.Workbench.Hosting;

/// <summary>A new, empty folder that is deleted with all it holds when disposed.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("fifth-wheel-").FullName;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Files.Attempt(() => Directory.Delete(Path, recursive: true));
}
