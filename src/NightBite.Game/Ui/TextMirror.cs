using NightBite.Engine;

namespace NightBite.Game.Ui;

/// <summary>Keeps the text on its object equal to another text, such as the task list repeating the task panel's lines.</summary>
public sealed class TextMirror : Behaviour
{
    public Text? source;

    private Text? target;
    private string? shown;

    protected override void Awake() => target = GetComponent<Text>();

    protected override void OnEnable() => Copy();

    protected override void LateUpdate() => Copy();

    private void Copy()
    {
        // Compared by reference: a changed line is a new string, and an unchanged one costs nothing.
        if (source is null || target is null || ReferenceEquals(source.Content, shown))
        {
            return;
        }

        shown = source.Content;
        target.Content = shown;
    }
}
