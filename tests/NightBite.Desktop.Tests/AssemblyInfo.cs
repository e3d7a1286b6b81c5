// The window layer is one per process (one window, one GL context, one sound device), and the tests open it through
// a shared display fixture, so they run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// Each test starts without a world on its thread and leaves no host folder behind.
[assembly: NightBite.TestSupport.EndHostsAfterEachTest]
