using System.Globalization;
using NightBite.Engine;
using NightBite.Game.Ui;

namespace NightBite.Game.Level;

/// <summary>
/// The fight mode: the first full meter wakes her into the fight; from then on the two attack buttons shoot, three
/// shots each, then cool down.
/// </summary>
public sealed class FightShots
{
    /// <summary>Resource path of the normal shot.</summary>
    public const string BulletPath = "Prefabs/bullet";

    /// <summary>Resource path of the double shot.</summary>
    public const string DoubleBulletPath = "Prefabs/doubleBullet";

    /// <summary>Shots a button fires before it cools down.</summary>
    public const int ShotsPerRound = 3;

    /// <summary>Shots of each kind made when the fight mode starts and fired again and again.</summary>
    public const int PooledShots = ShotsPerRound * 2;

    /// <summary>Local x the fight banner slides in to.</summary>
    public const float FightBannerShownX = 10f;

    /// <summary>Seconds the fight banner stays in, long enough to read its line on how to shoot.</summary>
    public const float FightBannerHoldSeconds = 6f;

    /// <summary>Local x the fight banner slides out to, off the left of the screen.</summary>
    public const float FightBannerHiddenX = -660f;

    // Whole seconds with their unit, made once, so a cool-down builds no string while it runs.
    private static readonly string[] CoolDownTexts = MakeCoolDownTexts(60);

    public GameObject? fightBeginText;
    public GameObject? GirlHPAll;
    public bool isHadStartFight;
    public bool isLevel0;
    public GameObject? go;
    public bool isCanShot;
    public Template? bullet;
    public Image? blackCircle;
    public Text? blackTimer;
    public float cdTimer = 3f;
    public float cdTimeSum;
    public int bulletCount;
    public bool isCanDoubleShot;
    public Template? doubleBullet;
    public Image? doubleBlackCircle;
    public Text? doubleBlackTimer;
    public float doubleCdTimer = 3f;
    public float doubleCdTimeSum;
    public int doubleBulletCount;

    private readonly PlayerController owner;

    // Spent shots wait hidden here until they are fired again.
    private readonly List<GameObject> shotPool = new(PooledShots);
    private readonly List<GameObject> doubleShotPool = new(PooledShots);
    private UIAnimation? doublePulse;

    internal FightShots(PlayerController owner) => this.owner = owner;

    /// <summary>The fight banner slides in, the fight sound plays, the rig's colliders turn to triggers, and it slides out.</summary>
    public void FightBeginMove()
    {
        if (fightBeginText is null)
        {
            MakeRigPassThrough();
            return;
        }

        Transform banner = fightBeginText.Transform;
        banner.LocalMoveX(FightBannerShownX, 1f).SetEase(Ease.Linear).OnComplete(() =>
        {
            PlayerController.PlayEffect(6);
            MakeRigPassThrough();
            banner.LocalMoveX(FightBannerHiddenX, 0.5f).SetDelay(FightBannerHoldSeconds);
        });
    }

    internal void StartFightMode()
    {
        isLevel0 = true;
        bullet = Resources.Load(BulletPath);
        doubleBullet = Resources.Load(DoubleBulletPath);
        isCanShot = true;
        isCanDoubleShot = true;
        cdTimeSum = cdTimer;
        doubleCdTimeSum = doubleCdTimer;

        // The pulse sits on the double button, a sibling of its cover.
        doublePulse = doubleBlackCircle?.Transform.Parent?.GetComponentInChildren<UIAnimation>(true);
        FillPool(bullet, shotPool);
        FillPool(doubleBullet, doubleShotPool);
    }

    // Two rounds of each kind are made at the start, hidden, so the fight makes no shots in play. They wake only
    // when first fired, so none sounds its shot now.
    private void FillPool(Template? template, List<GameObject> pool)
    {
        if (template is null)
        {
            return;
        }

        Transform mosquito = owner.Transform;
        owner.World.BeginDeferredAwake();
        while (pool.Count < PooledShots)
        {
            GameObject shot = EngineObject.Instantiate(template, mosquito.Position, mosquito.WorldRotation);
            shot.SetActive(false);
            pool.Add(shot);
        }

        owner.World.EndDeferredAwake();
    }

