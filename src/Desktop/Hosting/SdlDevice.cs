/*
 * Answers the game's requests to the computer through SDL. Measure stands apart from them: it
 * copies the window's present sizes into Display, which keeps them until the next call.
 */
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Services;
using SDL;
using static SDL.SDL3;

namespace FifthWheel.Desktop.Hosting;

/// <summary>The computer, as SDL knows it.</summary>
internal sealed unsafe class SdlDevice(GlWindow window) : IDevice
{
    public int MemoryMegabytes => SDL_GetSystemRAM();

    public void OpenLink(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"{url} could not be opened: {SDL_GetError()}");
    }

    public void PickFile(string kind, string extension, Action<PickedFile> answer) => FileDialog.Show(window, kind, extension, answer);

    /// <summary>Tells <see cref="Display"/> how large the window and its screen are now.</summary>
    public static void Measure(GlWindow window)
    {
        var (width, height) = window.PixelSize;
        Display.Resize(width, height);

        SDL_Rect safe;
        // If SDL has no answer or gives an empty width, Display keeps the safe area it had.
        if (SDL_GetWindowSafeArea(window.Handle, &safe) && safe.w > 0)
        {
            var size = new Vector2(safe.w, safe.h) * window.PixelDensity;
            // SDL counts from the top, Display from the bottom. With density 2, height 1440, y 20
            // and h 700, the lower edge is 1440 - 40 - 1400 = 0.
            var min = new Vector2(safe.x * window.PixelDensity, height - safe.y * window.PixelDensity - size.Y);
            Display.SafeArea = (min, min + size);
        }

        var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(window.Handle));
        if (mode is not null)
            Display.DesktopSize = ((int)(mode->w * mode->pixel_density), (int)(mode->h * mode->pixel_density));
    }
}
