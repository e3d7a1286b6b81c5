using NightBite.Engine;

namespace NightBite.Game.Level;

/// <summary>Hears the dead mosquito land after its controller was switched off with the level.</summary>
internal sealed class LandingWatch : Behaviour
{
    public PlayerController? Owner { get; set; }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (Owner is not null && !Owner.IsActiveAndEnabled)
        {
            Owner.CameraWork.Landed(collision);
        }
    }
}
