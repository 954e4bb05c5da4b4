using FifthWheel.Game.Core;
using FifthWheel.Platform.Hosting;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Storage;

namespace FifthWheel.Game.Career;

/// <summary>Has the camera on its node take the pictures of trucks and trailers that the menus show, and stores them.</summary>
public sealed class HiResScreenShots : Component
{
    public int resWidth = 2550;
    public int resHeight = 3300;

    /// <summary>Which folder the pictures go to; with neither set they are dated screenshots.</summary>
    public bool isTruck, isTrailer;

    private string fileName = "";

    /// <summary>A picture is due in the next update.</summary>
    public bool takeHiResShot { get; private set; }

    public void TakeHiResShot(string nm) => (fileName, takeHiResShot) = (nm, true);

    protected override void OnUpdate()
    {
        if (takeHiResShot)
            Save(ScreenShotName(isTruck, isTrailer));
        takeHiResShot = false;

        if (App.IsDevelopment && Keyboard.WasPressed(Key.K))
            Save(ScreenShotName(isTruck: false, isTrailer: false));
    }

    private string ScreenShotName(bool isTruck, bool isTrailer) =>
        isTruck ? PictureFiles.Truck(fileName)
        : isTrailer ? PictureFiles.Trailer(fileName)
        : $"screenshots/screen_{resWidth}x{resHeight}_{DateTime.Now:yyyy-MM-dd_HH-mm-ss}.png";

    private void Save(string path)
    {
        var target = new RenderTexture("Screenshot", resWidth, resHeight) { Samples = 8 };
        var camera = Node.Require<Camera>();
        if (Node.Get<StudioLight>() is { } studio)
            studio.Shine(() => camera.RenderTo(target));
        else
            camera.RenderTo(target);

        DataFolder.TryWrite(path, Png.Encode(target.ReadPixels()));
        target.Release();
    }
}
