// The game is one set of statics to a process.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
