/*
 * Loads the Fight scene for a given level and checks that its objects, hit volumes, flight, sound
 * and starting places fit the components that use them. Load prepares the save and the level
 * number before the scene is loaded, and the tests then read the shared instances such as
 * GoManager and AudioManager. Input is fed through the host and takes effect as frames run.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Models;
using NightBite.Game.Content.Scenes;
using NightBite.Game.Core;
using NightBite.Game.Level;
using NightBite.Game.Sound;
using NightBite.TestSupport;

namespace NightBite.Game.Tests.Content;

public class FightSceneTests
{
    /// <summary>
    /// The level has to be set before the load, because the scene is arranged by it: level 1 has
    /// the girl asleep and level 4 has her in the bath. Two frames then let the components start
    /// and settle.
    /// </summary>
    private static HeadlessHost Load(int level)
    {
        HeadlessHost host = GameHost.Create();
        PlayerSave.SeedFirstRun();
        GameController.Level = level;
        host.LoadScene("Fight");
        host.RunFrames(2);
        return host;
    }

    [Fact]
    public void The_scene_holds_every_object_the_level_components_look_up()
    {
        Load(1);
        foreach (string path in new[] { "/AudioManager", "/PlayerCamera", "/UICamera", "Radio", "AirController" })
        {
            Assert.True(GameObject.Find(path) is not null, path);
        }

        Assert.NotNull(GameObject.Find("/PlayerCamera/Eye")!.GetComponent<Camera>());
        Assert.NotNull(GameObject.Find("/UICamera")!.GetComponent<Camera>());
        Assert.NotNull(GameObject.FindWithTag("Plane"));
        GoManager m = GoManager.instance!;
        Assert.NotNull(m.smoke);
        Assert.NotNull(m.smokeLeft);
        Assert.False(m.paint!.ActiveSelf);
        Assert.False(m.paintLeft!.ActiveSelf);
        Assert.Equal(5, m.hookAll.Count);
        // The order counts as well as the names: the first model must be in wenzi1, the second in
        // wenzi2 and so on.
        Assert.Equal(FightScene.MosquitoModels, new[] { m.wenzi1, m.wenzi2, m.wenzi3, m.wenzi4, m.wenzi5 }.Select(w => w!.Name));
    }

    [Fact]
    public void Every_body_part_of_the_sleeping_girl_can_be_hit_on_the_enemy_layer()
    {
        Load(1);
        GameObject girl = GoManager.instance!.mGirl!;
        int mask = Layers.GetMask("Enemy");
        List<Collider> volumes = girl.GetComponentsInChildren<Collider>().Where(c => c.GameObject.Layer == Layers.NameToLayer("Enemy")).ToList();
        // Both sides are sorted, not reduced to distinct tags, so a missing volume and a doubled
        // one both fail.
        Assert.Equal(GirlHitVolumes.Tags.OrderBy(t => t), volumes.Select(c => c.Tag).OrderBy(t => t));
        Assert.All(volumes, c => Assert.True(c.IsTrigger));

        // Seen from above, the sleeping body answers the mosquito's ray along its whole length.
        foreach (string tag in new[] { "Head", "belly", "leftThigh", "rightLeg" })
        {
            Vector3 centre = volumes.First(c => c.Tag == tag).Bounds.Center;
            // The ray starts 1 m above the centre and is 2 m long, so it reaches 1 m below it.
            // Only the Enemy layer is asked, which keeps the bed and the floor out of the answer.
            Assert.True(Physics.Raycast(centre + new Vector3(0f, 1f, 0f), -Vector3.UnitY, out RaycastHit hit, 2f, mask), tag);
            // Another body part may lie over the one aimed at, so any of the girl's tags is
            // accepted.
            Assert.Contains(hit.Collider.Tag, GirlHitVolumes.Tags);
        }
        Assert.Equal("Sleep0", girl.GetComponent<Animator>()!.GetCurrentStateInfo().Name);
    }

    [Fact]
    public void The_joystick_flies_the_rig_forward()
    {
        HeadlessHost host = Load(1);
        Transform rig = GameObject.Find("/PlayerCamera")!.Transform;
        Vector3 start = rig.Position;
        Vector3 forward = rig.Forward;
        host.HoldJoystick("/Canvas/Joystick", new Vector2(0f, 1f), 120);

        // Two seconds at full stick, less the easing in at the start.
        float expected = FightScene.DefaultFlySpeed * (2f - (1f / PlayerController.FlyAcceleration));
        // The movement is projected on the direction faced at the start, so drifting sideways or
        // upward adds nothing to the distance.
        float travelled = Vector3.Dot(rig.Position - start, forward);
        // The easing costs 1 / FlyAcceleration seconds of full speed; with an acceleration of 4
        // that would leave 1.75 of the 2 seconds. A tenth either way is allowed for frame steps.
        Assert.InRange(travelled, 0.9f * expected, 1.1f * expected);
    }

    [Fact]
    public void The_music_is_in_the_music_group_and_flying_lets_the_buzz_be_heard_until_the_mosquito_stops()
    {
        HeadlessHost host = Load(1);
        AudioManager sound = AudioManager.instance!;
        AudioSource music = sound.GameObject.GetComponent<AudioSource>()!;
        Assert.Equal([AudioGroup.Music, AudioGroup.Music], [music.Group, sound.dance!.Group]);
        Assert.All(new[] { sound.wenzi!, sound.wenziEffect!, sound.girl!, sound.winFail!, sound.fanMove! }, s => Assert.Equal(AudioGroup.Effects, s.Group));
        Assert.True(music.IsPlaying);
        // The buzz plays from the start but is muted. Flying only lifts the mute, so the checks
        // below look at Mute and not at IsPlaying.
        Assert.True(sound.wenzi!.IsPlaying && sound.wenzi.Mute);

        host.Input.Actions.SetAxis(GameAction.Fly, new Vector2(0f, 1f));
        host.RunFrames(3);
        Assert.False(sound.wenzi.Mute);

        host.Input.Actions.SetAxis(GameAction.Fly, Vector2.Zero);
        host.RunFrames(2);
        Assert.True(sound.wenzi.Mute);
    }

    [Fact]
    public void The_bath_level_starts_the_rig_at_the_bathroom_door_with_the_girl_in_the_bath()
    {
        Load(4);
        Transform rig = GameObject.Find("/PlayerCamera")!.Transform;
        // The comparison is exact, so nothing may move the rig during the two frames after
        // loading.
        Assert.Equal(FightScene.BathStart, rig.Position);
        Assert.Equal("Bath", GoManager.instance!.mGirl!.GetComponent<Animator>()!.GetCurrentStateInfo().Name);
    }
}
