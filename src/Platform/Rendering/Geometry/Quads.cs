namespace FifthWheel.Platform.Rendering;

/// <summary>White rectangles centred on the origin, with a whole texture across them: for flares, decals and screens.</summary>
public static class Quads
{
    /// <summary>Faces up; v grows along +z.</summary>
    public static Mesh Ground(Vector2 size) => Between(Vector3.UnitX * size.X, Vector3.UnitZ * size.Y);

    /// <summary>Faces -z, so that it reads correctly to a camera looking along +z.</summary>
    public static Mesh Upright(Vector2 size) => Between(Vector3.UnitX * size.X, Vector3.UnitY * size.Y);

    internal static Vertex Corner(Vector3 position, Vector3 normal, Vector2 uv, Color32 color) =>
        new() { Position = position, Normal = normal, Uv = uv, Color = color };

    internal static Mesh Between(Vector3 right, Vector3 up, bool fromBehind = false)
    {
        var normal = Vector3.Normalize(Vector3.Cross(up, right)) * (fromBehind ? -1 : 1);
        Vertex At(float u, float v) => Corner(right * (u - 0.5f) + up * (v - 0.5f), normal, new Vector2(u, v), Color.White);
        return new Mesh("Quad", [At(0, 0), At(0, 1), At(1, 1), At(1, 0)], fromBehind ? [2, 1, 0, 3, 2, 0] : [0, 1, 2, 0, 2, 3]);
    }
}
