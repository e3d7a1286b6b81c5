using System.Collections;
using System.Globalization;
using NightBite.Engine;
using NightBite.Game.Core;
using NightBite.Game.I18n;
using NightBite.Game.Ui;

namespace NightBite.Game.Level;

public sealed partial class GoManager
{
    /// <summary>How much faster the mosquito flies while the lightning skill runs.</summary>
    public const float LightningSpeedUp = 1.8f;

    /// <summary>Skill 1, the lightning: two seconds of faster flight in a golden halo, counted down on the overlay.</summary>
    public void OnSkillClick1()
    {
        StartTimer1IE ??= StartCoroutine(Skill1Routine());
    }

    /// <summary>Skill 2, the costume: the alternate outfit for ten seconds, ready again twenty seconds after the press.</summary>
    public void OnSkillClick2()
    {
        GirlChoice choice = PlayerSave.GetFinalChoice();
        if (underwearMats.Count == 0)
        {
            (string girl, string cloth) = IsSpecialModel ? (choice.Girl + "Underwear", choice.Cloth) : (choice.Girl, "Redbath");
            (underwearMesh, underwearMats) = LookUpOutfit(girl, cloth);
        }

        if (StartTimer2IE is null)
        {
            Dress(underwearMesh, underwearMats);
            StartTimer2IE = StartCoroutine(Skill2Routine());
        }
    }

    private IEnumerator Skill1Routine()
    {
        string tip = ShowSkillTip("hud.skill1.on");
        SetLightning(true);
        BeginCooldown(skillADs1, skillTxt1, skill1Btn, skilltimer1.ToString("f1", CultureInfo.InvariantCulture) + "s");
        while (skilltimer1 > 0f)
        {
            skilltimer1 -= Time.DeltaTime;
            yield return null;
            ShowCooldown(skillADs1, skillTxt1, skilltimer1, skilltimer1 * 0.5f);
        }

        SetLightning(false);
        HideSkillTip(tip);
        EndCooldown(skillADs1, skillTxt1, skill1Btn);
        skilltimer1 = 2f;
        StartTimer1IE = null;
    }

    private IEnumerator Skill2Routine()
    {
        string tip = ShowSkillTip("hud.skill2.on");
        BeginCooldown(skillADs2, skillTxt2, skill2Btn, null);
        bool restored = false;
        while (skilltimer2 > 0f)
        {
            skilltimer2 -= Time.DeltaTime;
            yield return null;
            ShowCooldown(skillADs2, skillTxt2, skilltimer2, skilltimer2 / 20f);
            if (skilltimer2 < SkillTipSeconds2)
            {
                HideSkillTip(tip);
            }

            if (!restored && skilltimer2 < 10f)
            {
                restored = true;
                Dress(normalMesh, normalMats);
            }
        }

        EndCooldown(skillADs2, skillTxt2, skill2Btn);
        skilltimer2 = 20f;
        StartTimer2IE = null;
    }

    // The costume's line goes after its first two seconds; the outfit on her says the rest.
    private const float SkillTipSeconds2 = 18f;

    // While the lightning runs the mosquito flies faster in its halo.
    private void SetLightning(bool on)
    {
        if (wenzi?.GetComponent<PlayerController>() is PlayerController mosquito)
        {
            mosquito.flyBoost = on ? LightningSpeedUp : 1f;
        }

        if (skillGlow is not null && !skillGlow.IsDestroyed)
        {
            skillGlow.SetActive(on);
        }
    }

    private string ShowSkillTip(string key)
    {
        string text = GameText.Get(key);
        if (skillTip is not null && !skillTip.IsDestroyed)
        {
            skillTip.Content = text;
            skillTip.GameObject.SetActive(true);
        }

        return text;
    }

    // Only the skill whose line shows hides it, so one ending never hides the other's.
    private void HideSkillTip(string text)
    {
        if (skillTip is not null && !skillTip.IsDestroyed && ReferenceEquals(skillTip.Content, text))
        {
            skillTip.GameObject.SetActive(false);
        }
    }

