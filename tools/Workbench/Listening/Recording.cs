/*
 * Sets a MixDown as the mixer's output and, at each drawn frame, appends that frame's length of
 * sound to one list of interleaved samples. Time is counted from the first sample, and takes are
 * copies cut from the list by seconds. Disposing stops the rendering and leaves the mixer without
 * an output.
 */
using System.Runtime.InteropServices;
using FifthWheel.Platform.Audio;
using FifthWheel.Workbench.Hosting;

namespace FifthWheel.Workbench.Listening;

/// <summary>Takes the place of the sound device in a headless game, and keeps all that the mixer gives it.</summary>
public sealed class Recording : IDisposable
{
    private readonly MixDown output = new() { WaitsForClips = true };
    private readonly List<float> samples = [];
    private readonly HeadlessGame game;

    public Recording(HeadlessGame game)
    {
        this.game = game;
        AudioMixer.Output = output;
        game.Drawing += Render;
    }

    public float Seconds => (float)samples.Count / MixDown.Channels / MixDown.SampleRate;

    public Take Whole => Since(0);

    /// <summary>
    /// Whole frames are counted before multiplying by the channels, so a take starts on the first
    /// channel.
    /// </summary>
    public Take Since(float seconds) =>
        new(CollectionsMarshal.AsSpan(samples)[((int)(seconds * MixDown.SampleRate) * MixDown.Channels)..].ToArray(), MixDown.Channels, MixDown.SampleRate);

    /// <summary>What is heard while something is done.</summary>
    public Take During(Action action)
    {
        var start = Seconds;
        action();
        return Since(start);
    }

    public void Dispose()
    {
        game.Drawing -= Render;
        AudioMixer.Output = null;
    }

    private void Render()
    {
        var start = samples.Count;
        // The list grows before the span over its new end is taken, since growing can move its
        // storage.
        CollectionsMarshal.SetCount(samples, start + (int)MathF.Round(game.FrameSeconds * MixDown.SampleRate) * MixDown.Channels);
        output.Render(CollectionsMarshal.AsSpan(samples)[start..]);
    }
}
