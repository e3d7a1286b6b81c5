namespace NightBite.Game.Core;

/// <summary>The names of the stored keys that are not built from an item id.</summary>
public static class SaveKeys
{
    public const string TotalMoney = "TotalMoney";
    public const string LastDay = "lastday";
    public const string SensitiveSave = "SensitiveSave";
    public const string MouseLookSave = "MouseLookSave";
    public const string InvertLookSave = "InvertLook";
    public const string CaptionsSave = "SoundCaptions";
    public const string FinalChoiceGirl = "FinalChoiceGirl";
    public const string FinalChoiceOwnGirl = "FinalChoiceOwnGirl";
    public const string FinalMosquito = "FinalMosquito";
    public const string FinalOwnMosquito = "FinalOwnMosquito";
    public const string FinalSound = "FinalSound";
    public const string FinalOwnSound = "FinalOwnSound";
    public const string UseTryProp = "UseTryProp";
    public const string MosquitoSkill1 = "MosquitoSkill1";
    public const string MosquitoSkill2 = "MosquitoSkill2";
    public const string Task1Part = "t1Part";
    public const string Task2Part = "t2Part";
    public const string Task3Part = "t3Part";

    // The level hints already seen, a bit each (Hud.LevelHint); 0 or missing on a first run.
    public const string HintsSeen = "HintsSeen";

    // Declared for completeness; no feature reads or writes them.
    public const string UserName = "UserName";
    public const string UserMac = "UserMac";
    public const string IsBGMOn = "IsBGMOn";
    public const string IsFXOn = "IsFXOn";
    public const string FinalChoiceSpecialGirl = "FinalChoiceSpecialGirl";
    public const string FinalChoiceOwnSpecialGirl = "FinalChoiceOwnSpecialGirl";

    /// <summary>The "no special sound" value of the sound keys.</summary>
    public const string NoSound = "Null";

    /// <summary>The girl choice of a fresh install.</summary>
    public const string DefaultGirlChoice = "1#Pajamas#0";

    /// <summary>The mosquito of a fresh install.</summary>
    public const string DefaultMosquito = "1";
}
