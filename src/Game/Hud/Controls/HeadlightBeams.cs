using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.Controls;

/// <summary>What the truck's headlights throw: the light itself, its pools on the road and the flares in the lamps.</summary>
internal sealed class HeadlightBeams(Node headlight)
{
    private readonly Light light = headlight.Require<Light>("Light");
    private readonly Pool low = new(headlight.Require("ProjectionLow"), Length: 50, LengthFromCab: 60, AheadFromCab: 7);
    private readonly Pool high = new(headlight.Require("ProjectionHigh"), Length: 80, LengthFromCab: 110, AheadFromCab: 18);

    public void Show(bool isOn, bool isHigh)
    {
        light.Node.Active = isOn;
        light.Range = isHigh ? 120 : 90;
        low.Node.Active = isOn && !isHigh;
        high.Node.Active = isHigh;
        headlight.Show("FlareLow", isOn && !isHigh);
        headlight.Show("FlareHigh", isHigh);
    }

    /// <summary>From the seat the near road is hidden and the far road seen at a glancing angle, so all reaches further.</summary>
    public void Aim(bool fromCab)
    {
        light.Node.LocalPosition = new Vector3(0, fromCab ? 5.15f : 1.98f, 1.12f);
        low.Aim(fromCab);
        high.Aim(fromCab);
    }

    public void SetStrength(bool isHigh, bool fromCab) => light.Intensity = (isHigh ? 100 : 50) * (fromCab ? 2 : 1);

    private sealed record Pool(Node Node, float Length, float LengthFromCab, float AheadFromCab)
    {
        private readonly float ahead = Node.LocalPosition.Z;
        private readonly float width = Node.LocalScale.X;

        public void Aim(bool fromCab)
        {
            Node.LocalPosition = new Vector3(0, 0.22f, fromCab ? ahead + AheadFromCab : ahead);
            Node.LocalScale = fromCab ? new Vector3(width + 15, 15, LengthFromCab) : new Vector3(width, 15, Length);
        }
    }
}
