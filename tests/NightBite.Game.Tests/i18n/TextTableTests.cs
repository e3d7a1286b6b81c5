/*
 * Checks the text table itself, without a host: keys are unique, both languages are filled in and
 * trimmed, and each side uses its own script.
 */
using NightBite.Game.Content.Data;

namespace NightBite.Game.Tests.I18n;

public class TextTableTests
{
    [Fact]
    public void Every_key_appears_once_with_a_chinese_and_an_english_text()
    {
        var rows = TextTable.AllRows().ToList();

        Assert.NotEmpty(rows);
        // Selecting the repeated keys, not just counting them, makes a failure name the culprits.
        Assert.Empty(rows.GroupBy(r => r.Key).Where(g => g.Count() > 1).Select(g => g.Key));
        Assert.All(rows, r =>
        {
            Assert.False(string.IsNullOrWhiteSpace(r.Key));
            Assert.False(string.IsNullOrWhiteSpace(r.Chinese), r.Key);
            Assert.False(string.IsNullOrWhiteSpace(r.English), r.Key);
            Assert.Equal(r.Chinese.Trim(), r.Chinese);
            Assert.Equal(r.English.Trim(), r.English);
        });
        // A row that did not make it into Entries would make the two counts differ.
        Assert.Equal(rows.Count, TextTable.Entries.Count);
    }

    [Fact]
    public void Chinese_texts_are_written_in_chinese_characters_and_english_ones_have_none()
    {
        // A row may be the same in both languages (a number, a sign); otherwise each side is in its own script.
        foreach ((string key, string chinese, string english) in TextTable.AllRows().Where(r => r.Chinese != r.English))
        {
            // One Chinese character is enough, so a Chinese text may still mix in digits or Latin
            // letters.
            Assert.True(chinese.Any(IsHan), $"'{key}': the Chinese text '{chinese}' has no Chinese character.");
            Assert.False(english.Any(IsHan) || english.Any(c => c is '，' or '。' or '！' or '？' or '：'), $"'{key}': the English text '{english}' has Chinese in it.");
        }
    }

    /// <summary>
    /// Covers two blocks of ideographs and no punctuation: '，' is U+FF0C and falls outside, which
    /// is why the English check lists such marks separately.
    /// </summary>
    private static bool IsHan(char c) => c is (>= '\u4E00' and <= '\u9FFF') or (>= '\u3400' and <= '\u4DBF');
}
