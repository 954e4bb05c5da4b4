/*
 * Plays the change of badge after a level is gained, as one chain of steps that Play runs and
 * draws frame by frame. Shrink takes the old badge down to almost nothing, then Rebuild sets the
 * new level and grows the parts in turn, each waiting on the growth of the one before. The wheel's
 * long spin closes the show. ResetParts puts back the scales and rotations that an interrupted run
 * left behind.
 */
using FifthWheel.Game.Core;
using FifthWheel.Platform.Audio;

namespace FifthWheel.Game.Career.Badge;

// The old badge shrinks away, and the new one assembles itself part by part.
public sealed partial class RanksCamera
{
    /// <summary>The scale at which the wheel and the stars stand in the model.</summary>
    public const float InlayScale = 1.367523f;

    private const float WheelSpinDegrees = 3500;
    /// <summary>
    /// The index of "Stars/4" in Assembly, so it must follow any change in that list's order.
    /// </summary>
    private const int FourthStar = 7;

    /// <summary>In the order of their appearance, each with the growth of the one before at which it starts.</summary>
    private static readonly (string Path, float Cue, bool IsInlay)[] Assembly =
    [
        ("Wheel", 0, true), ("Exhaust", 0.8f, false), ("Back", 0.5f, false), ("Ribbon", 0.5f, false),
        ("Stars/1", 0.8f, true), ("Stars/2", 0.5f, true), ("Stars/3", 0.5f, true), ("Stars/4", 0.5f, true), ("Stars/5", 0.5f, true),
    ];

    public AudioSource levelUp = null!, wheelShown = null!, exhaustShown = null!, backShown = null!, motor = null!;

    public void LevelUp()
    {
        levelUp.Play();
        animate = true;
        Play(Shrink().Concat(Rebuild()));
    }

    private static bool IsShown(Node part) => part.Active && (part.Children.Count == 0 || part.Children.Any(child => child.Active));

    private IEnumerable<Wait> Shrink()
    {
        for (var growth = 1f; growth >= 0.01f; growth = Approach(growth, 0, 10))
        {
            PopUp(model.Node, growth, withBackdrops: true);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerable<Wait> Rebuild()
    {
        // The steps run lazily, so this is reached only when Shrink has ended, and the old badge
        // keeps its look while it shrinks.
        level = Prefs.Level;
        model.SetLevel(level);
        PopUp(model.Node, 1);

        var parts = Array.ConvertAll(Assembly, step => model.Node.Require(step.Path));
        var growth = new float[parts.Length];
        var wheelSpin = 0f;
        // Easing only nears 3500, so the loop ends one degree short. At rate 2 that takes about
        // four seconds, enough for the fifth star to reach its full size.
        while (wheelSpin <= WheelSpinDegrees - 1)
        {
            for (var i = 0; i < parts.Length; i++)
            {
                // A part that the level hides still grows, unseen, or the parts after it would
                // never get their cue.
                if (i == 0 || growth[i - 1] > Assembly[i].Cue)
                {
                    // Growth is zero only before a part's first step, so its sound is not repeated
                    // on later frames.
                    if (growth[i] == 0 && IsShown(parts[i]))
                        SoundOf(Assembly[i].Path).Play();
                    growth[i] = Approach(growth[i], 1, 5);
                }

                if (Assembly[i].IsInlay)
                    PopUp(parts[i], growth[i], InlayScale, i == 0 ? wheelSpin : 0, withBackdrops: i == 0);
                else
                    parts[i].LocalScale = new Vector3(curve.Evaluate(growth[i]));
            }

            if (growth[FourthStar] > 0.8f)
            {
                if (wheelSpin == 0)
                    motor.Play();
                wheelSpin = Approach(wheelSpin, WheelSpinDegrees, 2);
            }

            yield return Wait.NextFrame;
        }

        animate = false;
    }

    private AudioSource SoundOf(string part) => part switch
    {
        "Wheel" => wheelShown,
        "Exhaust" => exhaustShown,
        "Back" or "Ribbon" => backShown,
        _ => metal,
    };

    /// <summary>The panel may have been closed in the middle of an assembly.</summary>
    private void ResetParts()
    {
        foreach (var (path, _, isInlay) in Assembly)
        {
            var part = model.Node.Require(path);
            (part.LocalScale, part.LocalRotation) = (new Vector3(isInlay ? InlayScale : 1), Quaternion.Identity);
        }
    }
}
