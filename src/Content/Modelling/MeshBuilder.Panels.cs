namespace FifthWheel.Content.Modelling;

// Flat outlines laid on a curved sheet. Lifts are metres above the sheet, negative below it.
public sealed partial class MeshBuilder
{
    /// <summary>The part of a sheet inside an outline, less any holes. Its texture coordinates are the sheet's own.</summary>
    public MeshBuilder Panel(Sheet sheet, Vector2[] outline, float lift = 0, params IEnumerable<Vector2[]> holes)
    {
        var made = new Dictionary<Vector2, int>();
        foreach (var piece in GridClipper.Cut(outline, holes, sheet.Us, sheet.Vs))
        {
            if (piece.TopLeft != piece.BottomLeft)
                AddTriangle(Corner(piece.BottomLeft), Corner(piece.TopLeft), Corner(piece.TopRight));
            if (piece.TopRight != piece.BottomRight)
                AddTriangle(Corner(piece.BottomLeft), Corner(piece.TopRight), Corner(piece.BottomRight));
        }

        return this;

        int Corner(Vector2 at)
        {
            if (!made.TryGetValue(at, out var vertex))
                made[at] = vertex = AddVertex(sheet.Point(at, lift), sheet.Normal(at), at);
            return vertex;
        }
    }

    /// <summary>A panel that stands proud of the sheet, on a bevelled edge that rises from <paramref name="foot"/>.</summary>
    public MeshBuilder Plate(Sheet sheet, Vector2[] outline, float lift, float bevel = 0.008f, float foot = 0)
    {
        bevel = MathF.Min(bevel, lift - foot);
        Rim(sheet, outline, Outline.Of((0, foot), (0, lift - bevel), (bevel, lift)));
        return Panel(sheet, outline.Inset(bevel), lift);
    }

    /// <summary>The walls and the floor of a pocket. Cut the same outline out of the panel around it.</summary>
    public MeshBuilder Pocket(Sheet sheet, Vector2[] outline, float depth, float draft = 0.01f, float mouth = 0)
    {
        Rim(sheet, outline, Outline.Of((0, mouth), (draft, mouth - depth)));
        return Panel(sheet, outline.Inset(draft), mouth - depth);
    }

    /// <summary>
    /// A moulding around an outline: a seal, a frame, a reveal. Its profile is (inset, lift), from the outside inwards.
    /// </summary>
    public MeshBuilder Rim(Sheet sheet, Vector2[] outline, Vector2[] profile)
    {
        if (Outline.Area(outline) < 0)
            outline = outline.Reversed();

        var rings = Array.ConvertAll(profile, step => outline.Inset(step.X));
        var stations = Enumerable.Range(0, outline.Length)
            .Select(i => (From: i, To: (i + 1) % outline.Length))
            .SelectMany(edge =>
                sheet.Crossings(rings[^1][edge.From], rings[^1][edge.To]).Select(fraction => (edge.From, edge.To, fraction)))
            .ToList();
        NewShell();
        for (var ring = 0; ring < rings.Length; ring++)
        {
            foreach (var (from, to, fraction) in stations)
                shell.Points.Add(sheet.Point(Vector2.Lerp(rings[ring][from], rings[ring][to], fraction), profile[ring].Y));
        }

        shell.AddGrid(stations.Count, wrapColumns: true);
        return EmitShell();
    }

    /// <summary>A thin line drawn on the sheet: a shut line, a pinstripe.</summary>
    public MeshBuilder Seam(Sheet sheet, Vector2[] line, float width = 0.01f, float lift = 0.002f, bool closed = false) => closed
        ? Rim(sheet, line, Outline.Of((-width / 2, lift), (width / 2, lift)))
        : Rim(sheet, line.Stroked(width), Outline.Of((0, lift), (width / 2, lift)));
}
