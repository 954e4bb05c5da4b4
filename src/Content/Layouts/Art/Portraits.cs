using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Art.Person;

namespace FifthWheel.Content.Layouts.Art;

/// <summary>The profile pictures. A profile stores the name of its picture, so new ones go at the end.</summary>
public static class Portraits
{
    private const uint Fair = 0xF4CDB0;
    private const uint Rosy = 0xEDB897;
    private const uint Olive = 0xD59F72;
    private const uint Brown = 0xA9704A;
    private const uint Dark = 0x7A4D33;

    private static readonly Person[] People =
    [
        new(Back: 0x3C7FB1, Rosy, HairColor: 0x5A3A25, Jacket: 0x2A3647) { Hair = Cut.Short, Hat = Headwear.Cap, HatColor = 0xE0592A, Beard = Whiskers.Full },
        new(Back: 0x2F9C8B, Fair, HairColor: 0xB5502A, Jacket: 0x33507A) { Hair = Cut.Long, Lipstick = true },
        new(Back: 0xD99A34, Dark, HairColor: 0x1E1A1A, Jacket: 0x2C3A34) { Hair = Cut.Short, Beard = Whiskers.Full },
        new(Back: 0x8566B8, Olive, HairColor: 0x2A1E1B, Jacket: 0x30343E) { Hair = Cut.Bun, Vest = true, Lipstick = true },
        new(Back: 0x4E8A52, Rosy, HairColor: 0xC9CACC, Jacket: 0x7A4A32) { Hair = Cut.Bald, Beard = Whiskers.Moustache, Glasses = Lenses.Clear },
        new(Back: 0xC65B54, Brown, HairColor: 0x241A18, Jacket: 0xE9DFC9) { Hair = Cut.Curls, Lipstick = true },
        new(Back: 0x5A6C86, Fair, HairColor: 0xD3A652, Jacket: 0x23272E) { Hair = Cut.Quiff, Glasses = Lenses.Dark, Beard = Whiskers.Stubble },
        new(Back: 0xD9773A, Fair, HairColor: 0xE7C476, Jacket: 0x2F4F46) { Hair = Cut.Long, Hat = Headwear.Cap, HatColor = 0x263A5C, Lipstick = true },
        new(Back: 0x2C8AA0, Olive, HairColor: 0x2A211E, Jacket: 0x384050) { Hair = Cut.Short, Hat = Headwear.Beanie, HatColor = 0xA83232, Vest = true, Beard = Whiskers.Stubble },
        new(Back: 0xB0567F, Rosy, HairColor: 0xD8D9DC, Jacket: 0x2E4A66) { Hair = Cut.Bob, Glasses = Lenses.Clear, Lipstick = true },
        new(Back: 0x7E9440, Brown, HairColor: 0x1E1A1A, Jacket: 0x8C3530) { Hair = Cut.Quiff, Beard = Whiskers.Moustache },
        new(Back: 0x4A64B8, Fair, HairColor: 0x20202A, Jacket: 0xC98A2E) { Hair = Cut.Bob, Hat = Headwear.Beanie, HatColor = 0xE8E2D4, Lipstick = true },
    ];

    public static Sprite[] All { get; } = [.. People.Select((person, i) => new Sprite($"pp_{i}", Side, Side, person.Paint))];

    /// <summary>Stands in where there is no profile.</summary>
    public static Sprite Nobody { get; } = new("Nobody", Side, Side, sketch => sketch.Clipped(Frame, () =>
    {
        Color figure = Color.Lerp(Theme.Raised, Theme.Muted, 0.25f);
        sketch.Path(Frame, Color.Lerp(Theme.Panel, Theme.Raised, 0.7f));
        sketch.Circle(100, 84, 38, figure);
        sketch.Oval(100, 200, 72, 66, figure);
    }));
}
