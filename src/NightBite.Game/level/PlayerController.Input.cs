using NightBite.Engine;

namespace NightBite.Game;

public sealed partial class PlayerController
{
    private void ReadAttackKeys()
    {
        InputState input = Input.State;
        if (input.GetKeyDown(Key.J))
        {
            ClickAttackDown();
        }
        else if (input.GetKeyDown(Key.K))
        {
            ClickDoubleAttackDown();
        }

        if (input.GetKeyUp(Key.J) || input.GetKeyUp(Key.K))
        {
            ClickAttackUp();
        }

        // The attack button hides when the aim leaves her, and a hidden button never hears its release.
        GameObject? button = GoManager.instance?.atkBtn;
        if (isClickAttack && button is not null && !button.ActiveSelf && !input.PointerHeld &&
            !input.GetKey(Key.J) && !input.GetKey(Key.K))
        {
            ClickAttackUp();
        }
    }
}
