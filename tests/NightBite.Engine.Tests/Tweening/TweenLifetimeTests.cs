/*
 * Covers how tweens end other than by running out: their owner is destroyed, a scene is replaced,
 * they are killed, or a callback throws. It also checks that a handle to an ended tween has no
 * power over a later one. The constructor routes error lines from Log into a list that tests read
 * to tell a quiet end from a logged one, and Dispose takes the sink away again. Tests mostly
 * finish by checking ActiveCount, IsActive or the final values after further frames.
 */
using System.Numerics;

namespace NightBite.Engine.Tests.Tweening;

public sealed class TweenLifetimeTests : IDisposable
{
    private readonly List<string> errors = new();

    /// <summary>
    /// xUnit creates a new instance for each test, so the list starts empty every time. Lines below
    /// or above the Error level are ignored.
    /// </summary>
    public TweenLifetimeTests() =>
        Log.SetSink((level, line) =>
        {
            if (level == LogLevel.Error)
            {
                errors.Add(line);
            }
        });

    /// <summary>
    /// The sink belongs to the static Log, so left in place it would go on filling this instance's
    /// list during later tests.
    /// </summary>
    public void Dispose() => Log.SetSink(null);

    private sealed class Label : Behaviour
    {
        public float Alpha = 1f;
    }

    [Fact]
    public void Tweens_of_a_destroyed_object_are_dropped_quietly()
    {
        HeadlessHost host = new();
        var go = new GameObject("mark");
        Label label = go.AddComponent<Label>();
        bool completed = false;
        go.Transform.LocalMoveTo(Vector3.One, 1f).OnComplete(() => completed = true);
        // Owned by the component, whereas the move above is owned by the Transform. Destroying the
        // object has to end both.
        Tween fade = Tween.To(label, () => label.Alpha, a => label.Alpha = a, 0f, 1f).OnComplete(() => completed = true);
        var other = new GameObject("other");
        other.Transform.LocalMoveTo(Vector3.One, 1f);

        host.RunFrames(10);
        EngineObject.Destroy(go);
        host.RunFrames(60);

        // The 70 frames run in total outlast the 60-frame tweens, so a surviving one would have
        // completed by now.
        Assert.False(completed);
        Assert.False(fade.IsActive);
        Assert.Empty(errors);
        Assert.Equal(Vector3.One, other.Transform.LocalPosition);
        Assert.Equal(0, host.World.Tweens.ActiveCount);
    }

    [Fact]
    public void A_scene_load_drops_the_old_scene_tweens_and_keeps_those_of_survivors()
    {
        HeadlessHost host = new();
        Transform? kept = null;
        host.World.Scenes.Add("A", () =>
        {
            new GameObject("prop").Transform.LocalMoveTo(Vector3.One, 5f);
            var keep = new GameObject("manager");
            EngineObject.DontDestroyOnLoad(keep);
            kept = keep.Transform;
            kept.LocalMoveTo(Vector3.One, 5f);
        });
        host.World.Scenes.Add("B", () => { });
        host.LoadScene("A");
        host.RunFrames(2);
        host.LoadScene("B");

        // The prop's tween went with scene A. The manager's remains because DontDestroyOnLoad
        // carried its owner over.
        Assert.Equal(1, host.World.Tweens.ActiveCount);
        Assert.True(Tweens.IsTweening(kept!));
        // 300 frames cover the full five seconds, so the move reaches its end even without
        // counting what ran before the load.
        host.RunFrames(300);
        Assert.Equal(Vector3.One, kept!.LocalPosition);
    }

    [Fact]
    public void Kill_stops_where_it_is_or_completes_and_killing_an_object_reaches_its_components()
    {
        HeadlessHost host = new();
        var go = new GameObject("panel");
        Label label = go.AddComponent<Label>();
        int completions = 0;
        Tween move = go.Transform.LocalMoveTo(new Vector3(10f, 0f, 0f), 1f).SetEase(Ease.Linear).OnComplete(() => completions++);
        host.RunFrames(30);

        move.Kill();
        host.RunFrames(30);
        // Half of a linear move to 10 is 5, and the 30 frames after the kill have not changed it.
        Assert.Equal(5f, go.Transform.LocalPosition.X, 1e-3f);
        Assert.Equal(0, completions);
        Assert.False(move.IsActive);

        go.Transform.ScaleTo(3f, 1f).OnComplete(() => completions++);
        // The owner is the Label and not the object, yet Tweens.Kill(go) must find it: together
        // with the scale it makes the expected count of 2.
        Tween.To(label, () => label.Alpha, a => label.Alpha = a, 0f, 1f);
        Transform bystander = new GameObject("bystander").Transform;
        bystander.LocalMoveY(4f, 1f);
        // Not started yet: completing reads the start and jumps straight to the end.
        Assert.Equal(2, Tweens.Kill(go, complete: true));
        Assert.Equal(new Vector3(3f), go.Transform.LocalScale);
        Assert.Equal(0f, label.Alpha);
        // Of the two tweens completed by the kill, only the scale has a callback. The earlier move
        // was killed without completion and adds nothing.
        Assert.Equal(1, completions);
        Assert.False(Tweens.IsTweening(go));
        Assert.True(Tweens.IsTweening(bystander));
        host.RunFrames(60);
        Assert.Equal(4f, bystander.LocalPosition.Y);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_handle_kept_after_its_tween_ended_does_not_touch_the_next_one()
    {
        HeadlessHost host = new();
        Transform t = new GameObject("t").Transform;
        Tween old = t.LocalMoveX(1f, 0.1f);
        host.RunFrames(10);
        Assert.False(old.IsActive);

        // The finished tween's slot is recycled for this one.
        Tween fresh = t.LocalMoveX(2f, 0.1f);
        old.Kill();
        // Both calls go through the ended handle and must change nothing. If the delay or the
        // endless loop reached the fresh tween, X would not be at 2 with no active tween after 10
        // frames.
        old.SetLoops(-1).SetDelay(5f);
        host.RunFrames(10);
        Assert.Equal(2f, t.LocalPosition.X);
        Assert.NotEqual(old, fresh);
        Assert.Equal(0, host.World.Tweens.ActiveCount);
    }

    [Fact]
    public void A_failing_setter_or_completion_is_logged_once_and_the_others_carry_on()
    {
        HeadlessHost host = new();
        var owner = new GameObject("owner");
        // The setter throws whenever it is called, so a single log entry over 90 frames shows that
        // the tween is dropped after its first failure.
        Tween.To(owner, () => 0f, _ => throw new InvalidOperationException("widget gone"), 1f, 1f);
        Transform t = owner.Transform;
        bool nextRan = false;
        t.LocalMoveX(1f, 0.5f).OnComplete(() => throw new InvalidOperationException("bad callback"));
        t.LocalMoveY(1f, 1f).OnComplete(() => nextRan = true);

        host.RunFrames(90);

        Assert.Equal(2, errors.Count);
        // The order is fixed by time: the setter fails as soon as its tween first writes, the
        // callback only when its half-second move ends.
        Assert.Contains("widget gone", errors[0]);
        Assert.Contains("bad callback", errors[1]);
        Assert.True(nextRan);
        // X is at its end value although its callback threw, and Y finished on the same object
        // undisturbed.
        Assert.Equal(new Vector3(1f, 1f, 0f), t.LocalPosition);
        Assert.Throws<ArgumentNullException>(() => Tween.To(null!, () => 0f, _ => { }, 1f, 1f));
    }
}
