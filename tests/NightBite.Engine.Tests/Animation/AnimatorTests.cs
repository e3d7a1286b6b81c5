/*
 * Checks how an Animator steps an AnimatorController: conditions, triggers, exit times, any-state
 * transitions, clip events, pose keys, cross-fades, logging and allocation. A test builds a
 * controller, hands it to Rig, advances the returned host by frames and then reads state infos,
 * child transforms or the calls a receiver component noted. The expected numbers follow from one
 * order: a step tests transitions against the time reached so far and only then advances that
 * time. Parameters are set between frames, so the next frame run is the one that reacts. States
 * must be added before the controller runs, because adding one afterwards throws.
 */
using System.Numerics;

namespace NightBite.Engine.Tests.Animation;

public class AnimatorTests
{
    /// <summary>
    /// Sits on the same object as the animator, whose clip events call these methods by name. Each
    /// call leaves a distinct text, so one list shows which events fired, in which order and with
    /// what argument.
    /// </summary>
    private sealed class Receiver : Behaviour
    {
        public readonly List<string> Calls = new();

        public void Hit() => Calls.Add("Hit");

        /// <summary>
        /// Shares its name with the overload above, so the log tells them apart: an event without
        /// an argument leaves "Hit", one with 7 leaves "Hit7".
        /// </summary>
        public void Hit(int n) => Calls.Add("Hit" + n);

        public void Say(string text) => Calls.Add(text);

        /// <summary>
        /// The invariant culture keeps the text at "W0.5" on machines that write a decimal comma.
        /// </summary>
        public void Weigh(float f) => Calls.Add("W" + f.ToString(System.Globalization.CultureInfo.InvariantCulture));

        public void A() => Calls.Add("A");

        public void B() => Calls.Add("B");
    }

    /// <summary>
    /// Counts in an int instead of logging strings, because the receiver itself must not allocate
    /// while the allocation test measures.
    /// </summary>
    private sealed class Counter : Behaviour
    {
        public int Total;

        public void Tick() => Total++;

        public void Tick(int n) => Total += n;
    }

    /// <summary>Records the state the animator reports in LateUpdate, after the animators stepped.</summary>
    private sealed class LateReader : Behaviour
    {
        public Animator? Target;
        /// <summary>
        /// Holds the name read in the latest frame only; each LateUpdate overwrites it.
        /// </summary>
        public string Seen = string.Empty;

        protected override void LateUpdate() => Seen = Target!.GetCurrentStateInfo().Name;
    }

    /// <summary>
    /// The host comes first so that the new object has a world to live in. Nothing has stepped on
    /// return, so a test can still add children and receivers before the first frame. The step is
    /// the length of one frame in seconds, which lets tests choose round numbers such as 0.1.
    /// </summary>
    private static (HeadlessHost Host, GameObject Go, Animator Animator) Rig(AnimatorController controller, float step = 1f / 60f)
    {
        var host = new HeadlessHost(step: step);
        var go = new GameObject("rig");
        Animator animator = go.AddComponent<Animator>();
        animator.Controller = controller;
        return (host, go, animator);
    }

    /// <summary>
    /// A clip without keys or events, for tests that look only at states and time. With the default
    /// length of 1 second, normalised time equals seconds played at speed 1.
    /// </summary>
    private static AnimationClip Still(string name, float length = 1f, bool loop = false) => new(name, length, loop);

    /// <summary>
    /// Gives degrees counted upwards from 0, so a turn of -30 reads as 330.
    /// </summary>
    private static float AngleY(Quaternion q) => Rotation.ToEuler(q).Y;

