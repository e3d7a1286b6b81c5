using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game.Girls;

/// <summary>
/// Shows on her face what she is doing: after her clip has posed her (and opened or shut her eyes), it picks the
/// eyes, brows and mouth her state calls for. Changes objects only when the face changes.
/// </summary>
public sealed class GirlFace : Behaviour
{
    /// <summary>The face now shown.</summary>
    public FaceState state = FaceState.Asleep;

    public GameObject? eyesClosed;
    public GameObject? eyesHalf;
    public GameObject? eyesOpen;
    public GameObject? eyesDizzy;
    public GameObject? browsCalm;
    public GameObject? browsAngry;
    public GameObject? mouthAsleep;
    public GameObject? mouthYawn;
    public GameObject? mouthShout;

    private EnemyController? girl;
    private float secondsAwake = FaceRules.YawnSeconds;
    private bool applied;

    /// <summary>Finds her controller on the same object.</summary>
    protected override void Awake() => girl = GetComponent<EnemyController>();

    /// <summary>Reads her state once the frame's animation has run and shows the matching face.</summary>
    protected override void LateUpdate()
    {
        if (girl is null)
        {
            return;
        }

        bool clipOpen = eyesOpen is not null && eyesOpen.Transform.LocalScale.X > 0.5f;
        secondsAwake = girl.isSleeping ? 0f : secondsAwake + Time.DeltaTime;
        bool striking = girl.info.IsName("Attack") || girl.info.IsName("Spray");
        FaceState next = FaceRules.For(girl.isHalo, girl.isSleeping, girl.beSuck, girl.isWillWake, girl.isFighting, striking, clipOpen, secondsAwake);
        Show(next);
    }

    /// <summary>Puts a face up at once (the scene's first frame, a test).</summary>
    public void Show(FaceState face)
    {
        // The clips size the open and shut eyes every frame, so those are sized back every frame.
        Size(eyesOpen, face is FaceState.Awake or FaceState.Angry or FaceState.Shouting);
        Size(eyesClosed, face is FaceState.Asleep);
        if (applied && face == state)
        {
            return;
        }

        applied = true;
        state = face;
        eyesHalf?.SetActive(face is FaceState.Stirring or FaceState.Yawning);
        eyesDizzy?.SetActive(face is FaceState.Dizzy);
        browsAngry?.SetActive(face is FaceState.Angry or FaceState.Shouting);
        browsCalm?.SetActive(face is not (FaceState.Angry or FaceState.Shouting));
        mouthYawn?.SetActive(face is FaceState.Yawning or FaceState.Dizzy);
        mouthShout?.SetActive(face is FaceState.Shouting);
        mouthAsleep?.SetActive(face is FaceState.Asleep or FaceState.Stirring or FaceState.Awake or FaceState.Angry);
    }

    private static void Size(GameObject? feature, bool shown)
    {
        if (feature is null)
        {
            return;
        }

        feature.SetActive(true);
        Vector3 size = shown ? Vector3.One : Vector3.Zero;
        if (feature.Transform.LocalScale != size)
        {
            feature.Transform.LocalScale = size;
        }
    }
}
