/*
 * Freezes and restarts the level through the global time scale, while the stop panel's active
 * state is the record of being paused. Two calls belong at level start: ShowSwitches matches the
 * sound switches to the mixer, and TakeSensitivity fetches the touch pad's axes that later slider
 * changes write to. A new sensitivity acts at once but is saved only by Resume or LeaveToMenu.
 */
using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.Core;
using static NightBite.Game.Hud.UIFight;

namespace NightBite.Game.Hud;

/// <summary>The level HUD's pause menu: stopping the level, the sound switches and the turning sensitivity.</summary>
internal sealed class PauseMenu(UIFight hud)
{
    private ControlAxis? axi_x;
    private ControlAxis? axi_y;
    private float sensitiveSave = DefaultSensitivity;

    // The levels the switches bring back, so switching off and on again keeps the player's own level.
    private float effectsLevel = 1f;
    private float musicLevel = 1f;

    public bool IsPaused => hud.stopBlack is not null && hud.stopBlack.ActiveSelf;

    public void Stop()
    {
        Show(hud.stopBlack, true);
        Time.TimeScale = 0f;
        ClickSound();
        AdController._instance?.ShowAd();
    }

    public void Resume()
    {
        Show(hud.stopBlack, false);
        Time.TimeScale = 1f;
        ClickSound();
        PlayerSave.SetFloatSave(SaveKeys.SensitiveSave, sensitiveSave);
    }

    /// <summary>
    /// Stop left the time scale at 0 and Resume is not run on this path, so both the save and the
    /// return to 1 are repeated here before the menu scene loads.
    /// </summary>
    public void LeaveToMenu()
    {
        PlayerSave.SetFloatSave(SaveKeys.SensitiveSave, sensitiveSave);
        ClickSound();
        Time.TimeScale = 1f;
        SceneManager.LoadSceneAsync("UIMain");
    }

    public void CloseEffects()
    {
        Show(hud.vOpen, false);
        Show(hud.vClose, true);
        AudioMixer volumes = hud.World.Audio.Volumes;
        // Only a level above zero is remembered, so closing twice cannot store silence: from 0.6,
        // the first call keeps 0.6 and sets 0, the second still keeps 0.6, and OpenEffects
        // restores it. If the effects were already silent at level start, the field's 1 is what
        // comes back.
        effectsLevel = volumes.Effects > 0f ? volumes.Effects : effectsLevel;
        volumes.Effects = 0f;
        ClickSound();
    }

    public void OpenEffects()
    {
        Show(hud.vClose, false);
        Show(hud.vOpen, true);
        hud.World.Audio.Volumes.Effects = effectsLevel;
        ClickSound();
    }

    public void CloseMusic()
    {
        Show(hud.bgmOpen, false);
        Show(hud.bgmClose, true);
        AudioMixer volumes = hud.World.Audio.Volumes;
        musicLevel = volumes.Music > 0f ? volumes.Music : musicLevel;
        volumes.Music = 0f;
        ClickSound();
    }

    public void OpenMusic()
    {
        Show(hud.bgmClose, false);
        Show(hud.bgmOpen, true);
        hud.World.Audio.Volumes.Music = musicLevel;
        ClickSound();
    }

    // Level start: each switch shows whether its sounds are on now.
    public void ShowSwitches()
    {
        AudioMixer volumes = hud.World.Audio.Volumes;
        bool effects = volumes.Effects > 0f;
        bool music = volumes.Music > 0f;
        Show(hud.vOpen, effects);
        Show(hud.vClose, !effects);
        Show(hud.bgmOpen, music);
        Show(hud.bgmClose, !music);
    }

    public void ChangeSensitivity(float num)
    {
        SetTurnSpeed(num);
        sensitiveSave = num;
    }

    // Level start: the stored sensitivity reaches the slider and the touch pad's two axes.
    public void TakeSensitivity()
    {
        TouchPad? pad = Manager?.touchPad?.GetComponent<TouchPad>();
        axi_x = pad?.HorizontalAxis;
        axi_y = pad?.VerticalAxis;
        sensitiveSave = PlayerSave.GetFloatSave(SaveKeys.SensitiveSave, DefaultSensitivity);
        if (pad is not null)
        {
            pad.InvertVertical = PlayerSave.GetIntSave(SaveKeys.InvertLookSave, 0) != 0;
        }

        // The slider is set without raising its change event, so the speed is passed to the axes
        // separately below.
        hud.sSlider?.SetValueWithoutNotify(sensitiveSave);
        SetTurnSpeed(sensitiveSave);
    }

    /// <summary>
    /// Without a touch pad both axes are null and the speed goes nowhere, though callers still keep
    /// the number for saving.
    /// </summary>
    private void SetTurnSpeed(float speed)
    {
        if (axi_x is not null)
        {
            axi_x.Speed = speed;
        }

        if (axi_y is not null)
        {
            axi_y.Speed = speed;
        }
    }
}
