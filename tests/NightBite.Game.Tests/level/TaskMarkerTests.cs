using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Hud;
using NightBite.Game.I18n;
using NightBite.Game.Level;

namespace NightBite.Game.Tests.Level;

public class TaskMarkerTests
{
    private static TaskMarker Marker => GameObject.Find("/Canvas/TaskMarker")!.GetComponent<TaskMarker>()!;

    [Fact]
    public void The_marker_points_at_the_first_open_tasks_part_over_it_in_view_and_from_the_edge_on_its_side_when_not()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        level.GirlController.Enabled = false;
        level.Host.RunSeconds(UIFight.PanelSeconds + 0.1f);
        string first = Preferences.GetString(SaveKeys.Task1Part, string.Empty);
        Vector3 part = BiteApproach.PartCollider(level, first).Bounds.Center;

        // Half a metre above it, looking down: in view, a mark over it and no arrow.
        level.PlaceTip(part + new Vector3(0.1f, 0.5f, 0f), Rotation.Euler(90f, 0f, 0f));
        level.Host.RunFrame();
        Assert.Equal(first, Marker.Target);
        Assert.True(Marker.mark!.GameObject.ActiveSelf);
        Assert.False(Marker.PointsFromEdge);

        // Level with it and looking along +z, a metre and a half to each side and behind: the arrow rides the edge
        // on the part's side and points outward, its name inside it.
        foreach (float side in new[] { 1.5f, -1.5f })
        {
            level.PlaceTip(part + new Vector3(side, 0f, 0.3f), Rotation.Euler(0f, 0f, 0f));
            level.Host.RunFrame();
            Assert.True(Marker.PointsFromEdge);
            Assert.False(Marker.mark.GameObject.ActiveSelf);
            Vector2 at = Marker.arrow!.RectTransform.AnchoredPosition;
            float pointsX = Vector3.Transform(Vector3.UnitX, Marker.arrow.Transform.LocalRotation).X;
            Assert.True(MathF.Sign(at.X) == -MathF.Sign(side) && MathF.Sign(pointsX) == -MathF.Sign(side), $"arrow at {at} pointing {pointsX} for a part on the {-side} side");
            Assert.True(MathF.Abs(Marker.arrowName!.RectTransform.AnchoredPosition.X) < MathF.Abs(at.X));
            Assert.Equal(GameText.Get("task.part." + BodyPartNumbers.NumberOf(first)), Marker.arrowName.Content);
        }

        // Task 1 done, the marker moves on to task 2's part, then to task 3's; with all three done it shows nothing.
        GoManager manager = GoManager.instance!;
        manager.isTask1Complete = true;
        level.Host.RunFrame();
        Assert.Equal(Preferences.GetString(SaveKeys.Task2Part, string.Empty), Marker.Target);
        manager.isTask2Complete = true;
        level.Host.RunFrame();
        Assert.Equal(Preferences.GetString(SaveKeys.Task3Part, string.Empty), Marker.Target);
        manager.isTask3Complete = true;
        level.Host.RunFrame();
        Assert.Null(Marker.Target);
        Assert.False(Marker.PointsFromEdge || Marker.mark.GameObject.ActiveSelf);
    }

    [Fact]
    public void On_the_part_with_a_bite_landing_and_while_she_is_up_or_chasing_the_marker_gives_way()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        level.GirlController.Enabled = false;
        level.Host.RunSeconds(UIFight.PanelSeconds + 0.1f);
        string first = Preferences.GetString(SaveKeys.Task1Part, string.Empty);
        level.AimAt(first);
        level.Host.RunFrame();
        Assert.True(level.Mosquito.Meter.isCanAttack);
        Assert.Null(Marker.Target);
        Assert.False(Marker.PointsFromEdge || Marker.mark!.GameObject.ActiveSelf);

        level.Rig.Position = new Vector3(2f, 2.5f, -4f);
        level.Host.RunFrame();
        Assert.Equal(first, Marker.Target);
        level.GirlController.isSleeping = false;
        level.Host.RunFrame();
        Assert.Null(Marker.Target);
        level.GirlController.isSleeping = true;
        level.GirlController.countdown!.SetActive(true);
        level.Host.RunFrame();
        Assert.Null(Marker.Target);
    }

    [Fact]
    public void Turning_round_with_the_marker_between_mark_and_arrow_allocates_nothing_per_frame_once_warm()
    {
        // Every hint but the first already seen: the first shows (and is stored) during the warm-up, no other one
        // writes the save while the frames are measured.
        MosquitoLevel level = MosquitoLevel.Load(beforeLoad: () => PlayerSave.SetIntSave(SaveKeys.HintsSeen, 0b11110));
        level.GirlController.Enabled = false;
        level.Rig.Position = BiteApproach.PartCollider(level, Preferences.GetString(SaveKeys.Task1Part, string.Empty)).Bounds.Center +
            new Vector3(0f, 0.6f, -1.2f);
        level.Rig.WorldRotation = Rotation.Euler(20f, 0f, 0f);
        level.Host.Input.Actions.SetAxis(GameAction.Turn, new Vector2(1f, 0f));

        // Long enough for the runtime to finish compiling the frame's hot code on a busy machine, too.
        level.Host.RunFrames(600);
        Assert.Equal(0b11111, Preferences.GetInt(SaveKeys.HintsSeen, 0));

        var pointed = new HashSet<bool>();
        long allocated = 0;
        for (int i = 0; i < 240; i++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            level.Host.RunFrame();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            pointed.Add(Marker.PointsFromEdge);
        }

        Assert.Equal(0, allocated);
        Assert.Equal(2, pointed.Count);
    }
}
