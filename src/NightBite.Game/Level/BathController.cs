using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Sound;

namespace NightBite.Game.Level;

/// <summary>
/// The bath level's bubble maker: a bubble every <see cref="intervalTime"/> seconds at one of twelve spawn points,
/// reused from the pool when one waits there; her laugh every ten seconds; and, on its own object, the water's
/// sound, silenced when the level ends.
/// </summary>
public sealed class BathController : Behaviour
{
    /// <summary>Resource path of the bubble template.</summary>
    public const string BubblePath = "Prefabs/bubble";

    /// <summary>Seconds between her laughs, and before the first.</summary>
    public const float LaughInterval = 10f;

    /// <summary>Seconds before her first laugh.</summary>
    public const float FirstLaugh = 3f;

    public float timer;
    public float intervalTime = 1f;
    public List<Transform> bubblePos = new();
    public Transform? bubbelPool;
    public Transform? go;
    public Template? bubble;
    public bool isHadJudge;

    /// <summary>Bubbles made at the start and kept hidden in the pool: about as many as float at once.</summary>
    public const int PooledAtStart = 12;

    protected override void Start()
    {
        bubble = Resources.Load(BubblePath);
        InvokeRepeating(nameof(LaughPlay), FirstLaugh, LaughInterval);
        FillPool();
    }

    // Made now rather than while the bubbles rise, so the level makes no objects in play; each wakes when it first
    // rises.
    private void FillPool()
    {
        if (bubble is null || bubbelPool is null)
        {
            return;
        }

        World.BeginDeferredAwake();
        for (int i = bubbelPool.ChildCount; i < PooledAtStart; i++)
        {
            GameObject made = Instantiate(bubble, bubbelPool.Position, Quaternion.Identity);
            if (made.GetComponent<BubbleMove>() is BubbleMove fresh)
            {
                fresh.pool = bubbelPool;
            }

            made.Transform.SetParent(bubbelPool, true);
            made.SetActive(false);
        }

        World.EndDeferredAwake();
    }

    protected override void Update()
    {
        GoManager? manager = GoManager.instance;
        if (manager is null || manager.isGameWin || manager.isGameFail)
        {
            if (!isHadJudge)
            {
                isHadJudge = true;
                if (GetComponent<AudioSource>() is AudioSource water)
                {
                    water.Enabled = false;
                }
            }

            return;
        }

        timer += Time.DeltaTime;
        if (timer > intervalTime)
        {
            SpawnBubble();
            timer = 0f;
        }
    }

    /// <summary>Her laugh from the bath, until the level ends or the toy is in the bath.</summary>
    public void LaughPlay()
    {
        GoManager? manager = GoManager.instance;
        AudioManager? audio = AudioManager.instance;
        if (manager is null || audio is null || manager.isGameWin || manager.isGameFail || manager.isGotoBath)
        {
            return;
        }

        audio.winFailNum = 7;
        audio.WinFailPlay();
    }

    private void SpawnBubble()
    {
        if (bubblePos.Count == 0 || bubbelPool is null)
        {
            return;
        }

        Vector3 at = bubblePos[GameRandom.Range(0, bubblePos.Count)].Position;
        if (bubbelPool.ChildCount == 0)
        {
            if (bubble is null)
            {
                return;
            }

            GameObject made = Instantiate(bubble, at, Quaternion.Identity);
            if (made.GetComponent<BubbleMove>() is BubbleMove fresh)
            {
                fresh.pool = bubbelPool;
            }

            go = made.Transform;
            return;
        }

        Transform idle = bubbelPool.GetChild(0);
        idle.SetParent(null, true);
        idle.Position = at;
        if (idle.GameObject.GetComponent<BubbleMove>() is BubbleMove reused)
        {
            reused.isBeCrash = false;
        }

        idle.GameObject.SetActive(true);
        go = idle;
    }
}
