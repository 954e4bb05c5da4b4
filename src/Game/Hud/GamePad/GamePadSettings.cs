using FifthWheel.Game.Cab.Cameras;
using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Game.Vehicle.Controls;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.GamePad;

/// <summary>
/// The panel on which each gamepad action is bound anew: the player picks a row, then moves the axis or presses the
/// button that is to do it. An axis or button is bound to one action at a time.
/// </summary>
public sealed partial class GamePadSettings : Component
{
    private const string Rows = "ScrollView/Viewport/Content/";
    private const string AxisText = "Axis ";
    private const string ButtonText = "Button ";

    /// <summary>The action waiting for its axis or button; empty for none.</summary>
    public string selectButton = "";

    public bool listenForButton;
    public bool listenForAxis;

    public string[] axises = [.. GamePadActions.Axes.Select(axis => axis.Action)];
    public string[] buttons = [.. GamePadActions.Buttons.Select(button => button.Action)];

    // A row waits for its own kind only: a button pressed meanwhile must not end up steering.
    public void LookForAxis(string button)
    {
        LookFor(button);
        (listenForAxis, listenForButton) = (true, false);
    }

    public void LookForButton(string button)
    {
        LookFor(button);
        (listenForAxis, listenForButton) = (false, true);
    }

    public void LookForCancel()
    {
        selectButton = "";
        ShowValues();
        listenForAxis = listenForButton = false;
    }

    public void Invert(string button)
    {
        var isInverted = Prefs.GamePadAxisInvert(button) != 1;
        Prefs.GamePadAxisInvert(button, isInverted ? 1 : 0);
        Row(button).SetText("Invert/Cross/Text", isInverted ? "X" : "");
        UpdateReaders();
    }

    public void LookFor(string button)
    {
        if (selectButton != button)
        {
            selectButton = button;
            ShowValues();
        }

        if (button == "")
            return;

        Row(button).Hide("Value");
        Row(button).Show("NewValue");
    }

    /// <summary>Binds an axis or a button to an action, and takes it from whichever other action had it.</summary>
    /// <param name="id">The number of the axis or button.</param>
    public void UpdateAxis(string button, string val, int id, bool isButton)
    {
        if (button == "")
            return;

        foreach (var other in isButton ? buttons : axises)
        {
            if (other == button || Prefs.GamePadAxis(other) != val)
                continue;

            var loser = Row(other);
            Node.Show("Message");
            Node.SetText("Message/Msg", loser.Require<Label>("Name").Text + (isButton ? " button will be N/A" : " axis will be N/A"));
            loser.SetText("Value/Text", "-");
            Prefs.GamePadAxis(other, GamePadBinding.NotSet);
            break;
        }

        var row = Row(button);
        row.Show("Value");
        row.SetText("Value/Text", (isButton ? ButtonText : AxisText) + id);
        row.Hide("NewValue");
        row.Find<Graphic>("Bg")?.Color = Color.White;
        Prefs.GamePadAxis(button, val);
        selectButton = "";
        UpdateReaders();
    }

    protected override void OnEnable()
    {
        LookFor("");
        listenForAxis = listenForButton = true;
        foreach (var axis in axises)
            Row(axis).SetText("Invert/Cross/Text", Prefs.GamePadAxisInvert(axis) == 1 ? "X" : "");

        foreach (var action in axises.Concat(buttons))
        {
            var stored = Prefs.GamePadAxis(action);
            if (stored != "")
                Row(action).SetText("Value/Text", Shown(stored));
        }
    }

    /// <summary>How a stored binding reads on its row.</summary>
    public static string Shown(string binding) =>
        binding == GamePadBinding.NotSet ? "-"
        : binding.StartsWith(Gamepad.ButtonPrefix, StringComparison.Ordinal) ? ButtonText + binding[Gamepad.ButtonPrefix.Length..]
        : AxisText + binding.Replace(Gamepad.AxisPrefix, "", StringComparison.Ordinal);

    private static void UpdateReaders()
    {
        SceneRegistry.truckInput.UpdateAxis();
        Scene.FindComponent<VehicleCameraController>()?.UpdateAxis();
        Scene.FindComponent<UIButtons>()?.UpdateAxis();
    }

    private Node Row(string action) => Node.Require(Rows + action);

    private void ShowValues()
    {
        foreach (var action in axises.Concat(buttons))
        {
            Row(action).Show("Value");
            Row(action).Hide("NewValue");
        }
    }
}
