using FifthWheel.Content.Map.Architecture.Patterns;
using FifthWheel.Content.Map.Graph;
using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Map.Architecture;

/// <summary>The colour of shutters, doors and timber. The building shader holds the colours, in this order.</summary>
internal enum Accent
{
    Green,
    Oxblood,
    Walnut,
    Dove,
    Navy,
    Charcoal,
    Cream,
    Teal,
}

/// <summary>A wall with windows.</summary>
/// <param name="Bay">The width wanted for one window's share; a wall holds a whole number of them.</param>
/// <param name="Seed">Decides which rooms are lit.</param>
internal readonly record struct Facade(
    Finish Finish, Pattern Pattern, float Bay = 3, Accent Accent = Accent.Charcoal, int Seed = 0)
{
    public int BaysIn(float width) => Math.Max(1, (int)MathF.Round(width / Bay));
}

/// <summary>
/// Upright faces over a plan. Plans run anticlockwise, so each edge runs from left to right as seen from outside.
/// </summary>
internal static class Walls
{
    /// <summary>Walls start this far below the ground, so that none hangs over a dip.</summary>
    public const float Footing = -0.3f;

    // The shader reads the seed and the accent back from these steps in the texture coordinates.
    private const int SeedStep = 32;
    private const int SeedCount = 31;
    private const int AccentStep = 64;

    public static MeshBuilder Wall(
        this MeshBuilder mesh, Vector2 left, Vector2 right, float bottom, float top, Facade facade, int storeys)
    {
        var origin = new Vector2(Math.Abs(facade.Seed % SeedCount) * SeedStep, (int)facade.Accent * AccentStep);
        var cells = new Vector2(facade.BaysIn(Vector2.Distance(left, right)), storeys);
        return mesh.With(facade.Finish.In(facade.Pattern)).Face(left, right, bottom, top, origin, origin + cells);
    }

    /// <summary>A wall without windows, in the current finish.</summary>
    public static MeshBuilder Wall(this MeshBuilder mesh, Vector2 left, Vector2 right, float bottom, float top) =>
        mesh.Face(left, right, bottom, top, new Vector2(0, bottom), new Vector2(Vector2.Distance(left, right), top));

    public static MeshBuilder Storeys(this MeshBuilder mesh, Vector2[] plan, float bottom, float top, Facade facade, int storeys)
    {
        foreach (var (left, right) in plan.Edges())
        {
            mesh.Wall(left, right, bottom, top, facade, storeys);
            facade = facade with { Seed = facade.Seed + 7 };
        }

        return mesh;
    }

    /// <summary>Blank walls all round, in the current finish.</summary>
    public static MeshBuilder Enclose(this MeshBuilder mesh, Vector2[] plan, float bottom, float top)
    {
        foreach (var (left, right) in plan.Edges())
            mesh.Wall(left, right, bottom, top);
        return mesh;
    }

    /// <summary>A level face that looks up.</summary>
    public static MeshBuilder Floor(this MeshBuilder mesh, Vector2[] plan, float height) =>
        mesh.Polygon(plan.Placed(Axis.Y, height), Vector3.UnitY);

    /// <summary>A slab that stands out from a plan: a cornice, a plinth, a string course.</summary>
    public static MeshBuilder Course(this MeshBuilder mesh, Vector2[] plan, float bottom, float height, float projection) =>
        mesh.Extrude(plan.Inset(-projection), Axis.Y, bottom, bottom + height);

    public static MeshBuilder Face(
        this MeshBuilder mesh, Vector2 left, Vector2 right, float bottom, float top, Vector2 uvFrom, Vector2 uvTo)
    {
        var normal = Plane2.RightOf(Vector2.Normalize(right - left)).AtHeight(0);
        int first = mesh.AddVertex(left.AtHeight(bottom), normal, uvFrom);
        mesh.AddVertex(left.AtHeight(top), normal, new Vector2(uvFrom.X, uvTo.Y));
        mesh.AddVertex(right.AtHeight(top), normal, uvTo);
        mesh.AddVertex(right.AtHeight(bottom), normal, new Vector2(uvTo.X, uvFrom.Y));
        mesh.AddTriangle(first, first + 1, first + 2);
        mesh.AddTriangle(first, first + 2, first + 3);
        return mesh;
    }
}
