/*
 * Turns animator parameter names into the integer ids that the sleeping, fight and scene code
 * passes to SetBool, SetTrigger and SetInteger. The hash comes from the text alone, so a name that
 * differs from the animator's parameter, even in case, still yields an id but drives nothing.
 */
using NightBite.Engine;

namespace NightBite.Game.Girls;

// The identifiers of her animator's parameters, hashed once; the classes of her concerns set them through her.
public sealed partial class EnemyController
{
    /// <summary>
    /// Bools for poses 1 to 4; pose 0 has none, so a draw of 3 sets sleep3 while a draw of 6 sets
    /// nothing.
    /// </summary>
    internal readonly int sleep1 = Animator.StringToHash("sleep1");
    internal readonly int sleep2 = Animator.StringToHash("sleep2");
    internal readonly int sleep3 = Animator.StringToHash("sleep3");
    internal readonly int sleep4 = Animator.StringToHash("sleep4");
    internal readonly int sprayLeg0 = Animator.StringToHash("sprayLeg0");
    internal readonly int clapBody0 = Animator.StringToHash("clapBody0");
    /// <summary>
    /// React schedules no two-second judgement for this trigger; the hit is judged when the clip
    /// ends, at rate 7.
    /// </summary>
    internal readonly int clapFace0 = Animator.StringToHash("clapFace0");
    internal readonly int sprayBody0 = Animator.StringToHash("sprayBody0");
    internal readonly int clapFace1 = Animator.StringToHash("clapFace1");
    internal readonly int clapFace2 = Animator.StringToHash("clapFace2");
    internal readonly int sprayFace2 = Animator.StringToHash("sprayFace2");
    internal readonly int clapFace3 = Animator.StringToHash("clapFace3");
    internal readonly int sprayBody4 = Animator.StringToHash("sprayBody4");
    internal readonly int up = Animator.StringToHash("up");
    /// <summary>
    /// An integer from 1 to 4, set two seconds after the up trigger to pick how she gets up.
    /// </summary>
    internal readonly int getup = Animator.StringToHash("getup");
    internal readonly int wakeUp = Animator.StringToHash("wakeUp");
    internal readonly int standWalk = Animator.StringToHash("standWalk");
    internal readonly int punch = Animator.StringToHash("punch");
    internal readonly int punchBottom = Animator.StringToHash("punchBottom");
    internal readonly int punchCenter = Animator.StringToHash("punchCenter");
    internal readonly int kickBottom = Animator.StringToHash("kickBottom");
    internal readonly int spray = Animator.StringToHash("spray");
    internal readonly int damage = Animator.StringToHash("damage");
    /// <summary>
    /// MosquitoDies sets this on the mosquito's animator, which needs the same parameter name.
    /// </summary>
    internal readonly int dead = Animator.StringToHash("dead");
    internal readonly int againStand = Animator.StringToHash("againStand");
    internal readonly int backToSleep = Animator.StringToHash("backToSleep");
    internal readonly int bath = Animator.StringToHash("bath");

    // The room scenes' own.
    internal readonly int walk = Animator.StringToHash("walk");
    internal readonly int reach = Animator.StringToHash("reach");
    /// <summary>
    /// ReachFor sets reach before firing this, for the radio and fan too.
    /// </summary>
    internal readonly int openLight = Animator.StringToHash("openLight");
    internal readonly int sitToSleep = Animator.StringToHash("sitToSleep");
    internal readonly int sweating = Animator.StringToHash("sweating");
    internal readonly int openDoor = Animator.StringToHash("openDoor");
    internal readonly int outBath = Animator.StringToHash("outBath");
    internal readonly int turnRight = Animator.StringToHash("turnRight");
}
