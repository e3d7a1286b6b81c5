/*
 * Builds the girls and mosquitoes the menu puts on display and hands them to the UIStart
 * controller. Each kind hangs under one parent that carries the position, turn and, for the
 * mosquitoes, the scale, so a model swapped in appears in the same place. Every model starts
 * inactive, and the controller's fields are filled last, once both sets exist.
 */
using System.Numerics;
using NightBite.Engine;

namespace NightBite.Game;

public static partial class MenuScene
{
    /// <summary>Where the girl on display stands, facing the camera a little turned.</summary>
    public static readonly Vector3 GirlStand = new(-0.95f, 0f, -0.75f);

    /// <summary>Where the mosquito on display hovers, by her shoulder.</summary>
    public static readonly Vector3 MosquitoHover = new(-0.28f, 1.3f, -2.0f);

    private const float MosquitoScale = 4.5f;

    // Girls 1 to 3, then the special characters One, Two and Three; the figures of the specials are dressed anew
    // from the outfit catalogue whenever the menu shows them.
    private static readonly string[] GirlFigures = ["girl1", "girl2", "girl3", "girl4", "girl4", "girl5"];

    private static void BuildModels(UIStart controller)
    {
        var girlAll = new GameObject("GirlAll");
        girlAll.Transform.Position = GirlStand;
        girlAll.Transform.LocalRotation = Rotation.Euler(0f, 200f, 0f);
        var girls = new GameObject[GirlFigures.Length];
        for (int i = 0; i < girls.Length; i++)
        {
            GirlFigure figure = GirlFigureBuilder.Build(GirlFigures[i]);
            // Named by slot rather than by figure, because "girl4" is built twice: slots 4 and 5
            // share that look, and slot 6 holds "girl5".
            figure.Root.Name = "girl" + (i + 1);
            figure.Root.Transform.SetParent(girlAll.Transform, false);
            figure.Root.SetActive(false);
            girls[i] = figure.Root;
        }

        var mosqAll = new GameObject("MosqAll");
        mosqAll.Transform.Position = MosquitoHover;
        mosqAll.Transform.LocalRotation = Rotation.Euler(0f, 235f, 0f);
        mosqAll.Transform.LocalScale = new Vector3(MosquitoScale);
        // Bobs the parent between heights 1.3 and 1.36, 1.1 seconds each way without end, so
        // whichever mosquito is active moves with it.
        mosqAll.Transform.MoveY(MosquitoHover.Y + 0.06f, 1.1f).SetEase(Ease.InOutSine).SetLoops(-1, LoopMode.Yoyo);
        var mosquitoes = new GameObject[FightScene.MosquitoModels.Length];
        for (int i = 0; i < mosquitoes.Length; i++)
        {
            GameObject model = MosquitoModelBuilder.Build(FightScene.MosquitoModels[i]);
            model.Transform.SetParent(mosqAll.Transform, false);
            // The wing beat lengthens by 0.006 seconds per model, from 0.07 for the first to 0.094
            // for the fifth, so they do not all beat alike.
            model.AddComponent<Animator>().Controller = MosquitoAnimation.Create(FightScene.MosquitoModels[i], 0.07f + (i * 0.006f));
            model.SetActive(false);
            mosquitoes[i] = model;
        }

        // The slots below are fixed, so GirlFigures needs at least six entries and
        // FightScene.MosquitoModels at least five; a shorter list throws here when indexed.
        controller.girlAll = girlAll;
        controller.mosqAll = mosqAll;
        (controller.girl1, controller.girl2, controller.girl3) = (girls[0], girls[1], girls[2]);
        (controller.girl4, controller.girl5, controller.girl6) = (girls[3], girls[4], girls[5]);
        (controller.mosq1, controller.mosq2, controller.mosq3) = (mosquitoes[0], mosquitoes[1], mosquitoes[2]);
        (controller.mosq4, controller.mosq5) = (mosquitoes[3], mosquitoes[4]);
    }
}
