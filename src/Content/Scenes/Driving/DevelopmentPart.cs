using FifthWheel.Content.Layouts;
using FifthWheel.Game.Core;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;

namespace FifthWheel.Content.Scenes.Driving;

/// <summary>
/// The development panel: sliders that set the hour and bring on or end each kind of weather at once. Its button,
/// "UI/ShowDebug", is switched on only with the development extras; the panel itself, "UI/Debug", starts closed.
/// </summary>
public sealed class DevelopmentPart : IDrivingScenePart
{
    private const float RowHeight = 64;
    private const float Width = 460;

    /// <summary>Over the driving interface, but under the windows and the sponsors' clips.</summary>
    public int Order => 900;

    public void AddTo(SceneDraft scene)
    {
        var ui = scene.Require("UI");
        var panel = GlassPanel("Debug",
            [
                .. Row(0, IconKind.ClockOutline, SliderBar("Time", 0, 24), () => SceneRegistry.skyValues.SetTime()),
                .. Row(1, IconKind.WeatherPouring, SliderBar("Rain"), () => SceneRegistry.skyValues.SetRain()),
                .. Row(2, IconKind.WeatherCloudy, SliderBar("Cloudy"), () => SceneRegistry.skyValues.SetCloudy()),
                .. Row(3, IconKind.WeatherFog, SliderBar("Mist"), () => SceneRegistry.skyValues.SetMist()),
            ])
            .At(Align.TopLeft, 40, 140, Width, 4 * RowHeight + 32).Hidden();
        ui.AddChild(panel);
        ui.AddChild(PlainButton("ShowDebug", null, IconKind.Bug).At(Align.TopLeft, 40, 40, 84, 84)
            .OnClick(() => panel.Active = !panel.Active).Hidden());
    }

    /// <summary>An icon and its slider. The weather finds the sliders by name, straight below the panel.</summary>
    private static Node[] Row(int index, IconKind icon, Node slider, Action changed)
    {
        float top = 16 + index * RowHeight;
        slider.Set<Slider>(bar => bar.Changed.Bind(_ => changed()));
        return
        [
            Icon($"{slider.Name}Icon", icon, Theme.Bright).At(Align.TopLeft, 16, top + 10, 44, 44),
            slider.AlongTop(top, RowHeight, 80, 24),
        ];
    }
}
