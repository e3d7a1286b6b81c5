using NightBite.Engine;

namespace NightBite.Game.Level;

/// <summary>Turns its object steadily about its own z axis.</summary>
public sealed class RotateAuto : Behaviour
{
    /// <summary>Degrees per second.</summary>
    public float speed;

    protected override void Update()
    {
        System.Numerics.Vector3 e = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = new System.Numerics.Vector3(e.X, e.Y, e.Z + (speed * Time.DeltaTime));
    }
}
