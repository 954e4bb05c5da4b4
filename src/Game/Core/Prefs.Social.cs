namespace FifthWheel.Game.Core;

// The games service's folder on this computer, and the id allocators as a cloud load leaves them.
public static partial class Prefs
{
    private static readonly StoredItem<string> GamesFolderItem = Global("gmsvFldr9q", "");

    /// <summary>
    /// The folder of the games service's leaderboards, achievements and saved games: a full path, perhaps of a synced folder;
    /// empty for the one in the data folder.
    /// </summary>
    public static string GamesFolder { get => GamesFolderItem.Value; set => GamesFolderItem.Value = value; }

    /// <summary>
    /// Makes sure that neither allocator hands out an id up to these again, without reading (and so advancing) them.
    /// </summary>
    public static void RaiseAllocators(int lastProfileId, int lastTruckId)
    {
        NextProfileIDItem.Value = Math.Max(NextProfileIDItem.Value, lastProfileId);
        LastTruckIDItem.Value = Math.Max(LastTruckIDItem.Value, lastTruckId);
    }
}
