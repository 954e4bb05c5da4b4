/*
 * Builds the loading screen as one node whose own picture blocks the pointer, with the shade,
 * logo, caption, figure and bar laid out inside it.
 */
using FifthWheel.Content.Layouts.Art;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts;

/// <summary>The screen that covers a scene load, with the bar "Slider" and the figure "Loading".</summary>
public static class LoadingLayout
{
    private const float BarWidth = 760;

    public static Node Build(string name = "Loading")
    {
        // The share of the picture's width that a 16:9 view takes at full height: a picture twice
        // as wide as 16:9 gives 0.5, its middle half.
        const float shown = 16f / 9 * DuskPanorama.Height / DuskPanorama.Width;
        var view = new RawImage
        {
            Texture = DuskPanorama.Picture,
            Uv = Area.Around(new Vector2(0.5f), new Vector2(shown, 1)),
            BlocksPointer = true,
        };
        // Caption and figure are each 380 wide, centred at -190 and 190, so together they span the
        // 760 of the bar.
        return Group(name,
            Shape("Shade", Shapes.FadeUp, Theme.Backdrop).AlongBottom(0, 330),
            Picture("Logo", Wordmark.Logo).At(Align.Top, 0, 150, 682, 220),
            Text("Caption", "UiLoading", Theme.Caption with { Size = 22 }).At(Align.Bottom, -BarWidth / 4, 92, BarWidth / 2, 40),
            Value("Loading", "", Theme.Figure with { Size = 30 }).Aligned(Align.Right)
                .At(Align.Bottom, BarWidth / 4, 92, BarWidth / 2, 40),
            ProgressBar("Slider").At(Align.Bottom, 0, 72, BarWidth, 10)).With(view, new Modal());
    }
}
