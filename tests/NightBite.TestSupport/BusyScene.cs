/*
 * Registers a scene under a fixed name and builds it from one loop over 500 objects, where the
 * index decides which parts each object gets. The private behaviours give the engine steady work:
 * rotation each frame, trigger messages and animation events. Nothing is random, so each build has
 * the same layout.
 */
using System.Numerics;
using NightBite.Engine;

namespace NightBite.TestSupport;

/// <summary>
/// A scene as busy as a full level: 500 objects (some spinning), 100 looping tweens, 50 colliders with
/// moving triggers and 10 animators with events, for allocation tests and benchmarks.
/// </summary>
public static class BusyScene
{
    /// <summary>Scene name the builder is registered under.</summary>
    public const string Name = "Busy";

    /// <summary>Adds the scene to a world's build list.</summary>
    public static void Register(World world) => world.Scenes.Add(Name, Build);

    private sealed class Spinner : Behaviour
    {
        public float Speed;

        protected override void Update() => Transform.Rotate(new Vector3(0f, Speed * Time.DeltaTime, 0f));
    }

    private sealed class TriggerCounter : Behaviour
    {
        /// <summary>
        /// Goes up on entry and down on exit, so it holds the number of colliders inside at the
        /// moment, not a total.
        /// </summary>
        public int Enters;

        protected override void OnTriggerEnter(Collider other) => Enters++;

        protected override void OnTriggerExit(Collider other) => Enters--;
    }

    private sealed class StepListener : Behaviour
    {
        public int Steps;

        /// <summary>
        /// Called through the clip's event by name, so renaming it means changing the "OnStep"
        /// string in Build as well.
        /// </summary>
        private void OnStep() => Steps++;
    }

    private static void Build()
    {
        var root = new GameObject("Root");
        var controller = new AnimatorController("Busy");
        var clip = new AnimationClip("Wave", 1f, loop: true)
            .Rotate("Arm", (0f, Vector3.Zero), (0.5f, new Vector3(0f, 0f, 40f)), (1f, Vector3.Zero))
            .AddEvent(0.5f, "OnStep");
        controller.AddState("Wave", clip);
        for (int i = 0; i < 500; i++)
        {
            var go = new GameObject("Object" + i, root.Transform);
            // A grid of 25 columns and 20 rows, 0.4 apart. Object37 is in column 12 of row 1, at
            // (4.8, 0.5, 0.4).
            go.Transform.LocalPosition = new Vector3(i % 25 * 0.4f, 0.5f, i / 25 * 0.4f);
            if (i % 2 == 0)
            {
                go.AddComponent<Spinner>().Speed = 30f + i;
            }

            if (i < 100)
            {
                // Durations run from 1.0 to 1.6 seconds in seven steps, so the endless tweens do
                // not all turn round on the same frame.
                go.Transform.LocalMoveY(1.5f, 1f + (i % 7 * 0.1f)).SetLoops(-1, LoopMode.Yoyo);
            }

            if (i % 10 == 0)
            {
                var sphere = go.AddComponent<SphereCollider>();
                sphere.Radius = 0.3f;
                // Multiples of 20 become triggers and the other multiples of 10 stay solid, which
                // makes 25 of each.
                sphere.IsTrigger = i % 20 == 0;
                go.AddComponent<TriggerCounter>();
            }

            if (i % 50 == 0)
            {
                // The clip rotates a child by the name "Arm", so this name has to match the one
                // given to Rotate.
                new GameObject("Arm", go.Transform);
                go.AddComponent<StepListener>();
                go.AddComponent<Animator>().Controller = controller;
            }
        }
    }
}
