// Each test starts without a world on its thread and leaves no host folder behind.
[assembly: NightBite.TestSupport.EndHostsAfterEachTest]
