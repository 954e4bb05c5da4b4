using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using FifthWheel.Platform.Services;
using SDL;
using static SDL.SDL3;

namespace FifthWheel.Desktop.Hosting;

/// <summary>The system's dialog for opening a file. It keeps its filter in native memory for as long as it is open.</summary>
internal sealed unsafe class FileDialog
{
    private readonly SDL_DialogFileFilter* filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
    private readonly Action<PickedFile> answer;

    private FileDialog(string kind, string extension, Action<PickedFile> answer)
    {
        this.answer = answer;
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(kind);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extension);
    }

    public static void Show(GlWindow window, string kind, string extension, Action<PickedFile> answer)
    {
        var dialog = new FileDialog(kind, extension, answer);
        SDL_ShowOpenFileDialog(&OnClosed, GCHandle.ToIntPtr(GCHandle.Alloc(dialog)), window.Handle, dialog.filter, 1, (byte*)null, false);
    }

    /// <summary>No list at all means that there is no dialog to be had; an empty one, that the player cancelled.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnClosed(nint state, byte** files, int chosenFilter)
    {
        var handle = GCHandle.FromIntPtr(state);
        var dialog = (FileDialog)handle.Target!;
        handle.Free();
        Marshal.FreeCoTaskMem((nint)dialog.filter->name);
        Marshal.FreeCoTaskMem((nint)dialog.filter->pattern);
        NativeMemory.Free(dialog.filter);
        var path = files is null ? null : Marshal.PtrToStringUTF8((nint)files[0]);
        dialog.answer(new PickedFile(path is "" ? null : path, HasNoDialog: files is null));
    }
}
