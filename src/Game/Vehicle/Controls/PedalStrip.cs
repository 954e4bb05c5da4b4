using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Vehicle.Controls;

/// <summary>A progressive pedal on the screen: a slider used as a touch strip, and a fill that shows how far it is pressed.</summary>
internal sealed class PedalStrip(Node pedal, float fadePerSecond)
{
    private readonly Slider slider = pedal.Require<Slider>("Slider");
    private readonly Image fill = pedal.Require<Image>("Pressed");

    public void Press(float position)
    {
        fill.FillAmount = position;

        // Back at zero, the slider reports the next touch even when that lands on the same spot.
        slider.SetQuietly(0);
    }

    public void Fade() => fill.FillAmount = Calc.MoveTowards(fill.FillAmount, 0, fadePerSecond * Time.Delta);
}
