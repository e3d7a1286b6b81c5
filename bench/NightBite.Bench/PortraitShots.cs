/*
 * Saves a fixed set of PNG pictures by stepping the level in a headless host and drawing its world
 * with the desktop renderer into an offscreen target. Run owns the window and the drawing objects,
 * and Shoot prepares the scene and takes the shots in order. That order matters, because the girl
 * is changed in place and what one shot sets stays set for the next unless it is undone.
 */
using System.Numerics;
using NightBite.Desktop.Platform;
using NightBite.Desktop.Rendering;
using NightBite.Engine;
using NightBite.Game.Content.Models;
using NightBite.Game.Core;
using NightBite.Game.Girls;
using NightBite.TestSupport;
using Raylib_cs;
using Camera = NightBite.Engine.Camera;
using Transform = NightBite.Engine.Transform;

namespace NightBite.Bench;

/// <summary>
/// Close-ups of her in bedroom level 1 for looking at: asleep, stirring (a bite under way), angry, knocked out, and
/// standing awake in two outfits. Each is the level's own lighting through the game's renderer, seen by a camera
/// of its own near her face.
/// </summary>
internal static class PortraitShots
{
    private const int Width = 1280;
    private const int Height = 720;

    public static int Run(string folder)
    {
        // Checked before the window is opened, so a display problem ends in one printed line and
        // exit code 1.
        if (DisplayCheck.Problem() is string problem)
        {
            Console.Error.WriteLine(problem);
            return 1;
        }

        Directory.CreateDirectory(folder);
        RaylibLog.Install();
        Raylib.InitWindow(Width, Height, "NightBite portraits");
        try
        {
            // Both are disposed on leaving the try block, before the finally closes the window
            // whose graphics context they need.
            using var renderer = new SceneRenderer();
            using var view = new OffscreenTarget();
            view.Ensure(Width, Height);
            Shoot(renderer, view, folder);
            return 0;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static void Shoot(SceneRenderer renderer, OffscreenTarget view, string folder)
    {
        Log.Enabled = false;
        using HeadlessHost host = GameHost.Create();
        PlayerSave.SeedFirstRun();
        host.LoadScene("Fight");
        host.RunFrame();
        host.PastBriefing();
        host.RunFrames(60);
        World world = host.World;
        EnemyController girl = world.EnumerateActive().Select(g => g.GetComponent<EnemyController>()).First(c => c is not null)!;
        GirlFace face = girl.GetComponent<GirlFace>()!;
        Transform head = girl.Transform.FindDeep(GirlBones.Head)!;
        // Render is given no camera, so the others are switched off to leave the picture to the
        // portrait camera made below.
        foreach (Camera other in world.EnumerateActive().Select(g => g.GetComponent<Camera>()).OfType<Camera>())
        {
            other.Enabled = false;
        }

        var eye = new GameObject("PortraitCamera").AddComponent<Camera>();
        eye.FieldOfView = 32f;
        eye.NearClip = 0.02f;
        eye.Background = new NightBite.Engine.Color(0.05f, 0.06f, 0.12f);
        void Frame(string name, float distance, Vector3 aim)
        {
            // The aim and the viewing direction are in the head's own space, so the camera follows
            // the face whether she lies or stands. The direction is about 1.04 long, so a distance
            // of 0.55 gives an offset of about 0.57.
            Vector3 target = head.TransformPoint(aim);
            eye.Transform.Position = target + (head.TransformDirection(new Vector3(0.25f, 0.15f, 1f)) * distance);
            eye.Transform.LookAt(target);
            renderer.Render(world, view.Texture);
            string path = Path.Combine(folder, name + ".png");
            Console.WriteLine(view.SavePng(path) ? path : $"could not save {path}");
        }

        Frame("asleep", 0.55f, new Vector3(0f, 0.1f, 0.05f));
        Frame("asleep-body", 2.2f, new Vector3(0f, -0.6f, 0f));
        // Set before the three frames run, so the game reacts to the bite before the shot.
        girl.beSuck = true;
        girl.isLegBeSuck = true;
        host.RunFrames(3);
        Frame("stirring", 0.55f, new Vector3(0f, 0.1f, 0.05f));

        // No frames are stepped from here on: expressions, halo, pose and clothes are set by hand
        // and drawn as they stand.
        face.Enabled = false;
        face.Show(FaceState.Shouting);
        Frame("angry", 0.55f, new Vector3(0f, 0.1f, 0.05f));
        face.Show(FaceState.Dizzy);
        girl.haloPrefab?.SetActive(true);
        Frame("knocked-out", 0.75f, new Vector3(0f, 0.15f, 0.05f));
        girl.haloPrefab?.SetActive(false);

        // Standing and awake, in two outfits of the shop.
        girl.GetComponent<Animator>()!.Enabled = false;
        GirlPoses.Stand.ApplyTo(girl.Transform);
        face.Show(FaceState.Awake);
        SkinnedMeshRenderer skin = girl.GetComponent<SkinnedMeshRenderer>()!;
        // Both pairs must exist in the library, since Value throws on a missing one.
        foreach ((string who, string cloth) in new[] { ("1", "Schoolwear"), ("SpecialCharacter", "One") })
        {
            (NightBite.Engine.Mesh mesh, List<NightBite.Engine.Material> materials) = OutfitLibrary.Get(who, cloth)!.Value;
            skin.SharedMesh = mesh;
            skin.Materials = materials;
            Frame($"outfit-{who}-{cloth}", 2.6f, new Vector3(0f, -0.55f, 0f));
            Frame($"outfit-{who}-{cloth}-face", 0.6f, new Vector3(0f, 0.1f, 0.05f));
        }
    }
}
