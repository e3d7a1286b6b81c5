using NightBite.Game.Level;

namespace NightBite.Game.Girls;

// How the mosquito and the level's props reach her: through the level's own view of the girl.
public sealed partial class EnemyController : ILevelGirl
{
    bool ILevelGirl.IsSleeping
    {
        get => isSleeping;
        set => isSleeping = value;
    }

    bool ILevelGirl.IsReacting => isSleeping && isWillWake;

    float ILevelGirl.TurnSeconds
    {
        set => angleTime = value;
    }

    void ILevelGirl.FeelSuck() => beSuck = true;

    void ILevelGirl.SetPartSucked(int part, bool sucked)
    {
        switch (part)
        {
            case 0: isLegBeSuck = sucked; break;
            case 1: isLeftHandBeSuck = sucked; break;
            case 2: isRightHandBeSuck = sucked; break;
            case 3: isHeadBeSuck = sucked; break;
            default: isCenterBeSuck = sucked; break;
        }
    }
}
