using System.Numerics;
using NightBite.Engine;
using NightBite.Game.Content.Icons;
using NightBite.Game.Content.Models;
using NightBite.Game.I18n;
using NightBite.Game.Menu;

namespace NightBite.Game.Content.Scenes;

/// <summary>The pieces the three shops share: the frame, the turnable stand, the state buttons and the tile marks.</summary>
public static partial class MenuScene
{
    /// <summary>Distance in front of the UI camera at which a stand's drag area lies, in metres.</summary>
    private const float DragAreaDistance = 10f;

    private static readonly Vector2 MidLeft = new(0f, 0.5f);

    private static readonly Lazy<Mesh> PedestalMesh = new(() =>
        new MeshKit().Cylinder(new Vector3(0f, -0.07f, 0f), 0.55f, 0.07f, Color.White, 28).Build("Pedestal"));

    // A shop's full-screen panel over the dimmed room: its title, the coin balance and the way back; the builder
    // hides it once its widgets are in.
    private static (GameObject Panel, Text Coins) ShopFrame(GameObject root, string name, string titleKey, Action back)
    {
        Image panel = UiKit.Panel(root, name, UiPlace.Fill, UiPalette.Night.WithAlpha(0.9f));
        Language.Attach(UiKit.Label(panel.GameObject, "Title", UiPlace.Around(UiPlace.Top, 0f, -50f, 520f, 64f), string.Empty, 44, UiPalette.Accent, bold: true), titleKey);
        Image pill = UiKit.Panel(panel.GameObject, "Coins", UiPlace.Around(UiPlace.UpperRight, -150f, -50f, 236f, 64f), UiPalette.PanelDark);
        pill.RaycastTarget = false;
        UiKit.Picture(pill.GameObject, "Coin", UiPlace.Around(UiPlace.UpperLeft, 34f, -32f, 48f, 48f), MenuIcons.Coin, UiPalette.Accent);
        Text coins = UiKit.Label(pill.GameObject, "Balance", UiPlace.Around(UiPlace.UpperLeft, 140f, -32f, 160f, 48f), "0", 32, UiPalette.Text, TextAnchor.MiddleLeft, bold: true);
        Language.Attach(UiKit.TextButton(panel.GameObject, "Back", UiPlace.Around(UiPlace.UpperLeft, 110f, -50f, 180f, 64f), string.Empty, back, UiPalette.Purple, UiPalette.Text), "common.back");
        return (panel.GameObject, coins);
    }

    // A turnable stand: a pedestal (which shakes) holding the model's holder (which the player turns), filmed into a
    // view at a centre-anchored place, with a drag area before the UI camera over the view.
    private static (StandView View, GameObject Pedestal, Transform Holder) Stand(
        GameObject parent, string name, string holderName, UiPlace place, float distance, float focusHeight, Color pedestalColour)
    {
        var pedestal = new GameObject(name + "BG");
        MeshRenderer disc = pedestal.AddComponent<MeshRenderer>();
        disc.Mesh = PedestalMesh.Value;
        disc.Material = new Material("Pedestal", pedestalColour);
        var holder = new GameObject(holderName, pedestal.Transform);
        holder.AddComponent<GirlDisplayRotate>();
        StandView view = UiKit.ModelView(parent, name, place, pedestal, UiKit.StandLayer, distance, focus: new Vector3(0f, focusHeight, 0f));
        DragArea(view, place);
        return (view, pedestal, holder.Transform);
    }

    // The drag-to-turn handler looks for a "UI"-layer collider under the press as the UI camera sees it. The canvas
    // scales with the window's height, so a centre-anchored place lies at one spot in the camera's view whatever
    // the window's size. The area lives in the stand's stage, so it is there exactly while the stand shows.
    private static void DragArea(StandView view, UiPlace place)
    {
        Camera? ui = GameObject.Find("/UICamera")?.GetComponent<Camera>();
        if (ui is null || place.AnchorMin != UiPlace.Middle)
        {
            return;
        }

        float unit = 2f * DragAreaDistance * MathF.Tan(ui.FieldOfView * 0.5f * Mathf.Deg2Rad) / UiKit.ReferenceSize.Y;
        Transform eye = ui.Transform;
        var area = new GameObject("DragArea", view.Camera.Transform.Parent!) { Layer = UiKit.UiLayer };
        area.Transform.Position = eye.Position + (eye.Forward * DragAreaDistance) + (eye.Right * place.Position.X * unit) + (eye.Up * place.Position.Y * unit);
        area.Transform.WorldRotation = eye.WorldRotation;
        area.AddComponent<BoxCollider>().Size = new Vector3(place.Size.X * unit, place.Size.Y * unit, 0.2f);
    }

