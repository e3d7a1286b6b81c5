using NightBite.Engine;

namespace NightBite.Game.Girls;

// The identifiers of her animator's parameters, hashed once; the scripted scenes add theirs beside them.
public sealed partial class EnemyController
{
    private readonly int sleep1 = Animator.StringToHash("sleep1");
    private readonly int sleep2 = Animator.StringToHash("sleep2");
    private readonly int sleep3 = Animator.StringToHash("sleep3");
    private readonly int sleep4 = Animator.StringToHash("sleep4");
    private readonly int sprayLeg0 = Animator.StringToHash("sprayLeg0");
    private readonly int clapBody0 = Animator.StringToHash("clapBody0");
    private readonly int clapFace0 = Animator.StringToHash("clapFace0");
    private readonly int sprayBody0 = Animator.StringToHash("sprayBody0");
    private readonly int clapFace1 = Animator.StringToHash("clapFace1");
    private readonly int clapFace2 = Animator.StringToHash("clapFace2");
    private readonly int sprayFace2 = Animator.StringToHash("sprayFace2");
    private readonly int clapFace3 = Animator.StringToHash("clapFace3");
    private readonly int sprayBody4 = Animator.StringToHash("sprayBody4");
    private readonly int up = Animator.StringToHash("up");
    private readonly int getup = Animator.StringToHash("getup");
    private readonly int wakeUp = Animator.StringToHash("wakeUp");
    private readonly int standWalk = Animator.StringToHash("standWalk");
    private readonly int punch = Animator.StringToHash("punch");
    private readonly int punchBottom = Animator.StringToHash("punchBottom");
    private readonly int punchCenter = Animator.StringToHash("punchCenter");
    private readonly int kickBottom = Animator.StringToHash("kickBottom");
    private readonly int spray = Animator.StringToHash("spray");
    private readonly int damage = Animator.StringToHash("damage");
    private readonly int dead = Animator.StringToHash("dead");
    private readonly int againStand = Animator.StringToHash("againStand");
    private readonly int backToSleep = Animator.StringToHash("backToSleep");
    private readonly int bath = Animator.StringToHash("bath");
}
