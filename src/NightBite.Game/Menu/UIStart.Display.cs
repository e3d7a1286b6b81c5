using System.Globalization;
using NightBite.Engine;
using NightBite.Game.Core;

namespace NightBite.Game.Menu;

public sealed partial class UIStart
{
    /// <summary>Reward number of coins paid for a watched advertisement.</summary>
    public const int CoinsReward = 16;

    /// <summary>Adds the coins the text gives (a whole number) to the balance and shows it; other texts add nothing.</summary>
    public void MoneySuccessFull(string text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int coins))
        {
            PlayerSave.SetFloatSave(SaveKeys.TotalMoney, PlayerSave.GetFloatSave(SaveKeys.TotalMoney, 0f) + coins);
        }

        RefreshMoney();
    }

    /// <summary>Writes the coin balance into every coin text of the menu.</summary>
    public void RefreshMoney()
    {
        string balance = BalanceText();
        SetText(totalMoney, balance);
        SetText(totalMoney_Mosq, balance);
        SetText(totalMoney_Special, balance);
        SetText(MenutotalMoney, balance);
    }

    /// <summary>Shows the model of the girl in use, dressed in her outfit, and hides the others.</summary>
    public void RefreshMainGirl()
    {
        PlayerSave.GetFinalChoiceGirl(out string girl, out string cloth, out _);
        GameObject? shown = (girl, girl + cloth) switch
        {
            ("1", _) => girl1,
            ("2", _) => girl2,
            ("3", _) => girl3,
            (_, "SpecialCharacterOne") => girl4,
            (_, "SpecialCharacterTwo") => girl5,
            (_, "SpecialCharacterThree") => girl6,
            _ => null,
        };
        foreach (GameObject? model in (ReadOnlySpan<GameObject?>)[girl1, girl2, girl3, girl4, girl5, girl6])
        {
            model?.SetActive(model == shown);
        }

        SkinnedMeshRenderer? skin = shown?.GetComponentInChildren<SkinnedMeshRenderer>(true);
        if (skin is null)
        {
            return;
        }

        List<Material> materials = new();
        Mesh? mesh = null;
        GirlCloths.Instance?.GetGirlCloth(girl, cloth, out materials, out mesh);
        skin.SharedMesh = mesh;
        skin.Materials = materials;
    }

    /// <summary>Shows the model of the mosquito in use and hides the others.</summary>
    public void RefreshMainMosq()
    {
        string id = PlayerSave.GetStringSave(SaveKeys.FinalMosquito, SaveKeys.DefaultMosquito);
        for (int i = 0; i < mosqModels.Length && i < PlayerSave.MosquitoIds.Length; i++)
        {
            mosqModels[i]?.SetActive(id == PlayerSave.MosquitoIds[i]);
        }
    }

    /// <summary>The balance in its general decimal form: a whole balance shows without a decimal point.</summary>
    public static string BalanceText() =>
        PlayerSave.GetFloatSave(SaveKeys.TotalMoney, 0f).ToString(CultureInfo.InvariantCulture);

    /// <summary>Writes a text of the layout that may be absent.</summary>
    internal static void SetText(Text? text, string content)
    {
        if (text is not null)
        {
            text.Content = content;
        }
    }

    /// <summary>Shows or hides an object of the layout that may be absent.</summary>
    internal static void Show(GameObject? go, bool shown) => go?.SetActive(shown);

    /// <summary>The item of a list of the layout at an index, or null past its ends.</summary>
    internal static T? At<T>(T?[] list, int i)
        where T : class => i >= 0 && i < list.Length ? list[i] : null;
}
