using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Layouts;

/// <summary>Sees to it that the <see cref="OverlayLayout"/> is there, whichever scene the game starts in.</summary>
internal sealed class OverlayKeeper : Component
{
    protected override void OnFirstFrame()
    {
        if (Scene.FindComponent<TooltipView>() is null)
            Scene.KeepAcrossLoads(OverlayLayout.Build());
    }
}
