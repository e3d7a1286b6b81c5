using NightBite.Engine;
using NightBite.Game.Core;
using static NightBite.Game.Menu.UIStart;

namespace NightBite.Game.Menu;

/// <summary>The gain panel: a newly bought outfit, mosquito or sound, with a button to use it at once.</summary>
public sealed class PurchaseGain
{
    public GameObject? GainPanel;
    public Transform? InGain;
    public GameObject? soundGain;
    public GameObject? GirlUseBT;
    public GameObject? MosqUseBT;
    public GameObject? SpecialUseBT;

    /// <summary>The view of <see cref="InGain"/>'s stand; it shows while a model is presented.</summary>
    public GameObject? gainModelView;

    /// <summary>What the panel presents, which picks its picture and its use button.</summary>
    public enum GainKind
    {
        Outfit,
        Mosquito,
        Sound,
    }

    /// <summary>Closes the gain panel without using what it shows.</summary>
    public void ClickCloseGain()
    {
        PlayClick();
        CloseGainPanel();
    }

    /// <summary>Closes the gain panel.</summary>
    public void CloseGainPanel() => Show(GainPanel, false);

    /// <summary>Opens the panel on a model or a sound's picture, with the use button of what was bought.</summary>
    public void ShowGain(GainKind kind)
    {
        Show(GainPanel, true);
        bool model = kind != GainKind.Sound;
        Show(InGain?.GameObject, model);
        Show(gainModelView, model);
        Show(soundGain, !model);
        Show(GirlUseBT, kind == GainKind.Outfit);
        Show(MosqUseBT, kind == GainKind.Mosquito);
        Show(SpecialUseBT, kind == GainKind.Sound);
    }
}
