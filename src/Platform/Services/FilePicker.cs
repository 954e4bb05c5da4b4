using FifthWheel.Platform.Hosting;

namespace FifthWheel.Platform.Services;

/// <summary>The answer of a file dialog. Without a path the player cancelled, or the system has no such dialog.</summary>
public readonly record struct PickedFile(string? Path, bool HasNoDialog = false);

/// <summary>Lets the player pick a file in the system's own dialog. Where there is none, <see cref="App.FileDropped"/> is the way in.</summary>
public static class FilePicker
{
    /// <param name="kind">What the dialog calls such files.</param>
    /// <param name="extension">Without the dot.</param>
    /// <param name="answer">Called on the main thread, in a later frame.</param>
    public static void Pick(string kind, string extension, Action<PickedFile> answer) =>
        App.Device.PickFile(kind, extension, picked => MainThread.Post(() => answer(picked)));
}
