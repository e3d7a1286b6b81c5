using System.Globalization;

namespace NightBite.Game.Level;

/// <summary>
/// The task list's counts ("2/5" with the target in green, "5/5" all green) and the tip's bite numbers, made once
/// for the whole game, so a bite in play does not format a new string. Targets beyond the table are formatted.
/// </summary>
internal static class TaskRateTexts
{
    private const int KeptTargets = 20;
    private const int KeptNumbers = 100;
    private static readonly string[] Numbers = MakeNumbers();

    // Counting[target][bites] for bites below the target; Done[target].
    private static readonly string[][] CountingTexts = MakeCounting();
    private static readonly string[] DoneTexts = MakeDone();

    /// <summary>The count of a task under way: the bites so far, then the target in green.</summary>
    public static string Counting(int bites, int target) =>
        target is >= 0 and <= KeptTargets && bites >= 0 && bites < target ? CountingTexts[target][bites] : FormatCounting(bites, target);

    /// <summary>The count of a done task: the target over itself, both in green.</summary>
    public static string Done(int target) => target is >= 0 and <= KeptTargets ? DoneTexts[target] : FormatDone(target);

    /// <summary>A whole number as text; the small ones a tip shows are made once.</summary>
    public static string Number(int value) =>
        value is >= 0 and < KeptNumbers ? Numbers[value] : value.ToString(CultureInfo.InvariantCulture);

    private static string FormatCounting(int bites, int target) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/<color=#18FF01>{1}</color>", bites, target);

    private static string FormatDone(int target) =>
        string.Format(CultureInfo.InvariantCulture, "<color=#18FF01>{0}</color>/<color=#18FF01>{0}</color>", target);

    private static string[][] MakeCounting()
    {
        var texts = new string[KeptTargets + 1][];
        for (int target = 0; target <= KeptTargets; target++)
        {
            texts[target] = new string[target];
            for (int bites = 0; bites < target; bites++)
            {
                texts[target][bites] = FormatCounting(bites, target);
            }
        }

        return texts;
    }

    private static string[] MakeDone()
    {
        var texts = new string[KeptTargets + 1];
        for (int target = 0; target <= KeptTargets; target++)
        {
            texts[target] = FormatDone(target);
        }

        return texts;
    }

    private static string[] MakeNumbers()
    {
        var numbers = new string[KeptNumbers];
        for (int i = 0; i < numbers.Length; i++)
        {
            numbers[i] = i.ToString(CultureInfo.InvariantCulture);
        }

        return numbers;
    }
}
