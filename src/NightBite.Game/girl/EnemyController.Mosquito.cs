namespace NightBite.Game;

// What she does to the mosquito goes through here.
public sealed partial class EnemyController
{
    private int mosquitoHp;

    private void TakeMosquito() => hpSum = mosquitoHp = 100;

    private void MosquitoClickAttackUp()
    {
    }

    private void MosquitoHPDispear()
    {
    }

    private void MosquitoReduced()
    {
    }

    private int MosquitoLoseHealth(int amount) => mosquitoHp -= amount;

    private void MosquitoDeadPlay()
    {
    }
}
