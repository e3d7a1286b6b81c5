using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Level;

namespace NightBite.Game.Tests.Level;

public class BathBubbleCatchTests
{
    // How far off a person on the keys steers past the bubble they fly at, and how long they see it late.
    private const float AimError = 0.3f;
    private const float ReactionSeconds = 0.3f;

    [Fact]
    public void A_player_flying_at_the_bubbles_with_a_shaky_aim_gathers_a_minute_share_of_the_levels_aim()
    {
        TaskPlayer p = TaskPlayer.Start(4, 23);
        Assert.True(p.Host.Until(() => p.Hud.countdown!.ActiveSelf, 600));
        var hand = new System.Random(5);
        float end = Time.SinceLevelLoad + 60f;
        while (Time.SinceLevelLoad < end)
        {
            BubbleMove? target = Nearest(p);
            if (target is null)
            {
                p.Host.RunFrame();
                continue;
            }

            // Steers at where the bubble was a moment ago, off by a fixed miss in a random direction.
            Vector3 miss = Vector3.Normalize(new Vector3((float)hand.NextDouble() - 0.5f, (float)hand.NextDouble() - 0.5f, (float)hand.NextDouble() - 0.5f)) * AimError;
            Vector3 seen = target.Transform.Position - (target.Transform.Up * (BubbleMove.RiseSpeed * ReactionSeconds));
            Autopilot.FlyTo(p.Host, p.Rig, () => seen + miss, 0.1f, 4f, stop: () => !target.GameObject.ActiveSelf);
        }

        // The level asks for its aim in five minutes, so a minute must bring a fifth of it; about sixty rise.
        Assert.InRange(p.Manager.collectCount, p.Hud.level4AimCount / 5, 61);
    }

    private static BubbleMove? Nearest(TaskPlayer p)
    {
        BubbleMove? nearest = null;
        float best = float.MaxValue;
        foreach (GameObject go in p.Host.World.EnumerateActive())
        {
            if (go.GetComponent<BubbleMove>() is BubbleMove b && !b.isBeCrash && Vector3.Distance(go.Transform.Position, p.Rig.Position) is float d && d < best)
            {
                (best, nearest) = (d, b);
            }
        }

        return nearest;
    }
}
