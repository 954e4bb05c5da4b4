using FifthWheel.Content.Layouts;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Tests.Ui;

/// <summary>An empty game in a window of the reference size, where a canvas unit is a pixel.</summary>
public abstract class UiFixture : IDisposable
{
    protected HeadlessGame Game { get; } = HeadlessGame.Bare();

    public void Dispose() => Game.Dispose();

    protected Node Show(params Node[] children)
    {
        Node screen = Scene.Add(Kit.Screen("Canvas", children));
        Game.Step();
        return screen;
    }
}
