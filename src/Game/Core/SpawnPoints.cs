namespace FifthWheel.Game.Core;

/// <summary>The places under "Map/SpawnAreas" where a truck is put down.</summary>
public static class SpawnPoints
{
    private static readonly Vector3 AheadAndUp = new(0, 1, 1.1f);

    /// <summary>The bay of a garage in its city's spawn area. It moves as the garage grows.</summary>
    public static Node Bay(Node cityArea, JsonClasses.Garage garage) =>
        cityArea.Require($"Garages/lvl_{GarageLevel(garage.Capacity)}");

    /// <summary>Which of its three sizes a garage with so many places has.</summary>
    public static int GarageLevel(int capacity) => capacity switch { <= 3 => 1, <= 5 => 2, _ => 3 };

    public static Pose TruckPose(Node point) => new(point.Pose.ToWorld(AheadAndUp), point.Rotation);
}
