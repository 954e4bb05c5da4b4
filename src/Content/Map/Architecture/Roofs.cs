using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Architecture;

/// <summary>Roofs in the current finish, with their tiles laid along the eaves.</summary>
internal static class Roofs
{
    /// <summary>A flat face whose first two corners are the eaves, from left to right as seen from outside.</summary>
    public static MeshBuilder Slope(this MeshBuilder mesh, params ReadOnlySpan<Vector3> corners)
    {
        var along = Vector3.Normalize(corners[1] - corners[0]);
        var up = Vector3.Normalize((corners[2] - corners[0]).OnPlane(along));
        var normal = Vector3.Cross(up, along);
        int first = mesh.VertexCount;
        foreach (var corner in corners)
            mesh.AddVertex(corner, normal, new Vector2(Vector3.Dot(corner, along), Vector3.Dot(corner - corners[0], up)));
        for (int i = 2; i < corners.Length; i++)
            mesh.AddTriangle(first, first + i, first + i - 1);
        return mesh;
    }

    /// <summary>Slopes from one outline up to a smaller one with as many points.</summary>
    public static MeshBuilder Skirt(this MeshBuilder mesh, Vector2[] eaves, float bottom, Vector2[] ridge, float top)
    {
        for (int i = 0; i < eaves.Length; i++)
        {
            int next = (i + 1) % eaves.Length;
            mesh.Slope(
                eaves[i].AtHeight(bottom), eaves[next].AtHeight(bottom), ridge[next].AtHeight(top), ridge[i].AtHeight(top));
        }

        return mesh;
    }

    /// <summary>Slopes from every side up to a point.</summary>
    public static MeshBuilder Spire(this MeshBuilder mesh, Vector2[] eaves, float bottom, float rise)
    {
        var tip = eaves.Middle().AtHeight(bottom + rise);
        foreach (var (left, right) in eaves.Edges())
            mesh.Slope(left.AtHeight(bottom), right.AtHeight(bottom), tip);
        return mesh;
    }

    /// <summary>Two slopes over a rectangle, with the ridge along its first edge, and the gables in the wall's finish.</summary>
    public static MeshBuilder Saddle(
        this MeshBuilder mesh, Vector2[] plan, float bottom, float rise, Finish gables, float overhang = 0)
    {
        var roof = mesh.Finish;
        float halfSpan = Vector2.Distance(plan[1], plan[2]) / 2;
        var eaves = overhang > 0 ? plan.Inset(-overhang) : plan;
        float drop = overhang * rise / halfSpan;
        for (int side = 0; side < 4; side += 2)
        {
            var (left, right) = (eaves[side].AtHeight(bottom - drop), eaves[side + 1].AtHeight(bottom - drop));
            var toRidge = ((eaves[(side + 2) % 4] - eaves[side + 1]) / 2).AtHeight(rise + drop);
            mesh.With(roof).Slope(left, right, right + toRidge, left + toRidge);
            if (overhang > 0)
                mesh.With(Finishes.Wood.Shaded(0.7f)).Slope(right, left, left + toRidge, right + toRidge);

            var (from, to) = (plan[side + 1], plan[(side + 2) % 4]);
            mesh.With(gables).Slope(from.AtHeight(bottom), to.AtHeight(bottom), ((from + to) / 2).AtHeight(bottom + rise));
        }

        return mesh.With(roof);
    }

    /// <summary>Four slopes over a rectangle, with the ridge along its longer side.</summary>
    public static MeshBuilder Hipped(this MeshBuilder mesh, Vector2[] plan, float bottom, float rise)
    {
        float span = MathF.Min(Vector2.Distance(plan[0], plan[1]), Vector2.Distance(plan[1], plan[2]));
        return mesh.Skirt(plan, bottom, plan.Inset(span / 2 - 0.02f), bottom + rise);
    }

    /// <summary>A flat roof behind a parapet in the current finish.</summary>
    public static MeshBuilder Parapet(this MeshBuilder mesh, Vector2[] plan, float bottom, float height)
    {
        var inner = plan.Inset(0.35f);
        mesh.Enclose(plan, bottom, bottom + height).Enclose(inner.Reversed(), bottom, bottom + height);
        mesh.With(Finishes.Zinc).Skirt(plan, bottom + height, inner, bottom + height + 0.02f);
        return mesh.With(Finishes.Gravel).Floor(inner, bottom + 0.1f);
    }

    /// <summary>The bulb on a southern church tower, with its spike. It stands on the origin.</summary>
    public static MeshBuilder Onion(this MeshBuilder mesh, float radius, float height, int sides = 12) => mesh.Lathe(
        Outline.Of(
            (0.85f, 0), (1.05f, 0.12f), (1.1f, 0.25f), (0.95f, 0.39f), (0.55f, 0.52f), (0.2f, 0.63f), (0.07f, 0.78f), (0, 1))
            .Scaled(radius, height),
        sides);

    public static MeshBuilder Dome(this MeshBuilder mesh, float radius, float height, int sides = 12) =>
        mesh.Lathe(Outline.Arc(default, 1, 0, 90, 5).Scaled(radius, height), sides);
}
