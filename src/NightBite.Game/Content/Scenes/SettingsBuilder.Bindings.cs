/*
 * Builds the bindings column of the settings card and the overlay shown while a new key is
 * awaited. A press on a row's button calls BeginCapture with the row index and whether the pad is
 * meant, and the overlay's back event calls CancelCapture. Rows follow the order of
 * SettingsScreen.Rebindable, and the same index is used in keyValues and padValues.
 */
using NightBite.Engine;
using NightBite.Game.I18n;
using NightBite.Game.Ui;

namespace NightBite.Game.Content.Scenes;

public static partial class SettingsBuilder
{
    private static void BuildBindings(SettingsScreen screen, GameObject card, float x)
    {
        Title(screen, card, "BindingsTitle", UiPlace.Centre(x, 238f, 380f, 36f), "settings.section.bindings", 26);
        float top = 206f;
        Header(screen, card, "KeyHeader", x + 35f, top, "settings.bind.key");
        Header(screen, card, "PadHeader", x + 140f, top, "settings.bind.pad");
        for (int i = 0; i < SettingsScreen.Rebindable.Length; i++)
        {
            // Both handlers below need the row of their own pass, and i goes on changing after
            // they are made.
            int row = i;
            // Row 0 lies one row height under the headers: 206 - 28 = 178, then 150, 122 and so
            // on.
            float y = top - ((i + 1) * BindRowHeight);
            RectTransform line = UiKit.Node(card, "Bind" + i, UiPlace.Centre(x, y, 390f, BindRowHeight - 3f));
            string key = SettingsScreen.Rebindable[i].Key;
            Text label = UiKit.Label(line.GameObject, "Label", UiPlace.Pinned(LeftMiddle, LeftMiddle, 0f, 0f, 180f, BindRowHeight - 3f), GameText.Get(key), 16, UiPalette.Text, TextAnchor.MiddleLeft);
            screen.labels.Add((label, key));
            Button keyButton = UiKit.TextButton(line.GameObject, "Key", UiPlace.Centre(35f, 0f, 96f, BindRowHeight - 4f), string.Empty, () => screen.BeginCapture(row, false), UiPalette.PanelDark, UiPalette.Text, 15);
            Button padButton = UiKit.TextButton(line.GameObject, "Pad", UiPlace.Centre(140f, 0f, 96f, BindRowHeight - 4f), string.Empty, () => screen.BeginCapture(row, true), UiPalette.PanelDark, UiPalette.Text, 15);
            // The buttons start blank; the screen holds their labels so that it can write the
            // bindings into them.
            screen.keyValues[i] = LabelOf(keyButton);
            screen.padValues[i] = LabelOf(padButton);
        }

        // One row height plus 8 under the last row, so the button moves down as rows are added:
        // ten rows would put it at -110.
        float bottom = top - ((SettingsScreen.Rebindable.Length + 1) * BindRowHeight) - 8f;
        ValueButton(screen, card, "ResetBindings", UiPlace.Centre(x + 88f, bottom, 210f, 36f), "settings.bind.reset", screen.ResetBindings, UiPalette.Purple, UiPalette.Text);
        // Centred on the card, not on column x, because the line takes up almost the full 1240
        // width.
        screen.conflictLine = UiKit.Label(card, "Conflicts", UiPlace.Centre(0f, -292f, 1180f, 32f), string.Empty, 18, UiPalette.Blood, bold: true);
    }

    private static void Header(SettingsScreen screen, GameObject card, string name, float x, float y, string key)
    {
        Text header = UiKit.Label(card, name, UiPlace.Centre(x, y, 100f, 28f), GameText.Get(key), 16, UiPalette.MutedText, bold: true);
        screen.labels.Add((header, key));
    }

    // A card over the screen while it waits for the key; back (Esc) closes it with nothing changed.
    private static void BuildCapture(SettingsScreen screen, GameObject veil)
    {
        Image shade = UiKit.Panel(veil, "Capture", UiPlace.Fill, UiPalette.Night.WithAlpha(0.7f));
        Image box = UiKit.Panel(shade.GameObject, "Box", UiPlace.Centre(0f, 0f, 760f, 160f), UiPalette.Panel);
        screen.captureLine = UiKit.Label(box.GameObject, "Line", UiPlace.Fill, string.Empty, 26, UiPalette.Accent, bold: true);
        FocusScope scope = shade.GameObject.AddComponent<FocusScope>();
        scope.OnBack.AddListener(screen.CancelCapture);
        screen.capturePanel = shade.GameObject;
        shade.GameObject.SetActive(false);
    }
}