    // The state widgets every shop has: captions and marks over a row of the buy or use button and the try button.
    private static ShopButtons StateButtons(GameObject parent, float x, float y, Action buy, Action use, Action tryFree, bool withBuy = true)
    {
        Text locked = Caption(parent, "Locked", x - 110f, y + 58f, "shop.locked", UiPalette.MutedText);
        Text owned = Caption(parent, "Owned", x - 110f, y + 58f, "shop.owned", UiPalette.Mint);
        Text inUse = Caption(parent, "InUse", x + 110f, y + 58f, "shop.inUse", UiPalette.Mint);
        Text trying = Caption(parent, "Trying", x + 110f, y + 58f, "shop.trying", UiPalette.Accent);
        Text onTrial = Caption(parent, "OnTrial", x + 110f, y + 58f, "shop.onTrial", UiPalette.Moon);

        Button? buyButton = null;
        Text? price = null;
        if (withBuy)
        {
            buyButton = UiKit.IconButton(parent, "Buy", UiPlace.Centre(x - 125f, y, 230f, 68f), null, UiPalette.Accent, buy);
            UiKit.Picture(buyButton.GameObject, "Coin", UiPlace.Around(UiPlace.UpperLeft, 52f, -34f, 40f, 40f), MenuIcons.Coin, UiPalette.DarkText);
            price = UiKit.Label(buyButton.GameObject, "Price", UiPlace.Around(UiPlace.UpperLeft, 140f, -34f, 130f, 50f), "0", 32, UiPalette.DarkText, TextAnchor.MiddleLeft, bold: true);
        }

        Button useButton = Language.Attach(UiKit.TextButton(parent, "Use", UiPlace.Centre(x - 125f, y, 230f, 68f), string.Empty, use, UiPalette.Accent, UiPalette.DarkText), "shop.use");
        Button tryButton = UiKit.IconButton(parent, "TryFree", UiPlace.Centre(x + 125f, y, 230f, 68f), null, UiPalette.Purple, tryFree);
        UiKit.Picture(tryButton.GameObject, "Play", UiPlace.Around(UiPlace.UpperLeft, 40f, -34f, 30f, 30f), UiIcons.Play, UiPalette.Accent);
        Language.Attach(UiKit.Label(tryButton.GameObject, "Label", UiPlace.Around(UiPlace.UpperLeft, 132f, -34f, 160f, 50f), string.Empty, 26, UiPalette.Text, bold: true), "shop.tryFree");
        return new ShopButtons(inUse.GameObject, useButton.GameObject, trying.GameObject, onTrial.GameObject, buyButton?.GameObject, price, owned.GameObject, locked.GameObject, tryButton.GameObject);
    }

    private static Text Caption(GameObject parent, string name, float x, float y, string key, Color colour) =>
        Language.Attach(UiKit.Label(parent, name, UiPlace.Centre(x, y, 210f, 36f), string.Empty, 24, colour, bold: true), key);

    // The notice a purchase without enough coins shows; it lets every press through.
    private static GameObject NotEnoughNotice(GameObject parent)
    {
        Image notice = UiKit.Panel(parent, "NotEnough", UiPlace.Centre(0f, 0f, 720f, 96f), UiPalette.Blood.WithAlpha(0.94f));
        notice.RaycastTarget = false;
        UiKit.Picture(notice.GameObject, "Coin", UiPlace.Around(UiPlace.UpperLeft, 54f, -48f, 50f, 50f), MenuIcons.Coin, UiPalette.Accent);
        Language.Attach(UiKit.Label(notice.GameObject, "Text", UiPlace.Centre(30f, 0f, 620f, 60f), string.Empty, 28, UiPalette.Text, bold: true), "shop.notEnough");
        notice.GameObject.SetActive(false);
        return notice.GameObject;
    }

