/*
 * Turns a table of people into one sprite each, painted by the person's own Paint, and adds a
 * plain figure for when there is no one to show. The pause menu takes both: All is handed to its
 * Pause, and Nobody is the picture its company card starts with.
 */
using FifthWheel.Platform.Ui;
using static FifthWheel.Content.Layouts.Art.Person;

namespace FifthWheel.Content.Layouts.Art;

/// <summary>The profile pictures. A profile stores the name of its picture, so new ones go at the end.</summary>
public static class Portraits
{
    /// <summary>
    /// Skin tones as 0xRRGGBB, shared by the people below: a change to Fair repaints four of them.
    /// </summary>
    private const uint Fair = 0xF4CDB0;
    private const uint Rosy = 0xEDB897;
    private const uint Olive = 0xD59F72;
    private const uint Brown = 0xA9704A;
    private const uint Dark = 0x7A4D33;

    // Background, skin, haircut, hair colour, jacket.
    private static readonly Person[] People =
    [
        new(0x3C7FB1, Rosy, Cut.Short, 0x5A3A25, 0x2A3647) { Cap = 0xE0592A, Beard = Whiskers.Full },
        new(0x2F9C8B, Fair, Cut.Long, 0xB5502A, 0x33507A) { Lipstick = true },
        new(0xD99A34, Dark, Cut.Short, 0x1E1A1A, 0x2C3A34) { Beard = Whiskers.Full },
        new(0x8566B8, Olive, Cut.Bun, 0x2A1E1B, 0x30343E) { Vest = true, Lipstick = true },
        new(0x4E8A52, Rosy, Cut.Bald, 0xC9CACC, 0x7A4A32) { Beard = Whiskers.Moustache, Glasses = Lenses.Clear },
        new(0xC65B54, Brown, Cut.Curls, 0x241A18, 0xE9DFC9) { Lipstick = true },
        new(0x5A6C86, Fair, Cut.Quiff, 0xD3A652, 0x23272E) { Glasses = Lenses.Dark, Beard = Whiskers.Stubble },
        new(0xD9773A, Fair, Cut.Long, 0xE7C476, 0x2F4F46) { Cap = 0x263A5C, Lipstick = true },
        new(0x2C8AA0, Olive, Cut.Short, 0x2A211E, 0x384050) { Beanie = 0xA83232, Vest = true, Beard = Whiskers.Stubble },
        new(0xB0567F, Rosy, Cut.Bob, 0xD8D9DC, 0x2E4A66) { Glasses = Lenses.Clear, Lipstick = true },
        new(0x7E9440, Brown, Cut.Quiff, 0x1E1A1A, 0x8C3530) { Beard = Whiskers.Moustache },
        new(0x4A64B8, Fair, Cut.Bob, 0x20202A, 0xC98A2E) { Beanie = 0xE8E2D4, Lipstick = true },
    ];

    /// <summary>
    /// The name comes from the place in the table, so the twelve run from pp_0 to pp_11. Static
    /// initialisers run in the order they are written, so this must stay below People, which would
    /// otherwise still be null here.
    /// </summary>
    public static Sprite[] All { get; } = [.. People.Select((person, i) => new Sprite($"pp_{i}", Side, Side, person.Paint))];

    /// <summary>Stands in where there is no profile.</summary>
    public static Sprite Nobody { get; } = new("Nobody", Side, Side, sketch => sketch.Clipped(Frame, () =>
    {
        Color figure = Color.Lerp(Theme.Raised, Theme.Muted, 0.25f);
        sketch.Path(Frame, Color.Lerp(Theme.Panel, Theme.Raised, 0.7f));
        // The head spans 46 to 122 down the picture. The oval is centred far below it, at 200, and
        // the clip to Frame cuts off what falls outside.
        sketch.Circle(100, 84, 38, figure);
        sketch.Oval(100, 200, 72, 66, figure);
    }));
}
