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
    /// <summary>The button goes right of the map in the corner, the panel under the map, clear of the windows.</summary>
    private const float ButtonLeft = 340;
    private const float PanelLeft = 16;
    private const float PanelTop = 300;

    private const float RowHeight = 64;
    private const float Width = 300;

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
            .At(Align.TopLeft, PanelLeft, PanelTop, Width, 4 * RowHeight + 32).Hidden();
        ui.AddChild(panel);
        ui.AddChild(PlainButton("ShowDebug", null, IconKind.Bug).At(Align.TopLeft, ButtonLeft, 28, 72, 72)
            .OnClick(() => Toggle(panel)).Hidden());
    }

    /// <summary>Opens the panel with its clock at the sky's hour, or closes it.</summary>
    private static void Toggle(Node panel)
    {
        panel.Active = !panel.Active;
        if (panel.Active)
            panel.Require<Slider>("Time").SetQuietly(SceneRegistry.skyValues.sky.Hour);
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
