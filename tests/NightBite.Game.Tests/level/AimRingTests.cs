/*
 * Checks the aim ring's state, colour, part name and place on the screen as the sting comes near
 * body parts. One test puts the sting where a bite would land; the other hovers out of reach,
 * first over a part that a task needs and then over one that none needs. The ring's state is read
 * from the mosquito's meter and its colour from the crosshair.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Models;
using NightBite.Game.Core;
using NightBite.Game.I18n;
using NightBite.Game.Level;

namespace NightBite.Game.Tests.Level;

public class AimRingTests
{
    [Fact]
    public void The_ring_is_solid_and_names_the_part_once_a_bite_would_land()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        level.AimAt("leftForearm");
        AimRing ring = level.Mosquito.Meter.Ring;
        Assert.Equal(AimRingState.Ready, ring.State);
        Assert.Equal(AimRing.ReadyColor, level.Mosquito.crossHair!.Color);
        Text name = level.Mosquito.crossHairName!;
        Assert.True(name.GameObject.ActiveInHierarchy);
        Assert.Equal(GameText.Get("hud.part.leftForearm"), name.Content);
    }

    [Fact]
    public void Over_a_part_a_task_needs_the_ring_is_marked_until_that_task_is_done_and_plain_elsewhere()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        // Keeps the girl from acting while the test compares ring states over several frames.
        level.GirlController.Enabled = false;
        string needed = Preferences.GetString(SaveKeys.Task1Part, string.Empty);
        // Leaves out all three task parts, because any of them would mark the ring as needed.
        string other = GirlHitVolumes.Tags.First(t => t != needed && t is not "Bottom" and not "Center" &&
            t != Preferences.GetString(SaveKeys.Task2Part, string.Empty) && t != Preferences.GetString(SaveKeys.Task3Part, string.Empty));

        HoverOver(level, needed);
        AimRing ring = level.Mosquito.Meter.Ring;
        Assert.Equal(AimRingState.Needed, ring.State);
        Assert.Equal(AimRing.NeededColor, level.Mosquito.crossHair!.Color);
        // A needed part colours the ring but is not named while it is out of reach; the name
        // belongs to the ready state.
        Assert.False(level.Mosquito.crossHairName!.GameObject.ActiveSelf);

        // The sting hangs below the eye, so the ring sits below the screen's centre, on the sting's line.
        Vector2 at = level.Mosquito.crossHair.RectTransform.AnchoredPosition;
        Assert.InRange(at.X, -1f, 1f);
        Assert.True(at.Y < -10f, $"ring at {at}");

        // Only the flag changes and the sting stays put, so the switch to plain after the next
        // frame comes from the finished task alone.
        GoManager.instance!.isTask1Complete = true;
        level.Host.RunFrame();
        Assert.Equal(AimRingState.Plain, ring.State);

        HoverOver(level, other);
        Assert.Equal(AimRingState.Plain, ring.State);
        Assert.Equal(AimRing.PlainColor, level.Mosquito.crossHair.Color);
    }

    // A hand's width above the part, the sting pointing straight down at it, out of reach.
    private static void HoverOver(MosquitoLevel level, string tag)
    {
        // The height is measured from the top of the part's hit volume, so the 0.12 gap is the
        // same for thick and thin parts.
        Vector3 top = BiteApproach.TopOf(level, tag);
        level.PlaceTip(top + new Vector3(0f, 0.12f, 0f), Rotation.Euler(90f, 0f, 0f));
        level.Host.RunFrame();
        // Guards the set-up: within biting reach the ring would be ready, and the needed and plain
        // states could not be told apart.
        Assert.False(level.Mosquito.isCanAttack);
    }
}
