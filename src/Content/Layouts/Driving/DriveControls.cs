/*
 * Builds the controls at the lower right and connects them to UIButtons and TruckInput. Pedals and
 * gear lever exist in two forms each, of which the sliding pedals and the selector start visible
 * and the button pedals and the manual lever start hidden in the same places. Build also fills the
 * retarder, cruiseControl and gear fields of UIButtons with the images and sprites that show their
 * state. PedalShape holds the measurements that both forms of a pedal share.
 */
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Game.Vehicle.Controls;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Driving.CabSwitches;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Driving;

/// <summary>"Right": both kinds of pedals and of gear lever, the retarder and the cruise control.</summary>
internal static class DriveControls
{
    /// <summary>
    /// Distance from the right and bottom edges of the screen area. The brake pedal and the
    /// steppers both end 264 units from the right (146 + 118 and 28 + 236), and the lever at 280
    /// stands clear of them.
    /// </summary>
    private const float Edge = 28;
    private const float LeverX = 280;
    private const float LeverY = 76;
    /// <summary>
    /// Room for the 84-unit main switch and a 66-unit touch area at either side, with 10 units
    /// between them.
    /// </summary>
    private const float StepperWidth = 236;

    private static readonly PedalShape Throttle = new("Throttle", Edge, 104, 264, IconKind.ChevronTripleUp, Theme.Good);
    private static readonly PedalShape Brake = new("Brake", 146, 118, 192, IconKind.CarBrakeAlert, Theme.Danger);

    public static Node Build(UIButtons buttons, TruckInput input)
    {
        // The steppers are made before the group because each also fills a field of buttons
        // through its out parameter. The three keys are for less, the main switch and more.
        var retarder = Stepper("Retarder", "Activate", IconKind.CarBrakeRetarder, "HudRetarder", (Key.Comma, Key.Slash, Key.Period),
            out buttons.retarder, () => buttons.Retarder(false), buttons.RedarderOnOff, () => buttons.Retarder(true));
        var cruise = Stepper("CruiseControl", "Button", IconKind.CarCruiseControl, "HudCruise", (Key.Minus, Key.Q, Key.Equals),
            out buttons.cruiseControl, buttons.CruiseControlDecrease, buttons.CruiseControl, buttons.CruiseControlIncrease);

        return Group("Right",
            Group("Progressive", Strip(Brake, input, input.SetBrake), Strip(Throttle, input, input.SetThrottle)),
            Group("Button",
                Brake.Build("Brake").Clickable().OnHold(held => input.brakePressed = held),
                Throttle.Build("Throttle").Clickable().OnHold(held => input.throttlePressed = held)).Hidden(),
            Selector(buttons).At(Align.BottomRight, LeverX, LeverY, 84, 216),
            Lever(buttons).At(Align.BottomRight, LeverX, LeverY, 84, 216).Hidden(),
            retarder.At(Align.BottomRight, Edge, 312, StepperWidth, 84),
            cruise.At(Align.BottomRight, Edge, 412, StepperWidth, 84));
    }

    /// <summary>
    /// The lit pad lies over the plain one and is filled from the bottom, starting at 0. The slider
    /// reports its value to press while it moves, and its release to SliderUp by pedal name. That
    /// name also forms the node's name and the tooltip term, so renaming a pedal touches all of
    /// these.
    /// </summary>
    private static Node Strip(PedalShape pedal, TruckInput input, Action<float> press) => pedal.Build($"{pedal.Name}Slider").Holding(
        Picture("Pressed", ControlArt.Pedal(pedal.Width, pedal.Height, pedal.Symbol, pedal.Lit))
            .Set<Image>(image => (image.FillMode, image.FillAmount) = (FillMode.FromBottom, 0)),
        TouchArea("Slider").Tip($"Hud{pedal.Name}").With(new Slider { IsVertical = true }).OnSlide(press)
            .Set<Slider>(slider => slider.Released.Bind(() => input.SliderUp(pedal.Name))));

