/*
 * Joins the parking layout and the result of a delivery under one "Job" node. Result starts hidden
 * and lays out the route, the account of the job, the rank badge and the bar that Experience
 * makes. One JobComplete sits on the result's root and answers both of its buttons, while the
 * ExperienceBar sits on the bar's own node with its sound.
 */
using FifthWheel.Content.Career;
using FifthWheel.Content.Layouts.Driving;
using FifthWheel.Game.Career.Delivery;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Career.CareerKit;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Layouts.Career;

/// <summary>"UI/JobComplete": what a delivery bay shows. Its "Complete" is the account of the job and the experience gained.</summary>
internal sealed class DeliveryLayout : IContentPack
{
    /// <summary>The bar's travel with 8 to spare at either end.</summary>
    private const float XpWidth = 1168;

    public void Register() => Resources.Register("UI/JobComplete", () => Group("Job", TrailerLayouts.Parking(), Result()));

    /// <summary>
    /// The boxes of the badge and its light share a centre, 240 from the panel's right and 370 from
    /// its top, and the shadow's centre lies 20 lower, so the three must be moved together. The
    /// lines of the account take 5 * 68 + 108 = 448 of the group's 450, so one more needs a taller
    /// group.
    /// </summary>
    private static Node Result()
    {
        var result = new JobComplete();
        return Shape("Complete", null, Theme.Backdrop.WithAlpha(0.8f)).Solid().With(new Modal(), result).Hidden().Holding(
            Panel("Panel",
                Text("Title", "DeliveryComplete", Theme.Title with { Size = 64 }).AlongTop(34, 80, 64),
                Value("Route", "", Theme.Body with { Color = Theme.Accent }).AlongTop(112, 40, 64),
                Group("Detail",
                    Well("Stage").AlongLeft(0, 420),
                    Photo("Truck").At(Align.TopLeft, 10, 10, 400, 228),
                    Photo("Trailer").At(Align.BottomLeft, 10, 10, 400, 200),
                    Column("Info", 0, 0,
                        Line("DrivenDistance", "DeliveryDistance", 68),
                        Line("TimeTaken", "DeliveryTime", 68),
                        Line("FuelConsumed", "DeliveryFuel", 68),
                        Line("DamagePenalty", "DeliveryDamage", 68),
                        Line("TimePenalty", "DeliveryLate", 68),
                        Line("Income", "Income", 108, Theme.Figure with { Size = 64, Color = Theme.Good })).Inset(460, 0, 0, 0))
                    .At(Align.TopLeft, 64, 176, 960, 450),
                Shape("BadgeLight", Shapes.Glow, Theme.Accent.WithAlpha(0.3f)).At(Align.TopRight, -40, 90, 560, 560).PivotedAt(Align.Center),
                Shape("BadgeShadow", Shapes.Glow, Color.Black.WithAlpha(0.7f)).At(Align.TopRight, 70, 230, 340, 320).PivotedAt(Align.Center),
                BadgeView().At(Align.TopRight, 20, 150, 440, 440).PivotedAt(Align.Center),
                Experience().At(Align.Top, 0, 680, XpWidth, 52),
                PlainButton("RemovePenalty", "DeliverySponsor", IconKind.PlayCircleOutline).At(Align.BottomLeft, 64, 44, 620, 76).Hidden()
                    .OnClick(result.ShowAd),
                PrimaryButton("Continue", "DeliveryContinue", IconKind.ArrowRight).At(Align.BottomRight, 64, 44, 380, 76)
                    .OnKey(Key.Enter).OnClick(result.Continue)).Sized(1520, 930));
    }

    private static Node Experience()
    {
        // Created disabled, so it does not run until it is enabled. The pitch climbs evenly from
        // 0.8 to 1.5, which gives 1.15 halfway. The volume sinks slowly to 0.35 at 0.85 and then
        // drops to nothing at 0.98, so the looping sound has faded out before the curve's end.
        var bar = new ExperienceBar
        {
            Enabled = false,
            sound = CareerSounds.Source(CareerSounds.Counting, loop: true),
            barCurvePitch = Curve.Linear((0, 0.8f), (1, 1.5f)),
            barCurveVolume = Curve.Linear((0, 0.5f), (0.85f, 0.35f), (0.98f, 0)),
        };
        // The sound goes on the node as well as into the bar, and both must have the same source.
        // The captions hang below the well: an offset of -38 with a height of 34 leaves a gap of
        // 4.
        return Well("Xp",
            Box("Bar", Theme.Good, 6).Inset(8).Holding(
                Value("Xp", "", Theme.Strong with { Size = 24 }).At(Align.Right, 0, 0, 104, 36).PivotedAt(Align.Center)
                    .Set<Label>(label => label.ShadowColor = Color.White.WithAlpha(0.3f))),
            Level("Level", Align.Left),
            Level("NextLevel", Align.Right),
            Value("StartXp", "", Theme.Small).At(Align.BottomLeft, 4, -38, 200, 34),
            Text("Caption", "DeliveryExperience", Theme.Caption).Centered().At(Align.Bottom, 0, -38, 400, 34),
            Value("LvlUpXp", "", Theme.Small).Aligned(Align.Right).At(Align.BottomRight, 4, -38, 200, 34)).With(bar, bar.sound);
    }

    /// <summary>
    /// The outline's radius of 44 is half of 88, which makes the square a circle. The offset of
    /// -112 puts it outside the bar with a gap of 24. The panel leaves (1520 - 1168) / 2 = 176 at
    /// either side of the bar, so 64 remain as the margin.
    /// </summary>
    private static Node Level(string name, Align side) => Value(name, "", Theme.Figure with { Size = 46 }).Centered().At(side, -112, 0, 88, 88)
        .With(new Image { Sprite = Shapes.Outline(44, 4), Color = side == Align.Left ? Theme.Good : Theme.Raised });
}
