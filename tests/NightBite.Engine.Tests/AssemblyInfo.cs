// Scene tests share the engine's current world, so they run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
