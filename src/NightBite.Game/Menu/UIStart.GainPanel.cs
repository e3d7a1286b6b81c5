using NightBite.Engine;

namespace NightBite.Game.Menu;

/// <summary>The gain panel: a newly bought outfit, mosquito or sound, with a button to use it at once.</summary>
public sealed partial class UIStart
{
    public GameObject? GainPanel;
    public Transform? InGain;
    public GameObject? soundGain;
    public GameObject? GirlUseBT;
    public GameObject? MosqUseBT;
    public GameObject? SpecialUseBT;

    /// <summary>The view of <see cref="InGain"/>'s stand; it shows while a model is presented.</summary>
    public GameObject? gainModelView;

    private enum GainKind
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

    // A model or a sound's picture, and the use button of what was bought.
    private void ShowGain(GainKind kind)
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
