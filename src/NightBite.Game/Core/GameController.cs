using NightBite.Engine;
using NightBite.Game.Content.Data;

namespace NightBite.Game.Core;

/// <summary>The game's level number, kept by the current world: 0 fight mode, 1 to 3 bedroom levels, 4 the bath level.</summary>
public static class GameController
{
    /// <summary>The level the level scene plays; a new game starts at level 1.</summary>
    public static int Level
    {
        get => World.Current.Get<State>().Level;
        set => World.Current.Get<State>().Level = value;
    }

    /// <summary>The record of the level the level scene plays; components read it instead of the number.</summary>
    public static LevelDefinition CurrentLevel => LevelTable.Of(Level);

    private sealed class State
    {
        public int Level = 1;
    }
}
