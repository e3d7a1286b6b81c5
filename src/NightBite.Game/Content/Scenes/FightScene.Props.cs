using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Audio;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Models;
using NightBite.Game.Level;

namespace NightBite.Game.Content.Scenes;

// The room's props that react to the mosquito: the radio and the air conditioner it switches on, and in the bath
// level the bubble maker with the water's sound, the bath's volume and the toy it carries.
public static partial class FightScene
{
    /// <summary>Where the bath toy waits on the bathroom floor, in sight of the rig's start.</summary>
    public static readonly Vector3 BathToyPlace = new(-7.6f, 0f, -0.5f);

    /// <summary>The bath toy's size against its model, so it is easy to spot and to aim at.</summary>
    public const float BathToyScale = 2.5f;

    /// <summary>The part of the bath that the toy must fall into: the tub's inside from below the water up high.</summary>
    public static readonly (Vector3 Center, Vector3 Size) BathVolume = (new(-10.15f, 1.05f, -4.65f), new(2.4f, 1.1f, 1.3f));

    private static void BuildRoomProps(BedroomScene room, bool bath)
    {
        // Volumes a little larger than the props, so the mosquito touches them before their solids stop it.
        ArmSwitch(room.Radio, new Vector3(0f, 0.12f, 0f), new Vector3(0.5f, 0.4f, 0.36f));
        ArmSwitch(room.AirController, new Vector3(0f, 0f, 0.1f), new Vector3(1.3f, 0.6f, 0.6f));
        AddMusicSparkle(room.RecordLight.Transform);
        new GameObject("InfoManager").AddComponent<InfoManager>();
        if (!bath)
        {
            return;
        }

        BuildBubbleMaker(room);
        BuildBathVolume(room.Bathroom.Transform);
        BuildBathToy();
    }

    private static void ArmSwitch(GameObject prop, Vector3 center, Vector3 size)
    {
        prop.Layer = GameLayers.Prop;
        BoxCollider touch = prop.AddComponent<BoxCollider>();
        touch.Center = center;
        touch.Size = size;
        touch.IsTrigger = true;
        prop.AddComponent<Radio>();
    }

    // A little star over the radio that spins while the music plays.
    private static void AddMusicSparkle(Transform recordLight)
    {
        var k = new MeshKit();
        Color pink = ModelColors.Hex("#FF8AD8");
        k.Box(Vector3.Zero, new Vector3(0.07f, 0.014f, 0.004f), pink);
        k.Box(Vector3.Zero, new Vector3(0.014f, 0.07f, 0.004f), pink);
        k.Box(Vector3.Zero, new Vector3(0.04f, 0.04f, 0.004f), pink, new Vector3(0f, 0f, 45f));
        var star = new GameObject("MusicSparkle", recordLight);
        star.Transform.LocalPosition = new Vector3(0f, 0.3f, 0.02f);
        MeshRenderer r = star.AddComponent<MeshRenderer>();
        r.Mesh = k.Build("MusicSparkle");
        r.Material = new Material("MusicSparkle", Color.White) { Emission = pink.Scaled(0.8f) };
        star.AddComponent<RotateAuto>().speed = 140f;
    }

    private static void BuildBubbleMaker(BedroomScene room)
    {
        var go = new GameObject("BathController", room.Bathroom.Transform);
        go.Transform.Position = BathVolume.Center;
        AudioSource water = go.AddComponent<AudioSource>();
        water.Clip = SoundBank.Get("water");
        water.Loop = true;
        water.Volume = 0.5f;
        water.Group = AudioGroup.Music;

        BathController maker = go.AddComponent<BathController>();
        maker.bubblePos = [.. room.BubblePositions];
        maker.bubbelPool = room.BubblePool;
    }

    private static void BuildBathVolume(Transform bathroom)
    {
        var go = new GameObject("BathVolume", bathroom) { Layer = GameLayers.Prop };
        go.Transform.Position = BathVolume.Center;
        BoxCollider volume = go.AddComponent<BoxCollider>();
        volume.Size = BathVolume.Size;
        volume.IsTrigger = true;
        go.AddComponent<ItemController>();
    }

    // A rubber duck on the floor, facing the way the mosquito comes in; it wiggles while it is carried.
    private static void BuildBathToy()
    {
        var toy = new GameObject("BathToy") { Tag = PlayerController.ItemTag, Layer = GameLayers.Item };
        toy.Transform.SetPositionAndRotation(BathToyPlace, Rotation.Euler(0f, 90f, 0f));
        toy.Transform.LocalScale = new Vector3(BathToyScale);
        GameObject duck = PropModels.BathToy();
        duck.Name = "Duck";
        duck.Transform.SetParent(toy.Transform, false);

        BoxCollider box = toy.AddComponent<BoxCollider>();
        box.Center = new Vector3(0f, 0.075f, 0.01f);
        box.Size = new Vector3(0.13f, 0.15f, 0.2f);
        toy.AddComponent<Rigidbody>();
        Animator wiggle = toy.AddComponent<Animator>();
        wiggle.Controller = BathToyWiggle();
        wiggle.Enabled = false;
    }

    private static AnimatorController BathToyWiggle()
    {
        var clip = new AnimationClip("Wiggle", 0.8f, loop: true);
        clip.Rotate("Duck", (0f, new Vector3(0f, 0f, -12f)), (0.4f, new Vector3(0f, 0f, 12f)), (0.8f, new Vector3(0f, 0f, -12f)));
        var controller = new AnimatorController("BathToy");
        controller.AddState("Wiggle", clip);
        return controller;
    }
}
