/*
 * Builds the mosquito shop's three upgrade rows and hands their widgets to MosquitoUpgrades.
 * BuildAttributeRows calls AttributeRowAt once per entry of AttributeRows, collects the widgets in
 * AttributeRow records, then copies them into the controller's arrays and fields. The row index
 * ties it all together: 0 is HP, 1 is SS and 2 is FS in the table, the click handlers and the
 * assignments alike. Nothing here hides a widget or fills in real values; the rows only supply the
 * pieces.
 */
using NightBite.Engine;
using NightBite.Game.Content.Icons;
using NightBite.Game.Core;
using NightBite.Game.I18n;
using NightBite.Game.Menu;

namespace NightBite.Game.Content.Scenes;

public static partial class MenuScene
{
    /// <summary>
    /// Rows are centred at x 320, so they run from 20 to 620 on the panel.
    /// </summary>
    private const float RowWidth = 600f;
    private const float RowHeight = 100f;

    /// <summary>
    /// The order must match the upgrades array and the assignments in BuildAttributeRows. Name
    /// becomes part of the row's object name, such as "HPRow", and Key selects the label's text.
    /// Icon is a function, so the texture is fetched when a row is built and not when this table is
    /// initialised.
    /// </summary>
    private static readonly (string Name, string Key, Func<Texture2D> Icon, Color Colour)[] AttributeRows =
    [
        ("HP", "shop.attr.hp", () => UiIcons.Heart, UiPalette.Blood),
        ("SS", "shop.attr.ss", () => UiIcons.Drop, new Color(0.95f, 0.45f, 0.55f)),
        ("FS", "shop.attr.fs", () => UiIcons.Mosquito, UiPalette.Mint),
    ];

    // Health, suck speed and fly speed: a bar with the value against the best level's, and the next upgrade with
    // its gain and cost, its maximum mark, or the lock of a mosquito not yet owned.
    private static void BuildAttributeRows(GameObject panel, MosquitoUpgrades controller)
    {
        var rows = new AttributeRow[AttributeRows.Length];
        // Needs one handler per table entry in the same order; a fourth entry without a handler
        // would fail at upgrades[a].
        Action[] upgrades = [controller.ClickUpdateHp, controller.ClickUpSuckSpeed, controller.ClickUpFlySpeed];
        for (int a = 0; a < rows.Length; a++)
        {
            // The rows land at y 170, 54 and -62; a step of 116 with a height of 100 leaves gaps
            // of 16.
            rows[a] = AttributeRowAt(panel, a, 170f - (a * 116f), upgrades[a]);
        }

        controller.lockBTAll = [rows[0].Lock, rows[1].Lock, rows[2].Lock];
        // These are the whole upgrade groups with gain, button and maximum mark, while updateHPBT
        // and its siblings below get the button alone.
        controller.updateBTAll = [rows[0].Upgrade, rows[1].Upgrade, rows[2].Upgrade];
        (controller.hp, controller.suckSpeed, controller.flySpeed) = (rows[0].Bar, rows[1].Bar, rows[2].Bar);
        (controller.hpRate, controller.SuckRate, controller.FlyRate) = (rows[0].Value, rows[1].Value, rows[2].Value);
        (controller.HPCanAdd, controller.SSCanAdd, controller.FSCanAdd) = (rows[0].Gain, rows[1].Gain, rows[2].Gain);
        (controller.HPUpdateNeed, controller.SSUpdateNeed, controller.FSUpdateNeed) = (rows[0].Cost, rows[1].Cost, rows[2].Cost);
        (controller.updateHPBT, controller.updateSSBT, controller.updateFSBT) = (rows[0].Button, rows[1].Button, rows[2].Button);
        (controller.hpMaX_Mosq, controller.ssMax_Mosq, controller.fsMax_Mosq) = (rows[0].Max, rows[1].Max, rows[2].Max);
    }

    private static AttributeRow AttributeRowAt(GameObject panel, int attribute, float y, Action upgrade)
    {
        (string name, string key, Func<Texture2D> icon, Color colour) = AttributeRows[attribute];
        Image row = UiKit.Panel(panel, name + "Row", UiPlace.Centre(320f, y, RowWidth, RowHeight), UiPalette.Panel);
        row.RaycastTarget = false;
        GameObject r = row.GameObject;
        UiKit.Picture(r, "Icon", UiPlace.Centre(-260f, 0f, 46f, 46f), icon(), colour);
        Language.Attach(UiKit.Label(r, "Label", UiPlace.Centre(-122f, 22f, 180f, 32f), string.Empty, 23, UiPalette.Text, TextAnchor.MiddleLeft, bold: true), key);
        Text value = UiKit.Label(r, "Value", UiPlace.Centre(-30f, 22f, 120f, 32f), "0", 21, UiPalette.MutedText, TextAnchor.MiddleRight);
        Image bar = UiKit.Bar(r, "Bar", UiPlace.Centre(-88f, -18f, 292f, 20f), UiPalette.PanelDark, colour);

        // Lock and upgrade group share the centre x 170, so they are alternatives and only one
        // should be active at a time.
        RectTransform locked = UiKit.Node(r, "Lock", UiPlace.Centre(170f, 0f, 240f, 60f));
        UiKit.Picture(locked.GameObject, "Padlock", UiPlace.Centre(-96f, 0f, 30f, 30f), ShopIcons.Lock, UiPalette.MutedText);
        Language.Attach(UiKit.Label(locked.GameObject, "Text", UiPlace.Centre(18f, 0f, 200f, 56f), string.Empty, 18, UiPalette.MutedText, TextAnchor.MiddleLeft), "shop.buyToUpgrade");

        RectTransform group = UiKit.Node(r, "Upgrade", UiPlace.Centre(170f, 0f, 240f, 84f));
        Text gain = UiKit.Label(group.GameObject, "Gain", UiPlace.Centre(-82f, 0f, 76f, 40f), "+0", 28, UiPalette.Mint, bold: true);
        Button button = UiKit.IconButton(group.GameObject, "UpgradeButton", UiPlace.Centre(42f, 0f, 152f, 76f), null, UiPalette.Accent, upgrade);
        Language.Attach(UiKit.Label(button.GameObject, "Label", UiPlace.Around(UiPlace.Top, 0f, -20f, 148f, 32f), string.Empty, 22, UiPalette.DarkText, bold: true), "shop.upgrade");
        UiKit.Picture(button.GameObject, "Coin", UiPlace.Around(UiPlace.Bottom, -36f, 20f, 24f, 24f), MenuIcons.Coin, UiPalette.DarkText);
        Text cost = UiKit.Label(button.GameObject, "Cost", UiPlace.Around(UiPlace.Bottom, 18f, 20f, 90f, 30f), "0", 22, UiPalette.DarkText, TextAnchor.MiddleLeft, bold: true);
        // Sits at the same x 42 as the upgrade button, to stand in its place. It belongs to the
        // group, so hiding the group hides it too.
        Text max = Language.Attach(UiKit.Label(group.GameObject, "Max", UiPlace.Centre(42f, 0f, 160f, 44f), string.Empty, 26, UiPalette.Accent, bold: true), "shop.max");
        return new AttributeRow(locked.GameObject, group.GameObject, bar, value, gain, cost, button.GameObject, max.GameObject);
    }

    /// <summary>
    /// Carries one row's widgets from AttributeRowAt to the assignments; it isn't kept after the
    /// build.
    /// </summary>
    private readonly record struct AttributeRow(GameObject Lock, GameObject Upgrade, Image Bar, Text Value, Text Gain, Text Cost, GameObject Button, GameObject Max);
}
