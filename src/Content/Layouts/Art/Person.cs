/*
 * Describes a portrait by its colours and options and paints it on request. Paint clips everything
 * to the rounded Frame and calls the part methods from back to front, so hair lies both behind and
 * before the face, and glasses and headgear come on top. The parts share one set of coordinates on
 * a 200-unit square, centred on x = 100, and most paired features are drawn for one side and
 * mirrored. Moving the head therefore means moving the hair, beard, glasses and hats too.
 */
using FifthWheel.Platform.Ui;

namespace FifthWheel.Content.Layouts.Art;

/// <summary>A head and shoulders in a flat poster style, painted back to front in a square.</summary>
internal sealed record Person(uint Back, uint Skin, Person.Cut Hair, uint HairColor, uint Jacket)
{
    public const float Side = 200;
    public const string Frame = "M24 0H176Q200 0 200 24V176Q200 200 176 200H24Q0 200 0 176V24Q0 0 24 0Z";

    private const float Middle = Side / 2;
    private const string Head = "M62 84C62 54 79 42 100 42S138 54 138 84C138 118 123 140 100 140S62 118 62 84Z";
    private const string Jaw = "M61 92C63 124 76 149 100 149S137 124 139 92C135 98 133 112 124 112"
        + "C116 106 106 107 100 109C94 107 84 106 76 112C67 112 65 98 61 92Z";

    private static readonly Color Pupil = Color.Hex(0x2A211F);

    public enum Cut { Bald, Short, Quiff, Long, Bob, Bun, Curls }

    public enum Whiskers { None, Stubble, Moustache, Full }

    public enum Lenses { None, Clear, Dark }

    public Whiskers Beard { get; init; }

    /// <summary>Its colour, if one is worn.</summary>
    public uint? Cap { get; init; }

    /// <inheritdoc cref="Cap"/>
    public uint? Beanie { get; init; }

    public Lenses Glasses { get; init; }

    public bool Vest { get; init; }

    public bool Lipstick { get; init; }

    private Color Locks => Color.Hex(HairColor);

    private Color Complexion => Color.Hex(Skin);

    /// <summary>
    /// Takes more from green and blue than from red, so the shadow is warmer than the skin as well
    /// as darker.
    /// </summary>
    private Color Shade => Complexion * new Color(0.86f, 0.78f, 0.76f);

    /// <summary>
    /// The order of the calls is the depth order: swapping two of them would, for example, put the
    /// fringe under the face or the hair over a cap.
    /// </summary>
    public void Paint(Sketch sketch) => sketch.Clipped(Frame, () =>
    {
        sketch.Path(Frame, Ink.Radial(Middle, 80, 160, Color.Hex(Back) * 1.12f, Color.Hex(Back) * 0.7f));
        HairBehind(sketch);
        Shoulders(sketch);
        Face(sketch);
        HairInFront(sketch);
        Spectacles(sketch);
        Headgear(sketch);
    });

    private void HairBehind(Sketch sketch)
    {
        // Darker than the front hair, so that the two layers stay apart.
        Color color = Locks * 0.82f;
        if (Hair == Cut.Long)
            sketch.Path("M54 84C52 46 76 33 100 33S148 46 146 84C146 116 158 140 150 172H50C42 140 54 116 54 84Z", color);
        else if (Hair == Cut.Bob)
            sketch.Path("M53 84C52 46 76 33 100 33S148 46 147 84C152 116 148 136 126 139H74C52 136 48 116 53 84Z", color);
        else if (Hair == Cut.Bun)
            sketch.Circle(Middle, 31, 19, color);

        // Nine circles fan from -120 to 120 degrees, 40 from the point (100, 82). The condition on
        // the cut sits in the loop, so other cuts skip it entirely.
        for (int curl = -4; curl <= 4 && Hair == Cut.Curls; curl++)
            sketch.Turned(curl * 30, Middle, 82, () => sketch.Circle(Middle, 42, 22, color));
    }

    private void Shoulders(Sketch sketch)
    {
        Color jacket = Color.Hex(Jacket);
        sketch.Path("M18 200C20 170 46 160 80 151H120C154 160 180 170 182 200Z", jacket);
        sketch.Path("M80 151H120L112 200H88Z", Color.Hex(0xDDE1E6));
        // The neck starts at y = 120, above the chin at 140, so the head painted later overlaps it
        // without a gap. The shade colour sets it back from the face.
        sketch.Path("M84 120H116V152C112 170 88 170 84 152Z", Shade);
        sketch.Mirrored(Middle, () =>
        {
            if (Vest)
            {
                sketch.Path("M48 162L74 153L88 200H46Z", Color.Hex(0xF5821F));
                sketch.Path("M57 159L66 156L71 200H59Z", Color.Hex(0xE9ECEF));
            }

            // Comes after the vest, so the collar lies over it.
            sketch.Path("M83 145L93 180L78 172L72 178L67 155Z", Color.Lerp(jacket, Color.White, 0.14f));
        });
    }

