using NightBite.Engine;
using NightBite.Game.Content.Data;

namespace NightBite.Game.Core;

public static partial class PlayerSave
{
    /// <summary>First-run seeding: the starting girl, outfits, special characters, mosquito and levels (each only when absent).</summary>
    public static void SeedFirstRun()
    {
        // A first start seeds dozens of keys; saved together, they cost one durable write instead of one each.
        using (Preferences.Current.Batch())
        {
            GetStringSave(SaveKeys.FinalChoiceGirl, SeedGirls);
            GetStringSave(SaveKeys.FinalMosquito, SeedMosquitoes);
        }
    }

    /// <summary>
    /// Seeds the starter outfits owned by every regular girl (the default choice in use) and the starter special
    /// characters owned; returns the default girl choice.
    /// </summary>
    public static string SeedGirls()
    {
        GirlChoice.TryParse(SaveKeys.DefaultGirlChoice, out GirlChoice first);
        foreach (ShopItem outfit in ShopCatalogue.Outfits.Where(item => item.Starter))
        {
            foreach (string girl in GirlIds)
            {
                string key = girl + outfit.Id;
                SeedState(key, key == first.StateKey ? ItemState.OwnedInUse : ItemState.Owned);
            }
        }

        foreach (ShopItem character in ShopCatalogue.Characters.Where(item => item.Starter))
        {
            SeedState(GirlChoice.SpecialGirl + character.Id, ItemState.Owned);
        }

        return first.ToString();
    }

    /// <summary>Seeds mosquito 1 in use and every attribute of every mosquito at level 1; returns the first mosquito.</summary>
    public static string SeedMosquitoes()
    {
        SeedState(MosquitoKey(SaveKeys.DefaultMosquito), ItemState.OwnedInUse);
        foreach (string id in MosquitoIds)
        {
            for (int attribute = 0; attribute < 3; attribute++)
            {
                GetIntSave(MosquitoLevelKey(id, attribute), 1);
            }
        }

        return SaveKeys.DefaultMosquito;
    }

    private static void SeedState(string key, int state) => GetIntSave(key, state);

    /// <summary>Puts an owned outfit or special character in use; the one in use leaves use.</summary>
    public static void UseGirl(GirlChoice next)
    {
        GirlChoice current = GetFinalChoice();
        SetState(current.StateKey, ItemState.LeaveUse(GetState(current.StateKey)));
        SetState(next.StateKey, ItemState.OwnedInUse);
        SetStringSave(SaveKeys.FinalChoiceGirl, next.ToString());
    }

    /// <summary>Puts an owned mosquito in use; the one in use leaves use.</summary>
    public static void UseMosquito(string id)
    {
        string current = GetFinalMosquito();
        SetState(MosquitoKey(current), ItemState.LeaveUse(GetState(MosquitoKey(current))));
        SetState(MosquitoKey(id), ItemState.OwnedInUse);
        SetStringSave(SaveKeys.FinalMosquito, id);
    }

    /// <summary>Puts an owned special sound in use; the one in use, if any, leaves use.</summary>
    public static void UseSound(string soundKey)
    {
        string current = GetStringSave(SaveKeys.FinalSound, SaveKeys.NoSound);
        if (current != SaveKeys.NoSound)
        {
            SetState(current, ItemState.LeaveUse(GetState(current)));
        }

        SetState(soundKey, ItemState.OwnedInUse);
        SetStringSave(SaveKeys.FinalSound, soundKey);
    }

    /// <summary>Grants a try-out of an outfit or special character; inside a level it also marks a try-out in use.</summary>
    public static void GrantGirlTry(GirlChoice tried, bool inLevel)
    {
        // The tried item's state goes first, so trying the item in use still ends with it on trial.
        SetState(tried.StateKey, ItemState.OnTrialInUse);
        GirlChoice current = GetFinalChoice();
        if (current.StateKey != tried.StateKey)
        {
            LeaveForTrial(current.StateKey, SaveKeys.FinalChoiceOwnGirl, current.ToString());
        }

        SetStringSave(SaveKeys.FinalChoiceGirl, tried.ToString());
        MarkGrantInLevel(inLevel);
    }

