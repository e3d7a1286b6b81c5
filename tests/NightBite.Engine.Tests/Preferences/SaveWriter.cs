namespace NightBite.Engine.Tests.Preferences;

/// <summary>
/// Writes to the real store as fast as it can, printing "ack N" once both writes of round N have returned, until it
/// is killed. Each round writes a counter and then a large text carrying the same number.
/// </summary>
internal static class SaveWriter
{
    public const string Mode = "save-writer";
    public const string Counter = "Counter";
    public const string Check = "Check";

    public static readonly string Padding = new('x', 4000);

    public static int Run(string folder)
    {
        Log.Enabled = false;
        var store = new PreferenceStore(Path.Combine(folder, PreferenceStore.FileName));
        int start = store.GetInt(Counter);
        Console.Out.WriteLine($"start {start}");
        for (int i = start + 1; ; i++)
        {
            store.SetInt(Counter, i);
            store.SetString(Check, $"{i}:{Padding}");
            if (!store.IsSaved)
            {
                Console.Out.WriteLine("failed " + store.SaveFailure);
                return 3;
            }

            Console.Out.WriteLine($"ack {i}");
        }
    }

    /// <summary>The round number a check text carries, or -1 when the text is not one.</summary>
    public static int RoundOf(string check)
    {
        int colon = check.IndexOf(':');
        return colon > 0 && int.TryParse(check.AsSpan(0, colon), out int round) && check.AsSpan(colon + 1).SequenceEqual(Padding) ? round : -1;
    }
}