    private static void BeginCooldown(Image? overlay, Text? text, GameObject? button, string? firstText)
    {
        if (overlay is not null)
        {
            overlay.RaycastTarget = true;
            overlay.FillAmount = 1f;
        }

        if (text is not null && firstText is not null)
        {
            text.Content = firstText;
        }

        button?.GetComponent<UIAnimation>()?.Enable(false);
    }

    private static void ShowCooldown(Image? overlay, Text? text, float remaining, float fill)
    {
        if (overlay is null || overlay.IsDestroyed)
        {
            return;
        }

        if (text is not null)
        {
            text.Content = WholeSeconds(remaining);
        }

        overlay.FillAmount = fill;
    }

    // The count-down texts are made once, so a running skill does not allocate every frame.
    private static readonly string[] SecondsTexts = Enumerable.Range(0, 21).Select(i => i.ToString(CultureInfo.InvariantCulture) + "s").ToArray();

    private static string WholeSeconds(float remaining)
    {
        int shown = (int)MathF.Round(remaining, MidpointRounding.AwayFromZero);
        return shown >= 0 && shown < SecondsTexts.Length ? SecondsTexts[shown]
            : remaining.ToString("f0", CultureInfo.InvariantCulture) + "s";
    }

    private static void EndCooldown(Image? overlay, Text? text, GameObject? button)
    {
        if (overlay is not null)
        {
            overlay.RaycastTarget = false;
            overlay.FillAmount = 0f;
        }

        if (text is not null)
        {
            text.Content = string.Empty;
        }

        button?.GetComponent<UIAnimation>()?.Enable(true);
    }

    /// <summary>Paid after the skill advertisement: the pending skill is unlocked for this and the next level.</summary>
    public void ClickTryUseSkill()
    {
        tryPanel?.SetActive(false);
        Time.TimeScale = 1f;
        bool first = skillIdx == 0;
        ShowSkillLock(first ? skillADs1 : skillADs2, first ? skillTxt1 : skillTxt2, first ? skill1AD : skill2AD, locked: false);
        PlayerSave.SetIntSave(first ? SaveKeys.MosquitoSkill1 : SaveKeys.MosquitoSkill2, 1);
        PlayerSave.SetIntSave(SaveKeys.UseTryProp, 1);

        // The press on the lock took the try-out and did not yet use the skill: a line says so.
        StartCoroutine(TrialTipRoutine(first ? "hud.skill1.trial" : "hud.skill2.trial"));
    }

    /// <summary>How long the line that a skill was lent for a try stays.</summary>
    public const float TrialTipSeconds = 3f;

    private IEnumerator TrialTipRoutine(string key)
    {
        string tip = ShowSkillTip(key);
        yield return new WaitForSeconds(TrialTipSeconds);
        HideSkillTip(tip);
    }

    /// <summary>Paid after the outfit advertisement: the outfit named by <see cref="notify"/> goes on trial.</summary>
    public void ClickTryUseGirl()
    {
        tryPanel?.SetActive(false);
        if (!GirlChoice.TryParse(notify, out GirlChoice tried) || !tried.IsKnown)
        {
            Log.Error($"Outfit try-out for \"{notify}\" ignored: not an outfit of the game.");
            return;
        }

        PlayerSave.GrantGirlTry(tried, inLevel: true);
    }

    /// <summary>Paid after the mosquito advertisement: the mosquito named by <see cref="notify"/> goes on trial.</summary>
    public void ClickTryUseMosq()
    {
        tryPanel?.SetActive(false);
        if (Array.IndexOf(PlayerSave.MosquitoIds, notify) < 0)
        {
            Log.Error($"Mosquito try-out for \"{notify}\" ignored: not a mosquito of the game.");
            return;
        }

        PlayerSave.GrantMosquitoTry(notify, inLevel: true);
    }
}
