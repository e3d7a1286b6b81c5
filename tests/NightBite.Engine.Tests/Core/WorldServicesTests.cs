namespace NightBite.Engine.Tests.Core;

public class WorldServicesTests
{
    private sealed class Manager
    {
    }

    [Fact]
    public void Without_a_world_the_static_helpers_fail_with_a_clear_message()
    {
        HeadlessHost.EndAll();

        foreach (Action use in new Action[] { () => _ = World.Current, () => GameRandom.Range(0, 3), () => _ = DeviceInfo.ScreenWidth, () => Layers.NameToLayer("UI"), () => _ = new GameObject("orphan") })
        {
            var e = Assert.Throws<InvalidOperationException>(use);
            Assert.StartsWith("No world is running", e.Message);
        }
    }

    [Fact]
    public void Each_world_has_its_own_random_source_layers_resources_instances_device_facts_and_preferences()
    {
        using var first = new HeadlessHost(seed: 7);
        Layers.Define(8, "Enemy");
        Resources.RegisterAsset("Catalogue", () => "first");
        first.World.Instances.Set(new Manager());
        DeviceInfo.SystemLanguage = "zh-CN";
        Engine.Preferences.SetInt("Coins", 5);
        int[] firstDraws = [GameRandom.Range(0, 1000), GameRandom.Range(0, 1000), GameRandom.Range(0, 1000)];

        using var second = new HeadlessHost(seed: 7);
        Assert.Equal(-1, Layers.NameToLayer("Enemy"));
        Assert.False(Resources.Contains("Catalogue"));
        Assert.Null(second.World.Instances.Get<Manager>());
        Assert.NotEqual("zh-CN", DeviceInfo.SystemLanguage);
        Assert.False(Engine.Preferences.HasKey("Coins"));
        Assert.Equal(firstDraws, new[] { GameRandom.Range(0, 1000), GameRandom.Range(0, 1000), GameRandom.Range(0, 1000) });

        // Stepping the first host again makes its world current with everything it had.
        first.RunFrame();
        Assert.Equal(8, Layers.NameToLayer("Enemy"));
        Assert.Equal("first", Resources.Load<string>("Catalogue"));
        Assert.NotNull(first.World.Instances.Get<Manager>());
        Assert.Equal(5, Engine.Preferences.GetInt("Coins"));
    }

    [Fact]
    public void A_host_keeps_its_files_in_a_folder_of_its_own_that_goes_with_it()
    {
        var host = new HeadlessHost();
        Engine.Preferences.SetInt("Coins", 5);
        string file = Path.Combine(host.DataFolder, PreferenceStore.FileName);
        Assert.Equal(host.DataFolder, DeviceInfo.PersistentDataPath);
        Assert.True(File.Exists(file));

        host.Dispose();
        Assert.False(Directory.Exists(host.DataFolder));
        Assert.Throws<InvalidOperationException>(() => World.Current);

        // Hosts nobody disposed go when the test ends.
        var forgotten = new HeadlessHost();
        Engine.Preferences.SetInt("Coins", 6);
        HeadlessHost.EndAll();
        Assert.False(Directory.Exists(forgotten.DataFolder));
    }
}
