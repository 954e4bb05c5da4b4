using FifthWheel.Game.Core;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.Controls;

// How the controls show their state, and how much of the road shows through them.
public sealed partial class UIButtons
{
    private static readonly string[] Panels = ["Left/Buttons", "Left/Tilt", "Right/Progressive", "Right/Button", "Right/GearManual"];

    private static readonly string[] SingleControls =
    [
        "Left/SteeringWheel/Wheel/Image", "Left/SteeringWheel/LeftIndicator", "Left/SteeringWheel/RightIndicator",
        "Left/SteeringWheel/Flash", "Right/Gear/CurrentGear", "Right/Retarder/Activate",
        "Right/CruiseControl/Button", "Right/Pause", "Right/ShowButtons",
    ];

    private Color normal = Color.White;
    private Color alpha = Color.White.WithAlpha(0.5f);

    /// <summary>Applies the opacity that the player chose for the controls.</summary>
    public void SetButtonsVisibility()
    {
        var opacity = Prefs.ControllerOpacity;
        normal = Color.White.WithAlpha(opacity);
        alpha = Color.White.WithAlpha(opacity * 0.5f);

        var midButtons = ui.Require("Other/MidButtons");
        var controls = Panels.SelectMany(panel => Node.Require(panel).Tree())
            .Concat(SingleControls.Select(Node.Require))
            .Concat(midButtons.Children)
            .Append(ui.Require("Guages/MidBg/ShowHide/Arrow"));
        foreach (var control in controls)
        {
            // An image without a sprite is only there to be touched.
            if (control.Get<Image>() is { Sprite: not null } image)
                image.Color = normal;
        }

        midButtons.Require<Label>("Wipers/Text").Color = Color.Grey(0.5f, opacity);
        ShowRetarderSteps();
        ShowCruiseSteps();
    }

    private void ShowSteps(ImageSpriteMovement control, bool canDecrease, bool canIncrease)
    {
        control.decrease.Color = canDecrease ? normal : alpha;
        control.increase.Color = canIncrease ? normal : alpha;
    }

    /// <summary>A button's image with its looks: off, on, and a second kind of on such as the high beam.</summary>
    public class ImageSprite
    {
        public required Image image;
        public required Sprite defaultSprite;
        public required Sprite pressedSprite;
        public Sprite? pressed2Sprite;

        public void Show(bool isOn) => image.Sprite = isOn ? pressedSprite : defaultSprite;

        public void ShowSecond() => image.Sprite = pressed2Sprite;
    }

    /// <summary>A button with a value that two more buttons step up and down. Its second look says "switched off".</summary>
    public sealed class ImageSpriteMovement : ImageSprite
    {
        public required Node val;
        public required Label text;
        public required Image increase;
        public required Image decrease;

        public void ShowValue(int value)
        {
            Show(true);
            val.Active = true;
            text.Text = $"{value}";
        }

        public void ShowSwitchedOff()
        {
            ShowSecond();
            val.Active = false;
        }
    }
}
