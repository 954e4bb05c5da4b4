/*
 * Assembles the dealer's canvas and joins it to the game's components. The BarsSelection and the
 * Configure are created first, because the layouts bind buttons to them, and the same two
 * instances are attached to the canvas at the end. Look gives Configure its templates, sprites,
 * materials and pictograms before any layout runs.
 */
using FifthWheel.Game.Core;
using FifthWheel.Game.Dealer;
using FifthWheel.Game.Dealer.Bars;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Dealer;

/// <summary>The dealer's whole interface. The truck has the left and the middle of the window, and the figures have the right.</summary>
internal static class DealerLayout
{
    public static Node Build(ConfigureOrbit orbit)
    {
        var bars = new BarsSelection();
        var conf = new Configure { Look = Look() };
        // Later children lie over earlier ones: the orbit area is at the back, then the panels,
        // the dialogs and finally the loading screen. "DotName" starts with no width, so its label
        // is allowed to overflow.
        return Screen("Canvas",
                OrbitArea(orbit),
                Shape("Shade", Shapes.FadeDown, Theme.Backdrop.WithAlpha(0.95f)).AlongTop(0, 280))
            .Holding(BrowsingLayout.Build(conf))
            .Holding(CustomizeLayout.Build(conf))
            .Holding(PaintLayout.Build(conf, bars))
            .Holding(Box("DotName", Theme.Popup).Edged().Sized(0, 44).Hidden().Holding(
                Value("Text", "", Theme.Strong with { Size = 23 }).Centered().Set<Label>(label => label.Fit = TextFit.Overflow)))
            .Holding(SkinLayouts.Dialogs(conf))
            .Holding(CheckoutLayout.Build(conf))
            .Holding(LoadingLayout.Build("LoadScreen").With(new Appear()).Hidden())
            .With(new LoadSettings { isMainScene = false }, bars, conf);
    }

    private static Node OrbitArea(ConfigureOrbit orbit)
    {
        var events = new PointerEvents();
        events.Enter.Bind(_ => orbit.SetOrbitAreat(true));
        events.Exit.Bind(_ => orbit.SetOrbitAreat(false));
        return TouchArea("OrbitArea").With(events);
    }

    private static DealerLook Look() => new()
    {
        templateChassis = OptionButtons.Template(textSize: 20),
        templateEngine = OptionButtons.Template(textSize: 19),
        chassisSprite = Shapes.Rounded(),
        selectedChassisSprite = OptionButtons.Selected,
        Pictogram = PartPictograms.Of,
        accessoriesRedMat = Dot(0xF5481E),
        accessoriesGreenMat = Dot(0x1DB954),
        barsBlueMat = Dot(0x1E7BF0),
    };

    /// <summary>
    /// Makes a new material per call, so the three dots can differ in colour while sharing
    /// "PickDot".
    /// </summary>
    private static Material Dot(uint color) => new("Pick dot", "PickDot") { Color = Color.Hex(color) };
}
