using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.Services.Wash;

// The driving interface makes way for the view of the wash: each panel slides off towards its own edge of the screen.
public sealed partial class CleanTruck
{
    /// <summary>The panels under "UI", and how far each moves to be out of sight.</summary>
    private static readonly (string Path, Vector2 Away)[] Panels =
    [
        ("Controller/Left", new(-1000, 0)), ("Controller/Right", new(1000, 0)), ("Guages", new(0, -400)),
        ("Other/MidButtons", new(0, -400)), ("Other/Navigation", new(-366, 0)),
    ];

    /// <summary>How far the interface is in view: 1 in place, 0 out of sight.</summary>
    public float uiLerp = 1;

    private readonly List<Sliding> sliding = [];

    private void FindInterface()
    {
        sliding.Clear();
        var ui = Scene.Find("UI");
        foreach (var (path, away) in Panels)
        {
            if (ui?.Find<UiRect>(path) is { } panel)
                sliding.Add(new Sliding(panel, away));
        }
    }

    /// <summary>Notes where the panels stand now, which is where they come back to.</summary>
    private void NoteInterface()
    {
        foreach (var panel in sliding)
            (panel.Min, panel.Max) = (panel.Rect.OffsetMin, panel.Rect.OffsetMax);
    }

    /// <param name="rate">The share of the remaining way covered a second.</param>
    private void SlideInterface(float target, float rate)
    {
        if (uiLerp == target)
            return;

        uiLerp = MathF.Abs(uiLerp - target) < 0.008f ? target : Calc.Lerp(uiLerp, target, rate * Time.Delta);
        foreach (var panel in sliding)
            panel.Rect.SetOffsets(panel.Min + panel.Away * (1 - uiLerp), panel.Max + panel.Away * (1 - uiLerp));
    }

    private sealed class Sliding(UiRect rect, Vector2 away)
    {
        public UiRect Rect => rect;

        public Vector2 Away => away;

        public Vector2 Min { get; set; } = rect.OffsetMin;

        public Vector2 Max { get; set; } = rect.OffsetMax;
    }
}
