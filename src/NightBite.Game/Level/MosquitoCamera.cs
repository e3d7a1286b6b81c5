using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;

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

    /// <summary>The child of each camera's object that carries its camera and is pulled in toward the mosquito.</summary>
    public const string EyeName = "Eye";

    /// <summary>The closest the flight camera's eye comes to the mosquito's tip, which hovers 0.3 in front of it.</summary>
    public const float FlightMinDistance = 0.14f;

    /// <summary>
    /// The closest the outside camera's eye comes to the mosquito: through its narrow lens the mosquito, legs and wings
    /// spread, fills about a third of the picture's height from here.
    /// </summary>
    public const float OutsideMinDistance = 0.6f;

    /// <summary>
    /// The farthest the outside camera's eye stands from the mosquito: from the full swing out, two metres off, the
    /// mosquito on her skin was a speck under the ring; from here it fills about a tenth of the picture's height.
    /// </summary>
    public const float OutsideWatchDistance = 1f;

    /// <summary>How far behind the sting the mosquito's body sits, which the outside camera watches.</summary>
    public const float BodyBehindSting = 0.04f;

    /// <summary>What the eyes keep out of and look through: the room, the furniture and her body.</summary>
    public const int SolidMask = (1 << GameLayers.Solid) | (1 << GameLayers.Body);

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
    private Transform? flightEyeOf;
    private Transform? farEyeOf;

    internal MosquitoCamera(PlayerController owner) => this.owner = owner;

    /// <summary>The flight camera's eye pulled in from the rig.</summary>
    public CameraPullIn FlightPull { get; } = new(FlightMinDistance);

    /// <summary>The outside camera's eye pulled in from where its swing puts it.</summary>
    public CameraPullIn OutsidePull { get; } = new(OutsideMinDistance);

    /// <summary>Where round the mosquito the outside camera looks from when its own line is blocked.</summary>
    public OutsideViewSearch OutsideSearch { get; } = new();

    /// <summary>What stands faded between the shown camera and the mosquito.</summary>
    public OccluderFade Fade { get; } = new();

    /// <summary>Pulls both eyes in front of what stands between them and the mosquito, and fades what still does.</summary>
    internal void KeepInView(float dt)
    {
        PhysicsWorld physics = owner.World.Physics;
        Vector3 target = owner.Transform.Position;
        Transform? flightEye = flightEyeOf ??= m_Camera?.Transform.Find(EyeName);
        Transform? farEye = FarCameraShown ? farEyeOf ??= farCamera!.Transform.Find(EyeName) : null;

        // Every query first, then the moves: each moved transform would make the next query re-sort the colliders.
        Vector3 flightAt = flightEye is null ? target : FlightPull.Place(physics, flightEye.Parent!.Position, target, SolidMask, dt);
        // The outside eye watches the mosquito's body: the sting may rest a hair inside her skin, where every line
        // from it would count as blocked.
        Vector3 body = target - (owner.Transform.Forward * BodyBehindSting);
        Vector3 farAt = farEye is null ? target : OutsideAt(physics, farEye.Parent!, body, dt);
        if (farEye is null)
        {
            OutsideSearch.Reset();
        }

        if (farEye is not null || flightEye is not null)
        {
            Fade.Step(physics, farEye is not null ? farAt : flightAt, farEye is not null ? body : target, SolidMask, dt);
        }

        if (flightEye is not null)
        {
            flightEye.Position = flightAt;
        }

        if (farEye is not null)
        {
            // Swung round or held out at the readable distance, the eye no longer stands where its swing points it.
            farEye.Position = farAt;
            Vector3 up = Vector3.Transform(farEye.Parent!.Up, OutsideSearch.Orbit);
            farEye.WorldRotation = Rotation.LookRotation(body - farAt, up);
        }
    }

    // The outside eye swings round the mosquito to a spot with a clear line, on the line from the mosquito to where the
    // camera swings out to but no farther than the mosquito reads from, and never nearer than it fills the picture.
    private Vector3 OutsideAt(PhysicsWorld physics, Transform swing, Vector3 target, float dt)
    {
        Vector3 home = swing.Position;
        Vector3 line = home - target;
        float reach = Math.Clamp(line.Length(), OutsideMinDistance, OutsideWatchDistance);
        Quaternion orbit = OutsideSearch.Step(physics, home, target, swing.Right, reach, OutsideMinDistance, SolidMask, dt);
        Vector3 along = line.LengthSquared() > 1e-8f ? Vector3.Normalize(line) : -swing.Forward;
        return OutsidePull.Place(physics, target + (Vector3.Transform(along, orbit) * reach), target, SolidMask, dt);
    }

    /// <summary>Sends the eyes home and shows everything again, once the mosquito no longer flies.</summary>
    internal void ReleaseView()
    {
        if (m_Camera?.Transform.Find(EyeName) is { } flightEye)
        {
            FlightPull.Release(flightEye);
        }

        if (farCamera?.Transform.Find(EyeName) is { } farEye)
        {
            OutsidePull.Release(farEye);
            OutsideSearch.Reset();
            farEye.LocalRotation = Quaternion.Identity;
        }

        Fade.Clear();
    }

    /// <summary>The flight camera's lens, on its eye.</summary>
    public Camera? FlightView => m_Camera?.Transform.Find(EyeName)?.GetComponent<Camera>();

    /// <summary>The outside camera's lens, on its eye.</summary>
    public Camera? OutsideView => farCamera?.Transform.Find(EyeName)?.GetComponent<Camera>();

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
