using System.Globalization;
using NightBite.Engine;
using NightBite.Game.Content.Data;

namespace NightBite.Game.Core;

public static partial class PlayerSave
{
    /// <summary>The regular girls.</summary>
    public static readonly string[] GirlIds = ["1", "2", "3"];

    /// <summary>The outfits of a regular girl, in index order.</summary>
    public static readonly string[] ClothNames = ShopCatalogue.Ids(ShopCatalogue.Outfits);

    /// <summary>Cloth parts of the special characters, by special index.</summary>
    public static readonly string[] SpecialCloths = ShopCatalogue.Ids(ShopCatalogue.Characters);

    /// <summary>The mosquito ids.</summary>
    public static readonly string[] MosquitoIds = ShopCatalogue.Ids(ShopCatalogue.Mosquitoes);

    /// <summary>State keys of the special sounds, by index.</summary>
    public static readonly string[] SpecialSoundKeys = ShopCatalogue.Ids(ShopCatalogue.Sounds);

    /// <summary>Highest upgrade level of a mosquito attribute.</summary>
    public const int MaxUpgradeLevel = 6;

    /// <summary>Reads the girl choice in use; a damaged choice is replaced by the default and logged.</summary>
    public static void GetFinalChoiceGirl(out string girl, out string cloth, out int idx)
    {
        GirlChoice choice = GetFinalChoice();
        girl = choice.Girl;
        cloth = choice.Cloth;
        idx = choice.Index;
    }

    /// <summary>The girl choice in use, repaired to the default when the stored text is damaged.</summary>
    public static GirlChoice GetFinalChoice()
    {
        string text = GetStringSave(SaveKeys.FinalChoiceGirl, SaveKeys.DefaultGirlChoice);
        if (GirlChoice.TryParse(text, out GirlChoice choice) && choice.IsKnown)
        {
            return choice;
        }

        Log.Error($"Stored girl choice \"{text}\" is damaged; using \"{SaveKeys.DefaultGirlChoice}\".");
        SetStringSave(SaveKeys.FinalChoiceGirl, SaveKeys.DefaultGirlChoice);
        GirlChoice.TryParse(SaveKeys.DefaultGirlChoice, out choice);
        return choice;
    }

    /// <summary>The mosquito id in use, repaired to "1" when the stored id is unknown.</summary>
    public static string GetFinalMosquito()
    {
        string id = GetStringSave(SaveKeys.FinalMosquito, SaveKeys.DefaultMosquito);
        if (Array.IndexOf(MosquitoIds, id) >= 0)
        {
            return id;
        }

        Log.Error($"Stored mosquito \"{id}\" is unknown; using \"{SaveKeys.DefaultMosquito}\".");
        SetStringSave(SaveKeys.FinalMosquito, SaveKeys.DefaultMosquito);
        return SaveKeys.DefaultMosquito;
    }

    /// <summary>The cloth names in index order.</summary>
    public static string[] GetCloth() => (string[])ClothNames.Clone();

    /// <summary>The outfit states of a regular girl, in cloth order.</summary>
    public static int[] GetClothStates(string character)
    {
        var states = new int[ClothNames.Length];
        for (int i = 0; i < states.Length; i++)
        {
            states[i] = GetState(character + ClothNames[i]);
        }

        return states;
    }

    /// <summary>Choice strings of every locked outfit of the girl in use (girl "1" while a special character is in use).</summary>
    public static List<string> GetLockCloth()
    {
        GirlChoice current = GetFinalChoice();
        string girl = current.IsSpecial ? "1" : current.Girl;
        var locked = new List<string>();
        for (int i = 0; i < ClothNames.Length; i++)
        {
            if (GetState(girl + ClothNames[i]) == ItemState.Locked)
            {
                locked.Add(new GirlChoice(girl, ClothNames[i], i).ToString());
            }
        }

        return locked;
    }

    /// <summary>Ids of the locked mosquitoes in id order.</summary>
    public static List<string> GetLockMosq()
    {
        var locked = new List<string>();
        foreach (string id in MosquitoIds)
        {
            if (GetState(MosquitoKey(id)) == ItemState.Locked)
            {
                locked.Add(id);
            }
        }

        return locked;
    }

