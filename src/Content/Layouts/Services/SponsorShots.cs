using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Layouts.Services;

/// <summary>
/// Paints the sponsor's shots while the clip's screen is open, and lets them go when it closes. They are three full-screen
/// pictures, 24 MB, that a drive would otherwise carry from its start for a clip that may never play.
/// </summary>
internal sealed class SponsorShots : Component
{
    private RawImage[] pictures = [];

    /// <summary>Counts the openings, so that a painting finished after the screen has closed is dropped.</summary>
    private int opening;

    protected override void OnCreate() =>
        pictures = Array.ConvertAll(SponsorArt.Shots, shot => Node.Require<RawImage>($"Reel/{shot}/Picture"));

    // The screen is black while they are painted, on workers, in the moment before the first shot shows.
    protected override void OnEnable()
    {
        int asked = ++opening;
        for (int i = 0; i < pictures.Length; i++)
        {
            var (shot, picture) = (SponsorArt.Shots[i], pictures[i]);
            MainThread.AfterWork($"Painting the sponsor's shot '{shot}'", () => SponsorArt.Paint(shot), painted =>
            {
                if (asked == opening)
                    picture.Texture = painted;
            });
        }
    }

    protected override void OnDisable()
    {
        opening++;
        foreach (var picture in pictures)
            picture.Texture = null;
    }
}
