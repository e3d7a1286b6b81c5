// The window layer is one per process and the tests share it, so they run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
