using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Signs;

/// <summary>One line of a board: an icon, a name, and a figure at the right.</summary>
internal readonly record struct SignLine(string Text, string Figure = "", IconKind? Icon = null);

/// <summary>The colours of a kind of board.</summary>
internal sealed record SignStyle(uint Ground, uint Ink)
{
    public static readonly SignStyle Motorway = new(0x1B4F9C, 0xF2F2EE);
    public static readonly SignStyle Country = new(0xF0C020, 0x1C1C1C);
    public static readonly SignStyle Sight = new(0x6B4226, 0xF2F2EE);
}

/// <summary>
/// Draws the faces of road signs. They stand on the origin, in the plane z = 0, and face traffic that comes along +z.
/// </summary>
internal static class SignFaces
{
    /// <summary>Between a board's layers: enough for the depth buffer at the distance at which a sign is read.</summary>
    private const float Layer = 0.022f;

    private const float LinePitch = 1.75f;

    private static readonly Finish Back = Finish.Satin(0x8D9296);

    /// <param name="letter">The height of a capital.</param>
    public static Vector2 BoardSize(SignLine[] lines, float letter)
    {
        float figure = lines.Max(line => line.Figure == "" ? 0 : Lettering.Width(line.Figure, letter) + 1.2f * letter);
        float width = IconColumn(lines, letter) + lines.Max(line => Lettering.Width(line.Text, letter)) + figure;
        return new Vector2(width + 1.8f * letter, (lines.Length * LinePitch + 0.9f) * letter);
    }

    public static void Board(MeshBuilder mesh, SignStyle style, SignLine[] lines, float letter)
    {
        Vector2 size = BoardSize(lines, letter);
        (Finish ground, Finish ink) = (Sheeting(style.Ground), Sheeting(style.Ink));
        using MeshBuilder.Scope middle = mesh.At(0, size.Y / 2, 0);
        Vector2[] Frame(float inset) =>
            Outline.Rectangle(size.X - inset * letter, size.Y - inset * letter).Rounded(0.3f * letter, 2);
        mesh.With(Back).Extrude(Frame(0), Axis.Z, 0, 0.04f);
        Paint(mesh, ink, Frame(0), 1);
        Paint(mesh, ground, Frame(0.3f), 2);

        float left = -size.X / 2 + 0.9f * letter;
        mesh.With(ink);
        foreach ((int row, SignLine line) in lines.Index())
        {
            using MeshBuilder.Scope onLine = mesh.At(0, ((lines.Length - 1) / 2f - row) * LinePitch * letter, -3 * Layer);
            using (mesh.At(left + IconColumn(lines, letter), 0, 0))
                mesh.Text(line.Text, letter, anchor: 0);
            using (mesh.At(-left, 0, 0))
                mesh.Text(line.Figure, letter, anchor: 1);
            if (line.Icon is { } icon)
            {
                using (mesh.At(left + 0.6f * letter, 0, 0))
                    mesh.Icon(icon, 1.7f * letter);
            }
        }
    }

    public static void SpeedLimit(MeshBuilder mesh, int kmh, float radius)
    {
        using MeshBuilder.Scope middle = mesh.At(0, radius, 0);
        mesh.With(Back).Extrude(Outline.Circle(radius, 20), Axis.Z, 0, 0.03f);
        Paint(mesh, Sheeting(0xC4211E), Outline.Circle(radius, 20), 1);
        Paint(mesh, Sheeting(0xF2F2EE), Outline.Circle(0.76f * radius, 20), 2);
        using (mesh.At(0, 0, -3 * Layer))
            mesh.With(Sheeting(0x1C1C1C)).Text($"{kmh}", 0.68f * radius, maxWidth: 1.25f * radius);
    }

    /// <summary>Signs throw a little light back even in the dark.</summary>
    private static Finish Sheeting(uint rgb) => Finish.Satin(rgb) with { Glow = 0.03f };

    private static float IconColumn(SignLine[] lines, float letter) => lines.Any(line => line.Icon is not null) ? 1.9f * letter : 0;

    private static void Paint(MeshBuilder mesh, Finish finish, Vector2[] outline, int layer) =>
        mesh.With(finish).Polygon([.. outline.Select(point => new Vector3(point, -layer * Layer))], -Vector3.UnitZ);
}
