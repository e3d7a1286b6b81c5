/*
 * Turns the attack actions into the attack button calls, and ends an attack whose on-screen button
 * vanished before its release.
 */
using NightBite.Engine;

namespace NightBite.Game.Level;

public sealed partial class PlayerController
{
    private void ReadAttackKeys()
    {
        ActionMap actions = Input.Actions;
        if (actions.WasPressed(GameAction.Attack))
        {
            ClickAttackDown();
            ClickAttackOnce();
        }
        else if (actions.WasPressed(GameAction.DoubleAttack))
        {
            // Reached only without a normal press in the same frame, so the normal attack wins
            // over the double one.
            ClickDoubleAttackDown();
            ClickDoubleAttackOnce();
        }

        if (actions.WasReleased(GameAction.Attack) || actions.WasReleased(GameAction.DoubleAttack))
        {
            ClickAttackUp();
        }

        // The attack button hides when the aim leaves her, and a hidden button never hears its release.
        GameObject? button = GoManager.instance?.atkBtn;
        // A pointer or key still held keeps the attack going.
        if (isClickAttack && button is not null && !button.ActiveSelf && !Input.State.PointerHeld &&
            !actions.IsHeld(GameAction.Attack) && !actions.IsHeld(GameAction.DoubleAttack))
        {
            ClickAttackUp();
        }
    }
}
