using NightBite.Engine;

namespace NightBite.Game.I18n;

/// <summary>
/// The level's task texts by key in the player's language, built once at creation from the designer rows.
/// A repeated key keeps the text of its first row.
/// </summary>
public sealed class RoundTaskLanguage : Behaviour
{
    // Kept by the current world, so a new world starts without one.
    public static RoundTaskLanguage? instance
    {
        get => World.Current.Instances.Get<RoundTaskLanguage>();
        set => World.Current.Instances.Set(value);
    }

    public RoundLanguage[] roundLang = [];
    public Dictionary<string, string> langDic = new(StringComparer.Ordinal);

    protected override void Awake()
    {
        instance = this;
        int index = GameText.LanguageIndex;
        langDic = new Dictionary<string, string>(roundLang.Length, StringComparer.Ordinal);
        foreach (RoundLanguage row in roundLang)
        {
            if (!langDic.ContainsKey(row.keyName) && index < row.taskLanguage.Length)
            {
                langDic.Add(row.keyName, row.taskLanguage[index]);
            }
        }
    }

    protected override void OnDestroy()
    {
        if (instance == this)
        {
            instance = null;
        }
    }

    /// <summary>The text of a key, or null when the table lacks it.</summary>
    public string? Lookup(string key) => langDic.TryGetValue(key, out string? text) ? text : null;
}
