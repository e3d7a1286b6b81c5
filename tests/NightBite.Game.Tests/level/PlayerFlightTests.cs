/*
 * Flies the mosquito by the stick in a loaded bedroom and checks where it ends up: inside the
 * walls, on her skin, or slowed near it. Two points matter throughout, the rig's own position,
 * which is the eye, and the mosquito's tip, since the rig may be clear of a wall that the tip
 * would enter. Tests place the rig, set the Fly axis, which stays set until changed, and run
 * frames. FlyScript replays one fixed set of stick moves at a chosen frame length, so that paths
 * and speeds can be compared between frame rates.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Models;
using NightBite.Game.Core;
using NightBite.Game.Level;

namespace NightBite.Game.Tests.Level;

public class PlayerFlightTests
{
    /// <summary>
    /// The 26 directions of a cube's faces, edges and corners: 3 × 3 × 3 combinations less the zero
    /// vector, which gives no heading to look along.
    /// </summary>
    public static TheoryData<float, float, float> Headings()
    {
        var data = new TheoryData<float, float, float>();
        for (int x = -1; x <= 1; x++)
        {
            for (int y = -1; y <= 1; y++)
            {
                for (int z = -1; z <= 1; z++)
                {
                    if (x != 0 || y != 0 || z != 0)
                    {
                        data.Add(x, y, z);
                    }
                }
            }
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Headings))]
    public void Flown_at_a_wall_corner_the_floor_or_the_ceiling_at_full_speed_for_ten_seconds_the_rig_stays_in_the_room(float x, float y, float z)
    {
        MosquitoLevel level = MosquitoLevel.Load();
        level.Rig.Position = new Vector3(-0.8f, 1.8f, -1f);
        // Looking straight up or down would be parallel to the usual up vector and leave the roll
        // undefined, so those two headings use the Z axis as up.
        level.Rig.LookAt(level.Rig.Position + new Vector3(x, y, z), MathF.Abs(y) > 0f && x == 0f && z == 0f ? Vector3.UnitZ : Vector3.UnitY);
        level.Host.Input.Actions.SetAxis(GameAction.Fly, new Vector2(0f, 1f));
        (Vector3 min, Vector3 max) = RoomLayout.Bedroom;
        int solids = 1 << GameLayers.Solid;
        for (int frame = 0; frame < 600; frame++)
        {
            level.Host.RunFrame();
            Vector3 eye = level.Rig.Position, tip = level.Mosquito.Transform.Position;
            // The eye is held to the smaller MoveLimit box with a hair of rounding slack, the tip
            // to the room itself with none. Both are checked on each frame, so a brief pass
            // through a wall fails too.
            Assert.True(Inside(eye, MoveLimit.RoomBox.Min, MoveLimit.RoomBox.Max, 1e-4f), $"eye {eye} at frame {frame}");
            Assert.True(Inside(tip, min, max, 0f), $"tip {tip} at frame {frame}");
            Assert.Empty(Physics.OverlapSphere(eye, 0.05f, solids));
        }

        // It got somewhere: pressed against what it flew at, not stuck where it began.
        Assert.True(Vector3.Distance(level.Rig.Position, new Vector3(-0.8f, 1.8f, -1f)) > 0.8f);
    }

    [Theory]
    [InlineData(1f / 30f)]
    [InlineData(1f / 144f)]
    public void The_same_stick_gives_the_same_path_at_any_frame_rate(float step)
    {
        (Vector3 reference, float[] _) = FlyScript(1f / 60f);
        (Vector3 end, float[] speeds) = FlyScript(step);
        Assert.True(Vector3.Distance(reference, end) < 0.02f, $"{reference} vs {end}");

        // Smooth: the speed rises without a jump while the stick is held and falls without one after it is let go.
        int held = (int)MathF.Round(1.5f / step);
        // The sign is checked in two stretches: up to the end of the forward leg the speed may not
        // fall, and after the sideways leg it may not rise. At 1/30 s those are frames 1 to 44 and
        // 76 onwards; the change of direction between them is left free.
        for (int i = 1; i < speeds.Length; i++)
        {
            float change = speeds[i] - speeds[i - 1];
            Assert.True(i < held ? change >= -1e-3f : i > held + (int)MathF.Round(1f / step) ? change <= 1e-3f : true, $"frame {i}: {change}");
            // The limit scales with the frame length, so it bounds acceleration alike at any rate:
            // 0.76 a frame at 1/30 s and about 0.16 at 1/144 s.
            Assert.True(MathF.Abs(change) < 12f * 1.9f * step, $"jump at frame {i}: {change}");
        }
    }

    [Fact]
    public void The_first_mosquito_crosses_the_bedroom_in_a_few_seconds()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        level.Rig.Position = new Vector3(-1.5f, 1.6f, -5f);
        level.Rig.WorldRotation = Quaternion.Identity;
        level.Host.Input.Actions.SetAxis(GameAction.Fly, new Vector2(0f, 1f));
        float took = level.SecondsUntil(() => level.Rig.Position.Z >= 4.8f, 10f);
        // The 9.8 m from -5 to 4.8 takes about 5.4 s at the full speed of 1.8, before the time
        // lost in getting up to speed.
        Assert.InRange(took, 4f, 6.5f);
        Assert.Equal(1.8f, level.Mosquito.finalFlySpeed, 4);
    }

    [Fact]
    public void Flying_slantwise_into_a_wall_slides_along_it()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        level.Rig.Position = new Vector3(2f, 2.5f, -4f);
        level.Rig.WorldRotation = Rotation.Euler(0f, 50f, 0f);
        level.Host.Input.Actions.SetAxis(GameAction.Fly, new Vector2(0f, 1f));
        level.Host.RunSeconds(2.5f);
        float pressedX = level.Rig.Position.X;
        float z = level.Rig.Position.Z;
        level.Host.RunSeconds(1f);

        // Along the wall at close to the heading's share of full speed, no nearer to the wall.
        Assert.True(level.Rig.Position.X <= pressedX + 1e-3f);
        // At 50 degrees from the wall the share along it is cos 50° × 1.8, about 1.16 m in the
        // second measured.
        Assert.InRange(level.Rig.Position.Z - z, 0.9f, 1.25f);
        Assert.True(level.Mosquito.Transform.Position.X < RoomLayout.Bedroom.Max.X);
        Assert.True(level.Mosquito.Transform.Position.X > RoomLayout.Bedroom.Max.X - 0.05f);
    }

    [Fact]
    public void Turning_to_face_a_wall_close_by_backs_the_rig_off_so_the_mosquito_stays_out_of_it()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        level.Rig.Position = new Vector3(3.7f, 2f, -2f);
        level.Rig.WorldRotation = Quaternion.Identity;
        // This frame settles the rig while it faces along the wall. With no stick set, what moves
        // it afterwards is the turn alone.
        level.Host.RunFrame();
        level.Rig.WorldRotation = Rotation.Euler(0f, 90f, 0f);
        level.Host.RunFrame();
        Assert.True(level.Mosquito.Transform.Position.X < RoomLayout.Bedroom.Max.X);
        Assert.True(level.Rig.Position.X < 3.65f);
    }

    [Fact]
    public void Flying_down_onto_her_lands_the_proboscis_on_her_skin_within_reach_of_the_aim()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        Collider belly = level.AimAt("belly");
        level.Rig.Position += new Vector3(0f, 0.4f, 0f);
        level.Host.Input.Actions.SetAxis(GameAction.Fly, new Vector2(0f, 1f));
        level.Host.RunSeconds(4f);
        Assert.True(level.Mosquito.isCanAttack);
        Assert.Contains(level.Mosquito.hit.Collider.Tag, GirlHitVolumes.Tags);
        // Nothing of her body lies within 5 mm of the tip, and the next check puts the tip above
        // the middle of the belly, so it stopped on top and did not pass through.
        Assert.Empty(Physics.OverlapSphere(level.Mosquito.Transform.Position, 0.005f, 1 << GameLayers.Body));
        Assert.True(level.Mosquito.Transform.Position.Y > belly.Bounds.Center.Y);
    }

    [Fact]
    public void Near_her_skin_the_brakes_slow_the_mosquito_without_trapping_it()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        PlayerController m = level.Mosquito;
        Joystick stick = GoManager.instance!.joystick!.GetComponent<Joystick>()!;
        level.AimAt("Head");
        level.Rig.Position += new Vector3(0f, 0.5f, 0f);
        level.Host.RunFrame();
        Assert.False(m.IsBraked);

        level.Host.Input.Actions.SetAxis(GameAction.Fly, new Vector2(0f, 1f));
        Assert.True(level.SecondsUntil(() => m.IsBraked, 2f) < 2f);
        Assert.Equal(5f, m.m_rigid!.Drag);
        Assert.Equal(0f, stick.VerticalAxis.Speed);
        level.Host.RunSeconds(0.5f);
        // Braking leaves a slow creep instead of a dead stop, so she can still be reached.
        Assert.True(m.FlyVelocity.Length() <= PlayerController.BrakeCreepSpeed + 1e-3f);

        // Pulling back must work although the brake has set the forward axis speed to zero; once
        // clear, both axis speeds return to their unbraked values.
        level.Host.Input.Actions.SetAxis(GameAction.Fly, new Vector2(0f, -1f));
        Assert.True(level.SecondsUntil(() => !m.IsBraked, 3f) < 3f);
        Assert.Equal(m.finalFlySpeed, stick.VerticalAxis.Speed);
        Assert.Equal(m.finalFlySpeed - 0.2f, stick.HorizontalAxis.Speed, 4);
    }

    [Fact]
    public void Awake_she_does_not_brake_the_mosquito()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        // Set before aiming, so that no frame near her runs while she still counts as asleep.
        level.GirlController.isSleeping = false;
        level.AimAt("Head");
        level.Host.RunFrames(5);
        Assert.False(level.Mosquito.IsBraked);
        Assert.Equal(0f, level.Mosquito.m_rigid!.Drag);
    }

    [Fact]
    public void Her_hit_test_finds_exactly_one_player_collider_by_her_side()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        Collider breast = level.AimAt("Breast");
        Collider[] found = Physics.OverlapSphere(breast.Bounds.Center, 1f, Layers.GetMask("Player"));
        Assert.Equal(level.Mosquito.GetComponent<SphereCollider>(), Assert.Single(found));
        Assert.Equal(9, GameLayers.Brake);
        // Were Player to resolve to layer 9 as well, the mask above would also take in colliders
        // on the brake layer.
        Assert.NotEqual(9, Layers.NameToLayer("Player"));
    }

    private static (Vector3 End, float[] Speeds) FlyScript(float step)
    {
        MosquitoLevel level = MosquitoLevel.Load(step: step);
        var speeds = new List<float>();
        Vector3 last = level.Rig.Position;
        void Run(Vector2 stick, float seconds)
        {
            level.Host.Input.Actions.SetAxis(GameAction.Fly, stick);
            // Rounding matters because a quotient such as 1.5 / (1/144) can land just under 216,
            // and a plain cast would then lose a frame.
            for (int i = 0; i < (int)MathF.Round(seconds / step); i++)
            {
                level.Host.RunFrame();
                speeds.Add(Vector3.Distance(level.Rig.Position, last) / step);
                last = level.Rig.Position;
            }
        }

        Run(new Vector2(0f, 1f), 1.5f);
        Run(new Vector2(1f, 0f), 1f);
        Run(Vector2.Zero, 1f);
        return (level.Rig.Position, speeds.ToArray());
    }

    private static bool Inside(Vector3 p, Vector3 min, Vector3 max, float slack) =>
        p.X >= min.X - slack && p.Y >= min.Y - slack && p.Z >= min.Z - slack &&
        p.X <= max.X + slack && p.Y <= max.Y + slack && p.Z <= max.Z + slack;
}
