// The window layer is one per process and the tests share it, so they run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// Each test starts without a world and leaves no host folder behind.
[assembly: NightBite.TestSupport.EndHostsAfterEachTest]
