// A launch of the game owns the process's static state, so only one runs at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
