namespace NightBite.Architecture.Tests;

/// <summary>
/// The game's folders from the top down, as docs/architecture.md draws them: a folder may use the folders of the
/// layers below its own, never one above and never another folder of its own layer.
/// </summary>
public static class FolderLayers
{
    /// <summary>The layers, top first; each name is a namespace under NightBite.Game and the folder of that name.</summary>
    public static readonly string[][] TopDown =
    [
        // Scene builders: they make the objects and wire every component.
        ["Content.Scenes"],

        // Content that names the components it drives: clips calling the girl's events, catalogues, rooms with props.
        ["Content.Animation", "Content.Catalogue"],
        ["Content.Models"],

        // The components of the menu and of a level: the girl and the HUD watch the level and its mosquito.
        ["Menu", "Girls", "Hud"],
        ["Level"],
        ["Ads", "Sound", "Ui", "Device"],
        ["I18n"],
        ["Core"],

        // Procedural pictures and sounds, then the data tables everything reads.
        ["Content.Icons", "Content.Audio"],
        ["Content.Data"],
    ];

    /// <summary>
    /// Uses against the layers still to be untangled: the mosquito and the girl call the level's HUD. The list may
    /// only shrink; a pair that no longer depends is taken off it.
    /// </summary>
    public static readonly (string From, string To)[] KnownMutualUses =
    [
        ("Level", "Hud"),
        ("Girls", "Hud"),
    ];

    /// <summary>The full namespace of a folder.</summary>
    public static string Namespace(string folder) => "NightBite.Game." + folder;

    /// <summary>The layer index of a folder, 0 at the top; -1 when no layer lists it.</summary>
    public static int LayerOf(string folder) => Array.FindIndex(TopDown, layer => layer.Contains(folder));

    /// <summary>Every folder of every layer.</summary>
    public static IEnumerable<string> All => TopDown.SelectMany(layer => layer);
}
