using FifthWheel.Game.Vehicle.Sound;
using FifthWheel.Platform.Audio;
using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.Cluster;

/// <summary>An exhausted driver's eyes fall shut every few minutes: the picture fades to black and back, with a yawn.</summary>
public sealed class BlackOut : Component
{
    private const float Shut = 0.98f;
    private const float Open = 0.01f;

    public Image blackOutImage = null!;
    public AudioClip[] yawns = [];

    /// <summary>Exhausted seconds until the next time the eyes fall shut; a sleep puts it far off.</summary>
    public int nextBlackOut = 10;
    private int lastBlackOut;
    private float blAlpha;
    private float blAlphaTo;

    public void CountExhaustedSecond()
    {
        if (lastBlackOut++ < nextBlackOut)
            return;

        (lastBlackOut, nextBlackOut) = (1, Rng.Int(300, 500));
        (blAlpha, blAlphaTo) = (0, 1);
        Node.Active = true;
        Node.Require<AudioSource>().PlayAny(yawns);
    }

    protected override void OnUpdate()
    {
        blAlpha = Calc.Lerp(blAlpha, blAlphaTo, Time.Delta);
        blackOutImage.Color = Color.Black.WithAlpha(blAlpha);
        if (blAlpha >= Shut)
            blAlphaTo = 0;
        else if (blAlphaTo == 0 && blAlpha <= Open)
            Node.Active = false;
    }
}
