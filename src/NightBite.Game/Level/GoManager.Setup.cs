/*
 * Applies the saved choices to the level's scene objects as the level starts. Awake calls the
 * Confirm methods in turn, then FindSprays and PlaceForBath; each reads PlayerSave or the current
 * level and switches models, overlays, outfit or sound to match. Order matters: ConfirmGirl sets
 * mGirl, which ConfirmSound and PlaceForBath then use. The mosquito, skin and normal outfit stored
 * here are what the skill routines later act on. Whichever chosen item is on trial, or a skill
 * that is unlocked, raises the UseTryProp flag.
 */
using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Core;

namespace NightBite.Game.Level;

public sealed partial class GoManager
{
    /// <summary>Reads the skill flags and shows each skill button locked or ready.</summary>
    public void ConfirmSkill()
    {
        bool unlocked1 = PlayerSave.GetIntSave(SaveKeys.MosquitoSkill1, 0) == 1;
        bool unlocked2 = PlayerSave.GetIntSave(SaveKeys.MosquitoSkill2, 0) == 1;
        if (unlocked1 || unlocked2)
        {
            PlayerSave.SetIntSave(SaveKeys.UseTryProp, 1);
        }

        ShowSkillLock(skillADs1, skillTxt1, skill1AD, !unlocked1);
        ShowSkillLock(skillADs2, skillTxt2, skill2AD, !unlocked2);
    }

    /// <summary>
    /// Also called by ClickTryUseSkill to unlock a skill in mid-level. The overlay takes presses
    /// only while locked; once unlocked it is emptied and lets them through, until a cooldown fills
    /// it again.
    /// </summary>
    private static void ShowSkillLock(Image? overlay, Text? text, GameObject? badge, bool locked)
    {
        if (overlay is not null)
        {
            Button? button = overlay.GetComponent<Button>();
            if (button is not null)
            {
                button.Enabled = locked;
            }

            overlay.RaycastTarget = locked;
            overlay.FillAmount = locked ? 1f : 0f;
        }

        if (!locked && text is not null)
        {
            text.Color = Color.White;
        }

        badge?.SetActive(locked);
    }

    /// <summary>Activates exactly the model of the mosquito in use.</summary>
    public void ConfirmMosquito()
    {
        string id = PlayerSave.GetFinalMosquito();
        if (PlayerSave.GetState(PlayerSave.MosquitoKey(id)) == ItemState.OnTrialInUse)
        {
            PlayerSave.SetIntSave(SaveKeys.UseTryProp, 1);
        }

        GameObject?[] models = [wenzi1, wenzi2, wenzi3, wenzi4, wenzi5];
        // Ids count from 1 and the array from 0, so "3" gives 2 and shows wenzi3. The id must be a
        // whole number, or Parse throws.
        int selected = int.Parse(id, System.Globalization.CultureInfo.InvariantCulture) - 1;
        for (int i = 0; i < models.Length; i++)
        {
            models[i]?.SetActive(i == selected);
        }

        wenzi = models[Math.Min(selected, 4)];
    }

    /// <summary>Activates the girl in use and dresses her in the stored outfit (the bath outfit in the bath level).</summary>
    public void ConfirmGirl()
    {
        GirlChoice choice = PlayerSave.GetFinalChoice();
        if (PlayerSave.GetState(choice.StateKey) == ItemState.OnTrialInUse)
        {
            PlayerSave.SetIntSave(SaveKeys.UseTryProp, 1);
        }

        // Must come first: the skin lookup and IsSpecialModel below both read the mGirl set here.
        SetActiveGirl(choice.Girl, choice.Cloth);
        girlSkin = mGirl?.GetComponentInChildren<SkinnedMeshRenderer>(true);
        (string girl, string cloth) = !GameController.CurrentLevel.IsBath ? (choice.Girl, choice.Cloth)
            : IsSpecialModel ? (choice.Girl + "Underwear", choice.Cloth)
            : (choice.Girl, "Bathtowel");
        (normalMesh, normalMats) = LookUpOutfit(girl, cloth);
        // The normal outfit stays in the fields so that Skill2Routine can put it back when the
        // costume ends.
        Dress(normalMesh, normalMats);
    }

    /// <summary>Shows exactly the model of a girl: girls "1" to "3", special model B for character Three, A for the others.</summary>
    public void SetActiveGirl(string girl, string cloth)
    {
        GameObject? selected = girl switch
        {
            "1" => girl1,
            "2" => girl2,
            "3" => girl3,
            _ => girl + cloth == "SpecialCharacterThree" ? girl5 : girl4,
        };
        // The array may hold nulls for models that are not assigned; those are skipped.
        foreach (GameObject? model in new[] { girl1, girl2, girl3, girl4, girl5 })
        {
            model?.SetActive(model == selected);
        }

        mGirl = selected;
    }

    /// <summary>Makes the special sound in use the girl's angry sound, with its later cue.</summary>
    public void ConfirmSound()
    {
        string sound = PlayerSave.GetStringSave(SaveKeys.FinalSound, SaveKeys.NoSound);
        if (sound == SaveKeys.NoSound)
        {
            return;
        }

        if (PlayerSave.GetState(sound) == ItemState.OnTrialInUse)
        {
            PlayerSave.SetIntSave(SaveKeys.UseTryProp, 1);
        }

        int idx = PlayerSave.GetSpecialSoundIdx(sound);
        // An index past the end of the list keeps the current angry sound, yet the turn time below
        // is still set.
        if (audioManager is not null && idx < audioManager.special.Count)
        {
            audioManager.angry = audioManager.special[idx];
        }

        if (mGirl?.GetComponent<ILevelGirl>() is ILevelGirl girlController)
        {
            girlController.TurnSeconds = 1.5f;
        }
    }

    private void FindSprays()
    {
        paint = GameObject.FindWithTag("Paint");
        paintLeft = GameObject.FindWithTag("PaintLeft");
        smoke = GameObject.FindWithTag("Smoke");
        smokeLeft = GameObject.FindWithTag("SmokeLeft");
        paint?.SetActive(false);
        paintLeft?.SetActive(false);
    }

    private void PlaceForBath()
    {
        if (!GameController.CurrentLevel.IsBath || mGirl is null || takeBathPos is null)
        {
            return;
        }

        mGirl.Transform.LocalScale = new Vector3(1.5f);
        mGirl.Transform.Position = takeBathPos.Position;
    }

    /// <summary>
    /// Depends on mGirl, so it holds only after SetActiveGirl. Special models look up their
    /// alternate outfit under the girl's name plus "Underwear".
    /// </summary>
    private bool IsSpecialModel => mGirl is not null && (mGirl == girl4 || mGirl == girl5);

    private static (Mesh? Mesh, List<Material> Materials) LookUpOutfit(string girl, string cloth)
    {
        // Preset because the call is skipped when there is no GirlCloths instance; the result is
        // then an empty list and no mesh. For the costume, an empty list makes OnSkillClick2 look
        // it up again at the next press.
        List<Material> mats = new();
        Mesh? mesh = null;
        GirlCloths.Instance?.GetGirlCloth(girl, cloth, out mats, out mesh);
        return (mesh, mats);
    }

    private void Dress(Mesh? mesh, List<Material> mats)
    {
        if (girlSkin is null)
        {
            return;
        }

        girlSkin.SharedMesh = mesh;
        girlSkin.Materials = mats;
    }
}
