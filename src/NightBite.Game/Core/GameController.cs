using NightBite.Game.Content.Data;

namespace NightBite.Game.Core;

/// <summary>Process-wide level number: 0 fight mode, 1 to 3 bedroom levels, 4 the bath level.</summary>
public static class GameController
{
    /// <summary>The level the level scene plays.</summary>
    public static int Level = 1;

    /// <summary>The record of the level the level scene plays; components read it instead of the number.</summary>
    public static LevelDefinition CurrentLevel => LevelTable.Of(Level);
}
