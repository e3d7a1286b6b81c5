using NightBite.Engine;
using NightBite.Game.Level;

namespace NightBite.Game.Girls;

/// <summary>What she does to the mosquito goes through its controller, found once the level's objects are made.</summary>
internal sealed class MosquitoHandle
{
    internal PlayerController? p_control;

    /// <summary>The mosquito's full health, for its bar.</summary>
    internal int hpSum;

    public void Take(GameObject? wenzi)
    {
        p_control = wenzi?.GetComponent<PlayerController>();
        hpSum = p_control?.HPSum ?? 0;
    }

    public void ClickAttackUp() => p_control?.ClickAttackUp();

    public void HPDispear() => p_control?.HPDispear();

    public void Reduced()
    {
        if (p_control is not null)
        {
            p_control.isReduce = true;
        }
    }

    // Its health may go below 0; the bar just shows empty.
    public int LoseHealth(int amount)
    {
        if (p_control is null)
        {
            return int.MaxValue;
        }

        p_control.HP -= amount;
        p_control.feedback?.Swatted();
        return p_control.HP;
    }

    public void DeadPlay() => p_control?.DeadPlay();
}
