/*
 * Checks the order in which behaviours receive their lifecycle calls when objects are created,
 * activated, disabled, destroyed or replaced by a scene load. A Recorder component writes each
 * call to one static list, prefixed with its label, and a test compares that list after running
 * frames on a HeadlessHost. NewHost must open each test, since it empties the shared list. Tests
 * clear it again once the setup is done, to compare only the calls that follow.
 */
namespace NightBite.Engine.Tests.Core;

public class LifecycleTests
{
    private sealed class Recorder : Behaviour
    {
        /// <summary>
        /// Static, so that recorders made inside scene builders write to the same list in one
        /// common order. This relies on the tests not running in parallel.
        /// </summary>
        public static readonly List<string> Calls = new();
        public string Label = "?";

        protected override void Awake() => Calls.Add(Label + ".Awake");

        protected override void OnEnable() => Calls.Add(Label + ".OnEnable");

        protected override void Start() => Calls.Add(Label + ".Start");

        protected override void Update() => Calls.Add(Label + ".Update");

        protected override void LateUpdate() => Calls.Add(Label + ".LateUpdate");

        protected override void OnDisable() => Calls.Add(Label + ".OnDisable");

        protected override void OnDestroy() => Calls.Add(Label + ".OnDestroy");
    }

    private static HeadlessHost NewHost()
    {
        Recorder.Calls.Clear();
        return new HeadlessHost();
    }

    [Fact]
    public void Calls_follow_the_documented_order_from_creation_to_destruction()
    {
        HeadlessHost host = NewHost();
        var go = new GameObject("a");
        go.AddComponent<Recorder>().Label = "a";
        // Awake and OnEnable ran at AddComponent, before the label was set.
        Recorder.Calls.Clear();
        host.RunFrame();
        // Destruction waits for the end of the frame: the object still gets Update and LateUpdate
        // in the next one, then OnDisable and OnDestroy. The third frame adds nothing.
        EngineObject.Destroy(go);
        host.RunFrame();
        host.RunFrame();
        Assert.Equal(
            ["a.Start", "a.Update", "a.LateUpdate", "a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy"],
            Recorder.Calls);
    }

    [Fact]
    public void A_scene_builder_sets_fields_before_Awake_and_inactive_objects_wake_when_activated()
    {
        HeadlessHost host = NewHost();
        // Awake is held back until the builder has finished, so the labels are already set. The
        // object b is inactive by then and gets no call at all.
        host.World.Scenes.Add("S", () =>
        {
            var a = new GameObject("a");
            a.AddComponent<Recorder>().Label = "a";
            var b = new GameObject("b");
            b.AddComponent<Recorder>().Label = "b";
            b.SetActive(false);
        });
        host.LoadScene("S");
        Assert.Equal(["a.Awake", "a.OnEnable"], Recorder.Calls);
        Recorder.Calls.Clear();
        GameObject b = host.World.Roots.Single(r => r.Name == "b");
        // Awake and OnEnable run before the next frame's calls. That frame then completes each
        // phase for both objects before it begins the next one, with a ahead of b.
        b.SetActive(true);
        host.RunFrame();
        Assert.Equal(["b.Awake", "b.OnEnable", "a.Start", "b.Start", "a.Update", "b.Update", "a.LateUpdate", "b.LateUpdate"], Recorder.Calls);
    }

    [Fact]
    public void Scene_load_destroys_the_old_scene_but_keeps_persistent_objects()
    {
        HeadlessHost host = NewHost();
        host.World.Scenes.Add("One", () =>
        {
            new GameObject("old").AddComponent<Recorder>().Label = "old";
            var keep = new GameObject("keep");
            keep.AddComponent<Recorder>().Label = "keep";
            EngineObject.DontDestroyOnLoad(keep);
        });
        host.World.Scenes.Add("Two", () => new GameObject("new").AddComponent<Recorder>().Label = "new");
        var loaded = new List<string>();
        host.World.Scenes.SceneLoaded += s => loaded.Add(s.Name);
        host.LoadScene("One");
        host.RunFrame();
        Recorder.Calls.Clear();
        // Only requests the load. The old scene finishes its Update and LateUpdate in the coming
        // frame, is destroyed, and then the new one awakes; its Start is left to a later frame.
        SceneManager.LoadScene("Two");
        host.RunFrame();
        Assert.Equal(["old.Update", "keep.Update", "old.LateUpdate", "keep.LateUpdate", "old.OnDisable", "old.OnDestroy", "new.Awake", "new.OnEnable"], Recorder.Calls);
        Assert.Equal(["One", "Two"], loaded);
        Assert.NotNull(GameObject.Find("/keep"));
        Assert.Null(GameObject.Find("old"));
    }

    [Fact]
    public void Async_load_reports_progress_and_finishes_on_a_later_frame()
    {
        HeadlessHost host = NewHost();
        host.World.Scenes.Add("A", () => new GameObject("a"));
        host.World.Scenes.Add("B", () => new GameObject("b"));
        host.LoadScene("A");
        AsyncOperation op = SceneManager.LoadSceneAsync("B");
        host.RunFrame();
        Assert.False(op.IsDone);
        // Progress is above zero but not complete after one frame, and it reaches 1 only with
        // IsDone.
        Assert.InRange(op.Progress, 0.01f, 0.9f);
        // Runs frames until the load is done, ten at most, so the test does not depend on the
        // exact number.
        Assert.True(host.Until(() => op.IsDone, 10));
        Assert.Equal(1f, op.Progress);
        Assert.Equal("B", SceneManager.GetActiveScene().Name);
    }

    [Fact]
    public void Disabling_calls_OnDisable_once_and_stops_updates()
    {
        HeadlessHost host = NewHost();
        var r = new GameObject("a").AddComponent<Recorder>();
        r.Label = "a";
        host.RunFrame();
        Recorder.Calls.Clear();
        r.Enabled = false;
        // The behaviour is already disabled, so deactivating its object must not call OnDisable a
        // second time.
        r.GameObject.SetActive(false);
        host.RunFrame();
        // Gives no call yet, because the object is still inactive. OnEnable comes once, when the
        // object is activated, and Start does not run again.
        r.Enabled = true;
        r.GameObject.SetActive(true);
        host.RunFrame();
        Assert.Equal(["a.OnDisable", "a.OnEnable", "a.Update", "a.LateUpdate"], Recorder.Calls);
    }
}
