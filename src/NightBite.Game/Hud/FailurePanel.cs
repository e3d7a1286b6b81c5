/*
 * Plays the lost level's ending as a chain in which one tween's completion starts the next step.
 * Play fills in the reason and shows the background, the light moves, FallLeaves sends the leaves
 * to their rests, and the first leaf's landing calls RaiseButtons. With no light or an empty leaf
 * list the chain skips ahead, so the buttons still come.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Ads;
using NightBite.Game.I18n;
using NightBite.Game.Level;
using static NightBite.Game.Hud.UIFight;

namespace NightBite.Game.Hud;

/// <summary>The level HUD's failure panel: its light, the falling leaves and the buttons they wake.</summary>
internal sealed class FailurePanel(UIFight hud)
{
    /// <summary>
    /// Paired by index with the HUD's leaves; a seventh leaf or later is left where it is.
    /// </summary>
    private static readonly Vector3[] LeafRests =
    [
        new(35f, 63f, 0f), new(85f, 67f, 0f), new(152f, 63f, 0f), new(-101f, 66f, 0f), new(-44f, 64f, 0f), new(-138f, 61f, 0f),
    ];

    public void Play(FailReason reason)
    {
        if (hud.failReason is { } line)
        {
            line.Content = GameText.Get(FailReasonText.Key(reason));
        }

        AdController._instance?.ShowAd();
        StopLevelMusic();
        Show(hud.tipBT, false);
        Show(hud.failBG, true);
        if (hud.failLight is null)
        {
            FallLeaves();
            return;
        }

        hud.failLight.Transform.LocalMoveY(124f, 1.5f).OnComplete(FallLeaves);
    }

    private void FallLeaves()
    {
        GameObject[] leafs = hud.leafs;
        for (int i = 0; i < leafs.Length && i < LeafRests.Length; i++)
        {
            // Leaf 0 takes 1.5 s against 1.2 s for the others, so its landing, which raises the
            // buttons, comes last.
            Tween fall = leafs[i].Transform.LocalMoveTo(LeafRests[i], i == 0 ? 1.5f : 1.2f);
            if (i == 0)
            {
                fall.OnComplete(RaiseButtons);
            }
            else if (i == LeafRests.Length - 1)
            {
                fall.OnComplete(() => PlayOutcome(2));
            }

            FadeTo(leafs[i], 0.1f, 4f);
        }

        if (leafs.Length == 0)
        {
            RaiseButtons();
        }
    }

    private void RaiseButtons()
    {
        hud.failBackBT?.Transform.LocalMoveY(FailButtonsY, 0.5f);
        hud.failReplayBT?.Transform.LocalMoveY(FailButtonsY, 0.5f);

        // She freezes where she stands.
        Animator? girl = Manager?.mGirl?.GetComponent<Animator>();
        if (girl is not null)
        {
            girl.Enabled = false;
        }

        // These run as the 0.5 s slides start, without waiting for them to end.
        SetButton(hud.btnFailReturn, true);
        SetButton(hud.btnFailReplay, true);
    }
}
