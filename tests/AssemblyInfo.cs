// One process holds one running world at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
