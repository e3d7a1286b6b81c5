using NightBite.Game.Level;

namespace NightBite.Game.Girls;

// What she does to the mosquito goes through its controller.
public sealed partial class EnemyController
{
    internal PlayerController? p_control;

    private void TakeMosquito()
    {
        p_control = wenzi?.GetComponent<PlayerController>();
        hpSum = p_control?.HPSum ?? 0;
    }

    private void MosquitoClickAttackUp() => p_control?.ClickAttackUp();

    private void MosquitoHPDispear() => p_control?.HPDispear();

    private void MosquitoReduced()
    {
        if (p_control is not null)
        {
            p_control.isReduce = true;
        }
    }

    // Its health may go below 0; the bar just shows empty.
    private int MosquitoLoseHealth(int amount)
    {
        if (p_control is null)
        {
            return int.MaxValue;
        }

        p_control.HP -= amount;
        return p_control.HP;
    }

    private void MosquitoDeadPlay() => p_control?.DeadPlay();
}