    /// <summary>Grants a try-out of a mosquito.</summary>
    public static void GrantMosquitoTry(string id, bool inLevel)
    {
        SetState(MosquitoKey(id), ItemState.OnTrialInUse);
        string current = GetFinalMosquito();
        if (current != id)
        {
            LeaveForTrial(MosquitoKey(current), SaveKeys.FinalOwnMosquito, current);
        }

        SetStringSave(SaveKeys.FinalMosquito, id);
        MarkGrantInLevel(inLevel);
    }

    /// <summary>Grants a try-out of a special sound.</summary>
    public static void GrantSoundTry(string soundKey, bool inLevel)
    {
        string current = GetStringSave(SaveKeys.FinalSound, SaveKeys.NoSound);
        if (current == SaveKeys.NoSound)
        {
            SetStringSave(SaveKeys.FinalOwnSound, SaveKeys.NoSound);
        }
        else if (current != soundKey)
        {
            LeaveForTrial(current, SaveKeys.FinalOwnSound, current);
        }

        SetState(soundKey, ItemState.OnTrialInUse);
        SetStringSave(SaveKeys.FinalSound, soundKey);
        MarkGrantInLevel(inLevel);
    }

    private static void LeaveForTrial(string stateKey, string ownKey, string currentChoice)
    {
        if (GetState(stateKey) == ItemState.OwnedInUse)
        {
            SetState(stateKey, ItemState.Owned);
            SetStringSave(ownKey, currentChoice);
        }
        else
        {
            SetState(stateKey, ItemState.OnTrial);
        }
    }

    private static void MarkGrantInLevel(bool inLevel)
    {
        if (inLevel)
        {
            SetIntSave(SaveKeys.UseTryProp, 1);
        }
    }

    /// <summary>True when a skill is unlocked or the girl, mosquito or sound in use is on trial.</summary>
    public static bool IsTryInUse()
    {
        if (GetIntSave(SaveKeys.MosquitoSkill1, 0) == 1 || GetIntSave(SaveKeys.MosquitoSkill2, 0) == 1)
        {
            return true;
        }

        if (GetState(GetFinalChoice().StateKey) == ItemState.OnTrialInUse ||
            GetState(MosquitoKey(GetFinalMosquito())) == ItemState.OnTrialInUse)
        {
            return true;
        }

        string sound = GetStringSave(SaveKeys.FinalSound, SaveKeys.NoSound);
        return sound != SaveKeys.NoSound && GetState(sound) == ItemState.OnTrialInUse;
    }

    /// <summary>Ends every try-out after a level was played with one: owned choices come back, trial items lock.</summary>
    public static void ResetTryOuts()
    {
        if (GetIntSave(SaveKeys.UseTryProp, 0) != 1)
        {
            return;
        }

        SetIntSave(SaveKeys.UseTryProp, 0);
        if (GetState(GetFinalChoice().StateKey) == ItemState.OnTrialInUse)
        {
            string own = GetStringSave(SaveKeys.FinalChoiceOwnGirl, SaveKeys.DefaultGirlChoice);
            SetStringSave(SaveKeys.FinalChoiceGirl, own);
            SetState(GetFinalChoice().StateKey, ItemState.OwnedInUse);
        }

        ClearAllTryCloths();
        if (GetState(MosquitoKey(GetFinalMosquito())) == ItemState.OnTrialInUse)
        {
            string own = GetStringSave(SaveKeys.FinalOwnMosquito, SaveKeys.DefaultMosquito);
            SetStringSave(SaveKeys.FinalMosquito, own);
            SetState(MosquitoKey(GetFinalMosquito()), ItemState.OwnedInUse);
        }

        ClearAllTryMosquitos();
        string sound = GetStringSave(SaveKeys.FinalSound, SaveKeys.NoSound);
        if (sound != SaveKeys.NoSound && GetState(sound) == ItemState.OnTrialInUse)
        {
            string own = GetStringSave(SaveKeys.FinalOwnSound, SaveKeys.NoSound);
            SetStringSave(SaveKeys.FinalSound, own);
            if (own != SaveKeys.NoSound)
            {
                SetState(own, ItemState.OwnedInUse);
            }
        }

        foreach (string key in SpecialSoundKeys)
        {
            ClearTrial(key);
        }

        SetIntSave(SaveKeys.MosquitoSkill1, 0);
        SetIntSave(SaveKeys.MosquitoSkill2, 0);
    }
}