    // The meter is full for the first time: she wakes to fight and the meter's work is done.
    internal void StartFight()
    {
        PlayerController.PlayEffect(7);
        if (owner.e_Controller is not null)
        {
            owner.e_Controller.IsSleeping = false;
            owner.e_Controller.ModeAttackMosquito();
        }

        GirlHPAll?.SetActive(true);
        owner.Meter.ShowMeter(false);
        owner.Meter.watchBG?.SetActive(false);
        FightBeginMove();
        isHadStartFight = true;
        owner.Meter.isReduce = true;
    }

    // In the fight the mosquito flies through her, so it can touch her hit points and she cannot pin it.
    private void MakeRigPassThrough()
    {
        Transform? rig = owner.playerCameara;
        if (rig is null || rig.IsDestroyed)
        {
            return;
        }

        if (rig.GameObject.GetComponent<SphereCollider>() is SphereCollider sphere)
        {
            sphere.IsTrigger = true;
        }

        if (rig.GameObject.GetComponent<BoxCollider>() is BoxCollider box)
        {
            box.IsTrigger = true;
        }
    }

    /// <summary>A tap of an attack button once the fight has begun: a shot, or a double shot.</summary>
    internal void Tap(bool twice)
    {
        if (!isHadStartFight)
        {
            return;
        }

        if (twice)
        {
            Fire(doubleBullet, doubleShotPool, ref isCanDoubleShot, ref doubleBulletCount, doubleBlackCircle);
            if (!isCanDoubleShot)
            {
                doublePulse?.Enable(false);
            }
        }
        else
        {
            Fire(bullet, shotPool, ref isCanShot, ref bulletCount, blackCircle);
        }
    }

    private void Fire(Template? template, List<GameObject> pool, ref bool ready, ref int count, Image? cover)
    {
        if (!ready || template is null)
        {
            return;
        }

        count++;
        go = TakeShot(template, pool);
        if (count < ShotsPerRound)
        {
            return;
        }

        count = 0;
        ready = false;
        if (cover is not null)
        {
            cover.FillAmount = 1f;
            cover.Enabled = true;
        }
    }

    // A shot leaves from the mosquito along its forward direction; a spent one is fired again before a new one is made.
    private GameObject TakeShot(Template template, List<GameObject> pool)
    {
        Transform mosquito = owner.Transform;
        for (int i = 0; i < pool.Count; i++)
        {
            GameObject spent = pool[i];
            if (!spent.IsDestroyed && !spent.ActiveSelf)
            {
                spent.Transform.SetPositionAndRotation(mosquito.Position, mosquito.WorldRotation);
                spent.SetActive(true);
                return spent;
            }
        }

        GameObject shot = EngineObject.Instantiate(template, mosquito.Position, mosquito.WorldRotation);
        pool.Add(shot);
        return shot;
    }

    internal void CoolDownStep(float dt)
    {
        if (!isCanShot)
        {
            isCanShot = CoolDown(dt, ref cdTimer, cdTimeSum, blackCircle, blackTimer);
        }

        if (!isCanDoubleShot)
        {
            isCanDoubleShot = CoolDown(dt, ref doubleCdTimer, doubleCdTimeSum, doubleBlackCircle, doubleBlackTimer);
            if (isCanDoubleShot)
            {
                doublePulse?.Enable(true);
            }
        }
    }

    /// <summary>One frame of a button's cool-down; true when the button is ready again.</summary>
    private static bool CoolDown(float dt, ref float timer, float full, Image? cover, Text? seconds)
    {
        timer -= dt;
        if (cover is not null && full > 0f)
        {
            cover.FillAmount = timer / full;
        }

        if (timer > 0f)
        {
            SetText(seconds, CoolDownText(timer));
            return false;
        }

        SetText(seconds, string.Empty);
        timer = full;
        if (cover is not null)
        {
            cover.Enabled = false;
        }

        return true;
    }

    private static void SetText(Text? text, string content)
    {
        if (text is not null && !ReferenceEquals(text.Content, content))
        {
            text.Content = content;
        }
    }

    /// <summary>The seconds of a cool-down as the cover shows them, rounded to whole seconds: "3s".</summary>
    public static string CoolDownText(float seconds)
    {
        int whole = (int)MathF.Round(seconds, MidpointRounding.AwayFromZero);
        return whole >= 0 && whole < CoolDownTexts.Length ? CoolDownTexts[whole] : whole.ToString(CultureInfo.InvariantCulture) + "s";
    }

    private static string[] MakeCoolDownTexts(int count)
    {
        var texts = new string[count];
        for (int i = 0; i < count; i++)
        {
            texts[i] = i.ToString(CultureInfo.InvariantCulture) + "s";
        }

        return texts;
    }
}
