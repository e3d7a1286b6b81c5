using NightBite.Engine;

namespace NightBite.Game.Level;

/// <summary>The bath's volume in the bath level: the first time the toy falls into it, she climbs out of the bath.</summary>
public sealed class ItemController : Behaviour
{
    public ILevelGirl? e_control;
    public bool isHadJudge;

    protected override void Start() => e_control = GoManager.instance?.mGirl?.GetComponent<ILevelGirl>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (isHadJudge || !other.CompareTag(PlayerController.ItemTag))
        {
            return;
        }

        isHadJudge = true;
        e_control?.BathGetUp();
        if (GoManager.instance is GoManager manager)
        {
            manager.isGotoBath = true;
        }
    }
}
