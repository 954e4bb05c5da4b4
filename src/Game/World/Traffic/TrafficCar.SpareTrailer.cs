namespace FifthWheel.Game.World.Traffic;

// A tractor keeps its trailer, switched off, while it waits in the pool, and hitches the same one at its next spawn: a
// trailer cloned anew each time made some 50 kB of garbage, in the middle of a drive.
public sealed partial class TrafficCar
{
    [NotCloned] private Node? spareTrailer;

    /// <summary>
    /// For the pool, while the scene loads: builds the trailer that the car will tow, switched off, so that not even its
    /// first spawn clones one. Gives that trailer, if the car tows one.
    /// </summary>
    public Node? PrepareTrailer()
    {
        if (spareTrailer.OrNull() is null && hasTrailer && spawnableTrailer is { } path && Resources.Has(path))
        {
            spareTrailer = Resources.Instantiate(path, Spawner?.carsRoot ?? Node.Parent);
            spareTrailer.Active = false;
        }

        return spareTrailer;
    }

    private Node TakeTrailer(string path, Node? holder)
    {
        if (spareTrailer.OrNull() is { } kept)
        {
            spareTrailer = null;
            kept.Active = true;
            return kept;
        }

        return Resources.Instantiate(path, holder);
    }

    private void PutTrailerAway()
    {
        if (trailer.OrNull() is not { } hitched)
            return;

        hitched.Active = false;
        spareTrailer = hitched;
    }

    protected override void OnDestroy() => spareTrailer.OrNull()?.Destroy();
}