    private void Face(Sketch sketch)
    {
        // Painted before the head, which hides the inner part of each ear and leaves only the
        // outer rim showing.
        sketch.Mirrored(Middle, () => sketch.Oval(62, 96, 6.5f, 10, Shade));
        // Giving the complexion twice keeps the left of the face evenly lit, and the shadow begins
        // only towards the right.
        sketch.Path(Head, Ink.Linear(70, 0, 150, 0, Complexion, Complexion, Shade));
        // A full beard may hang below the chin, to y = 149, so it is not clipped. Stubble is a
        // faint tint of the same shape and is held to the head, or it would colour the neck.
        if (Beard == Whiskers.Full)
            sketch.Path(Jaw, Locks);
        else if (Beard == Whiskers.Stubble)
            sketch.Clipped(Head, () => sketch.Path(Jaw, (Locks * 0.6f).WithAlpha(0.26f)));

        sketch.Mirrored(Middle, () =>
        {
            sketch.Oval(84, 92, 3.6f, 4.4f, Pupil);
            // Lipstick stands for a whole style: besides the mouth it thins the brows and adds a
            // lash line.
            sketch.Path("M75 82Q83 77 92 81", Ink.Line(Locks * 0.75f, Lipstick ? 2.6f : 4));
            if (Lipstick)
                sketch.Path("M77 88Q81 90 85 88.5", Ink.Line(Pupil, 2));
        });
        sketch.Path("M95 106Q100 110 105 106", Ink.Line(Shade * 0.9f, 2.8f));

        const string smile = "M87 118Q100 121 113 118Q109 128 100 128T87 118Z";
        sketch.Path(smile, Color.Hex(0xFAF6F0));
        sketch.Path(smile, Ink.Line(Lipstick ? Color.Hex(0xB8474C) : Shade * 0.8f, Lipstick ? 2.8f : 1.4f));
        // Follows the mouth so that it can cover the upper lip, and crosses the axis by one unit
        // to close the seam between its halves.
        if (Beard == Whiskers.Moustache)
            sketch.Mirrored(Middle, () => sketch.Path("M101 111C92 108 82 112 78 123C86 122 96 121 101 117Z", Locks));
    }

    /// <summary>
    /// Bald still has hair at the temples. Bun and Curls share the last outline, and curls take the
    /// darker tone to match the circles behind them.
    /// </summary>
    private void HairInFront(Sketch sketch) => sketch.Path(Hair switch
    {
        Cut.Bald => "M61 92C56 76 60 64 68 58C66 70 67 82 65 92ZM139 92C144 76 140 64 132 58C134 70 133 82 135 92Z",
        Cut.Short => "M61 92C52 52 74 36 100 36S148 52 139 92L134 88C134 76 131 68 127 62C110 65 90 65 73 62C69 68 66 76 66 88Z",
        Cut.Quiff => "M61 92C54 68 58 50 70 44C80 26 116 24 134 32C132 36 132 40 133 44C144 54 144 72 139 92L134 88"
            + "C134 76 132 68 127 60C110 68 88 66 74 61C69 68 66 76 66 88Z",
        Cut.Long => "M58 108C48 56 72 35 100 35S152 56 142 108C136 92 134 72 116 57C104 72 80 74 68 80C64 88 63 98 58 108Z",
        Cut.Bob => "M57 116C46 56 72 35 100 35S154 56 143 116C136 106 133 88 131 72C110 75 90 75 69 72C67 88 64 106 57 116Z",
        _ => "M60 92C54 54 74 38 100 38S146 54 140 92C134 76 122 64 100 57C78 64 66 76 60 92Z",
    }, Hair == Cut.Curls ? Locks * 0.82f : Locks);

    private void Spectacles(Sketch sketch)
    {
        if (Glasses == Lenses.None)
            return;

        Ink rim = Ink.Line(Color.Hex(0x23262C), 2.6f);
        sketch.Mirrored(Middle, () =>
        {
            // Dark lenses are opaque and hide the eyes, while clear ones only lighten them by a
            // fifth.
            sketch.Box(70, 84, 26, 18, 7, Glasses == Lenses.Dark ? Color.Hex(0x161A22) : Color.White.WithAlpha(0.2f));
            sketch.Box(70, 84, 26, 18, 7, rim);
            // Draws one arm and half of the bridge, which meets its mirror image at x = 100.
            sketch.Path("M63 87L70 89M96 90Q98 88 100 88", rim);
        });
    }

    private void Headgear(Sketch sketch)
    {
        // A cap wins if a beanie is set as well. The final 0 only satisfies the type, since
        // nothing is painted when both are null.
        Color color = Color.Hex(Cap ?? Beanie ?? 0);
        if (Cap is not null)
        {
            sketch.Path("M57 72C54 40 76 26 100 26S146 40 143 72Z", color);
            sketch.Path("M52 80C56 54 144 54 148 80C130 70 70 70 52 80Z", color * 0.72f);
            sketch.Box(86, 38, 28, 15, 4, Color.Hex(0xF1EBDD));
        }
        else if (Beanie is not null)
        {
            sketch.Path("M59 64C58 34 78 22 100 22S142 34 141 64Z", color);
            sketch.Path("M56 58Q100 44 144 58L143 77Q100 64 57 77Z", color * 0.8f);
        }
    }
}
