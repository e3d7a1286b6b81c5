using NightBite.Engine;
using NightBite.Game.Core;

namespace NightBite.Game.Menu;

/// <summary>Swaps the picture of the image on its object for <see cref="all"/> in the fight mode.</summary>
public sealed class ImageChange : Behaviour
{
    public Texture2D? all;

    protected override void Start()
    {
        if (!GameController.CurrentLevel.IsFightMode)
        {
            return;
        }

        Image? image = GetComponent<Image>();
        if (image is not null)
        {
            image.Texture = all;
        }
    }
}
