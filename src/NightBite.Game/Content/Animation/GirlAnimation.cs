using NightBite.Engine;
using NightBite.Game.Content.Models;

namespace NightBite.Game.Content.Animation;

/// <summary>
/// The girl's state machine: five sleeping poses and their nine reactions, getting up four ways, the guard, walks,
/// blows, being hit, knocked down and beaten, lying down again, and the room's scenes. Parameters are the ones her
/// controller and the scenes set; the int "reach" (0 light switch, 1 radio, 2 fan switch) picks what "openLight" does.
/// </summary>
public static partial class GirlAnimation
{
    private static readonly string[] SleepBools = ["sleep1", "sleep2", "sleep3", "sleep4"];

    private static readonly string[] Triggers =
    [
        "sprayLeg0", "clapBody0", "clapFace0", "sprayBody0", "clapFace1", "clapFace2", "sprayFace2", "clapFace3", "sprayBody4",
        "up", "punch", "punchBottom", "punchCenter", "kickBottom", "spray", "damage", "dead", "againStand", "backToSleep",
        "openLight", "sitToSleep", "sweating", "openDoor", "turnRight", "outBath",
    ];

    /// <summary>Builds a controller whose first state is the pose of the level (lying in the bath in the bath level).</summary>
    public static AnimatorController Create(bool bathLevel)
    {
        var c = new AnimatorController("Girl");
        foreach (string name in SleepBools)
        {
            c.AddBool(name);
        }

        c.AddBool("wakeUp").AddBool("standWalk").AddBool("walk").AddBool("bath", bathLevel);
        foreach (string name in Triggers)
        {
            c.AddTrigger(name);
        }

        c.AddInt("getup").AddInt("reach");

        // Being knocked down wins over anything else asked in the same frame.
        AnimatorState dead = c.AddState("Dead", GirlClips.Dead());
        c.AddAnyStateTransition(dead).When("dead").WithDuration(0.15f);

        AnimatorState sleep0 = AddSleep(c, bathLevel);
        AnimatorState stand = c.AddState("Stand", GirlClips.Stand());
        AnimatorState guard = c.AddState("FightIdle", GirlClips.FightIdle());
        AnimatorState chase = c.AddState("StandWalk", GirlClips.StandWalk());
        AnimatorState walk = c.AddState("Walk", GirlClips.Walk());
        var awake = new Awake(stand, guard, chase, walk);

        AddReactions(c, sleep0);
        AddGetUp(c, awake);
        AddFight(c, awake, dead);
        AddLyingDown(c, sleep0);
        AddScenes(c, awake);
        return c;
    }

    private static AnimatorState AddSleep(AnimatorController c, bool bathLevel)
    {
        AnimatorState bath = c.AddState("Bath", GirlClipKit.Hold(GirlPoses.Bath, breathe: true, GirlClipKit.Open));
        AnimatorState sleep0 = c.AddState("Sleep0", GirlClipKit.Hold(GirlPoses.Sleep0, breathe: true, GirlClipKit.Shut));
        c.DefaultState = bathLevel ? bath : sleep0;
        for (int i = 0; i < SleepBools.Length; i++)
        {
            AnimatorState pose = c.AddState("Sleep" + (i + 1), GirlClipKit.Hold(GirlPoses.Sleeping[i + 1], breathe: true, GirlClipKit.Shut));
            sleep0.AddTransition(pose).When(SleepBools[i]).WithDuration(0.8f);
            pose.AddTransition(sleep0).WhenNot(SleepBools[i]).WithDuration(0.8f);
        }

        return sleep0;
    }

    // Reactions come from whatever sleeping pose she is in; each ends back in pose 0.
    private static void AddReactions(AnimatorController c, AnimatorState sleep0)
    {
        (string Trigger, AnimationClip Clip)[] reactions =
        [
            ("sprayLeg0", GirlClips.SprayLeg0()), ("clapBody0", GirlClips.ClapBody0()), ("clapFace0", GirlClips.ClapFace0()),
            ("sprayBody0", GirlClips.SprayBody0()), ("clapFace1", GirlClips.ClapFace1()), ("clapFace2", GirlClips.ClapFace2()),
            ("sprayFace2", GirlClips.SprayFace2()), ("clapFace3", GirlClips.ClapFace3()), ("sprayBody4", GirlClips.SprayBody4()),
        ];
        foreach ((string trigger, AnimationClip clip) in reactions)
        {
            AnimatorState state = c.AddState(clip.Name, clip);
            c.AddAnyStateTransition(state).When(trigger).WithDuration(0.3f);
            state.AddTransition(sleep0).AtExitTime(1f).WithDuration(0.8f);
        }
    }

    private static void AddGetUp(AnimatorController c, Awake awake)
    {
        AnimatorState sitUp = c.AddState("SitUp", GirlClips.SitUp());
        c.AddAnyStateTransition(sitUp).When("up").WithDuration(0.4f);
        AnimationClip[] variants = [GirlClips.GetUp1(), GirlClips.GetUp2(), GirlClips.GetUp3(), GirlClips.GetUp4()];
        for (int i = 0; i < variants.Length; i++)
        {
            AnimatorState getUp = c.AddState(variants[i].Name, variants[i]);

            // The int keeps its value from the last time; the exit time stops it cutting the sitting up short.
            sitUp.AddTransition(getUp).AtExitTime(0.95f).When("getup", AnimatorConditionMode.EqualTo, i + 1).WithDuration(0.3f);
            getUp.AddTransition(awake.Guard).When("wakeUp").WithDuration(0.4f);
            awake.Settle(getUp, walkFrom: 0f);
        }
    }

    private static void AddLyingDown(AnimatorController c, AnimatorState sleep0)
    {
        foreach ((string name, string trigger) in new[] { ("BackToSleep", "backToSleep"), ("SitToSleep", "sitToSleep") })
        {
            AnimatorState state = c.AddState(name, GirlClips.LieDown(name));
            c.AddAnyStateTransition(state).When(trigger).WithDuration(0.3f);
            state.AddTransition(sleep0).AtExitTime(1f).WithDuration(0.3f);
        }
    }
}
