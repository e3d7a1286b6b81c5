namespace NightBite.Game.I18n;

/// <summary>Which widget on a <see cref="Language"/>'s object takes the localised entry.</summary>
public enum LanguageType
{
    /// <summary>The picture of the object's image.</summary>
    Image = 0,

    /// <summary>The text of the object's text widget.</summary>
    Text = 1,
}
