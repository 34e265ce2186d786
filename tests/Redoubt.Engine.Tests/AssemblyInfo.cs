// There is one engine to a process, so its tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
