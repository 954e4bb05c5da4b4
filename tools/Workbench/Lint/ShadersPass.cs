/*
 * Opens an offscreen display for the length of the run, since the check needs a graphics device,
 * and turns each complaint from that device into a failure.
 */
using FifthWheel.Workbench.Frame;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Lint;

/// <summary>Has the graphics driver compile every named shader.</summary>
internal sealed class ShadersPass : ILintPass
{
    public string Name => "shaders";

    public void Run(Report report)
    {
        using var display = new OffscreenDisplay();
        foreach (string complaint in display.Device.CheckShaders())
            report.Fail(complaint);

        report.Add("shaders", Platform.Rendering.ShaderLibrary.Definitions.Count());
    }
}
