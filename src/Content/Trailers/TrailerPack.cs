/*
 * Registers a builder function for the trailer table, for each design and for each load that has a
 * model.
 */
using FifthWheel.Game.Core;

namespace FifthWheel.Content.Trailers;

/// <summary>Registers every trailer and load, and their table.</summary>
internal sealed class TrailerPack : IContentPack
{
    public const string Folder = "Vehicle/Trailer";

    public void Register()
    {
        Resources.Register($"{Folder}/Trailers", () => Records.Write(TrailerTable.Build()));
        foreach (var design in TrailerDesign.All)
        {
            Resources.Register($"{Folder}/{design.Name}", () => new TrailerTemplate(design).Build());
            // The load's name ends the path and is also its Prefab in TrailerTable, so the two
            // must match.
            foreach (var load in design.Freight.Where(freight => freight.Model is not null))
                Resources.Register($"{Folder}/Cargo/{load.Name}", () => LoadTemplate.Build(load));
        }
    }
}
