using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Sound;

namespace NightBite.Game.Level;

public sealed partial class PlayerController
{
    /// <summary>Hides the suck meter; the girl calls it when her hit lands.</summary>
    public void HPDispear() => ShowMeter(false);

    /// <summary>The mosquito has died: the outside camera comes to the mosquito's eye and looks down at it falling.</summary>
    public void DeadPlay()
    {
        watchBG?.SetActive(false);

        // The component is switched off once the level is lost, so the landing is heard by a small listener.
        if (GameObject.GetComponent<LandingWatch>() is null)
        {
            GameObject.AddComponent<LandingWatch>().Owner = this;
        }

        if (farCamera is null)
        {
            return;
        }

        Transform cam = farCamera.Transform;
        Tweens.Kill(cam);
        isCameraHoming = false;
        cam.LocalMoveTo(Vector3.Zero, 1f).SetEase(Ease.Linear).OnComplete(() =>
        {
            farCamera.SetActive(true);
            LookAtMosquito();
        });
    }

    /// <summary>An animation event of the bite: the sting sound.</summary>
    public void AttackEvent()
    {
        AudioManager? audio = AudioManager.instance;
        if (GameController.Level == 4 || audio is null)
        {
            return;
        }

        audio.girlSleepNum = 6;
        audio.GaudioPlay();
        audio.girlSleepNum = 3;
    }

    protected override void OnCollisionEnter(Collision collision) => Landed(collision);

    private void Landed(Collision collision)
    {
        if (GoManager.instance is not { isGameFail: true })
        {
            return;
        }

        LookAtMosquito();
        if (collision.GameObject.CompareTag("Plane"))
        {
            Rigidbody? body = GameObject.GetComponent<Rigidbody>();
            if (body is not null)
            {
                body.IsKinematic = true;
            }
        }
    }

    private void LookAtMosquito() => farCamera?.Transform.LookAt(Transform.Position);

    /// <summary>Hears the dead mosquito land after its controller was switched off with the level.</summary>
    internal sealed class LandingWatch : Behaviour
    {
        public PlayerController? Owner { get; set; }

        protected override void OnCollisionEnter(Collision collision)
        {
            if (Owner is not null && !Owner.IsActiveAndEnabled)
            {
                Owner.Landed(collision);
            }
        }
    }
}
