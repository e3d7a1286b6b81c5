namespace NightBite.Game.I18n;

/// <summary>One row of the level's task-text table: a key and its text per language, Chinese first.</summary>
public sealed class RoundLanguage
{
    public string keyName = string.Empty;
    public string[] taskLanguage = [];
}
