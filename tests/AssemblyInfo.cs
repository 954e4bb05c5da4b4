// A process runs one engine at a time: the scene, the clock and the store are reached statically. CI gains its speed by
// sharing the tests out between processes instead (.ci/run).
[assembly: CollectionBehavior(DisableTestParallelization = true)]
