using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Ads;

namespace NightBite.Game.Hud;

public sealed partial class UIFight
{
    /// <summary>Seconds until the failure panel's buttons can be pressed: the light's move and the first leaf's.</summary>
    public const float FailButtonsSeconds = 3f;

    /// <summary>Local y the failure panel's two buttons rise to.</summary>
    public const float FailButtonsY = -79.7249f;

    private static readonly Vector3[] LeafRests =
    [
        new(35f, 63f, 0f), new(85f, 67f, 0f), new(152f, 63f, 0f), new(-101f, 66f, 0f), new(-44f, 64f, 0f), new(-138f, 61f, 0f),
    ];

    /// <summary>The level is lost: plays the failure panel; its buttons wake once the leaves have fallen.</summary>
    public void FailJudge()
    {
        if (!BeginOutcome(nameof(FailJudge)))
        {
            return;
        }

        AdController.Ensure().ShowAd();
        StopLevelMusic();
        Show(tipBT, false);
        Show(failBG, true);
        if (failLight is null)
        {
            FallLeaves();
            return;
        }

        failLight.Transform.LocalMoveY(124f, 1.5f).OnComplete(FallLeaves);
    }

    private void FallLeaves()
    {
        for (int i = 0; i < leafs.Length && i < LeafRests.Length; i++)
        {
            Tween fall = leafs[i].Transform.LocalMoveTo(LeafRests[i], i == 0 ? 1.5f : 1.2f);
            if (i == 0)
            {
                fall.OnComplete(RaiseFailButtons);
            }
            else if (i == LeafRests.Length - 1)
            {
                fall.OnComplete(() => PlayOutcome(2));
            }

            FadeTo(leafs[i], 0.1f, 4f);
        }

        if (leafs.Length == 0)
        {
            RaiseFailButtons();
        }
    }

    private void RaiseFailButtons()
    {
        failBackBT?.Transform.LocalMoveY(FailButtonsY, 0.5f);
        failReplayBT?.Transform.LocalMoveY(FailButtonsY, 0.5f);

        // She freezes where she stands.
        Animator? girl = Manager?.mGirl?.GetComponent<Animator>();
        if (girl is not null)
        {
            girl.Enabled = false;
        }

        SetButton(btnFailReturn, true);
        SetButton(btnFailReplay, true);
    }

}
