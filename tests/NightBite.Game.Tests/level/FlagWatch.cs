using NightBite.Engine;
using NightBite.Game.Level;

namespace NightBite.Game.Tests.Level;

/// <summary>Notes, at the end of every frame, which task flags of the level manager came on.</summary>
internal sealed class FlagWatch : Behaviour
{
    private readonly bool[] seen = new bool[5];

    /// <summary>Starts watching, in an object of its own.</summary>
    public static FlagWatch Add() => new GameObject("FlagWatch").AddComponent<FlagWatch>();

    public List<int> Order { get; } = new();

    protected override void LateUpdate()
    {
        GoManager? m = GoManager.instance;
        if (m is null)
        {
            return;
        }

        Note(0, m.isTask1Complete);
        Note(1, m.isTask2Complete);
        Note(2, m.isTask3Complete);
        Note(3, m.isTask4Complete);
        Note(4, m.isTask5Complete);
    }

    private void Note(int index, bool on)
    {
        if (on && !seen[index])
        {
            seen[index] = true;
            Order.Add(index + 1);
        }
    }
}
