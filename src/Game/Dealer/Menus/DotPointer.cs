/*
 * Looks for a pick dot under the mouse and shows its name beside it, and opens the matching menu
 * content when a touch begins on a dot. Both happen only in the customising view, in the accessory
 * or bar menu, with the camera in its orbit area. The name of a dot's parent tells its kind, and
 * the dot's own name is the key handed on.
 */
using FifthWheel.Game.Dealer.Preview;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Dealer.Menus;

/// <summary>Names the pick dot under the mouse, and opens what a pressed one stands for.</summary>
public sealed class DotPointer(Configure conf)
{
    private const float CaptionPadding = 36;
    private static readonly Vector2 AboveDot = new(0, 46);

    private Node? hovered;

    private Node Caption => field ??= conf.Node.Require("DotName");

    /// <summary>
    /// The "or" joins the two menu names within one pattern, so all three conditions must hold for
    /// either menu.
    /// </summary>
    private bool lookingForRay => conf.isInCustomize && conf.Menus.selectedMenu is "Accessories" or "Bars" && conf.cam.isInOrbitArea;

    public void Update()
    {
        // Passing null outside these conditions is what takes down a caption left from before.
        Describe(lookingForRay && Mouse.IsOverWindow ? PickDots.At(Mouse.Position) : null);
        if (lookingForRay && Touches.Count > 0 && Touches.Get(0) is { Phase: TouchPhase.Began } touch && PickDots.At(touch.Position) is { } dot)
            Open(dot);
    }

    private void Open(Node dot)
    {
        switch (dot.Parent!.Name)
        {
            case PickDots.Accessories:
                conf.Menus.Accessories.SetAccessorieButtons(dot.Name);
                break;
            case PickDots.Bars:
                conf.barsSelection.Approach(dot);
                break;
            case PickDots.Slots:
                conf.barsSelection.SetInnerItemButtons(dot.Name);
                break;
        }
    }

    private void Describe(Node? dot)
    {
        // The text is set and measured only when another dot is hovered. A text 100 wide gives a
        // caption 136 wide.
        if (dot != hovered)
        {
            hovered = dot;
            var (name, label) = (NameOf(dot), Caption.Require<Label>("Text"));
            Caption.Active = name is not null;
            label.Text = PartTexts.Translated(name ?? "");
            Caption.Rect().SizeDelta = Caption.Rect().SizeDelta with { X = label.TextSize.X + CaptionPadding };
        }

        // Placed anew on each call, because the camera can move while the same dot stays under the
        // mouse.
        if (dot is not null && Camera.Main?.WorldToScreen(dot.Position) is { } pixel)
            Caption.Rect().AnchoredPosition = conf.Node.Rect().ToLocal(new Vector2(pixel.X, pixel.Y)) + AboveDot;
    }

    /// <summary>
    /// Slots fall to the last case and so get no caption, though they can be pressed.
    /// </summary>
    private string? NameOf(Node? dot) => dot?.Parent?.Name switch
    {
        PickDots.Accessories => conf.Order.Accessories.Type(dot.Name)?.DisplayName,
        PickDots.Bars => conf.Order.Bars.Type(dot.Name)?.DisplayName,
        _ => null,
    };
}
