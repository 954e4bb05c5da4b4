namespace FifthWheel.Platform.Audio;

/// <summary>Sources that are turned up and down together. Its level is the <see cref="AudioMixer"/> parameter of its name.</summary>
/// <param name="parent">The group it plays into; none for the output.</param>
/// <param name="lowPassParameter">The parameter that sets its cut-off in Hz; none for no filter.</param>
[Shared]
public sealed class MixerGroup(string name, MixerGroup? parent = null, string? lowPassParameter = null)
{
    public string Name => name;

    public MixerGroup? Parent => parent;

    public string? LowPassParameter => lowPassParameter;
}
