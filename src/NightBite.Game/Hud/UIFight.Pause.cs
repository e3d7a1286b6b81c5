using NightBite.Engine;

namespace NightBite.Game.Hud;

public sealed partial class UIFight
{
    /// <summary>The turning sensitivity a new player starts with.</summary>
    public const float DefaultSensitivity = 85f;

    public GameObject? stopBlack;
    public GameObject? vOpen;
    public GameObject? vClose;
    public GameObject? bgmOpen;
    public GameObject? bgmClose;
    public GameObject? mouseLookOpen;
    public GameObject? mouseLookClose;
    public Slider? sSlider;

    /// <summary>True while the pause menu is open.</summary>
    public bool IsPaused => pauseMenu.IsPaused;

    /// <summary>Opens the pause menu and stops the level.</summary>
    public void ClickStop() => pauseMenu.Stop();

    /// <summary>Closes the pause menu, lets the level run and keeps the sensitivity chosen.</summary>
    public void ClickStopBack() => pauseMenu.Resume();

    /// <summary>Leaves the paused level for the menu, keeping the sensitivity chosen; the level number stays.</summary>
    public void ClickBackMain() => pauseMenu.LeaveToMenu();

    /// <summary>Silences the sound effects; the switches set the stored effects level, so the choice lasts.</summary>
    public void ClickCloseEffect() => pauseMenu.CloseEffects();

    /// <summary>Brings the sound effects back at the level they had.</summary>
    public void ClickOpenEffect() => pauseMenu.OpenEffects();

    /// <summary>Silences the music and the water.</summary>
    public void ClickCloseBGM() => pauseMenu.CloseMusic();

    /// <summary>Brings the music and the water back at the level they had.</summary>
    public void ClickOpenBGM() => pauseMenu.OpenMusic();

    /// <summary>True while the pause menu's mouse-look switch is on.</summary>
    public bool IsMouseLookOn => mouseLook.IsOn;

    /// <summary>Switches mouse-look off; the choice is stored at once.</summary>
    public void ClickCloseMouseLook() => mouseLook.Set(false);

    /// <summary>Switches mouse-look on: while flying, the cursor is captured and its motion turns.</summary>
    public void ClickOpenMouseLook() => mouseLook.Set(true);

    /// <summary>The sensitivity slider moved: turning follows at once; the value is kept when the pause menu closes.</summary>
    public void ClickChangeSensitive(float num) => pauseMenu.ChangeSensitivity(num);
}
