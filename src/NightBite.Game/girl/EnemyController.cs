using NightBite.Engine;

namespace NightBite.Game;

/// <summary>The girl's behaviour component; the level manager and the mosquito meet her through these fields.</summary>
public sealed class EnemyController : Behaviour
{
    public bool isSleeping = true;
    public bool beSuck;
    public bool isLegBeSuck;
    public bool isCenterBeSuck;
    public bool isRightHandBeSuck;
    public bool isLeftHandBeSuck;
    public bool isHeadBeSuck;

    /// <summary>Delay of the anger sound after most reactions.</summary>
    public float angleTime = 1f;

    public Animator? m_animator;

    protected override void Awake() => m_animator = GetComponent<Animator>();
}
