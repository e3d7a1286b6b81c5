using System.Numerics;
using NightBite.Game.Level;

namespace NightBite.Game.Content.Data;

/// <summary>Every level of the game, by number: the fight mode, the three bedroom nights and the bath.</summary>
public static class LevelTable
{
    private static readonly int[] AllTaskRows = [0, 1, 2, 3, 4];

    /// <summary>The levels in number order.</summary>
    public static readonly LevelDefinition[] All =
    [
        new()
        {
            Number = 0, Kind = LevelKind.FightMode, LoadingHintKey = "loading.hint.fight", WakeDraw = (6, 10),
        },
        new()
        {
            Number = 1, Kind = LevelKind.Bedroom, RoomTask = RoomTask.Radio, Scene = LevelScene.LightAndRadio,
            FourthTaskKey = "13", TaskRows = AllTaskRows, LoadingHintKey = "loading.hint.bite", WakeDraw = (7, 10),
        },
        new()
        {
            Number = 2, Kind = LevelKind.Bedroom, RoomTask = RoomTask.AirConditioner, Scene = LevelScene.Fan,
            FourthTaskKey = "14", TaskRows = AllTaskRows, LoadingHintKey = "loading.hint.bite", WakeDraw = (4, 7),
        },
        new()
        {
            Number = 3, Kind = LevelKind.Bedroom, Scene = LevelScene.TimedFight,
            FourthTaskKey = "15", TaskRows = AllTaskRows, LoadingHintKey = "loading.hint.bite", WakeDraw = (4, 7),
        },
        new()
        {
            Number = 4, Kind = LevelKind.Bath, Scene = LevelScene.WalkToBath, FourthTaskKey = "16", TaskRows = [3, 4],
            LoadingHintKey = "loading.hint.bath", MosquitoStart = new Vector3(-4.5f, 1.3f, 0.15f),
        },
    ];

    /// <summary>The level of a number; numbers outside the table read as the first bedroom night.</summary>
    public static LevelDefinition Of(int number) => number >= 0 && number < All.Length ? All[number] : All[1];
}
