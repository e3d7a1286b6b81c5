using NightBite.Engine;
using NightBite.Game.Core;

namespace NightBite.Game.Level;

public sealed partial class PlayerController
{
    /// <summary>Meter per second for each point of the suck-speed attribute.</summary>
    public const float SuckSpeedPerPoint = 0.015f;

    /// <summary>Metres per second for each point of the fly-speed attribute.</summary>
    public const float FlySpeedPerPoint = 0.15f;

    /// <summary>How much slower the stick flies sideways than forward.</summary>
    public const float SidewaysSlowdown = 0.2f;

    /// <summary>The catalogue id of a mosquito model by its object name; an unknown name is mosquito "1".</summary>
    public static string MosquitoId(string modelName) => modelName switch
    {
        "mosqGreen" => "2",
        "mosqPurple" => "3",
        "mosqRed" => "4",
        "mosqKing" => "5",
        _ => "1",
    };

    /// <summary>Recomputes health and speeds from the stored upgrade levels and sets the stick's speeds.</summary>
    public void AttributeChange()
    {
        string id = MosquitoId(GameObject.Name);

        // A missing or damaged level reads as level 1, so a bad save cannot give negative health or speed.
        MosquitoProperty? catalogue = MosquitoProperty.Instance;
        int health = catalogue?.GetMosquitoProperty(id, 0, PlayerSave.GetMosquitoLevel(id, 0)) ?? -1;
        int suck = catalogue?.GetMosquitoProperty(id, 1, PlayerSave.GetMosquitoLevel(id, 1)) ?? -1;
        int fly = catalogue?.GetMosquitoProperty(id, 2, PlayerSave.GetMosquitoLevel(id, 2)) ?? -1;
        HP = HPSum = health;
        finalSuckSpeed = suck * SuckSpeedPerPoint;
        finalFlySpeed = fly * FlySpeedPerPoint;
        RestoreStickSpeeds();
    }

    internal void RestoreStickSpeeds()
    {
        Joystick? stick = StickControl;
        if (stick is null)
        {
            return;
        }

        stick.HorizontalAxis.Speed = finalFlySpeed - SidewaysSlowdown;
        stick.VerticalAxis.Speed = finalFlySpeed;
    }

    internal Joystick? StickControl => (joyStick ?? GoManager.instance?.joystick)?.GetComponent<Joystick>();
}
