// A process runs one world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
