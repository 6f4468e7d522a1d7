// A process runs one runtime at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
