// Scene tests share the engine's current world, so they run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// Each test starts without a world and leaves no host folder behind.
[assembly: NightBite.TestSupport.EndHostsAfterEachTest]
