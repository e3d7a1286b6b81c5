namespace NightBite.Engine;

/// <summary>
/// Makes a screen or panel a layer of the focus: while it is the top open scope, navigate moves the focus among the
/// selectables inside it, confirm activates the focused one and back runs <see cref="OnBack"/> and, for a panel,
/// closes it. It opens with <see cref="FirstSelected"/> focused (or its first selectable). Scopes stack by when they
/// open, a scope inside another always above it; without any open scope nothing holds the focus.
/// </summary>
public sealed class FocusScope : UiBehaviour
{
    /// <summary>The selectable focused when the scope opens; null for the first one inside it.</summary>
    public Selectable? FirstSelected { get; set; }

    /// <summary>Whether back closes the scope (a panel) after its handlers; a screen keeps itself open.</summary>
    public bool CloseOnBack { get; set; } = true;

    /// <summary>Handlers run when back is pressed while this is the top scope.</summary>
    public UiEvent OnBack { get; } = new();

    /// <summary>True while this is the scope that navigate, confirm and back act on.</summary>
    public bool IsTop => World.Ui.Events.TopScope == this;

    /// <summary>The selectable that had the focus here last; the focus returns to it when the scope is on top again.</summary>
    internal Selectable? LastFocused { get; set; }

    /// <summary>Closes the scope by switching its object off.</summary>
    public void Close() => GameObject.SetActive(false);

    /// <inheritdoc/>
    protected override void OnEnable() => World.Ui.Events.OpenScope(this);

    /// <inheritdoc/>
    protected override void OnDisable() => World.Ui.Events.CloseScope(this);

    /// <inheritdoc/>
    protected override void OnDestroy() => World.Ui.Events.CloseScope(this);
}
