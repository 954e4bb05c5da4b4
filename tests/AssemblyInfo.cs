// A process runs one engine at a time: the scene, the clock and the store are reached statically.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
