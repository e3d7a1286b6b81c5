/*
 * Follows the outside camera through a bite, an early release and the mosquito's death. Each test
 * loads a fresh level, drives it by held actions or by direct calls on the player, runs frames,
 * and then reads the camera's switch and its local position, where zero is home. The waits matter,
 * since the swings take time and a new bite cannot begin until the meter has drained.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.Level;

namespace NightBite.Game.Tests.Level;

public class PlayerCameraTests
{
    [Fact]
    public void The_outside_camera_swings_out_while_sucking_and_comes_home_with_the_drain()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        PlayerController m = level.Mosquito;
        Assert.False(m.farCamera!.ActiveSelf);
        level.AimAt("leftForearm");
        level.HoldAction(GameAction.Attack, 60, release: false);
        Assert.True(m.farCamera.ActiveSelf);
        Assert.True(m.watchBG!.ActiveSelf);
        // The flag stays true while the camera is still swinging out, turns false once it is out,
        // and is true again after it has come home.
        Assert.True(m.isCameraMove);

        level.Host.RunSeconds(1.1f);
        Assert.False(m.isCameraMove);
        Assert.True(Vector3.Distance(PlayerController.OutsideCameraOut, level.FarCamera.LocalPosition) < 1e-3f);
        Assert.Equal(25f, level.FarCamera.LocalEulerAngles.X, 1);

        level.Host.Input.Actions.SetHeld(GameAction.Attack, false);
        level.Host.RunFrame();
        Assert.False(m.watchBG.ActiveSelf);
        level.Host.RunSeconds(0.6f);
        Assert.False(m.farCamera.ActiveSelf);
        Assert.True(m.isCameraMove);
        Assert.True(level.FarCamera.LocalPosition.Length() < 1e-3f);

        // And it swings out again on the next bite, once the meter is empty.
        level.Host.RunSeconds(0.5f);
        // About 2.1 s of sucking fills at most 0.47 of the meter, which drains at 0.6 a second in
        // some 0.8 s. The 1.1 s since letting go is therefore enough, and the next press is not
        // ignored.
        Assert.False(m.isReduce);
        level.HoldAction(GameAction.Attack, 5, release: false);
        Assert.True(m.farCamera.ActiveSelf);
    }

    [Fact]
    public void Letting_go_during_the_swing_out_still_brings_the_camera_home_for_good()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        PlayerController m = level.Mosquito;
        level.AimAt("Head");
        // Half a second is too short for the swing out, which is still under way after 60 frames
        // in the test above.
        level.HoldAction(GameAction.Attack, 30);
        level.Host.RunSeconds(3f);
        Assert.False(m.farCamera!.ActiveSelf);
        Assert.True(m.isCameraMove);
        Assert.True(level.FarCamera.LocalPosition.Length() < 1e-3f);
    }

    [Fact]
    public void When_she_kills_it_the_mosquito_falls_to_the_floor_and_the_outside_camera_watches_it_land()
    {
        MosquitoLevel level = MosquitoLevel.Load();
        PlayerController m = level.Mosquito;
        level.PlaceTip(new Vector3(-1f, 1.6f, -1f), Quaternion.Identity);
        level.Host.RunFrame();

        // What her death sequence does to the mosquito.
        m.HP = 0;
        m.HPDispear();
        m.m_animator!.SetTrigger("dead");
        SphereCollider sting = m.GetComponent<SphereCollider>()!;
        sting.Radius += 0.015f;
        sting.IsTrigger = false;
        m.GameObject.AddComponent<Rigidbody>();
        m.DeadPlay();
        GoManager.instance!.isGameFail = true;

        level.Host.RunSeconds(2f);
        Assert.False(m.Enabled);
        Assert.Equal("Dead", m.m_animator.GetCurrentStateInfo().Name);
        Assert.InRange(m.Transform.Position.Y, 0f, 0.06f);
        // Once landed, the body is kinematic, so physics no longer moves it.
        Assert.True(m.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.True(m.farCamera!.ActiveSelf);
        Assert.False(m.watchBG!.ActiveSelf);
        Assert.True(level.FarCamera.LocalPosition.Length() < 1e-3f);
        Vector3 toMosquito = Vector3.Normalize(m.Transform.Position - level.FarCamera.Position);
        // A dot product above 0.999 means the camera points within about 2.6 degrees of the
        // mosquito. It turns to watch from its home position instead of swinging out.
        Assert.True(Vector3.Dot(level.FarCamera.Forward, toMosquito) > 0.999f);
    }
}
