using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;

namespace NightBite.Game.Hud;

public sealed partial class UIFight
{
    public GameObject? UITryCamera;
    public GameObject? TryPanel;
    public GameObject? skill1InTry;
    public GameObject? skill2InTry;
    public GameObject? GirlTryBT;
    public GameObject? MosqTryBT;
    public GameObject? SkillTryBT;
    public GameObject? TryCloseBT;
    public Transform? gmInTry;

    /// <summary>The card's picture of an outfit on offer.</summary>
    public GameObject? clothInTry;

    /// <summary>The card's view of <see cref="gmInTry"/>'s stand, shown while a mosquito is on offer.</summary>
    public GameObject? MosquitoView;

    private string notify = string.Empty;

    /// <summary>Accepts the outfit on offer: the level manager asks for the advertisement and grants the try-out.</summary>
    public void ClickTryClother() => Manager?.OnGirlADClick(notify);

    /// <summary>Accepts the mosquito on offer.</summary>
    public void ClickTryMosq() => Manager?.OnMosqADClick(notify);

    /// <summary>Accepts the skill on offer: "1" is the first skill, anything else the second.</summary>
    public void ClickTrySkill() => Manager?.OnADClick(notify == "1" ? 0 : 1);

    /// <summary>
    /// Opens the try-out panel for an item: a girl choice string for an outfit, a mosquito id "1" to "5", or a
    /// skill "1" or "2"; the level waits while the panel is open.
    /// </summary>
    public void OfferTryOut(TryOutKind kind, string item)
    {
        notify = item;
        Show(GirlTryBT, kind == TryOutKind.Outfit);
        Show(MosqTryBT, kind == TryOutKind.Mosquito);
        Show(SkillTryBT, kind == TryOutKind.Skill);
        Show(skill1InTry, kind == TryOutKind.Skill && item == "1");
        Show(skill2InTry, kind == TryOutKind.Skill && item != "1");
        Show(MosquitoView, kind == TryOutKind.Mosquito);
        Show(clothInTry, kind == TryOutKind.Outfit);
        if (kind == TryOutKind.Mosquito)
        {
            TryRandomMosq(item);
        }

        Show(TryPanel, true);
        Time.TimeScale = 0f;
    }

    /// <summary>Puts the shop model of a mosquito ("1" to "5") in the try-out panel's holder, in its pose for the panel.</summary>
    public void TryRandomMosq(string mosqChoice)
    {
        if (gmInTry is null)
        {
            return;
        }

        if (gmInTry.ChildCount > 0)
        {
            Destroy(gmInTry.GetChild(0).GameObject);
        }

        Template? template = Resources.Load(TemplatePaths.MosquitoShop + mosqChoice);
        if (template is null)
        {
            Log.Error($"No shop model for mosquito '{mosqChoice}'.");
            return;
        }

        GameObject model = template.Create();
        model.Name = mosqChoice;
        model.Transform.SetParent(gmInTry, false);
        SetLayer(model.Transform, gmInTry.GameObject.Layer);
        if (TryPose(mosqChoice) is (Vector3 position, Vector3 euler, float scale))
        {
            model.Transform.LocalPosition = position;
            model.Transform.LocalEulerAngles = euler;
            model.Transform.LocalScale = new Vector3(scale);
        }
    }

    private static (Vector3 Position, Vector3 Euler, float Scale)? TryPose(string mosqChoice) => mosqChoice switch
    {
        "1" => (Vector3.Zero, new Vector3(0f, -90f, 0f), 40f),
        "2" => (new Vector3(0f, 0.7f, 0f), new Vector3(0f, 90f, 0f), 20f),
        "3" => (new Vector3(0f, 0.8f, 0f), new Vector3(0f, 90f, 0f), 5.8f),
        "4" => (new Vector3(0f, 0.7f, 0f), new Vector3(0f, 90f, 0f), 5.8f),
        "5" => (new Vector3(0f, 0.7f, 0f), new Vector3(0f, 90f, 0f), 6f),
        _ => null,
    };

    // The stand's camera films its own layer only.
    private static void SetLayer(Transform t, int layer)
    {
        t.GameObject.Layer = layer;
        for (int i = 0; i < t.ChildCount; i++)
        {
            SetLayer(t.GetChild(i), layer);
        }
    }
}
