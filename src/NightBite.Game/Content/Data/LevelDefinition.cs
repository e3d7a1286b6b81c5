using System.Numerics;

namespace NightBite.Game.Content.Data;

/// <summary>One level as the components read it: what is played, where, and what the tasks lead to.</summary>
public sealed record LevelDefinition
{
    /// <summary>The level number the save, the menu's strip and the level scene use.</summary>
    public required int Number { get; init; }

    /// <summary>What the level is played for.</summary>
    public required LevelKind Kind { get; init; }

    /// <summary>The appliance that completes the fifth task, if any.</summary>
    public RoomTask RoomTask { get; init; }

    /// <summary>Her scripted scene that the tasks lead to.</summary>
    public LevelScene Scene { get; init; }

    /// <summary>Dictionary key of the fourth task line, or null when the level has no fourth task.</summary>
    public string? FourthTaskKey { get; init; }

    /// <summary>Rows of the HUD's task list, top first (indexes of the five task lines); empty hides the list.</summary>
    public int[] TaskRows { get; init; } = [];

    /// <summary>Text key of the loading screen's hint.</summary>
    public required string LoadingHintKey { get; init; }

    /// <summary>Range of her wake draw after a bite (lowest, highest), or null when she never sleeps.</summary>
    public (int Min, int Max)? WakeDraw { get; init; }

    /// <summary>Where the mosquito's rig starts, or null for the scene's own start.</summary>
    public Vector3? MosquitoStart { get; init; }

    /// <summary>The fight mode, where she fights from the start.</summary>
    public bool IsFightMode => Kind == LevelKind.FightMode;

    /// <summary>The bath level.</summary>
    public bool IsBath => Kind == LevelKind.Bath;

    /// <summary>A bedroom level with bite tasks.</summary>
    public bool HasBiteTasks => Kind == LevelKind.Bedroom;
}
