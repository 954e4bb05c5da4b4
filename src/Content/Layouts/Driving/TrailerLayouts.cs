using FifthWheel.Game.Hud;
using FifthWheel.Game.Hud.Controls;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Rendering;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Driving;

/// <summary>What the driving view shows of coupling, detaching and parking; and "UI/PercentageBar", which the wash uses too.</summary>
internal sealed class TrailerLayouts : IContentPack
{
    private const float Width = 720;

    public void Register() => Resources.Register("UI/PercentageBar", () => Bar("PercentageBar"));

    /// <summary>"Park": the bay's bar, with the offer to skip in its place on arrival and below it later.</summary>
    public static Node Parking()
    {
        var park = Bar("Park").Holding(SkipOffer().AlongTop(0, 104)).Hidden();
        park.Require("Percentage").Holding(SkipOffer().AlongTop(116, 104));
        return park;
    }

    /// <summary>"TrailerPlate": the picture of the fifth wheel, over the button that closes its jaw.</summary>
    public static Node CouplingAid(Texture picture, UIButtons buttons) => Backing("TrailerPlate").At(Align.TopLeft, 16, 294, 300, 330).Hidden().Holding(
        Photo("Picture").Set<RawImage>(image => image.Texture = picture).At(Align.Top, 0, 6, 250, 250),
        PrimaryButton("Connect", "HudCouple", IconKind.LinkVariant).AlongBottom(14, 56, 14).Tip("HudCouple").OnKey(Key.T).OnClick(buttons.ConnectTrailer));

    private static Node Backing(string name) =>
        Box(name, Theme.Panel.WithAlpha(0.92f), Theme.PanelRadius).Edged(Theme.PanelRadius).With(new Appear { Rise = -14 });

    private static Node Bar(string name) => Group(name, Backing("Percentage").Holding(
            Box("Fill", Theme.Good).Inset(15),
            Value("Text", "", Theme.Strong with { Size = 32 }).Centered().Shadowed().Inset(24, 8, 24, 8)))
        .At(Align.Top, -60, 28, Width, 104).With(new PercentageBar());

    private static Node SkipOffer() => Backing("Skip").Hidden().Holding(
        Text("Question", "SkipParking", Theme.Strong).Wrapped().Inset(28, 8, 380, 8),
        PlainButton("Yes", "Yes").At(Align.Right, 204, 0, 150, 64),
        PrimaryButton("No", "No").At(Align.Right, 20, 0, 170, 64));
}
