namespace NightBite.Engine;

/// <summary>
/// Lets a game action press the widget it sits on as the pointer would at the widget's centre: the action's press is
/// a pointer down there, its release a pointer up and a click, so a key works the button exactly as the mouse does (a
/// press quicker than a frame too), and whatever covers the widget (a lock over a skill) takes the press instead.
/// While a focus scope is open, only the shortcuts inside it act.
/// </summary>
public sealed class ActionShortcut : UiBehaviour
{
    /// <summary>The action that presses the widget.</summary>
    public GameAction Action { get; set; } = GameAction.Confirm;

    /// <summary>True while the action holds the widget down.</summary>
    public bool IsHolding { get; internal set; }

    /// <summary>The object that heard the action's press go down, or null.</summary>
    internal GameObject? DownTarget { get; set; }

    /// <summary>The object that hears the click when the action lets go, or null.</summary>
    internal GameObject? ClickTarget { get; set; }

    /// <inheritdoc/>
    protected override void OnEnable() => World.Ui.Events.AddShortcut(this);

    /// <inheritdoc/>
    protected override void OnDisable() => World.Ui.Events.RemoveShortcut(this);
}
