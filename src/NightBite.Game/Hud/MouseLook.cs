using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Level;
using static NightBite.Game.Hud.UIFight;

namespace NightBite.Game.Hud;

/// <summary>
/// The pause menu's mouse-look switch and the cursor capture it asks for: while switched on and flying, the cursor
/// is captured and its motion turns the view; any panel or the pause menu gives it back.
/// </summary>
internal sealed class MouseLook(UIFight hud)
{
    /// <summary>Off for a new player: the HUD is made for pointing, and a window that takes the mouse unasked surprises.</summary>
    public const int DefaultOn = 0;

    public bool IsOn { get; private set; }

    // Level start: the stored choice reaches the switch.
    public void Take()
    {
        IsOn = PlayerSave.GetIntSave(SaveKeys.MouseLookSave, DefaultOn) != 0;
        ShowSwitch();
    }

    public void Set(bool on)
    {
        IsOn = on;
        PlayerSave.SetIntSave(SaveKeys.MouseLookSave, on ? 1 : 0);
        ShowSwitch();
        ClickSound();
    }

    // Every frame: capture only while the mosquito is flown and nothing stands in front of the room.
    public void Tick(bool panelOpen)
    {
        GoManager? manager = Manager;
        TouchPad? pad = manager?.touchPad?.GetComponent<TouchPad>();
        hud.World.Input.PointerCaptured = IsOn && !panelOpen && Time.TimeScale > 0f &&
            manager is { isGameWin: false, isGameFail: false } && pad is not null && pad.IsActiveAndEnabled;
    }

    public void Release() => hud.World.Input.PointerCaptured = false;

    private void ShowSwitch()
    {
        Show(hud.mouseLookOpen, IsOn);
        Show(hud.mouseLookClose, !IsOn);
    }
}
