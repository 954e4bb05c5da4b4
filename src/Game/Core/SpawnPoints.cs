namespace FifthWheel.Game.Core;

/// <summary>The places under "Map/SpawnAreas" where a truck is put down.</summary>
public static class SpawnPoints
{
    private static readonly Vector3 AheadAndUp = new(0, 1, 1.1f);

    /// <summary>The bay of a garage in its city's spawn area. It moves as the garage grows.</summary>
    public static Node Bay(Node cityArea, JsonClasses.Garage garage) =>
        cityArea.Require(garage.Capacity switch { <= 3 => "Garages/lvl_1", <= 5 => "Garages/lvl_2", _ => "Garages/lvl_3" });

    public static Pose TruckPose(Node point) => new(point.Pose.ToWorld(AheadAndUp), point.Rotation);
}
