/*
 * Draws a texture over an area, as a single quad or with rounded corners. For the latter, Edge
 * turns a point number into an inner and an outer vertex, and the loop joins each pair to the one
 * before. Add then applies the node's transform and clip to every polygon.
 */
using FifthWheel.Platform.Rendering;

namespace FifthWheel.Platform.Ui.Drawing;

public sealed partial class Painter
{
    private const int StepsPerCorner = 12;

    internal void Picture(Texture texture, Area uv, Area area, Color color, float cornerRadius)
    {
        area = OnGrid(area);
        if (cornerRadius <= 0)
        {
            Polygon whole = Quad(area, uv, color);
            Add(texture, ref whole);
            return;
        }

        // A fan from the middle, and around it a rim one pixel wide that fades out, which smooths the edge.
        float radius = MathF.Min(cornerRadius, MathF.Min(area.Size.X, area.Size.Y) / 2);
        Area centers = area.Grown(-radius);
        UiVertex middle = At(area.Center, color);
        // Both ends of each quarter circle count, so 12 steps give 13 points, and the straight
        // sides span from one corner's last point to the next one's first.
        const int points = 4 * (StepsPerCorner + 1);
        (UiVertex inner, UiVertex outer) = Edge(points - 1);
        for (int i = 0; i < points; i++)
        {
            (UiVertex nextInner, UiVertex nextOuter) = Edge(i);
            // A triangle, made by repeating the last vertex of a four-sided polygon.
            var wedge = new Polygon(middle, inner, nextInner, nextInner);
            var rim = new Polygon(inner, outer, nextOuter, nextInner);
            Add(texture, ref wedge);
            Add(texture, ref rim);
            (inner, outer) = (nextInner, nextOuter);
        }

        UiVertex At(Vector2 point, Color tint) => Corner(point, uv.At(area.FractionOf(point)), tint);

        (UiVertex Inner, UiVertex Outer) Edge(int point)
        {
            (int corner, int step) = Math.DivRem(point, StepsPerCorner + 1);
            (float sin, float cos) = MathF.SinCos((corner + (float)step / StepsPerCorner) * MathF.PI / 2);
            // Corners run anticlockwise from the top right: point 13 is corner 1, step 0, at 90
            // degrees on the top left.
            Vector2 center = centers.At(new Vector2(corner is 0 or 3 ? 1 : 0, corner < 2 ? 1 : 0));
            var outwards = new Vector2(cos, sin);
            Vector2 edge = center + outwards * radius;
            Vector2 halfPixel = outwards * 0.5f / scale;
            return (At(edge - halfPixel, color), At(edge + halfPixel, color.WithAlpha(0)));
        }
    }
}
