using FifthWheel.Content.Modelling;
using FifthWheel.Platform.Audio;

namespace FifthWheel.Content.Traffic;

/// <summary>What one kind of traffic vehicle is: its body, how it drives and sounds, and the colours it comes in.</summary>
internal sealed record TrafficDesign
{
    public required string Name { get; init; }

    public required BodyPlan Plan { get; init; }

    /// <summary>Top speed in km/h; a lane's limit caps it.</summary>
    public required float TopKph { get; init; }

    public required float Mass { get; init; }

    public bool IsCar { get; init; } = true;

    /// <summary>Heavy vehicles run on truck wheels, twinned at the rear.</summary>
    public bool IsHeavy { get; init; }

    public bool BoldGrille { get; init; }

    /// <summary>Of the collider, when the roof is not the top.</summary>
    public float? Height { get; init; }

    /// <summary>Door handles, along z; a door's shut line runs just ahead of each.</summary>
    public float[] Handles { get; init; } = [];

    public int Spokes { get; init; } = 5;

    public Finish Rim { get; init; } = Trucks.Finishes.Trim.Silver;

    public required uint[] Colors { get; init; }

    public required AudioClip Engine { get; init; }

    /// <summary>How quickly it gathers speed, as a share of the gap to its wanted speed each second, by speed in m/s.</summary>
    public required Curve Pickup { get; init; }

    /// <summary>Whatever the body of this kind has beyond the common parts, drawn near and far.</summary>
    public Action<MeshBuilder, bool>? Extras { get; init; }

    /// <summary>The trailer that it tows, if it tows one.</summary>
    public string? Trailer { get; init; }

    /// <summary>The path of its template.</summary>
    public string Path => $"{TrafficDesigns.Folder}/{Name}";
}
