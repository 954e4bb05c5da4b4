using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Layouts.Dealer;

/// <summary>Shows a list's arrow buttons only while it has more than fits.</summary>
internal sealed class ScrollArrows(ScrollView view, Node[] arrows) : Component
{
    protected override void OnLateUpdate()
    {
        foreach (var arrow in arrows)
            arrow.Active = view.VisibleShare < 1;
    }
}
