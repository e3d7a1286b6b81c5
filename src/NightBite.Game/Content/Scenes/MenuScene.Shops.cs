using NightBite.Engine;
using NightBite.Game.Menu;

namespace NightBite.Game.Content.Scenes;

public static partial class MenuScene
{
    // The three shops, then the gain panel that presents what they sell above them.
    private static void BuildShops(GameObject root, UIStart controller)
    {
        BuildGirlShop(root, controller);
        BuildMosqShop(root, controller);
        BuildSpecialShop(root, controller);
        BuildGainPanel(root, controller);
        controller.girlShop!.SetActive(false);
        controller.MosqShop!.SetActive(false);
        controller.specialShop!.SetActive(false);
    }
}
