using FifthWheel.Game.Core;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Vehicle.Controls;

/// <summary>Steers with the slider on its node, which runs from -1 to 1 and eases back to the middle when let go.</summary>
public sealed class SliderWheel : Component
{
    private Slider slider = null!;
    private bool released = true;

    public void Release(bool isReleased) => released = isReleased;

    protected override void OnFirstFrame() => slider = Node.Require<Slider>();

    protected override void OnUpdate()
    {
        if (released)
            slider.Value = Calc.Lerp(slider.Value, 0, 2 * Time.Delta);

        SceneRegistry.truckInput.wheelAngle = slider.Value;
    }
}
