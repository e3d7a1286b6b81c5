namespace NightBite.Game;

/// <summary>Process-wide level number: 0 fight mode, 1 to 3 bedroom levels, 4 the bath level.</summary>
public static class GameController
{
    /// <summary>The level the level scene plays.</summary>
    public static int Level = 1;
}
