namespace FifthWheel.Platform.Rendering;

/// <summary>A texture that a <see cref="Camera"/> draws into. Its pixels live on the graphics device.</summary>
[Shared]
public sealed class RenderTexture : Texture
{
    public RenderTexture(string name, int width, int height)
        : base(name, width, height, [])
    {
        Repeats = false;
        Mipmaps = false;
    }

    /// <summary>Samples of anti-aliasing; the device may offer fewer.</summary>
    public int Samples { get; init; } = 1;

    /// <summary>Keeps linear light without tone mapping, for pictures that are seen inside the scene, such as a mirror's.</summary>
    public bool HighRange { get; init; }

    /// <summary>Copies what was last drawn into an ordinary texture, which stays clear when there is no graphics device.</summary>
    public Texture ReadPixels()
    {
        var copy = new Texture(Name, Width, Height) { Repeats = false, Mipmaps = false };
        Graphics.Device?.ReadPixels(this, copy.Pixels);
        return copy;
    }

    /// <summary>Frees the device's memory now and not when the texture is collected.</summary>
    public void Release() => Graphics.Device?.Release(this);
}
