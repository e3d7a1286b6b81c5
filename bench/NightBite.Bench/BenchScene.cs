using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Models;
using NightBite.Game.Content.Scenes;
using NightBite.TestSupport;

namespace NightBite.Bench;

/// <summary>
/// A lit room-sized scene of 300 low-poly meshes (spheres of 81 vertices and boxes of 24), all in view, under a
/// directional light and four point lights; a tenth of the materials are see-through; the level HUD on top, with
/// a mosquito on a stand drawn through a render texture.
/// </summary>
internal static class BenchScene
{
    public const int MeshCount = 300;

    public static World Build()
    {
        var world = new World();
        World.Current = world;
        RenderSettings.AmbientLight = new Color(0.2f, 0.2f, 0.26f);
        var cameraGo = new GameObject("Camera");
        cameraGo.Transform.Position = new Vector3(0f, 4f, -9f);
        cameraGo.Transform.LookAt(new Vector3(0f, 0f, 3f));
        cameraGo.AddComponent<NightBite.Engine.Camera>().Background = new Color(0.05f, 0.06f, 0.16f);
        var sun = new GameObject("Sun").AddComponent<Light>();
        sun.Type = LightType.Directional;
        sun.Transform.LocalEulerAngles = new Vector3(40f, 30f, 0f);
        for (int i = 0; i < 4; i++)
        {
            var lamp = new GameObject("Lamp" + i).AddComponent<Light>();
            lamp.Transform.Position = new Vector3((i * 4f) - 6f, 1.5f, (i % 2) * 5f);
            lamp.Range = 5f;
            lamp.Color = new Color(1f, 0.8f, 0.6f);
        }

        Mesh[] meshes =
        [
            ScratchMeshes.Sphere(0.35f, 8, 8, Color.White), ScratchMeshes.Box(new Vector3(0.6f), Color.White),
            ScratchMeshes.Sphere(0.3f, 8, 8, new Color(1f, 0.9f, 0.8f)), ScratchMeshes.Box(new Vector3(0.7f, 0.3f, 0.5f), Color.White),
        ];
        Material[] materials = new Material[10];
        for (int i = 0; i < materials.Length; i++)
        {
            materials[i] = new Material("M" + i, new Color(0.3f + (0.07f * i), 0.8f - (0.05f * i), 0.5f, i == 9 ? 0.5f : 1f));
        }

        materials[3].Emission = new Color(0.2f, 0.1f, 0f);
        for (int i = 0; i < MeshCount; i++)
        {
            var go = new GameObject("Mesh" + i);
            go.Transform.Position = new Vector3(((i % 20) * 0.8f) - 7.6f, (i / 100) * 0.9f, ((i / 20) % 5 * 1.6f) - 1f);
            go.Transform.LocalEulerAngles = new Vector3(0f, i * 17f, 0f);
            var renderer = go.AddComponent<MeshRenderer>();
            renderer.Mesh = meshes[i % meshes.Length];
            renderer.Material = materials[i % materials.Length];
        }

        // The girl's bent skin, an arm swinging, so it is deformed and uploaded afresh every frame.
        GirlFigure girl = GirlFigureBuilder.Build("girl1");
        girl.Root.Transform.Position = new Vector3(1.5f, 0f, 1f);
        girl.Root.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        girl.Bones[GirlBones.LeftUpperArm].LocalRotateBy(new Vector3(0f, 0f, -70f), 1f).SetLoops(-1, LoopMode.Yoyo);
        girl.Bones[GirlBones.RightForearm].LocalRotateBy(new Vector3(-80f, 0f, 0f), 0.7f).SetLoops(-1, LoopMode.Yoyo);

        // The level's own HUD: joystick, buttons, bars, task list and texts.
        Layers.Define(5, "UI");
        FightHudBuilder.Build();

        // A turning mosquito on a stand: its own camera draws it into a picture the HUD shows.
        Layers.Define(GameLayers.Stand, "Stand");
        cameraGo.GetComponent<NightBite.Engine.Camera>()!.CullingMask = ~(1 << GameLayers.Stand);
        StandView stand = UiKit.ModelView(world.Find("/Canvas")!, "BenchStand", UiPlace.Centre(300f, 150f, 240f, 180f), MosquitoModelBuilder.Build("wenzi"), GameLayers.Stand, 0.2f);
        stand.Turntable.LocalRotateBy(new Vector3(0f, 360f, 0f), 6f).SetEase(Ease.Linear).SetLoops(-1, LoopMode.Restart);
        return world;
    }
}
