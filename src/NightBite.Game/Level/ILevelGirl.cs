namespace NightBite.Game.Level;

/// <summary>
/// What the mosquito and the level's props ask of the girl: whether she sleeps, which part is being sucked, and
/// the reactions and scenes their tasks hand over to. Her controller answers it, so the level never names her type.
/// </summary>
public interface ILevelGirl
{
    /// <summary>Whether she is asleep; a task that wakes her clears it.</summary>
    bool IsSleeping { get; set; }

    /// <summary>Whether she is asleep but clapping or spraying at the part being sucked.</summary>
    bool IsReacting { get; }

    /// <summary>Whether she is turned on and reacting.</summary>
    bool Enabled { get; set; }

    /// <summary>Seconds her turns take; the level shortens them where the room is tight.</summary>
    float TurnSeconds { set; }

    /// <summary>Marks that she is being sucked at all.</summary>
    void FeelSuck();

    /// <summary>Marks whether a body part (0 leg, 1 left hand, 2 right hand, 3 head, else the centre) is being sucked.</summary>
    void SetPartSucked(int part, bool sucked);

    /// <summary>Wakes into a short fight against the mosquito.</summary>
    void ShortAttackMosquito();

    /// <summary>Wakes into the fight mode's fight against the mosquito.</summary>
    void ModeAttackMosquito();

    /// <summary>The first bedroom night's fifth task is done: her light and radio scene.</summary>
    void Level1TaskComplete();

    /// <summary>The second bedroom night's fifth task is done: her fan scene.</summary>
    void Level2TaskComplete();

    /// <summary>The third bedroom night's last bite task is done: her timed fight.</summary>
    void Level3TaskComplete();

    /// <summary>The mosquito has won the level.</summary>
    void PlayerWin();

    /// <summary>The bath toy has reached the bath: she gets up for her walk.</summary>
    void BathGetUp();
}
