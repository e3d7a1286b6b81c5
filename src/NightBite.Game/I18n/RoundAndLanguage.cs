using NightBite.Engine;
using NightBite.Game.Core;

namespace NightBite.Game.I18n;

/// <summary>
/// The floating bite tip: shows the name of the body part that bite task 1, 2 or 3 names, in the player's
/// language. The mosquito sets <see cref="taskCount"/> and calls <see cref="LanguageChange"/> on each counted bite.
/// </summary>
public sealed class RoundAndLanguage : Behaviour
{
    /// <summary>Seconds after the start at which the tip first takes its text.</summary>
    public const float FirstApplyDelay = 0.1f;

    public string[] p1 = [];
    public string[] p2 = [];
    public string[] p3 = [];
    public string[] p4 = [];
    public string[] p5 = [];
    public string[] p6 = [];
    public string[] p7 = [];
    public string[] p8 = [];
    public string[] p9 = [];
    public string[] p10 = [];
    public string[] p11 = [];
    public string[] p12 = [];
    public Text? _text;
    public int taskCount = 1;

    protected override void Start() => Invoke(nameof(LanguageChange), FirstApplyDelay);

    /// <summary>Shows the localised name of the part stored for task <see cref="taskCount"/>; a value that matches no part changes nothing.</summary>
    public void LanguageChange()
    {
        _text = GetComponent<Text>();
        int langNum = GameText.LanguageIndex;
        string? key = taskCount switch
        {
            1 => SaveKeys.Task1Part,
            2 => SaveKeys.Task2Part,
            3 => SaveKeys.Task3Part,
            _ => null,
        };
        if (key is null)
        {
            return;
        }

        string tPart = Preferences.GetString(key, string.Empty);
        ChangeText(tPart, BodyPartNumbers.TagOf(1)!, p1, langNum);
        ChangeText(tPart, BodyPartNumbers.TagOf(2)!, p2, langNum);
        ChangeText(tPart, BodyPartNumbers.TagOf(3)!, p3, langNum);
        ChangeText(tPart, BodyPartNumbers.TagOf(4)!, p4, langNum);
        ChangeText(tPart, BodyPartNumbers.TagOf(5)!, p5, langNum);
        ChangeText(tPart, BodyPartNumbers.TagOf(6)!, p6, langNum);
        ChangeText(tPart, BodyPartNumbers.TagOf(7)!, p7, langNum);
        ChangeText(tPart, BodyPartNumbers.TagOf(8)!, p8, langNum);
        ChangeText(tPart, BodyPartNumbers.TagOf(9)!, p9, langNum);
        ChangeText(tPart, BodyPartNumbers.TagOf(10)!, p10, langNum);
        ChangeText(tPart, BodyPartNumbers.TagOf(11)!, p11, langNum);
        ChangeText(tPart, BodyPartNumbers.TagOf(12)!, p12, langNum);
    }

    /// <summary>Shows entry <paramref name="langNum"/> of <paramref name="p"/> when the stored part is this one.</summary>
    public void ChangeText(string tPart, string onePart, string[] p, int langNum)
    {
        if (_text is not null && string.Equals(tPart, onePart, StringComparison.Ordinal) && langNum < p.Length)
        {
            _text.Content = p[langNum];
        }
    }
}
