using NightBite.Engine;

namespace NightBite.Game.Content.Animation;

// On her feet: the fight's blows and hurts, and the scenes' actions, all settling back into standing or her guard.
public static partial class GirlAnimation
{
    private static void AddFight(AnimatorController c, Awake awake, AnimatorState dead)
    {
        (string Trigger, AnimationClip Clip)[] blows =
        [
            ("punch", GirlClips.Attack()), ("punchCenter", GirlClips.PunchCenter()), ("punchBottom", GirlClips.PunchBottom()),
            ("kickBottom", GirlClips.KickBottom()), ("spray", GirlClips.Spray()),
        ];
        AnimatorState damage = c.AddState("Damage", GirlClips.Damage());
        AnimatorState againStand = c.AddState("AgainStand", GirlClips.AgainStand());
        dead.AddTransition(againStand).When("againStand").WithDuration(0.3f);

        // Getting up off the floor is seen through; a blow asked meanwhile waits for her guard.
        var fighting = new List<AnimatorState> { awake.Guard, awake.Chase, awake.Stand, damage };
        var states = new AnimatorState[blows.Length];
        for (int i = 0; i < blows.Length; i++)
        {
            states[i] = c.AddState(blows[i].Clip.Name, blows[i].Clip);
        }

        fighting.AddRange(states);

        // Blows and flinches start only from her feet, so a trigger left over can never lift her off the floor.
        foreach (AnimatorState from in fighting)
        {
            from.AddTransition(damage).When("damage").WithDuration(0.1f);
            for (int i = 0; i < blows.Length; i++)
            {
                from.AddTransition(states[i]).When(blows[i].Trigger).WithDuration(0.12f);
            }
        }

        foreach (AnimatorState blow in states)
        {
            // A blow is seen through before she walks on.
            awake.Settle(blow, walkFrom: 0.75f);
        }

        awake.Settle(damage, walkFrom: 0.6f);
        awake.Settle(againStand, walkFrom: 0.9f);
    }

    private static void AddScenes(AnimatorController c, Awake awake)
    {
        (string Trigger, int Reach, AnimationClip Clip)[] actions =
        [
            ("openLight", 0, GirlClips.OpenLight()), ("openLight", 1, GirlClips.CloseRecord()), ("openLight", 2, GirlClips.OpenFan()),
            ("openDoor", -1, GirlClips.OpenDoor()), ("sweating", -1, GirlClips.Sweating()), ("turnRight", -1, GirlClips.TurnRight()),
            ("outBath", -1, GirlClips.OutBath()),
        ];
        foreach ((string trigger, int reach, AnimationClip clip) in actions)
        {
            AnimatorState state = c.AddState(clip.Name, clip);
            AnimatorTransition into = c.AddAnyStateTransition(state).When(trigger).WithDuration(0.3f);
            if (reach >= 0)
            {
                into.When("reach", AnimatorConditionMode.EqualTo, reach);
            }

            awake.Settle(state, walkFrom: 0f);
        }

        AnimatorState bathStand = c.AddState("BathStand", GirlClips.BathStand());
        c.FindState("Bath")!.AddTransition(bathStand).WhenNot("bath").WithDuration(0.4f);
        awake.Settle(bathStand, walkFrom: 0f);
    }

    /// <summary>The states she stands, walks and guards in, and how the others return to them.</summary>
    private sealed class Awake
    {
        public Awake(AnimatorState stand, AnimatorState guard, AnimatorState chase, AnimatorState walk)
        {
            Stand = stand;
            Guard = guard;
            Chase = chase;
            Walk = walk;
            stand.AddTransition(chase).When("standWalk").WithDuration(0.2f);
            stand.AddTransition(walk).When("walk").WithDuration(0.25f);
            stand.AddTransition(guard).When("wakeUp").WithDuration(0.3f);
            guard.AddTransition(chase).When("standWalk").WithDuration(0.2f);
            guard.AddTransition(walk).When("walk").WithDuration(0.25f);
            guard.AddTransition(stand).WhenNot("wakeUp").WithDuration(0.3f);
            chase.AddTransition(guard).WhenNot("standWalk").When("wakeUp").WithDuration(0.2f);
            chase.AddTransition(stand).WhenNot("standWalk").WithDuration(0.2f);
            walk.AddTransition(stand).WhenNot("walk").WithDuration(0.25f);
        }

        public AnimatorState Stand { get; }

        public AnimatorState Guard { get; }

        public AnimatorState Chase { get; }

        public AnimatorState Walk { get; }

        /// <summary>
        /// Lets an action give way to a walk from <paramref name="walkFrom"/> of the way through, and at its end go
        /// back to her guard when she is awake to fight, else to standing.
        /// </summary>
        public void Settle(AnimatorState action, float walkFrom)
        {
            AnimatorTransition toChase = action.AddTransition(Chase).When("standWalk").WithDuration(0.2f);
            AnimatorTransition toWalk = action.AddTransition(Walk).When("walk").WithDuration(0.25f);
            if (walkFrom > 0f)
            {
                toChase.AtExitTime(walkFrom);
                toWalk.AtExitTime(walkFrom);
            }

            action.AddTransition(Guard).AtExitTime(1f).When("wakeUp").WithDuration(0.2f);
            action.AddTransition(Stand).AtExitTime(1f).WithDuration(0.25f);
        }
    }
}
