using FifthWheel.Game.Core;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Platform.Localization;
using FifthWheel.Platform.Physics;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.Services.Wash;

/// <summary>
/// The wash's bay, "Collider": it guides a truck without a trailer in with a bar, and once the truck has stood straight
/// and centred long enough it stops the engine and opens the wash's window.
/// </summary>
public sealed class CleanPark : Component, ITriggerListener
{
    public const string BarName = "WasherPark";

    /// <summary>Degrees and metres a truck may be off the bay's line and still count as straight.</summary>
    public const float MostAngle = 5;
    public const float MostSideways = 0.4f;

    /// <summary>Metres either way of the bay's middle that count as centred, and the seconds to stand there.</summary>
    public const float CentreBand = 0.25f;
    public const float ParkSeconds = 1.2f;

    private const float SizingDelay = 5;
    private const float Room = 1.1f;

    public bool entered;
    public bool parked;
    public float parkTime;
    public float angleDiff;
    public Vector3 diff;
    public bool showPerc;
    public float perc;

    private Node? truck;
    private PercentageBar? bar;

    /// <summary>Metres along the bay.</summary>
    public float Length => Node.LocalScale.Z;

    private Node WashRoot => Node.Parent!;

    /// <summary>How far the truck is from standing right: degrees of yaw, and metres sideways (x) and along (z) the bay.</summary>
    public static (float Yaw, Vector3 Offset) Misalignment(Pose bay, Pose truck) => (
        Calc.DeltaAngle(Yaw(truck.Rotation), Yaw(bay.Rotation)),
        bay.Rotation.Inverse().Rotate(bay.Position - truck.Position) with { Y = 0 });

    /// <summary>1 in the middle of the bay, 0 at either end.</summary>
    public static float Centring(float along, float length) => 1 - MathF.Abs(along) / length;

    /// <summary>Forgets the truck, to take it anew once it has left and come back.</summary>
    public void ResetBay() => (parked, entered, parkTime) = (false, false, 0);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Name != "ChassisCollider")
            return;

        if (SceneRegistry.isTrailerConnected)
        {
            Hud.MessageBox.ShowText(Locale.Text("WashDetachFirst"));
            return;
        }

        truck = SceneRegistry.truck.Require("Pivots/CoM");
        bar = PercentageBar.Open(BarName);
        bar.Node.Active = true;
        bar.Node.Show("Percentage");
        WashRoot.Hide("WashIcon");
        (entered, showPerc) = (true, false);
    }

    public void OnTriggerExit(Collider other)
    {
        if (other.Node.Name != "ChassisCollider")
            return;

        entered = false;
        bar?.Node.Active = false;
        Hud.MessageBox.Hide();
        WashRoot.Show("WashIcon");
    }

    protected override void OnFirstFrame() => After(SizingDelay, FitToTruck);

    protected override void OnUpdate()
    {
        if (!entered || parked || truck is null || bar is null)
            return;

        (angleDiff, diff) = Misalignment(Node.Pose, truck.Pose);
        if (MathF.Abs(angleDiff) >= MostAngle || MathF.Abs(diff.X) >= MostSideways)
        {
            if (!showPerc)
            {
                bar.ShowOnly(Locale.Text("WashStraighten"));
                showPerc = true;
            }

            return;
        }

        if (showPerc)
        {
            bar.Node.Active = true;
            showPerc = false;
            Hud.MessageBox.Hide();
        }

        perc = Centring(diff.Z, Length);
        bar.Fill(perc);
        bar.Text = $"% {MathF.Ceiling(perc * 100)}";
        if (MathF.Abs(diff.Z) < CentreBand && (parkTime += Time.Delta) > ParkSeconds)
            Park();
    }

    private void Park()
    {
        parked = true;
        bar!.ShowOnly(Locale.Text("WashParked"));
        var buttons = Scene.Require<UIButtons>("UI/Controller");
        if (SceneRegistry.truckController.engineWorking == 1)
            buttons.StartStop();
        if (!buttons.handbrakePressed)
            buttons.Handbrake();
        After(1, OpenWindow);
    }

    private void OpenWindow()
    {
        foreach (var marker in (ReadOnlySpan<string>)["Front", "Rear", "Mid"])
            WashRoot.Hide(marker);
        bar!.Node.Active = false;
        var window = Resources.Instantiate("UI/Windows/Wash", Scene.Require("UI"), "WashWindow").Require<WashUI>();
        var machine = WashRoot.Require<CleanTruck>();
        (window.currentWashTransform, window.currentWashPark, machine.size) = (machine, this, Length);
    }

    /// <summary>Makes the bay the truck's own size, a little roomier, so that centring it means what it says.</summary>
    private void FitToTruck()
    {
        if (SceneRegistry.truck.Find<BoxCollider>("Colliders/ChassisCollider") is not { } chassis)
            return;

        var size = chassis.Size * chassis.Node.Scale;
        float length = MathF.Max(size.X, size.Z) * Room;
        Node.LocalScale = new Vector3(MathF.Min(size.X, size.Z) * Room, 1, length);
        Node.LocalPosition = Node.LocalPosition with { X = -1.7f - length / 2 };
        var volume = Node.Require<BoxCollider>();
        (volume.Enabled, volume.Enabled) = (false, true);
        WashRoot.Require("Front").LocalPosition = new Vector3(-2, 0, 0);
        WashRoot.Require("Rear").LocalPosition = new Vector3(-1.4f - length, 0, 0);
        WashRoot.Require("Mid").LocalPosition = new Vector3(Node.LocalPosition.X, 0, 0);
    }

    private static float Yaw(Quaternion rotation)
    {
        var forward = rotation.Rotate(Vector3.UnitZ);
        return MathF.Atan2(forward.X, forward.Z) * Calc.RadiansToDegrees;
    }
}
