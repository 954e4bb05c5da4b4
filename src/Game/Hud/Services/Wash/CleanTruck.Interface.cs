using FifthWheel.Platform.Ui;

namespace FifthWheel.Game.Hud.Services.Wash;

// The driving interface makes way for the view of the wash: each panel slides off towards its own edge of the screen.
public sealed partial class CleanTruck
{
    /// <summary>How far the interface is in view: 1 in place, 0 out of sight.</summary>
    public float uiLerp = 1;

    private readonly List<(UiRect Panel, Vector2 Min, Vector2 Max, Vector2 Away)> panels = [];
    private (string Path, Vector2 Away)[] Panels { get; } =
    [
        ("Controller/Left", new(-1000, 0)), ("Controller/Right", new(1000, 0)), ("Guages", new(0, -400)),
        ("Other/MidButtons", new(0, -400)), ("Other/Navigation", new(-366, 0)),
    ];

    private List<(UiRect Panel, Vector2 Away)> found = [];

    private void FindInterface()
    {
        var ui = Scene.Find("UI");
        found = [];
        foreach (var (path, away) in Panels)
        {
            if (ui?.Find(path)?.Rect() is { } panel)
                found.Add((panel, away));
        }
    }

    /// <summary>Notes where the panels stand now, which is where they come back to.</summary>
    private void NoteInterface()
    {
        panels.Clear();
        foreach (var (panel, away) in found)
            panels.Add((panel, panel.OffsetMin, panel.OffsetMax, away));
    }

    /// <param name="rate">The share of the remaining way covered a second.</param>
    private void SlideInterface(float target, float rate)
    {
        if (uiLerp == target)
            return;

        uiLerp = MathF.Abs(uiLerp - target) < 0.008f ? target : Calc.Lerp(uiLerp, target, rate * Time.Delta);
        foreach (var (panel, min, max, away) in panels)
            panel.SetOffsets(min + away * (1 - uiLerp), max + away * (1 - uiLerp));
    }
}
