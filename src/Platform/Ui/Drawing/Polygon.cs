using System.Runtime.CompilerServices;

namespace FifthWheel.Platform.Ui.Drawing;

/// <summary>A textured quad from which straight cuts take pieces away. Masks and fills are both made this way.</summary>
internal struct Polygon
{
    private Corners corners;

    public Polygon(UiVertex a, UiVertex b, UiVertex c, UiVertex d)
    {
        (corners[0], corners[1], corners[2], corners[3]) = (a, b, c, d);
        Count = 4;
    }

    public int Count { get; private set; }

    public void Transform(in Matrix3x2 matrix)
    {
        for (int i = 0; i < Count; i++)
            corners[i].Position = Vector2.Transform(corners[i].Position, matrix);
    }

    public void CutTo(Area area)
    {
        Cut(area.Min, Vector2.UnitX);
        Cut(area.Min, Vector2.UnitY);
        Cut(area.Max, -Vector2.UnitX);
        Cut(area.Max, -Vector2.UnitY);
    }

    /// <summary>Keeps what lies within the outline, in texture coordinates.</summary>
    public void CutTo(in Outline outline)
    {
        Cut(outline.Box.Min, Vector2.UnitX, byUv: true);
        Cut(outline.Box.Min, Vector2.UnitY, byUv: true);
        Cut(outline.Box.Max, -Vector2.UnitX, byUv: true);
        Cut(outline.Box.Max, -Vector2.UnitY, byUv: true);
        Cut(new Vector2(outline.LeastSum, 0), Vector2.One, byUv: true);
        Cut(new Vector2(outline.MostSum, 0), -Vector2.One, byUv: true);
        Cut(new Vector2(outline.LeastDifference, 0), new Vector2(1, -1), byUv: true);
        Cut(new Vector2(outline.MostDifference, 0), new Vector2(-1, 1), byUv: true);
    }

    /// <summary>Keeps the side of a line that its normal points to.</summary>
    /// <param name="byUv">The line is in texture coordinates; within a quad they follow the position evenly.</param>
    public void Cut(Vector2 point, Vector2 normal, bool byUv = false)
    {
        int count = Count;
        int inside = 0;
        while (inside < count && Side(corners[inside], point, normal, byUv) >= 0)
            inside++;
        if (inside == count)
            return;

        Corners before = corners;
        Count = 0;
        for (int i = 0; i < count; i++)
        {
            UiVertex start = before[i];
            UiVertex end = before[(i + 1) % count];
            float startSide = Side(start, point, normal, byUv);
            float endSide = Side(end, point, normal, byUv);
            if (startSide >= 0)
                corners[Count++] = start;

            if (startSide * endSide < 0)
            {
                float t = startSide / (startSide - endSide);
                Vector2 position = Vector2.Lerp(start.Position, end.Position, t);
                corners[Count++] = start with { Position = position, Uv = Vector2.Lerp(start.Uv, end.Uv, t) };
            }
        }
    }

    public readonly void AddTo(UiBatch batch, Rendering.Texture texture) => batch.Add(texture, corners[..Count]);

    private static float Side(in UiVertex corner, Vector2 point, Vector2 normal, bool byUv) =>
        Vector2.Dot((byUv ? corner.Uv : corner.Position) - point, normal);

    // Each cut adds a corner at most: eight for the outline, two for a fill and four each for a mask and a part kept.
    [InlineArray(22)]
    private struct Corners
    {
        private UiVertex first;
    }
}
