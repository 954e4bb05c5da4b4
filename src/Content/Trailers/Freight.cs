using FifthWheel.Content.Modelling;

namespace FifthWheel.Content.Trailers;

/// <summary>Something to haul: hidden in a closed trailer, or with a model, standing on an open one.</summary>
/// <param name="Name">The term of its name, and the name of its template.</param>
/// <param name="Tonnes">With the trailer.</param>
/// <param name="Level">From 30 on a job counts as demanding, and pays more.</param>
internal sealed record Freight(string Name, float Tonnes, int Level = 1)
{
    /// <summary>Describes the load and its lashings, with the origin on the middle of the deck.</summary>
    public Action<MeshBuilder>? Model { get; init; }

    /// <summary>For whatever the model tags as paint.</summary>
    public uint[] Colors { get; init; } = [];
}
