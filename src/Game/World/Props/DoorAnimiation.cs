using System.Globalization;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Physics;

namespace FifthWheel.Game.World.Props;

/// <summary>
/// A door that stands open while the truck or its trailer is in this volume. The child "parts1" is the leaf; two more children
/// give its open pose in their names, as "position:0|2.5|0" and "rotation:0|90|0".
/// </summary>
public sealed class DoorAnimiation : Component, ITriggerListener
{
    private const float OpeningPerSecond = 0.15f;

    /// <summary>A vehicle that is here this soon was here before the door, which must not be seen to open for it.</summary>
    private const float SnapSeconds = 3;

    private Node? door;
    private Vector3 closedPosition;
    private Quaternion closedRotation;
    private Vector3 openPosition;
    private Quaternion openRotation = Quaternion.Identity;
    private float initiateTime;
    private int colliderCount;

    /// <summary>How far open, 0 to 1.</summary>
    public float perc { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsVehicle(other))
            return;

        colliderCount++;
        if (door is null || Time.RealNow - initiateTime < SnapSeconds)
            OpenTo(1);
    }

    public void OnTriggerExit(Collider other)
    {
        if (IsVehicle(other))
            colliderCount--;
    }

    protected override void OnFirstFrame()
    {
        foreach (var child in Node.Children)
        {
            string name = child.Name.ToLowerInvariant();
            if (name.Contains("parts1"))
                (door, closedPosition, closedRotation) = (child, child.LocalPosition, child.LocalRotation);
            else if (name.Contains("position"))
                openPosition = Read(name, "position:");
            else if (name.Contains("rotation"))
                openRotation = Rotations.Euler(Read(name, "rotation:"));
        }

        initiateTime = Time.RealNow;
        OpenTo(perc);
    }

    protected override void OnUpdate()
    {
        float wanted = colliderCount > 0 ? 1 : 0;
        if (perc != wanted)
            OpenTo(Calc.MoveTowards(perc, wanted, OpeningPerSecond * Time.Delta));
    }

    // A volume that is switched off hears of no exits.
    protected override void OnDisable() => colliderCount = 0;

    private static bool IsVehicle(Collider collider) => collider.Node.Layer is Layers.Vehicle or Layers.Trailer;

    private static Vector3 Read(string name, string prefix) =>
        new([.. name.Replace(prefix, "").Split('|').Take(3).Select(part => float.Parse(part, CultureInfo.InvariantCulture))]);

    private void OpenTo(float share)
    {
        perc = share;
        door?.LocalPosition = Calc.Lerp(closedPosition, openPosition, perc);
        door?.LocalRotation = Rotations.Slerp(closedRotation, openRotation, perc);
    }
}
