using Silk.NET.OpenGL;

namespace FifthWheel.Desktop.Graphics.Resources;

/// <summary>
/// The working targets of the passes. A resized window or a changed setting simply stops asking for the old ones.
/// </summary>
internal sealed class TargetPool(GL gl)
{
    private const int IdleFrames = 32;

    private readonly IdleCache<(string Purpose, TargetShape Shape), GlTarget> targets = new(IdleFrames);

    public GlTarget Get(string purpose, TargetShape shape) =>
        targets.TryUse((purpose, shape), out var target) ? target : targets.Add((purpose, shape), new GlTarget(gl, shape));

    public void EndFrame() => targets.EndFrame();
}
