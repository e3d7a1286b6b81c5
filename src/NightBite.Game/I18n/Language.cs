using NightBite.Engine;

namespace NightBite.Game.I18n;

/// <summary>
/// Puts the entry of the player's language into the text or the picture on the same object when it starts.
/// Entry 0 is Chinese, entry 1 English; the builders fill the texts from the text table by key.
/// </summary>
public sealed class Language : Behaviour
{
    public LanguageType languageType = LanguageType.Text;
    public Texture2D?[] sprites = [];
    public string[] strings = [];

    /// <summary>
    /// Makes a text widget show the table text of a key in the player's language, now and whenever it starts;
    /// returns the widget, so a builder can write <c>Language.Attach(UiKit.Label(…), "title.start")</c>.
    /// </summary>
    public static Text Attach(Text text, string key)
    {
        Language language = text.GameObject.AddComponent<Language>();
        language.languageType = LanguageType.Text;
        language.strings = GameText.Both(key);
        text.Content = language.GetString();
        return text;
    }

    /// <summary>Makes a button's label show the table text of a key in the player's language; returns the button.</summary>
    public static Button Attach(Button button, string key)
    {
        Text label = button.GetComponentInChildren<Text>() ?? throw new ArgumentException($"Button '{button.GameObject.Name}' has no label.", nameof(button));
        Attach(label, key);
        return button;
    }

    protected override void Start() => LanguageOn();

    /// <summary>Applies the entry of the current language to the widget on this object.</summary>
    public void LanguageOn()
    {
        int index = GameText.LanguageIndex;
        if (languageType == LanguageType.Text)
        {
            if (GetComponent<Text>() is Text text && index < strings.Length)
            {
                text.Content = strings[index];
            }
        }
        else if (GetComponent<Image>() is Image image && index < sprites.Length)
        {
            image.Texture = sprites[index];
        }
    }

    /// <summary>The text of the current language; empty when this widget has none for it.</summary>
    public string GetString()
    {
        int index = GameText.LanguageIndex;
        return index < strings.Length ? strings[index] : string.Empty;
    }
}
