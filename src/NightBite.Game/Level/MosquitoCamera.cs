using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Level;

/// <summary>
/// The mosquito's cameras: the flight camera that never rolls, the outside camera that swings out while sucking,
/// and the same camera watching the dead mosquito fall.
/// </summary>
public sealed class MosquitoCamera
{
    /// <summary>Where the outside camera settles while sucking, in the rig's space: above and behind the mosquito.</summary>
    public static readonly Vector3 OutsideCameraOut = new(0f, 1f, -1.5f);

    /// <summary>The outside camera's pitch down onto the mosquito while sucking, in degrees.</summary>
    public const float OutsideCameraPitch = 25f;

    /// <summary>The flight camera, on the rig.</summary>
    public GameObject? m_Camera;

    /// <summary>The outside camera.</summary>
    public GameObject? farCamera;

    /// <summary>True while the outside camera may swing out; false once it is out.</summary>
    public bool isCameraMove = true;

    private readonly PlayerController owner;
    private bool isCameraHoming;
    private Action? onCameraOut;
    private Action? onCameraHome;

    internal MosquitoCamera(PlayerController owner) => this.owner = owner;

    internal bool FarCameraShown => farCamera is not null && farCamera.ActiveSelf;

    /// <summary>While the joystick is dragged the flight camera keeps its pitch and yaw and never rolls.</summary>
    public void OnMoveing()
    {
        if (!owner.IsActiveAndEnabled || m_Camera is null)
        {
            return;
        }

        Vector3 e = m_Camera.Transform.LocalEulerAngles;
        m_Camera.Transform.LocalEulerAngles = new Vector3(e.X, e.Y, 0f);
    }

    internal void SwingOutsideCameraOut()
    {
        if (farCamera is null)
        {
            return;
        }

        Transform cam = farCamera.Transform;
        Tweens.Kill(cam);
        isCameraHoming = false;
        farCamera.SetActive(true);
        cam.LocalPosition = Vector3.Zero;
        cam.LocalRotation = Quaternion.Identity;
        cam.LocalMoveTo(OutsideCameraOut, 2f);
        cam.LocalRotateTo(new Vector3(OutsideCameraPitch, 0f, 0f), 2f).OnComplete(onCameraOut ??= () => isCameraMove = false);
    }

    internal void SendOutsideCameraHome()
    {
        if (farCamera is null || isCameraHoming)
        {
            return;
        }

        // A swing out still running would otherwise pull the camera away again after it came home.
        Transform cam = farCamera.Transform;
        Tweens.Kill(cam);
        isCameraHoming = true;
        cam.LocalMoveTo(Vector3.Zero, 0.5f).OnComplete(onCameraHome ??= CameraCameHome);
        cam.LocalRotateTo(Vector3.Zero, 0.5f);
    }

    private void CameraCameHome()
    {
        isCameraHoming = false;
        isCameraMove = true;
        farCamera?.SetActive(false);
    }

    /// <summary>The outside camera comes to the mosquito's eye and looks down at it falling.</summary>
    internal void WatchFall()
    {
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

    /// <summary>The dead mosquito hit something: the camera follows it, and on the floor it lies still.</summary>
    internal void Landed(Collision collision)
    {
        if (GoManager.instance is not { isGameFail: true })
        {
            return;
        }

        LookAtMosquito();
        if (collision.GameObject.CompareTag("Plane"))
        {
            Rigidbody? body = owner.GameObject.GetComponent<Rigidbody>();
            if (body is not null)
            {
                body.IsKinematic = true;
            }
        }
    }

    private void LookAtMosquito() => farCamera?.Transform.LookAt(owner.Transform.Position);
}
