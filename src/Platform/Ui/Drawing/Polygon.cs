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

    /// <summary>Keeps the side of a line that its normal points end.</summary>
    public void Cut(Vector2 point, Vector2 normal)
    {
        Corners before = corners;
        int count = Count;
        Count = 0;
        for (int i = 0; i < count; i++)
        {
            UiVertex start = before[i];
            UiVertex end = before[(i + 1) % count];
            float startSide = Vector2.Dot(start.Position - point, normal);
            float endSide = Vector2.Dot(end.Position - point, normal);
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

    // Each cut adds a corner at most: four for a fill and four for a mask.
    [InlineArray(12)]
    private struct Corners
    {
        private UiVertex first;
    }
}
