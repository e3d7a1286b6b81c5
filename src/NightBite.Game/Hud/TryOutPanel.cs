/*
 * Offers one item to try during a level: Offer remembers it, shows only the parts for its kind and
 * stops time behind the panel. The accept methods then hand the remembered item to the level's
 * manager, so Offer has to come first. Nothing here sets time running again.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Data;
using NightBite.Game.Core;
using NightBite.Game.Menu;
using static NightBite.Game.Hud.UIFight;

namespace NightBite.Game.Hud;

/// <summary>The level HUD's try-out panel: the item on offer, its card and the buttons that accept it.</summary>
internal sealed class TryOutPanel(UIFight hud)
{
    private string notify = string.Empty;

    public bool IsOpen => hud.TryPanel is not null && hud.TryPanel.ActiveSelf;

    public void AcceptOutfit() => Manager?.OnGirlADClick(notify);

    public void AcceptMosquito() => Manager?.OnMosqADClick(notify);

    /// <summary>
    /// Item "1" becomes index 0 and anything else index 1. Offer picks the skill picture with the
    /// same comparison, so the two must change together.
    /// </summary>
    public void AcceptSkill() => Manager?.OnADClick(notify == "1" ? 0 : 1);

    /// <summary>
    /// Closing goes through the close button's own click handlers, so code that closes the panel
    /// runs the same steps as a press; with no button it does nothing.
    /// </summary>
    public void Close() => hud.TryCloseBT?.GetComponent<Button>()?.OnClick.Invoke();

    public void Offer(TryOutKind kind, string item)
    {
        notify = item;
        Show(hud.GirlTryBT, kind == TryOutKind.Outfit);
        Show(hud.MosqTryBT, kind == TryOutKind.Mosquito);
        Show(hud.SkillTryBT, kind == TryOutKind.Skill);
        Show(hud.skill1InTry, kind == TryOutKind.Skill && item == "1");
        Show(hud.skill2InTry, kind == TryOutKind.Skill && item != "1");
        Show(hud.MosquitoView, kind == TryOutKind.Mosquito);
        Show(hud.clothInTry, kind == TryOutKind.Outfit);
        if (kind == TryOutKind.Mosquito)
        {
            ShowMosquito(item);
        }

        Show(hud.TryPanel, true);
        Time.TimeScale = 0f;
    }

    /// <summary>
    /// Swaps the model on the stand. The old one goes before the new one is looked up, so an
    /// unknown mosquito logs an error and leaves the stand empty rather than showing the wrong
    /// model.
    /// </summary>
    public void ShowMosquito(string mosqChoice)
    {
        Transform? holder = hud.gmInTry;
        if (holder is null)
        {
            return;
        }

        if (holder.ChildCount > 0)
        {
            EngineObject.Destroy(holder.GetChild(0).GameObject);
        }

        Template? template = Resources.Load(TemplatePaths.MosquitoShop + mosqChoice);
        if (template is null)
        {
            Log.Error($"No shop model for mosquito '{mosqChoice}'.");
            return;
        }

        GameObject model = template.Create();
        model.Name = mosqChoice;
        model.Transform.SetParent(holder, false);
        SetLayer(model.Transform, holder.GameObject.Layer);
        // A mosquito missing from the shop catalogue has no pose, and its model stays as the
        // template placed it.
        if (TryPose(mosqChoice) is (Vector3 position, Vector3 euler, float scale))
        {
            model.Transform.LocalPosition = position;
            model.Transform.LocalEulerAngles = euler;
            model.Transform.LocalScale = new Vector3(scale);
        }
    }

    // The try-out stand shows a mosquito as the shop's stands do.
    private static (Vector3 Position, Vector3 Euler, float Scale)? TryPose(string mosqChoice) =>
        ShopCatalogue.FindMosquito(mosqChoice) is { Stand: var stand }
            ? (stand.Position, new Vector3(0f, stand.Yaw, 0f), stand.Scale)
            : null;

    // The stand's camera films its own layer only.
    private static void SetLayer(Transform t, int layer)
    {
        // Children are visited too, since setting the layer on the root alone would leave the
        // model's nested parts on their old layers.
        t.GameObject.Layer = layer;
        for (int i = 0; i < t.ChildCount; i++)
        {
            SetLayer(t.GetChild(i), layer);
        }
    }
}
