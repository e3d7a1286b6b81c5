using NightBite.Engine;
using NightBite.Game.I18n;

namespace NightBite.Game.Ui;

public sealed partial class SettingsScreen
{
    /// <summary>The actions the player can rebind, with the texts that name them; menu keys stay as they are.</summary>
    public static readonly (string Key, GameAction Action, AxisDirection? Direction)[] Rebindable =
    [
        ("settings.bind.forward", GameAction.Fly, AxisDirection.Up),
        ("settings.bind.back", GameAction.Fly, AxisDirection.Down),
        ("settings.bind.left", GameAction.Fly, AxisDirection.Left),
        ("settings.bind.right", GameAction.Fly, AxisDirection.Right),
        ("settings.bind.turnLeft", GameAction.Turn, AxisDirection.Left),
        ("settings.bind.turnRight", GameAction.Turn, AxisDirection.Right),
        ("settings.bind.lookUp", GameAction.Turn, AxisDirection.Up),
        ("settings.bind.lookDown", GameAction.Turn, AxisDirection.Down),
        ("settings.bind.rise", GameAction.Rise, null),
        ("settings.bind.sink", GameAction.Sink, null),
        ("settings.bind.attack", GameAction.Attack, null),
        ("settings.bind.double", GameAction.DoubleAttack, null),
        ("settings.bind.skill1", GameAction.Skill1, null),
        ("settings.bind.skill2", GameAction.Skill2, null),
    ];

    /// <summary>Per rebindable row, the labels of its keyboard and its gamepad control.</summary>
    public Text?[] keyValues = new Text?[Rebindable.Length], padValues = new Text?[Rebindable.Length];

    /// <summary>The line that says which rows share a control.</summary>
    public Text? conflictLine;

    /// <summary>The card asking for the new key, and its line.</summary>
    public GameObject? capturePanel;

    /// <summary>The capture card's line.</summary>
    public Text? captureLine;

    private InputBindings bindings = InputBindings.CreateDefault();
    private int capturing = -1;
    private bool capturingPad;
    private bool captured;

    /// <summary>True while the screen waits for a key or button.</summary>
    public bool IsCapturing => capturing >= 0;

    /// <summary>Waits for the next key (or gamepad button) to bind to a row; Esc cancels a key, and the card closes after.</summary>
    public void BeginCapture(int row, bool gamepad)
    {
        capturing = row;
        capturingPad = gamepad;
        captured = false;
        if (captureLine is not null)
        {
            captureLine.Content = GameText.Format(gamepad ? "settings.bind.pressPad" : "settings.bind.pressKey", GameText.Get(Rebindable[row].Key));
        }

        capturePanel?.SetActive(true);
    }

    /// <summary>Binds a control to a row, as a capture does: stored at once and used from the next frame.</summary>
    public void Bind(int row, InputControl control)
    {
        (_, GameAction action, AxisDirection? direction) = Rebindable[row];
        bindings.Rebind(action, direction, control);
        Store();
    }

    /// <summary>Back to the game's own bindings.</summary>
    public void ResetBindings()
    {
        bindings = InputBindings.CreateDefault();
        Store();
    }

    /// <summary>The rows other than this one that a control is bound to, as one line; empty when there are none.</summary>
    public string ConflictsOf(int row, InputControl control)
    {
        var names = new List<string>();
        for (int i = 0; i < Rebindable.Length; i++)
        {
            (string key, GameAction action, AxisDirection? direction) = Rebindable[i];
            if (i != row && control != InputControl.None && bindings.Has(action, direction, control))
            {
                names.Add(GameText.Get(key));
            }
        }

        return string.Join(", ", names);
    }

    /// <summary>The capture card was closed by back before a control came: nothing changes.</summary>
    public void CancelCapture()
    {
        capturing = -1;
        capturePanel?.SetActive(false);
    }

    protected override void Update()
    {
        if (captured)
        {
            // The control that was bound may also have been a back press, which closed the card already.
            captured = false;
            CancelCapture();
            return;
        }

        if (capturing < 0 || NextPressed() is not { } control)
        {
            return;
        }

        Bind(capturing, control);
        captured = true;
    }

    private InputControl? NextPressed()
    {
        ControlSnapshot controls = World.Input.Controls;
        for (var c = (InputControl)1; c < InputControl.PadLeftStick; c++)
        {
            bool wanted = capturingPad ? InputBindings.IsGamepad(c) : !InputBindings.IsGamepad(c) && c is not (InputControl.Escape or InputControl.F11 or InputControl.F12);
            if (wanted && controls.WasPressed(c))
            {
                return c;
            }
        }

        return null;
    }

    private void Store()
    {
        World.Input.Bindings = bindings.Clone();
        try
        {
            BindingsFile.Save(BindingsFile.DefaultPath, bindings);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The key bindings cannot be written to {BindingsFile.DefaultPath}: {e.Message}");
        }

        ShowBindings();
    }

    private void ShowBindings()
    {
        string conflicts = string.Empty;
        for (int i = 0; i < Rebindable.Length; i++)
        {
            (string key, GameAction action, AxisDirection? direction) = Rebindable[i];
            InputControl k = bindings.First(action, direction, false);
            InputControl p = bindings.First(action, direction, true);
            SetText(keyValues[i], ControlName(k));
            SetText(padValues[i], p == InputControl.None && StickOf(action) is { } stick ? GameText.Get(stick) : ControlName(p));
            foreach (InputControl c in (ReadOnlySpan<InputControl>)[k, p])
            {
                if (conflicts.Length == 0 && ConflictsOf(i, c) is { Length: > 0 } others)
                {
                    conflicts = GameText.Format("settings.bind.conflict", ControlName(c), GameText.Get(key), others);
                }
            }
        }

        SetText(conflictLine, conflicts);
    }

    // Flying and turning on the gamepad are its sticks, which a row of buttons does not rebind.
    private static string? StickOf(GameAction action) => action switch
    {
        GameAction.Fly => "hud.cap.lstick",
        GameAction.Turn => "hud.cap.rstick",
        _ => null,
    };

    /// <summary>A control's name as the rows show it: the key's letter, or the words of the controls card.</summary>
    public static string ControlName(InputControl control) => control switch
    {
        InputControl.None => "-",
        InputControl.Space => GameText.Get("hud.cap.space"),
        InputControl.LeftShift => GameText.Get("hud.cap.shift"),
        InputControl.PadLeftShoulder => "LB",
        InputControl.PadRightShoulder => "RB",
        InputControl.PadLeftTrigger => "LT",
        InputControl.PadRightTrigger => "RT",
        >= InputControl.Digit0 and <= InputControl.Digit9 => ((char)('0' + (control - InputControl.Digit0))).ToString(),
        _ => control.ToString().Replace("Pad", string.Empty, StringComparison.Ordinal),
    };
}
