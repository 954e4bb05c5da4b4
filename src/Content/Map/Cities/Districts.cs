using FifthWheel.Content.Map.Architecture;

namespace FifthWheel.Content.Map.Cities;

/// <summary>Sorts what a city builds into squares of the map, each one mesh, so that what is out of sight is not drawn.</summary>
internal sealed class Districts
{
    private const float Size = 80;

    private readonly Dictionary<(int X, int Z), Construction> districts = [];

    public Construction At(Vector2 point)
    {
        var key = ((int)MathF.Floor(point.X / Size), (int)MathF.Floor(point.Y / Size));
        return districts.TryGetValue(key, out var district) ? district : districts[key] = new Construction();
    }

    /// <summary>Builds something about a point, with z along <paramref name="yaw"/>.</summary>
    public void Build(Vector3 position, float yaw, Action<Construction> build)
    {
        var site = At(position.Plan());
        using (site.At(position, yaw))
            build(site);
    }

    public Node ToNode()
    {
        var node = new Node("Districts");
        foreach (var ((x, z), district) in districts)
            node.AddChild(district.ToNode($"District {x} {z}"));
        return node;
    }
}
