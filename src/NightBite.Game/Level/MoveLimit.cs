using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;

namespace NightBite.Game.Level;

/// <summary>Invisible walls on the mosquito rig: each frame its position is held inside the room's flight box.</summary>
public sealed class MoveLimit : Behaviour
{
    public bool isLevel4;

    /// <summary>Where the rig may fly while she chases it.</summary>
    public static readonly (Vector3 Min, Vector3 Max) ChaseBox = (new(-3.7f, 0.5f, -5.6f), new(3.78f, 2.4f, 5.5f));

    /// <summary>Where the rig may fly in the bath level.</summary>
    public static readonly (Vector3 Min, Vector3 Max) BathBox = (new(-11.4f, 0.1f, -5.3f), new(-4.5f, 3.4f, 1.6f));

    /// <summary>Where the rig may fly in the bedroom.</summary>
    public static readonly (Vector3 Min, Vector3 Max) RoomBox = (new(-3.7f, 0.1f, -5.6f), new(3.78f, 3.7f, 5.5f));

    /// <summary>Where the rig starts in the bath level.</summary>
    public static readonly Vector3 BathStart = new(-4.5f, 1.3f, 0.15f);

    protected override void Start()
    {
        LevelDefinition level = GameController.CurrentLevel;
        if (!level.IsBath)
        {
            return;
        }

        isLevel4 = true;
        Transform.SetPositionAndRotation(level.MosquitoStart ?? BathStart, Rotation.Euler(0f, -90f, 0f));
    }

    // After every Update, so the rig is inside the box whatever moved it this frame.
    protected override void LateUpdate()
    {
        Transform.Position = Clamp(Transform.Position);

        // Once the level is over the mosquito stops flying, but the view can still be turned into a wall.
        PlayerController? mosquito = GoManager.instance?.wenzi?.GetComponent<PlayerController>();
        if (mosquito is not null && !mosquito.Enabled)
        {
            mosquito.KeepOutOfSolids();
        }
    }

    /// <summary>The point held inside the box that applies now.</summary>
    public Vector3 Clamp(Vector3 p)
    {
        GoManager? manager = GoManager.instance;
        (Vector3 min, Vector3 max) = manager is { isLimitFly: true } ? ChaseBox : isLevel4 ? BathBox : RoomBox;
        p = Vector3.Clamp(p, min, max);
        if (manager is { isGameWin: true })
        {
            p.X = MathF.Max(p.X, -3.7f);
        }

        return p;
    }
}
