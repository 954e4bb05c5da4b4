using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Layouts.Art;

/// <summary>The game's own logo: the horseshoe plate of a fifth-wheel coupling, and the name.</summary>
public static class Wordmark
{
    public static Sprite Plate { get; } = new("Plate", 200, 200, PaintPlate);

    public static Sprite Logo { get; } = new("Logo", 620, 200, sketch =>
    {
        PaintPlate(sketch);
        sketch.Text("FIFTH", 370, 53, 116, Font.Display, Theme.Bright, tracking: 0.02f);
        sketch.Text("WHEEL", 400, 149, 116, Font.Display, Theme.Accent, tracking: 0.02f);
    });

    private static void PaintPlate(Sketch sketch)
    {
        const string plate = "M100 10C152 10 188 46 188 96C188 132 174 166 156 190H138L115 120V92A15 15 0 0 0 85 92V120L62 190H44"
            + "C26 166 12 132 12 96C12 46 48 10 100 10Z";
        sketch.Path(plate, Ink.Linear(0, 10, 0, 190, Color.Hex(0xFFC45C), Theme.Accent, Color.Hex(0xF08A1C)));
        sketch.Arc(100, 94, 40, -118, 236, Ink.Line(Ink.Eraser, 7));
        sketch.Arc(100, 94, 64, -128, 256, Ink.Line(Ink.Eraser, 7));
        sketch.Circle(100, 93, 9, Theme.Bright);
    }
}
