using NightBite.Engine;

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

    /// <summary>Accepts the outfit on offer: the level manager asks for the advertisement and grants the try-out.</summary>
    public void ClickTryClother() => tryOut.AcceptOutfit();

    /// <summary>Accepts the mosquito on offer.</summary>
    public void ClickTryMosq() => tryOut.AcceptMosquito();

    /// <summary>Accepts the skill on offer: "1" is the first skill, anything else the second.</summary>
    public void ClickTrySkill() => tryOut.AcceptSkill();

    /// <summary>
    /// Opens the try-out panel for an item: a girl choice string for an outfit, a mosquito id "1" to "5", or a
    /// skill "1" or "2"; the level waits while the panel is open.
    /// </summary>
    public void OfferTryOut(TryOutKind kind, string item) => tryOut.Offer(kind, item);

    /// <summary>Puts the shop model of a mosquito ("1" to "5") in the try-out panel's holder, in its pose for the panel.</summary>
    public void TryRandomMosq(string mosqChoice) => tryOut.ShowMosquito(mosqChoice);
}
