using NightBite.Engine;

namespace NightBite.Game.Hud;

/// <summary>
/// The controls card over the briefing or the pause menu: every default binding, drawn as the keys and mouse
/// buttons or as the gamepad's buttons, whichever device the player used last. It follows a change of device while
/// open. Its close button, back and pause close it; the HUD routes those keys here while it is open.
/// </summary>
public sealed class ControlsCard : Behaviour
{
    /// <summary>The rows' glyphs for the keyboard and mouse.</summary>
    public GameObject? keyboardGlyphs;

    /// <summary>The rows' glyphs for a gamepad.</summary>
    public GameObject? gamepadGlyphs;

    /// <summary>The line that says the player's own bindings differ from the card's, shown only then.</summary>
    public Text? reboundNote;

    /// <summary>The buttons that open the card (on the briefings and the pause menu).</summary>
    public Selectable[] openers = [];

    /// <summary>True while the card is shown.</summary>
    public bool IsOpen => GameObject.ActiveSelf;

    /// <summary>The device whose glyphs the card shows now.</summary>
    public InputDevice ShownDevice { get; private set; }

    /// <summary>True when the selectable is one of the buttons that open the card.</summary>
    public bool IsOpener(Selectable? selectable) => selectable is not null && Array.IndexOf(openers, selectable) >= 0;

    /// <summary>Shows the card with the glyphs of the device last used.</summary>
    public void Open()
    {
        UIFight.ClickSound();
        GameObject.SetActive(true);
        ShowDevice(Input.State.LastDevice);
        if (reboundNote is not null)
        {
            reboundNote.Enabled = !Input.State.Bindings.SameAs(InputBindings.CreateDefault());
        }
    }

    /// <summary>Hides the card; what it covered takes the focus again.</summary>
    public void Close()
    {
        if (IsOpen)
        {
            UIFight.ClickSound();
            GameObject.SetActive(false);
        }
    }

    protected override void Update()
    {
        InputDevice now = Input.State.LastDevice;
        if (now != ShownDevice)
        {
            ShowDevice(now);
        }
    }

    private void ShowDevice(InputDevice device)
    {
        ShownDevice = device;
        keyboardGlyphs?.SetActive(device == InputDevice.KeyboardMouse);
        gamepadGlyphs?.SetActive(device == InputDevice.Gamepad);
    }
}
