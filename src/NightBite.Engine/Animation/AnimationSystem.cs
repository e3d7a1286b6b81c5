namespace NightBite.Engine;

/// <summary>
/// Advances every enabled animator of active objects once per frame, after Update and before LateUpdate, by
/// the scaled frame time, in the order the animators were enabled. One that is enabled during the step starts
/// on the next frame.
/// </summary>
public sealed class AnimationSystem
{
    private readonly List<Animator?> animators = new(32);
    private int holes;
    private bool stepping;

    /// <summary>Number of animators being stepped.</summary>
    public int Count => animators.Count - holes;

    internal void Add(Animator animator)
    {
        if (animator.SystemSlot >= 0)
        {
            return;
        }

        animator.SystemSlot = animators.Count;
        animators.Add(animator);
    }

    internal void Remove(Animator animator)
    {
        int slot = animator.SystemSlot;
        if (slot < 0 || slot >= animators.Count || animators[slot] != animator)
        {
            return;
        }

        // Leave a hole while stepping, so indices held by the loop stay valid.
        animators[slot] = null;
        animator.SystemSlot = -1;
        holes++;
        if (!stepping)
        {
            Compact();
        }
    }

    internal void Step(float deltaTime)
    {
        stepping = true;
        int count = animators.Count;
        for (int i = 0; i < count; i++)
        {
            Animator? a = animators[i];
            if (a is null || !a.IsActiveAndEnabled)
            {
                continue;
            }

            try
            {
                a.Step(deltaTime);
            }
            catch (Exception e)
            {
                Log.Error($"Animator on {a.GameObject.Name} failed: {e}");
            }
        }

        stepping = false;
        if (holes > 0)
        {
            Compact();
        }
    }

    private void Compact()
    {
        int kept = 0;
        for (int i = 0; i < animators.Count; i++)
        {
            Animator? a = animators[i];
            if (a is not null)
            {
                a.SystemSlot = kept;
                animators[kept++] = a;
            }
        }

        animators.RemoveRange(kept, animators.Count - kept);
        holes = 0;
    }
}
