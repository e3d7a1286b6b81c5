using System.Numerics;
using NightBite.Engine;
using static NightBite.Game.Hud.UIFight;

namespace NightBite.Game.Hud;

/// <summary>The level HUD's task-complete banner: slides in with a task's line, claps, and slides back out.</summary>
internal sealed class TaskBanner(UIFight hud)
{
    private Vector3 restPosition;

    // Level start: where the banner waits, so every slide ends back there.
    public void TakeRest()
    {
        if (hud.taskCompleteTip is not null)
        {
            restPosition = hud.taskCompleteTip.Transform.LocalPosition;
        }
    }

    public void Slide(string text)
    {
        if (hud.taskCompleteTip is null)
        {
            return;
        }

        Text? label = hud.taskCompleteTip.GetComponentInChildren<Text>(true);
        if (label is not null)
        {
            label.Content = text;
        }

        Transform banner = hud.taskCompleteTip.Transform;
        banner.LocalMoveX(BannerShownX, 1f).SetEase(Ease.Linear).OnComplete(() =>
        {
            PlayEffect(6);
            banner.LocalMoveX(BannerHiddenX, 0.5f).SetDelay(3f).OnComplete(() => banner.LocalPosition = restPosition);
        });
    }
}
