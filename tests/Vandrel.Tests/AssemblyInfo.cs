// The game keeps its state in statics, so only one world can run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
