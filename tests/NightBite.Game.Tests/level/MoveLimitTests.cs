/*
 * Checks the box that MoveLimit holds the mosquito's rig in, which depends on the level, on a
 * chase and on the bath level being won. Clamp is first tried alone with chosen points, then the
 * limit is watched at work while the host runs frames with held input.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Models;
using NightBite.Game.Core;
using NightBite.Game.Level;

namespace NightBite.Game.Tests.Level;

public class MoveLimitTests
{
    /// <summary>
    /// Points far outside show the box's faces. In the bedroom, y = 9 comes down to 3.7, but during
    /// a chase y = 3 comes down to 2.4 and y = 0.2 goes up to 0.5. Once the bath level is won, x =
    /// -8 goes to -3.7, on the bedroom's side of the door.
    /// </summary>
    [Theory]
    [InlineData(1, false, false, -9f, -1f, -9f, -3.7f, 0.1f, -5.6f)]
    [InlineData(1, false, false, 9f, 9f, 9f, 3.78f, 3.7f, 5.5f)]
    [InlineData(2, true, false, 9f, 3f, -9f, 3.78f, 2.4f, -5.6f)]
    [InlineData(3, true, false, 0f, 0.2f, 0f, 0f, 0.5f, 0f)]
    [InlineData(4, false, false, 0f, 5f, 5f, -4.5f, 3.4f, 1.6f)]
    [InlineData(4, false, false, -20f, -1f, -20f, -11.4f, 0.1f, -5.3f)]
    [InlineData(4, false, true, -8f, 1f, -1f, -3.7f, 1f, -1f)]
    public void The_rig_is_held_in_the_box_of_the_moment(int levelNumber, bool chase, bool won, float x, float y, float z, float ex, float ey, float ez)
    {
        MosquitoLevel level = MosquitoLevel.Load(levelNumber);
        // No frame runs between setting these flags and calling Clamp, so the level's own logic
        // cannot change them first.
        GoManager.instance!.isLimitFly = chase;
        GoManager.instance.isGameWin = won;
        Assert.Equal(new Vector3(ex, ey, ez), level.Rig.GetComponent<MoveLimit>()!.Clamp(new Vector3(x, y, z)));
    }

    [Fact]
    public void In_the_bath_level_the_rig_starts_at_the_door_facing_in_and_cannot_fly_out_until_the_level_is_won()
    {
        MosquitoLevel level = MosquitoLevel.Load(4);
        Assert.True(level.Rig.GetComponent<MoveLimit>()!.isLevel4);
        Assert.Equal(MoveLimit.BathStart, level.Rig.Position);
        Assert.True(Vector3.Distance(-Vector3.UnitX, level.Rig.Forward) < 1e-4f);

        // Turns the rig round to face the door, since the fly axis moves it the way it looks.
        level.Rig.LookAt(level.Rig.Position + Vector3.UnitX);
        level.Host.Input.Actions.SetAxis(GameAction.Fly, new Vector2(0f, 1f));
        level.Host.RunSeconds(5f);
        Assert.True(level.Rig.Position.X <= -4.5f);
        Assert.True(level.Mosquito.Transform.Position.X < RoomLayout.Bathroom.Max.X);
    }

    /// <summary>
    /// Both starting points are corners of the boxes above, where the mosquito, which sits off the
    /// rig's centre, comes closest to the walls.
    /// </summary>
    [Theory]
    [InlineData(1, -3.7f, 0.1f, -5.6f)]
    [InlineData(4, -4.5f, 3.4f, 1.6f)]
    public void Once_the_level_is_over_turning_the_view_in_a_corner_keeps_the_mosquito_in_the_room(int levelNumber, float x, float y, float z)
    {
        MosquitoLevel level = MosquitoLevel.Load(levelNumber);
        (Vector3 min, Vector3 max) room = levelNumber == 4 ? RoomLayout.Bathroom : RoomLayout.Bedroom;
        level.Rig.Position = new Vector3(x, y, z);
        GoManager.instance!.isGameFail = true;
        // One frame lets the mosquito's controller see the failed level and switch itself off.
        level.Host.RunFrame();
        Assert.False(level.Mosquito.Enabled);

        // The mosquito no longer flies, but the view still turns it round the rig.
        level.Host.Input.Actions.SetAxis(GameAction.Turn, new Vector2(1f, 0.4f));
        for (int frame = 0; frame < 240; frame++)
        {
            level.Host.RunFrame();
            Vector3 p = level.Mosquito.Transform.Position;
            Assert.True(
                p.X >= room.min.X && p.Y >= room.min.Y - 0.01f && p.Z >= room.min.Z && p.X <= room.max.X && p.Y <= room.max.Y && p.Z <= room.max.Z,
                $"frame {frame}: the mosquito went into a wall at {p}");
        }
    }
}
