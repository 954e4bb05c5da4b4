namespace FifthWheel.Platform.Storage;

/// <summary>Something about the save that the player should be told.</summary>
public enum StoreNotice
{
    /// <summary>The save was damaged or gone; the copy before it is in use.</summary>
    RestoredLastGoodCopy,

    /// <summary>The save was damaged and no good copy exists; the game starts from nothing.</summary>
    StartedAfresh,

    /// <summary>The disk refuses the save; the game keeps trying.</summary>
    CannotWrite,
}
