using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Catalogue;
using NightBite.Game.Content.Icons;
using NightBite.Game.Core;
using NightBite.Game.I18n;
using NightBite.Game.Menu;

namespace NightBite.Game.Content.Scenes;

public static partial class MenuScene
{
    /// <summary>Sound tiles side by side in the sound tab's window.</summary>
    public const int SoundTilesShown = 3;

    // A window three tiles wide over a row of the eight sounds, dragged sideways; a tap plays the sound.
    private static void BuildSoundTab(GameObject tab, UIStart controller)
    {
        float step = UIStart.SoundTileStep;
        int count = PlayerSave.SpecialSoundKeys.Length;
        Image window = UiKit.Panel(tab, "SoundScroll", UiPlace.Centre(0f, 52f, SoundTilesShown * step, 300f), Color.Clear);
        window.GameObject.AddComponent<RectMask>();
        var contentPlace = UiPlace.Pinned(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), 0f, 0f, count * step, 300f);
        RectTransform content = UiKit.Node(window.GameObject, "Content", contentPlace);
        ScrollRect scroll = window.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Viewport = window.RectTransform;
        scroll.Horizontal = true;
        scroll.Vertical = false;
        scroll.MovementType = ScrollMovementType.Clamped;
        ScrollFollowsFocus follow = window.GameObject.AddComponent<ScrollFollowsFocus>();
        follow.scroll = scroll;
        follow.step = step;
        controller.soundContent = content;

        controller.specialSoundPrice = (float[])ShopCatalogueData.SoundPrices.Clone();
        (controller.specialChoiceSoundAll, controller.specialSoundUnlockAll) = (new GameObject?[count], new GameObject?[count]);
        (controller.specialSoundLockAll, controller.specialSoundTryAll) = (new GameObject?[count], new GameObject?[count]);
        (controller.specialSoundPriceInlock, controller.specialSoundNames) = (new Text?[count], new Text?[count]);
        controller.specialSoundSprites = new Texture2D?[count];
        for (int i = 0; i < count; i++)
        {
            SoundTile(content.GameObject, controller, i, step);
        }

        Language.Attach(UiKit.Label(tab, "Hint", UiPlace.Centre(-330f, -236f, 520f, 30f), string.Empty, 20, UiPalette.MutedText), "shop.sound.hint");
    }

    private static void SoundTile(GameObject content, UIStart controller, int i, float step)
    {
        var place = UiPlace.Pinned(new Vector2(0f, 0.5f), UiPlace.Middle, (step * i) + (step * 0.5f), 0f, step - 30f, 286f);
        Button tile = UiKit.IconButton(content, "Sound" + (i + 1), place, null, UiPalette.PanelDark, () => controller.OnSpecialSoundClick(i));
        Color colour = ShopCatalogueData.SoundColours[i];
        Texture2D picture = ShopCatalogueData.SoundPicture(i);
        UiKit.Picture(tile.GameObject, "Halo", UiPlace.Around(UiPlace.Top, 0f, -100f, 190f, 190f), UiIcons.Glow, colour.WithAlpha(0.35f));
        UiKit.Picture(tile.GameObject, "Picture", UiPlace.Around(UiPlace.Top, 0f, -100f, 128f, 128f), picture, colour);
        UiKit.Picture(tile.GameObject, "Speaker", UiPlace.Around(UiPlace.UpperLeft, 30f, -30f, 30f, 30f), HudIcons.Speaker, UiPalette.MutedText);
        Text name = Language.Attach(UiKit.Label(tile.GameObject, "Name", UiPlace.Around(UiPlace.Bottom, 0f, 78f, step - 40f, 40f), string.Empty, 28, UiPalette.Text, bold: true), ShopCatalogueData.SoundNameKey(i));
        (GameObject lockMark, Text price, GameObject unlockMark, GameObject trial) = TileMarks(tile.GameObject, 30f, 150f);
        controller.specialSoundSprites[i] = picture;
        controller.specialSoundNames[i] = name;
        controller.specialSoundPriceInlock[i] = price;
        controller.specialSoundLockAll[i] = lockMark;
        controller.specialSoundUnlockAll[i] = unlockMark;
        controller.specialSoundTryAll[i] = trial;
        controller.specialChoiceSoundAll[i] = Outline(tile.GameObject, "Frame", UiPalette.Accent, 5f);
    }
}
