#pragma warning disable CS8981 // The content tool keeps its historical lower-case name.

using NightBite.Engine;

namespace NightBite.Game.Core;

/// <summary>
/// Content tool: when <see cref="isLoad"/> is set and its fields are edited, it refills the outfit catalogue
/// from the skin manager's skins, grouping them by the first character of their key name.
/// </summary>
public sealed class test1 : Behaviour
{
    public bool isLoad;
    public GirlCloths? girlCloths;
    public GirlSkinManager? skinManager;

    /// <summary>The hook a content editor calls after changing the tool's fields.</summary>
    public void OnValidate()
    {
        if (!isLoad || girlCloths is null || skinManager is null)
        {
            return;
        }

        girlCloths.Girls.Clear();
        foreach (Skin skin in skinManager.skinAll)
        {
            if (skin.keyName.Length == 0)
            {
                continue;
            }

            string girlName = skin.keyName[..1];
            Girl? girl = girlCloths.Girls.Find(g => g.girlName == girlName);
            if (girl is null)
            {
                girl = new Girl { girlName = girlName };
                girlCloths.Girls.Add(girl);
            }

            girl.girlCloths.Add(new Cloth { clothName = skin.keyName, clothMaterial = skin.skinMaterial, clothMesh = skin.skinMesh });
        }

        girlCloths.GenerateDictionaries();
    }
}