    /// <summary>The special character states in index order.</summary>
    public static int[] GetSpecialClothStates()
    {
        var states = new int[SpecialCloths.Length];
        for (int i = 0; i < states.Length; i++)
        {
            states[i] = GetState(GirlChoice.SpecialGirl + SpecialCloths[i]);
        }

        return states;
    }

    /// <summary>The state of a special character; 0 for an index the catalogue does not list.</summary>
    public static int GetSpecialClothState(int i) =>
        IsIndexOf(SpecialCloths, i) ? GetState(GirlChoice.SpecialGirl + SpecialCloths[i]) : ItemState.Locked;

    /// <summary>Writes a special character's state and returns its cloth part; nothing is written for an unlisted index.</summary>
    public static string SetSpecialClothState(int i, int val)
    {
        if (!IsIndexOf(SpecialCloths, i))
        {
            return string.Empty;
        }

        SetState(GirlChoice.SpecialGirl + SpecialCloths[i], val);
        return SpecialCloths[i];
    }

    /// <summary>The state key of a special character ("SpecialCharacterOne" for an unlisted index).</summary>
    public static string GetSpecialWearGirl(int i) => GirlChoice.SpecialGirl + SpecialCloths[IsIndexOf(SpecialCloths, i) ? i : 0];

    /// <summary>The special sound states in index order.</summary>
    public static int[] GetSpecialSoundStates()
    {
        var states = new int[SpecialSoundKeys.Length];
        for (int i = 0; i < states.Length; i++)
        {
            states[i] = GetState(SpecialSoundKeys[i]);
        }

        return states;
    }

    /// <summary>The state of a special sound; 0 for an index the catalogue does not list.</summary>
    public static int GetSpecialSoundState(int i) => IsIndexOf(SpecialSoundKeys, i) ? GetState(SpecialSoundKeys[i]) : ItemState.Locked;

    /// <summary>Writes a special sound's state and returns its key; nothing is written for an unlisted index.</summary>
    public static string SetSpecialSoundState(int i, int val)
    {
        if (!IsIndexOf(SpecialSoundKeys, i))
        {
            return string.Empty;
        }

        SetState(SpecialSoundKeys[i], val);
        return SpecialSoundKeys[i];
    }

    /// <summary>The index of a special sound key; 0 for any other text.</summary>
    public static int GetSpecialSoundIdx(string soundName) => Math.Max(0, Array.IndexOf(SpecialSoundKeys, soundName));

    /// <summary>The state key of a mosquito.</summary>
    public static string MosquitoKey(string id) => id + "Mosquito";

    /// <summary>The level key of a mosquito attribute: 0 health, 1 suck speed, anything else fly speed.</summary>
    public static string MosquitoLevelKey(string id, int attribute) =>
        string.Format(CultureInfo.InvariantCulture, attribute switch
        {
            0 => "{0}MosquitoHPLevel",
            1 => "{0}MosquitoSSLevel",
            _ => "{0}MosquitoFSLevel",
        }, id);

    /// <summary>The upgrade level of a mosquito attribute, kept within 1 to 6 when the stored value is damaged.</summary>
    public static int GetMosquitoLevel(string id, int attribute)
    {
        string key = MosquitoLevelKey(id, attribute);
        int level = GetIntSave(key, 1);
        if (level is >= 1 and <= MaxUpgradeLevel)
        {
            return level;
        }

        int repaired = Math.Clamp(level, 1, MaxUpgradeLevel);
        Log.Error($"Stored level {level} of \"{key}\" is out of range; using {repaired}.");
        return repaired;
    }

    /// <summary>Every try-out outfit and special character goes back to locked.</summary>
    public static void ClearAllTryCloths()
    {
        foreach (string girl in GirlIds)
        {
            foreach (string cloth in ClothNames)
            {
                ClearTrial(girl + cloth);
            }
        }

        foreach (string cloth in SpecialCloths)
        {
            ClearTrial(GirlChoice.SpecialGirl + cloth);
        }
    }

    /// <summary>Every try-out mosquito goes back to locked.</summary>
    public static void ClearAllTryMosquitos()
    {
        foreach (string id in MosquitoIds)
        {
            ClearTrial(MosquitoKey(id));
        }
    }

    private static void ClearTrial(string key)
    {
        if (ItemState.IsTrial(GetState(key)))
        {
            SetState(key, ItemState.Locked);
        }
    }

    private static bool IsIndexOf(string[] family, int i) => i >= 0 && i < family.Length;
}
