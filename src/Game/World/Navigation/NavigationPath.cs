using FifthWheel.Game.Core;
using FifthWheel.Game.World.Streaming;

namespace FifthWheel.Game.World.Navigation;

/// <summary>Builds the current job's route under "Map/NavigationPath", and measures how much of it the truck has covered.</summary>
public sealed class NavigationPath : Component
{
    private const string CitiesGroup = "Cities";

    /// <summary>Square metres within which one segment's end is the next one's start.</summary>
    private const float Joined = 5;

    /// <summary>The route pieces outside the first and the last city.</summary>
    public List<NavItemPreview> previews = [];

    /// <summary>From 0 to 100, as last measured.</summary>
    public float completionPercentage;

    private List<NavigationInfo> navs = [];
    private Node? nav;

    /// <summary>The segments that serve the job; none until every piece has loaded.</summary>
    public IReadOnlyList<NavigationInfo> Segments => navs;

    /// <summary>Starts loading the route of the stored job. It stays hidden until the trailer is coupled.</summary>
    public void SetNavigation()
    {
        if (nav.OrNull() is { } earlier)
        {
            // It lingers to the end of the frame, and must not be found in place of the new one.
            earlier.SetParent(null);
            earlier.Destroy();
        }

        navs = [];
        if (Prefs.CurrentJob is not { } currentJob)
            return;

        Node route = nav = Scene.Require("Map").AddChild(new Node("NavigationPath") { Active = SceneRegistry.isTrailerConnected });
        Node cities = route.AddChild(CitiesGroup);
        cities.Rotation = Rotations.Euler(-90, 0, 0);
        (string Name, Node Parent)[] pieces =
        [
            .. previews.Where(piece => Lists(piece.Froms, currentJob.From) && Lists(piece.Tos, currentJob.To))
                .Select(piece => (piece.Name, route)),
            (currentJob.From, cities),
            (currentJob.To, cities),
        ];

        int loadedItemCount = 0;
        foreach ((string name, Node parent) in pieces)
        {
            KeyedAssets.Instantiate(MapAssets.RoutePiece(name), parent, piece =>
            {
                piece?.Name = name;
                if (++loadedItemCount == pieces.Length && route == nav)
                    KeepSegmentsOf(currentJob, route);
            });
        }
    }

    /// <param name="instant">False waits for the end of the frame.</param>
    public void CalcNavPosition2(bool? instant = null) => StartRoutine(Measure(instant ?? true));

    private static bool Lists(List<Enums.Cities> cities, string name) => cities.Exists(city => Is(city, name));

    private static bool Is(Enums.Cities city, string name) => city == Enums.Cities.All || city.ToString() == name;

    private static bool Serves(NavigationInfo segment, JsonClasses.Job job, string? city)
    {
        int area = city == job.From ? job.StartArea : city == job.To ? job.DeliverArea : segment.Path;
        return (segment.Path == 0 || segment.Path == area)
            && segment.NavigateTo.Exists(way => Is(way.From, job.From) && Lists(way.To, job.To));
    }

    private void KeepSegmentsOf(JsonClasses.Job job, Node route)
    {
        foreach (Node group in route.Children)
        {
            foreach (Node item in group.Children)
            {
                string? city = group.Name == CitiesGroup ? item.Name : null;
                navs.AddRange(item.GetAllBelow<NavigationInfo>().Where(segment => Serves(segment, job, city)));
            }
        }

        Prune(route, levels: 3);
    }

    private void Prune(Node parent, int levels)
    {
        foreach (Node child in parent.Children.ToArray())
        {
            if (!navs.Exists(segment => segment.Node == child || segment.Node.IsBelow(child)))
            {
                child.Active = false;
                KeyedAssets.Release(child);
            }
            else if (levels > 1)
            {
                Prune(child, levels - 1);
            }
        }
    }

    private IEnumerable<Wait> Measure(bool instant)
    {
        if (!instant)
            yield return Wait.EndOfFrame;

        Vector3 truck = SceneRegistry.truck.Position;
        float Distance(NavigationInfo segment) => Vector3.DistanceSquared(segment.Spline.NearestPoint(truck), truck);
        if (!nav.Exists() || navs.MinBy(Distance) is not { } nearest)
        {
            completionPercentage = 0;
            yield break;
        }

        HashSet<NavigationInfo> passedSplines = [];
        CollectBehind(nearest, passedSplines);
        float passed = passedSplines.Sum(segment => segment.Length) + nearest.Spline.NearestFraction(truck) * nearest.Length;
        completionPercentage = 100 * passed / navs.Sum(segment => segment.Length);
    }

    private void CollectBehind(NavigationInfo current, HashSet<NavigationInfo> passed)
    {
        Vector3 start = current.Spline.First.Node.Position;
        foreach (NavigationInfo segment in navs)
        {
            if (Vector3.DistanceSquared(segment.Spline.Last.Node.Position, start) < Joined && passed.Add(segment))
                CollectBehind(segment, passed);
        }
    }

    /// <summary>A piece is loaded for every job from one of its origins to one of its destinations.</summary>
    public sealed record NavItemPreview(string Name, List<Enums.Cities> Froms, List<Enums.Cities> Tos);
}
