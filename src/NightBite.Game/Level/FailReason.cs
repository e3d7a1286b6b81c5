namespace NightBite.Game.Level;

/// <summary>Why a level was lost, so the failure panel can say it.</summary>
public enum FailReason
{
    /// <summary>Her claps, sprays and blows took the mosquito's last health.</summary>
    Swatted,

    /// <summary>The bath's clock ran out before enough bubbles were gathered.</summary>
    TimeUp,
}