    // A round arrow button; the right one is the left one turned half round.
    private static Button ArrowButton(GameObject parent, string name, float x, float y, bool right, Action onClick)
    {
        Button arrow = UiKit.IconButton(parent, name, UiPlace.Centre(x, y, 76f, 76f), UiIcons.Circle, UiPalette.PanelDark, onClick);
        Image icon = UiKit.Picture(arrow.GameObject, "Icon", UiPlace.Centre(right ? 3f : -3f, 0f, 40f, 40f), MenuIcons.ArrowLeft, UiPalette.Accent);
        if (right)
        {
            icon.Transform.LocalRotation = Rotation.Euler(0f, 0f, 180f);
        }

        return arrow;
    }

    // A tile's frame of four thin bars, shown round the item on the stand.
    private static GameObject Outline(GameObject parent, string name, Color colour, float thickness = 4f)
    {
        RectTransform frame = UiKit.Node(parent, name, UiPlace.Fill);
        ReadOnlySpan<(Vector2 Min, Vector2 Max, Vector2 Size)> bars =
        [
            (new(0f, 1f), new(1f, 1f), new(0f, thickness)), (new(0f, 0f), new(1f, 0f), new(0f, thickness)),
            (new(0f, 0f), new(0f, 1f), new(thickness, 0f)), (new(1f, 0f), new(1f, 1f), new(thickness, 0f)),
        ];
        foreach ((Vector2 min, Vector2 max, Vector2 size) in bars)
        {
            Image bar = UiKit.Panel(frame.GameObject, "Bar", new UiPlace(min, max, new Vector2((min.X + max.X) * 0.5f, (min.Y + max.Y) * 0.5f), Vector2.Zero, size), colour);
            bar.RaycastTarget = false;
        }

        return frame.GameObject;
    }

    // The marks of a tile: a lock with the price (or the price alone), an owned tick, a trial badge.
    private static (GameObject Lock, Text Price, GameObject Unlock, GameObject Trial) TileMarks(GameObject tile, float y, float width)
    {
        RectTransform locked = UiKit.Node(tile, "Lock", UiPlace.Around(UiPlace.Bottom, 0f, y, width, 28f));
        UiKit.Picture(locked.GameObject, "Padlock", UiPlace.Around(MidLeft, 14f, 0f, 20f, 20f), ShopIcons.Lock, UiPalette.MutedText);
        UiKit.Picture(locked.GameObject, "Coin", UiPlace.Around(MidLeft, 38f, 0f, 20f, 20f), MenuIcons.Coin, UiPalette.Accent);
        Text price = UiKit.Label(locked.GameObject, "Price", UiPlace.Around(MidLeft, 50f + ((width - 50f) * 0.5f), 0f, width - 54f, 28f), "0", 20, UiPalette.Accent, TextAnchor.MiddleLeft, bold: true);
        RectTransform unlocked = UiKit.Node(tile, "Unlock", UiPlace.Around(UiPlace.Bottom, 0f, y, width, 28f));
        UiKit.Picture(unlocked.GameObject, "Tick", UiPlace.Around(MidLeft, 14f, 0f, 20f, 20f), UiIcons.Check, UiPalette.Mint);
        Language.Attach(UiKit.Label(unlocked.GameObject, "Text", UiPlace.Around(MidLeft, 26f + ((width - 26f) * 0.5f), 0f, width - 30f, 28f), string.Empty, 18, UiPalette.Mint, TextAnchor.MiddleLeft, bold: true), "shop.owned");
        Image badge = UiKit.Panel(tile, "TrialBadge", UiPlace.Around(UiPlace.UpperRight, -30f, -14f, 60f, 24f), UiPalette.Accent);
        badge.RaycastTarget = false;
        Language.Attach(UiKit.Label(badge.GameObject, "Text", UiPlace.Fill, string.Empty, 15, UiPalette.DarkText, bold: true), "shop.trialBadge");
        return (locked.GameObject, price, unlocked.GameObject, badge.GameObject);
    }

    private readonly record struct ShopButtons(
        GameObject AlreadyUse,
        GameObject CanUse,
        GameObject Trying,
        GameObject CanTry,
        GameObject? ShouldBuy,
        Text? BuyText,
        GameObject UnlockText,
        GameObject NowlockText,
        GameObject TryFree);
}
