/*
 * Switches the mirror cameras with the visibility of their glass and hides roof bars while the
 * player is in the cab. SwitchMirrors runs each frame, keeping one flag per side. CollectBars
 * fills barsToHide once, after which OnEnable and OnDisable hide and show that list through
 * ShowBars.
 */
using FifthWheel.Game.Vehicle.Building;
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Game.Cab.Interior;

// The two mirrors, whose cameras draw only while their glass is in sight, and the roof bars that would hang into the view.
public sealed partial class Interior
{
    public Node? leftMirrorCam;
    public Node? rightMirrorCam;
    public MeshRenderer? leftMirror;
    public MeshRenderer? rightMirror;
    public bool isLeftCamDisabled;
    public bool isRightCamDisabled;

    public bool hasBars;
    public List<Node> barsToHide = [];

    private void FindMirrors()
    {
        leftMirrorCam = Node.Find("Mirrors/Left/Cam");
        rightMirrorCam = Node.Find("Mirrors/Right/Cam");
        leftMirror = Node.Find<MeshRenderer>("Mirrors/Left/Top");
        rightMirror = Node.Find<MeshRenderer>("Mirrors/Right/Top");
    }

    private void SwitchMirrors()
    {
        isLeftCamDisabled = Switch(leftMirror, leftMirrorCam, isLeftCamDisabled);
        isRightCamDisabled = Switch(rightMirror, rightMirrorCam, isRightCamDisabled);

        static bool Switch(MeshRenderer? glass, Node? camera, bool isDisabled)
        {
            if (glass is null || camera is null)
                return isDisabled;

            var isSeen = glass.IsVisible;
            // Equal values mean the camera is out of step: glass seen with the camera off, or
            // unseen with it on. Otherwise the node is left untouched.
            if (isSeen == isDisabled)
                camera.Active = isSeen;
            return !isSeen;
        }
    }

    /// <summary>
    /// Hides the parts itself, because ShowBars does nothing until hasBars is set here.
    /// </summary>
    private void CollectBars()
    {
        if (Node.Parent?.Find("Cabin/Bars") is not { } bars)
            return;

        foreach (var bar in bars.Children)
        {
            if (!bar.Name.Contains("HiBar", StringComparison.Ordinal))
            {
                Hide(bar);
                continue;
            }

            // A "HiBar" is not hidden whole: its pieces two levels down go, except those with
            // "Items" in their name.
            foreach (var part in bar.Children)
            {
                foreach (var piece in part.Children)
                {
                    if (!piece.Name.Contains("Items", StringComparison.Ordinal))
                        Hide(piece);
                }
            }
        }

        hasBars = barsToHide.Count > 0;

        void Hide(Node part)
        {
            barsToHide.Add(part);
            part.Active = false;
        }
    }

    private void ShowBars(bool show)
    {
        if (!hasBars)
            return;

        foreach (var part in barsToHide)
            part.Active = show;
    }

    private static void LightBeacons()
    {
        foreach (var animation in Scene.FindComponents<BarLightAnimation>())
        {
            // Beacons already on are not switched on again.
            if (!animation.isOn)
                animation.SetOn(true);
        }
    }
}
