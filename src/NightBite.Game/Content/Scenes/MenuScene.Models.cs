using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Animation;
using NightBite.Game.Content.Data;
using NightBite.Game.Content.Models;
using NightBite.Game.Menu;

namespace NightBite.Game.Content.Scenes;

public static partial class MenuScene
{
    /// <summary>Where the girl's view sits on the main screen, left of the buttons.</summary>
    public static readonly UiPlace GirlViewPlace = UiPlace.Centre(-330f, -40f, 440f, 640f);

    /// <summary>Where the mosquito's view sits: by her shoulder.</summary>
    public static readonly UiPlace MosquitoViewPlace = UiPlace.Centre(-90f, 110f, 280f, 220f);

    // Girls 1 to 3, then the special characters One, Two and Three; the figures of the specials are dressed anew
    // from the outfit catalogue whenever the menu shows them.
    private static readonly string[] GirlFigures = ["girl1", "girl2", "girl3", "girl4", "girl4", "girl5"];

    private static void BuildModels(GameObject screen, UIStart controller)
    {
        var girlAll = new GameObject("GirlAll");
        var girls = new GameObject[GirlFigures.Length];
        for (int i = 0; i < girls.Length; i++)
        {
            GirlFigure figure = GirlFigureBuilder.Build(GirlFigures[i]);
            figure.Root.Name = "girl" + (i + 1);
            figure.Root.Transform.SetParent(girlAll.Transform, false);
            // Awake on her stand, unlike in the levels.
            figure.EyesClosed.SetActive(false);
            figure.EyesOpen.SetActive(true);
            figure.Root.SetActive(false);
            girls[i] = figure.Root;
        }

        var mosqAll = new GameObject("MosqAll");
        var mosquitoes = new GameObject[ShopCatalogue.Mosquitoes.Length];
        for (int i = 0; i < mosquitoes.Length; i++)
        {
            string look = ShopCatalogue.Mosquitoes[i].ModelKey;
            GameObject model = MosquitoModelBuilder.Build(look);
            model.Transform.SetParent(mosqAll.Transform, false);
            model.AddComponent<Animator>().Controller = MosquitoAnimation.Create(look, 0.07f + (i * 0.006f));
            model.SetActive(false);
            mosquitoes[i] = model;
        }

        StandView girlView = UiKit.ModelView(screen, "GirlView", GirlViewPlace, girlAll, UiKit.StandLayer, 4.2f, focus: new Vector3(0f, 0.86f, 0f));
        girlView.Turntable.LocalRotation = Rotation.Euler(0f, 160f, 0f);
        girlView.Turntable.LocalRotateBy(new Vector3(0f, 40f, 0f), 4f).SetEase(Ease.InOutSine).SetLoops(-1, LoopMode.Yoyo);
        StandView mosquitoView = UiKit.ModelView(screen, "MosquitoView", MosquitoViewPlace, mosqAll, UiKit.StandLayer, 0.24f);
        mosquitoView.Turntable.LocalRotation = Rotation.Euler(0f, -120f, 0f);

        controller.girlAll = girlAll;
        controller.mosqAll = mosqAll;
        (controller.girl1, controller.girl2, controller.girl3) = (girls[0], girls[1], girls[2]);
        (controller.girl4, controller.girl5, controller.girl6) = (girls[3], girls[4], girls[5]);
        controller.mosqModels = mosquitoes;
    }
}
