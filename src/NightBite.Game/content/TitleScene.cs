using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game;

/// <summary>
/// The plain title screen that stands at build index 1 until the menu exists: the bedroom at night with the
/// girl asleep behind the game's name, a mosquito turning on its stand, a start button for the first level and a
/// button for the fight mode.
/// </summary>
public static class TitleScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build()
    {
        BuildView();
        Canvas canvas = UiKit.CreateCanvas("Canvas");
        GameObject root = canvas.GameObject;
        Language.Attach(UiKit.Label(root, "Title", UiPlace.Centre(0f, 262f, 960f, 130f), string.Empty, 108, UiPalette.Accent, bold: true), "game.name");
        Language.Attach(UiKit.Label(root, "Subtitle", UiPlace.Centre(0f, 186f, 960f, 44f), string.Empty, 28, UiPalette.Text), "title.subtitle");

        MosquitoStand(root);

        Language.Attach(UiKit.TextButton(root, "Start", UiPlace.Centre(0f, -150f, 340f, 92f), string.Empty, ClickStart, UiPalette.Accent, UiPalette.DarkText, 42), "title.start");
        Language.Attach(UiKit.TextButton(root, "FightMode", UiPlace.Centre(0f, -262f, 300f, 70f), string.Empty, ClickFightMode, UiPalette.Purple, UiPalette.Text, 30), "title.fightMode");
        Language.Attach(UiKit.Label(root, "Controls", UiPlace.Around(UiPlace.Bottom, 0f, 26f, 1100f, 30f), string.Empty, 18, UiPalette.MutedText), "title.controls");
    }

    /// <summary>Plays the first level.</summary>
    public static void ClickStart() => Play(1);

    /// <summary>Plays the fight mode.</summary>
    public static void ClickFightMode() => Play(0);

    private static void Play(int level)
    {
        GameController.Level = level;
        SceneManager.LoadScene("Loading");
    }

    // The mosquito turning slowly on a small card, its wings beating, drawn through a view of its own.
    private static void MosquitoStand(GameObject root)
    {
        Image card = UiKit.Panel(root, "MosquitoCard", UiPlace.Centre(462f, -44f, 236f, 226f), UiPalette.PanelDark);
        card.RaycastTarget = false;
        UiKit.Panel(card.GameObject, "Plinth", UiPlace.Centre(0f, -72f, 150f, 14f), UiPalette.Purple).RaycastTarget = false;
        GameObject mosquito = MosquitoModelBuilder.Build("wenzi");
        mosquito.AddComponent<Animator>().Controller = MosquitoAnimation.Create("wenzi", 0.07f);
        StandView stand = UiKit.ModelView(card.GameObject, "Mosquito", UiPlace.Centre(0f, 12f, 226f, 190f), mosquito, UiKit.StandLayer, 0.21f);
        stand.Turntable.LocalRotateBy(new Vector3(0f, 360f, 0f), 9f).SetEase(Ease.Linear).SetLoops(-1, LoopMode.Restart);
    }

    private static void BuildView()
    {
        BedroomScene room = BedroomBuilder.Build();
        Transform bedside = room.Marker("sleepPos");
        GirlFigure girl = GirlFigureBuilder.Build("girl1");
        girl.Root.Transform.SetPositionAndRotation(bedside.Position, bedside.WorldRotation);
        girl.Root.AddComponent<Animator>().Controller = GirlAnimation.Create(bathLevel: false);

        var camGo = new GameObject("MainCamera");
        camGo.Transform.Position = new Vector3(-1.2f, 2.3f, -3.4f);
        camGo.Transform.LookAt(new Vector3(2.4f, 0.7f, 1.2f));
        Camera cam = camGo.AddComponent<Camera>();
        cam.FieldOfView = 55f;
        cam.Background = UiPalette.Night;
        cam.CullingMask = ~(1 << UiKit.StandLayer);
    }
}
