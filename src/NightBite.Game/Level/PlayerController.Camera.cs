using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Level;

public sealed partial class PlayerController
{
    /// <summary>Where the outside camera settles while sucking, in the rig's space: above and behind the mosquito.</summary>
    public static readonly Vector3 OutsideCameraOut = new(0f, 1f, -1.5f);

    /// <summary>The outside camera's pitch down onto the mosquito while sucking, in degrees.</summary>
    public const float OutsideCameraPitch = 25f;

    private bool isCameraHoming;
    private Action? onCameraOut;
    private Action? onCameraHome;

    private bool FarCameraShown => farCamera is not null && farCamera.ActiveSelf;

    private void SwingOutsideCameraOut()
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

    private void SendOutsideCameraHome()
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
}
