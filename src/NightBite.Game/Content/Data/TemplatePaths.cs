using NightBite.Game.Menu;

namespace NightBite.Game.Content.Data;

/// <summary>Resource path prefixes of the templates the scenes register and the components instantiate.</summary>
public static class TemplatePaths
{
    /// <summary>Prefix of the mosquito shop models; the mosquito id follows it ("MosqShop/3").</summary>
    public const string MosquitoShop = "MosqShop/";

    /// <summary>Prefix of the shop girls; a girl number "1" to "3" or a special character's state key follows it.</summary>
    public const string GirlShop = "GirlShop/";
}