    // A pointer picks a gear from the gate directly; the gate's own key steps through them.
    private static Node Selector(UIButtons buttons)
    {
        // The touch areas come after the gate and cover its full height (3 × 72 = 216), so
        // pointers reach them, while key G belongs to the gate itself.
        var gate = Switch("CurrentGear", ControlArt.Selector('N'), key: Key.G).OnClick(buttons.GearChange);
        // Neutral is the default look, D the pressed one and R the second pressed one.
        buttons.gear = new UIButtons.ImageSprite
        {
            image = gate.Require<Image>(),
            defaultSprite = ControlArt.Selector('N'),
            pressedSprite = ControlArt.Selector('D'),
            pressed2Sprite = ControlArt.Selector('R'),
        };

        return Group("Gear", gate, Slot(0, "HudDrive", Key.F), Slot(1, "HudNeutral", Key.N), Slot(2, "HudReverse", Key.R));

        Node Slot(int index, string term, Key key)
        {
            // The letter is both the node's name and the value passed on: index 0 gives "D" for
            // the top 72 units, index 2 gives "R" for the lowest.
            var mode = $"{ControlArt.Gears[index]}";
            return TouchArea(mode).Clickable().Tip(term).OnKey(key).AlongTop(index * 72, 72).OnClick(() => buttons.GearChangeMode(mode));
        }
    }

    /// <summary>
    /// Uses the same keys F, N and R as the selector, but F and R shift by a step of 1 or -1 here
    /// and N passes 0. Three switches of 70 with gaps of 3 fill the selector's 216 units.
    /// </summary>
    private static Node Lever(UIButtons buttons) => Group("GearManual",
        Switch("Up", IconKind.ChevronUp, "HudShiftUp", Key.F).AlongTop(0, 70).OnClick(() => buttons.GearChangeManual(1)),
        Switch("Neutral", SwitchArt.Letter("N"), "HudNeutral", Key.N).AlongTop(73, 70).OnClick(() => buttons.GearChangeManual(0)),
        Switch("Down", IconKind.ChevronDown, "HudShiftDown", Key.R).AlongTop(146, 70).OnClick(() => buttons.GearChangeManual(-1)));

    private static Node Stepper(string name, string mainName, IconKind icon, string term, (Key Less, Key Main, Key More) keys,
        out UIButtons.ImageSpriteMovement looks, Action less, Action toggle, Action more)
    {
        // The main switch gets no side or offset, only a size; the step areas are placed at the
        // left and right of it. The value badge stays hidden until something shows it.
        var main = Switch(mainName, icon, term, keys.Main).Sized(84, 84).OnClick(toggle);
        var value = Box("Val", Theme.Accent, 14).At(Align.Top, 30, -12, 52, 30).Hidden().Holding(
            Value("Text", "", Theme.Strong with { Size = 22, Color = Theme.OnAccent }).Centered());
        var stepper = Group(name, Step("Decrease", IconKind.Minus, Align.Left, keys.Less, less), main,
            Step("Increase", IconKind.Plus, Align.Right, keys.More, more), value);

        // A step's touch area and the picture inside it have the same name, hence paths such as
        // "Decrease/Decrease". Require looks them up by these names, so the names in Step and here
        // must agree.
        looks = new UIButtons.ImageSpriteMovement
        {
            image = main.Require<Image>(),
            defaultSprite = SwitchArt.Dark(icon),
            pressedSprite = SwitchArt.Lit(icon, Theme.Good),
            pressed2Sprite = SwitchArt.Lit(icon, Theme.Danger),
            val = value,
            text = value.Require<Label>("Text"),
            decrease = stepper.Require<Image>("Decrease/Decrease"),
            increase = stepper.Require<Image>("Increase/Increase"),
        };
        return stepper;

        // The tooltip term is put together from both parts, such as "HudRetarderDecrease". The
        // touch area is the button, and the picture inside only shows it.
        Node Step(string step, IconKind sign, Align side, Key key, Action action) =>
            TouchArea(step).Clickable().Tip(term + step).OnKey(key).At(side, 0, 0, 66, 66).OnClick(action)
                .Holding(Picture(step, SwitchArt.Dark(sign)));
    }

    private sealed record PedalShape(string Name, float X, float Width, float Height, IconKind Symbol, Color Lit)
    {
        /// <summary>
        /// The name is a parameter because one shape is built twice, as "Brake" and as
        /// "BrakeSlider" for example.
        /// </summary>
        public Node Build(string name) => Picture(name, ControlArt.Pedal(Width, Height, Symbol)).At(Align.BottomRight, X, Edge, Width, Height);
    }
}
