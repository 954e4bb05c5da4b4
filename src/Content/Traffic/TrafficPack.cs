/*
 * Hands Resources a build function, not a finished tree, for each design's path and for the
 * trailer that the Tractor names.
 */
namespace FifthWheel.Content.Traffic;

/// <summary>Registers the traffic's vehicles and the tractors' trailer.</summary>
internal sealed class TrafficPack : IContentPack
{
    public void Register()
    {
        foreach (var design in TrafficDesigns.All)
            Resources.Register(design.Path, () => new TrafficTemplate(design).Build());
        Resources.Register($"{TrafficDesigns.Folder}/Trailer", TrafficTrailerTemplate.Build);
    }
}