    /// <summary>
    /// Columns are parameter type, mode, threshold, value set and whether the transition is taken.
    /// The rows with equal threshold and value pin GreaterThan and LessThan as strict: 2 against 2
    /// takes neither.
    /// </summary>
    public static TheoryData<AnimatorParameterType, AnimatorConditionMode, float, float, bool> Conditions => new()
    {
        { AnimatorParameterType.Bool, AnimatorConditionMode.IsTrue, 0f, 1f, true },
        { AnimatorParameterType.Bool, AnimatorConditionMode.IsTrue, 0f, 0f, false },
        { AnimatorParameterType.Bool, AnimatorConditionMode.IsFalse, 0f, 0f, true },
        { AnimatorParameterType.Int, AnimatorConditionMode.EqualTo, 2f, 2f, true },
        { AnimatorParameterType.Int, AnimatorConditionMode.EqualTo, 2f, 3f, false },
        { AnimatorParameterType.Int, AnimatorConditionMode.NotEqualTo, 2f, 2f, false },
        { AnimatorParameterType.Int, AnimatorConditionMode.NotEqualTo, 2f, -4f, true },
        { AnimatorParameterType.Int, AnimatorConditionMode.GreaterThan, 2f, 2f, false },
        { AnimatorParameterType.Int, AnimatorConditionMode.GreaterThan, 2f, 3f, true },
        { AnimatorParameterType.Int, AnimatorConditionMode.LessThan, 2f, 2f, false },
        { AnimatorParameterType.Int, AnimatorConditionMode.LessThan, 2f, 1f, true },
        { AnimatorParameterType.Float, AnimatorConditionMode.GreaterThan, 0.5f, 0.5f, false },
        { AnimatorParameterType.Float, AnimatorConditionMode.GreaterThan, 0.5f, 0.51f, true },
        { AnimatorParameterType.Float, AnimatorConditionMode.LessThan, 0.5f, 0.49f, true },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void A_condition_decides_whether_the_transition_is_taken(
        AnimatorParameterType type, AnimatorConditionMode mode, float threshold, float value, bool taken)
    {
        var c = new AnimatorController();
        AnimatorState idle = c.AddState("Idle", Still("idle"));
        AnimatorState target = c.AddState("Target", Still("target"));
        AnimatorTransition t = idle.AddTransition(target);
        switch (type)
        {
            case AnimatorParameterType.Bool:
                // The default is the opposite of what the mode wants: true for IsFalse, false for
                // IsTrue. The IsFalse row therefore passes only if SetBool really changed the
                // value.
                c.AddBool("p", mode == AnimatorConditionMode.IsFalse);
                t.When("p", mode, 0);
                break;
            case AnimatorParameterType.Int:
                c.AddInt("p");
                t.When("p", mode, (int)threshold);
                break;
            default:
                c.AddFloat("p");
                t.When("p", mode, threshold);
                break;
        }

        (HeadlessHost host, _, Animator a) = Rig(c);
        switch (type)
        {
            case AnimatorParameterType.Bool:
                // Uses the hashed name here and plain names below, so both ways of addressing a
                // parameter are exercised.
                a.SetBool(Animator.StringToHash("p"), value != 0f);
                break;
            case AnimatorParameterType.Int:
                a.SetInteger("p", (int)value);
                break;
            default:
                a.SetFloat("p", value);
                break;
        }

        // One frame is enough, as the transition has neither an exit time nor a duration. For Int
        // GreaterThan with threshold 2, the value 3 ends in Target and the value 2 stays in Idle.
        host.RunFrame();
        Assert.Equal(taken ? "Target" : "Idle", a.GetCurrentStateInfo().Name);
    }

    [Fact]
    public void A_parameter_set_in_Update_changes_the_state_LateUpdate_sees_in_the_same_frame()
    {
        var c = new AnimatorController().AddBool("move");
        AnimatorState idle = c.AddState("Idle", Still("idle"));
        idle.AddTransition(c.AddState("Fly", Still("fly"))).When("move");
        (HeadlessHost host, GameObject go, Animator a) = Rig(c);
        LateReader reader = go.AddComponent<LateReader>();
        reader.Target = a;
        host.RunFrame();
        Assert.Equal("Idle", reader.Seen);
        // Set after a frame that saw Idle. The next frame steps the animator before LateUpdate, so
        // the reader sees Fly without a frame of delay.
        a.SetBool("move", true);
        host.RunFrame();
        Assert.Equal("Fly", reader.Seen);
    }

    [Fact]
    public void A_trigger_is_used_by_one_transition_only_and_waits_until_then()
    {
        var c = new AnimatorController().AddTrigger("go");
        AnimatorState a = c.AddState("A", Still("a"));
        AnimatorState b = c.AddState("B", Still("b"));
        // Needs both the trigger and half of the 1 second clip, while the way back needs the
        // trigger alone. If the first transition left the trigger set, B would return to A on a
        // following frame.
        a.AddTransition(b).When("go").AtExitTime(0.5f);
        b.AddTransition(a).When("go");
        (HeadlessHost host, _, Animator anim) = Rig(c);

        anim.SetTrigger("go");
        host.RunSeconds(0.3f);
        Assert.True(anim.GetCurrentStateInfo().IsName("A"), "the exit time holds the transition back");
        Assert.True(anim.GetBool("go"), "an unused trigger stays set");

        // Brings the time to about 0.6, past the exit point at 0.5. The three extra frames give a
        // leftover trigger the chance to bounce the state back.
        host.RunSeconds(0.3f);
        host.RunFrames(3);
        Assert.True(anim.GetCurrentStateInfo().IsName("B"), "taken once, not bounced back by the same trigger");
        Assert.False(anim.GetBool("go"));

        anim.SetTrigger("go");
        anim.ResetTrigger("go");
        host.RunFrames(2);
        Assert.True(anim.GetCurrentStateInfo().IsName("B"), "a reset trigger takes nothing");
    }

    [Fact]
    public void Exit_time_gates_a_transition_and_once_per_loop_in_a_looping_state()
    {
        var c = new AnimatorController().AddBool("stop");
        AnimatorState once = c.AddState("Once", Still("once", 1f));
        AnimatorState loop = c.AddState("Loop", Still("loop", 1f, loop: true));
        AnimatorState end = c.AddState("End", Still("end"));
        once.AddTransition(loop).AtExitTime(0.75f);
        loop.AddTransition(end).When("stop").AtExitTime(0.5f);
        (HeadlessHost host, _, Animator a) = Rig(c, step: 0.1f);

        // Frame 8 tests the exit time at 0.7 and then advances to 0.8, so 0.75 is first seen as
        // passed in frame 9.
        host.RunFrames(8);
        Assert.True(a.GetCurrentStateInfo().IsName("Once"), "0.8 reached only at the end of this frame");
        host.RunFrame();
        Assert.True(a.GetCurrentStateInfo().IsName("Loop"));

        // At 1.2 loops the condition holds, but the exit point of this loop is 1.5.
        host.RunFrames(11);
        Assert.Equal(1.2f, a.GetCurrentStateInfo().NormalizedTime, 3);
        a.SetBool("stop", true);
        // These frames test at 1.2, 1.3 and 1.4, all short of 1.5. The fourth tests at 1.5 and
        // leaves. The 0.5 passed in the first loop does not count for the second.
        host.RunFrames(3);
        Assert.True(a.GetCurrentStateInfo().IsName("Loop"));
        host.RunFrame();
        Assert.True(a.GetCurrentStateInfo().IsName("End"));
    }

    [Fact]
    public void Any_state_transitions_come_first_and_restart_their_state_only_when_allowed()
    {
        var c = new AnimatorController().AddBool("hurt").AddTrigger("dead").AddTrigger("hit");
        AnimatorState idle = c.AddState("Idle", Still("idle"));
        AnimatorState walk = c.AddState("Walk", Still("walk"));
        AnimatorState hurt = c.AddState("Hurt", Still("hurt", 10f));
        AnimatorState dead = c.AddState("Dead", Still("dead", 10f));
        // Competes with the any-state transition on the same trigger. Walk would win if the
        // state's own transitions were looked at first.
        idle.AddTransition(walk).When("dead");
        c.AddAnyStateTransition(hurt).When("hurt");
        // ToSelf lets Dead be entered again from Dead; the Hurt transition above lacks it.
        c.AddAnyStateTransition(dead).When("dead").ToSelf();
        (HeadlessHost host, _, Animator a) = Rig(c);

        a.SetTrigger("dead");
        host.RunFrame();
        Assert.True(a.GetCurrentStateInfo().IsName("Dead"), "any-state transitions are checked before the state's own");

        host.RunSeconds(1f);
        // After about a second the 10 second clip stands near 0.1. A restart followed by one step
        // of 1/60 second leaves about 0.0017, well inside the range checked.
        a.SetTrigger("dead");
        host.RunFrame();
        Assert.InRange(a.GetCurrentStateInfo().NormalizedTime, 0f, 0.01f);

        a.SetBool("hurt", true);
        host.RunFrame();
        Assert.True(a.GetCurrentStateInfo().IsName("Hurt"));
        // The bool stays true for all of these frames. Restarting on each of them would keep the
        // time near 0, whereas running on brings it to about 0.1.
        host.RunSeconds(1f);
        Assert.True(a.GetCurrentStateInfo().NormalizedTime > 0.09f, "a held condition does not restart its own state");
    }

    [Fact]
    public void Normalised_time_grows_past_one_while_held_and_counts_loops()
    {
        var c = new AnimatorController();
        c.AddState("Once", Still("once", 0.5f));
        c.AddState("Loop", Still("loop", 0.5f, loop: true), speed: 2f);
        (HeadlessHost host, _, Animator a) = Rig(c, step: 0.05f);

        // 20 frames of 0.05 are 1 second, which is two lengths of the 0.5 second clip. The value
        // reaches 2 although the clip does not loop and its end pose is held.
        host.RunFrames(20);
        AnimatorStateInfo info = a.GetCurrentStateInfo();
        Assert.Equal(2f, info.NormalizedTime, 3);
        Assert.False(info.IsLooping);
        Assert.Equal(0.5f, info.Length);

        // Takes effect at once, with no frame in between. The 15 frames that follow cover 0.75
        // seconds, doubled by the speed to 1.5, or three loops, so 0.25 becomes 3.25.
        a.Play("Loop", 0.25f);
        Assert.Equal(0.25f, a.GetCurrentStateInfo().NormalizedTime, 3);
        host.RunFrames(15);
        info = a.GetCurrentStateInfo();
        Assert.True(info.IsLooping);
        Assert.Equal(3.25f, info.NormalizedTime, 3);
    }

    [Fact]
    public void Events_fire_once_per_pass_across_loop_wraps_with_their_argument()
    {
        // Events sit at both ends of the loop, where a wrap could drop or double them. The one at
        // 1 belongs to the pass that ends and must come before the one at 0 of the next pass.
        AnimationClip clip = new AnimationClip("buzz", 1f, loop: true)
            .AddEvent(0f, "Hit")
            .AddEvent(0.5f, "Hit", 7)
            .AddEvent(0.75f, "Say", "bzz")
            .AddEvent(1f, "Weigh", 0.5f);
        var c = new AnimatorController();
        c.AddState("Buzz", clip);
        (HeadlessHost host, GameObject go, _) = Rig(c, step: 0.1f);
        Receiver r = go.AddComponent<Receiver>();

        // 22 frames of 0.1 reach 2.2 seconds: two full passes of four events, then the event at 0
        // of the third pass. The next one, at 2.5, is not reached.
        host.RunFrames(22);
        Assert.Equal(["Hit", "Hit7", "bzz", "W0.5", "Hit", "Hit7", "bzz", "W0.5", "Hit"], r.Calls);
    }

    [Fact]
    public void A_step_longer_than_the_clip_fires_each_event_once_in_time_order()
    {
        AnimationClip clip = new AnimationClip("fast", 0.04f, loop: true).AddEvent(0.01f, "A").AddEvent(0.03f, "B");
        var c = new AnimatorController();
        c.AddState("Fast", clip);
        (HeadlessHost host, GameObject go, _) = Rig(c, step: FrameClock.MaxDelta);
        Receiver r = go.AddComponent<Receiver>();

        // One step spans more than a whole pass, yet each frame yields A and B once. The second
        // frame gives B first because it starts between 0.01 and 0.03 of the clip, so B lies ahead
        // and A follows after the wrap.
        host.RunFrames(2);
        Assert.Equal(["A", "B", "B", "A"], r.Calls);
    }

    [Fact]
    public void An_event_of_a_clip_played_once_fires_once_although_the_end_pose_is_held()
    {
        var c = new AnimatorController();
        // The event sits exactly at the end of the clip, the time at which the state then stays.
        // Firing on reaching that time, not on being there, keeps it to a single call.
        c.AddState("Sting", new AnimationClip("sting", 0.5f).AddEvent(0.5f, "Hit"));
        (HeadlessHost host, GameObject go, Animator a) = Rig(c);
        Receiver r = go.AddComponent<Receiver>();
        host.RunSeconds(2f);
        Assert.Equal(["Hit"], r.Calls);

        // Starts the state again from the beginning even though it is already current, so the end
        // is reached a second time.
        a.Play("Sting");
        host.RunSeconds(1f);
        Assert.Equal(["Hit", "Hit"], r.Calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_disabled_animator_or_inactive_object_freezes_the_pose_and_resumes_from_it(bool deactivateObject)
    {
        AnimationClip spin = new AnimationClip("spin", 2f, loop: true)
            .Rotate("Head", (0f, Vector3.Zero), (1f, new Vector3(0, 90, 0)), (2f, new Vector3(0, 180, 0)));
        var c = new AnimatorController();
        c.AddState("Spin", spin);
        (HeadlessHost host, GameObject go, Animator a) = Rig(c);
        Transform head = new GameObject("Head", go.Transform).Transform;

        host.RunSeconds(0.5f);
        if (deactivateObject)
        {
            go.SetActive(false);
        }
        else
        {
            a.Enabled = false;
        }

        // Taken right after switching off, at 0.5 of 2 seconds, or 0.25 normalised. Half a second
        // of frames must then change neither the pose nor the time.
        Quaternion frozen = head.LocalRotation;
        float time = a.GetCurrentStateInfo().NormalizedTime;
        host.RunSeconds(0.5f);
        Assert.Equal(frozen, head.LocalRotation);
        Assert.Equal(time, a.GetCurrentStateInfo().NormalizedTime);

        // Both switches are turned on whichever case ran. The state carries on and does not
        // restart: one frame of 1/60 second in a 2 second clip adds 1/120.
        go.SetActive(true);
        a.Enabled = true;
        host.RunFrame();
        Assert.Equal(time + (1f / 120f), a.GetCurrentStateInfo().NormalizedTime, 4);
    }

    [Fact]
    public void Keys_interpolate_the_local_pose_of_a_child_found_by_path_or_by_name_at_depth()
    {
        // "Body/Neck" is a path from the rig, while "Head" names an object that sits deeper, under
        // Body/Neck, and is found by its name alone. Rotation keys are given as Euler degrees for
        // one and as quaternions for the other.
        AnimationClip clip = new AnimationClip("nod", 1f)
            .Rotate("Body/Neck", (0f, Vector3.Zero), (1f, new Vector3(0, 90, 0)))
            .Rotate("Head", (0f, Rotation.Euler(0, 0, 0)), (1f, Rotation.Euler(0, -60, 0)))
            .Move(string.Empty, (0f, Vector3.Zero), (1f, new Vector3(2, 0, 0)))
            .Scale("Body", (0.5f, Vector3.One), (1f, new Vector3(3, 3, 3)));
        var c = new AnimatorController();
        c.AddState("Nod", clip);
        (HeadlessHost host, GameObject go, _) = Rig(c, step: 0.05f);
        Transform body = new GameObject("Body", go.Transform).Transform;
        Transform neck = new GameObject("Neck", body).Transform;
        Transform head = new GameObject("Head", neck).Transform;

        // Half a second in, every track is tested at the middle of the clip: 45 of 90 degrees, -30
        // of -60 read as 330, and 1 of 2 units. Body's first scale key lies at 0.5, so its scale
        // is still one.
        host.RunFrames(10);
        Assert.Equal(45f, AngleY(neck.LocalRotation), 2);
        Assert.Equal(330f, AngleY(head.LocalRotation), 2);
        Assert.Equal(1f, go.Transform.LocalPosition.X, 4);
        Assert.Equal(Vector3.One, body.LocalScale);

        // At 0.75 the scale is halfway between its keys at 0.5 and 1, so 1 and 3 give 2. Ten more
        // frames run past the end, where the last key is held.
        host.RunFrames(5);
        Assert.Equal(2f, body.LocalScale.X, 4);
        host.RunFrames(10);
        Assert.Equal(90f, AngleY(neck.LocalRotation), 2);
    }

    [Fact]
    public void A_bone_that_appears_or_is_replaced_later_is_bound_again()
    {
        var c = new AnimatorController();
        // A single key gives a constant pose, so the angle is 30 at whatever time the bone is
        // found.
        c.AddState("Flap", new AnimationClip("flap", 1f).Rotate("Wing", (0f, new Vector3(0, 30, 0))));
        (HeadlessHost host, GameObject go, _) = Rig(c);
        host.RunFrame();
        Transform wing = new GameObject("Wing", go.Transform).Transform;
        // The first frame ran without a Wing, and the test allows 31 frames for the late one to be
        // picked up.
        host.RunFrames(31);
        Assert.Equal(30f, AngleY(wing.LocalRotation), 2);

        EngineObject.Destroy(wing.GameObject);
        // Destroy takes effect during a frame, so this one must run before the second Wing is
        // made. The replacement has to be bound within a single frame, unlike the bone that was
        // missing from the start.
        host.RunFrame();
        Transform second = new GameObject("Wing", go.Transform).Transform;
        host.RunFrame();
        Assert.Equal(30f, AngleY(second.LocalRotation), 2);
    }

    [Fact]
    public void A_cross_fade_blends_the_pose_reports_the_state_left_and_takes_events_from_the_state_entered()
    {
        var c = new AnimatorController().AddTrigger("turn");
        AnimatorState front = c.AddState("Front", new AnimationClip("front", 1f, loop: true)
            .Rotate("Head", (0f, Vector3.Zero))
            .AddEvent(0.5f, "A"));
        AnimatorState side = c.AddState("Side", new AnimationClip("side", 1f)
            .Rotate("Head", (0f, new Vector3(0, 90, 0)))
            .AddEvent(0f, "B"));
        front.AddTransition(side).When("turn").WithDuration(0.2f);
        (HeadlessHost host, GameObject go, Animator a) = Rig(c, step: 0.1f);
        Transform head = new GameObject("Head", go.Transform).Transform;
        Receiver r = go.AddComponent<Receiver>();
        host.RunFrame();

        a.SetTrigger("turn");
        // The frame that takes the transition also advances it by 0.1 of 0.2 seconds. The weight
        // is then one half, and 0 and 90 degrees blend to 45. Until the blend ends, Front remains
        // the current state and Side is the next.
        host.RunFrame();
        Assert.True(a.IsInTransition());
        Assert.True(a.GetCurrentStateInfo().IsName("Front"));
        Assert.True(a.GetNextStateInfo().IsName("Side"));
        Assert.Equal(45f, AngleY(head.LocalRotation), 2);

        host.RunFrame();
        Assert.False(a.IsInTransition());
        Assert.True(a.GetCurrentStateInfo().IsName("Side"));
        Assert.Equal(90f, AngleY(head.LocalRotation), 2);
        // The event at time 0 of Side fires once, although the blend into that state spans two
        // frames.
        Assert.Equal(["B"], r.Calls);
    }

    [Fact]
    public void Authoring_mistakes_throw_and_misuse_at_run_time_is_logged_once()
    {
        var c = new AnimatorController().AddBool("move").AddInt("getup");
        AnimatorState idle = c.AddState("Idle", Still("idle"));
        // These throw while the controller is being authored: an unknown parameter, a mode that
        // does not suit a bool, a fraction for an int, a duplicate name, an event beyond the
        // clip's 1 second, and a target state of another controller.
        Assert.Throws<ArgumentException>(() => idle.AddTransition(idle).When("missing"));
        Assert.Throws<ArgumentException>(() => idle.AddTransition(idle).When("move", AnimatorConditionMode.GreaterThan, 1));
        Assert.Throws<ArgumentException>(() => idle.AddTransition(idle).When("getup", AnimatorConditionMode.EqualTo, 1.5f));
        Assert.Throws<ArgumentException>(() => c.AddBool("move"));
        Assert.Throws<ArgumentOutOfRangeException>(() => Still("x").AddEvent(2f, "Late"));
        Assert.Throws<ArgumentException>(() => new AnimatorController().AddState("Other", null).AddTransition(idle));

        var lines = new List<string>();
        // The sink is shared by the whole process, so the finally block has to put it back even if
        // an assertion throws.
        Log.SetSink((_, line) => lines.Add(line));
        try
        {
            (HeadlessHost host, _, Animator a) = Rig(c);
            for (int i = 0; i < 3; i++)
            {
                // A trigger call on a bool and a call on an unknown name each log once. Three
                // rounds thus leave two lines, not six.
                a.SetTrigger("move");
                a.SetBool("nothing", true);
                host.RunFrame();
            }

            Assert.Equal(2, lines.Count);
            Assert.Throws<InvalidOperationException>(() => c.AddState("Late", null));
        }
        finally
        {
            Log.SetSink(null);
        }
    }

    [Fact]
    public void Stepping_animators_allocates_nothing_in_steady_state()
    {
        var c = new AnimatorController().AddBool("move");
        AnimationClip fly = new AnimationClip("fly", 0.2f, loop: true)
            .Rotate("Body/Wing", (0f, Vector3.Zero), (0.1f, new Vector3(40, 0, 0)), (0.2f, Vector3.Zero))
            .Move("Body", (0f, Vector3.Zero), (0.2f, Vector3.UnitY))
            .AddEvent(0.05f, "Tick")
            .AddEvent(0.1f, "Tick", 3);
        AnimatorState idle = c.AddState("Idle", fly);
        AnimatorState move = c.AddState("Move", fly, speed: 2f);
        idle.AddTransition(move).When("move").WithDuration(0.05f);
        move.AddTransition(idle).WhenNot("move").WithDuration(0.05f);
        (HeadlessHost host, GameObject go, Animator a) = Rig(c);
        new GameObject("Wing", new GameObject("Body", go.Transform).Transform);
        Counter counter = go.AddComponent<Counter>();
        // Warms up for half a second, so bone lookups, event binding and first-time compilation
        // are done before the measurement starts.
        host.RunFrames(30);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++)
        {
            // Flips every 20 frames, about a third of a second, which is longer than the 0.05
            // second blend. The measured stretch thus covers both states and the fades in both
            // directions.
            a.SetBool("move", i % 40 < 20);
            host.RunFrame();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Guards against a pass with nothing happening. One pass of the clip adds 1 + 3 = 4, so
        // more than 25 passes must have delivered their events.
        Assert.True(counter.Total > 100, "the events did fire");
    }
}
