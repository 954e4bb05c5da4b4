/*
 * Builds the rest area's window around one Sleep component, which is made first so that the
 * buttons can call it, and is attached to the root last. The hidden "CantSleep" group brings its
 * own icon and text.
 */
using FifthWheel.Game.Hud.Services;
using FifthWheel.Platform.Input;
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Kit;
using static FifthWheel.Content.Layouts.Services.ServiceKit;

namespace FifthWheel.Content.Layouts.Services;

/// <summary>The rest area's window: the hours to sleep, and how rested the driver will wake.</summary>
internal static class SleepWindow
{
    private const float StepperY = ServiceKit.Top + 10;
    private const float Step = 84;

    public static Node Build()
    {
        var sleep = new Sleep();
        // Close and Development are held by the face here, not by "Wrap", so their paths run
        // through "Bg"; they stand in the usual place because the face fills "Wrap". The hour is
        // 280 wide and the step buttons reach in to 148 from the middle, which leaves 8 on either
        // side. The bar's caption starts at 242, 30 below the steppers.
        return Window("Sleep", 500, Group("Wrap",
                Face("Bg", IconKind.Bed, "RestArea").Holding(CloseButton(sleep.Cancel), DevelopmentButton(sleep.AddHours)),
                IconButton("Decrease", IconKind.Minus, "SleepLess").At(Align.Top, -190, StepperY, Step, Step)
                    .OnClick(() => sleep.SetHour(false)),
                Value("Hour", "", Theme.Figure with { Size = 60 }).Centered().At(Align.Top, 0, StepperY, 280, Step),
                IconButton("Increase", IconKind.Plus, "SleepMore").At(Align.Top, 190, StepperY, Step, Step)
                    .OnClick(() => sleep.SetHour(true)),
                LevelBar("Fatigue", "SleepRested", StepperY + 150, Theme.Good),
                PrimaryButton("Sleep", "SleepNow", IconKind.Sleep).At(Align.Bottom, 0, 40, 420, Theme.ControlHeight).OnKey(Key.Enter)
                    .OnClick(sleep.SleepForXHours),
                Group("CantSleep",
                    Icon("Icon", IconKind.WeatherSunny, Theme.Accent).At(Align.Top, 0, ServiceKit.Top + 20, 84, 84),
                    Text("Text", "CantSleep", Theme.Body).Centered().Wrapped().AlongTop(ServiceKit.Top + 124, 120, 64, 64)).Hidden()))
            .With(sleep);
    }
}
