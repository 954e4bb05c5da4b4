using FifthWheel.Content.Map.Graph;

namespace FifthWheel.Content.Map.Chunks;

/// <summary>
/// The box on the map within which a chunk is loaded. It reaches far beyond the chunk, which so appears only in the haze.
/// </summary>
public sealed record ChunkVolume(string Name, bool IsCity, Pose Pose, Vector3 Size)
{
    public const float Height = 1000;

    private const float CityMargin = 1050;
    private const float HighwayMargin = 880;

    public static IEnumerable<ChunkVolume> All => Atlas.Cities.Keys.Select(OfCity).Concat(RoadMap.Pieces.Select(OfPiece));

    public bool Contains(Vector3 onMap) => Bounds.Around(Vector3.Zero, Size).Contains(Pose.ToLocal(onMap));

    private static ChunkVolume OfCity(string city)
    {
        const float Side = 2 * (StreetPlan.HalfSize + CityMargin);
        return new ChunkVolume(city, IsCity: true, new Pose(Atlas.Cities[city]), new Vector3(Side, Height, Side));
    }

    private static ChunkVolume OfPiece(LegPiece piece)
    {
        RoadFrame middle = piece.Leg.Road.At(piece.Stretch.Middle);
        var size = new Vector3(2 * HighwayMargin, Height, piece.Stretch.Length + 2 * HighwayMargin);
        return new ChunkVolume(piece.Name, IsCity: false, new Pose(middle.Position, middle.Yaw), size);
    }
}
