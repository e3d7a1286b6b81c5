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

        // The components of the menu and of a level: the HUD shows the girl and the level, the girl hunts the
        // mosquito; the level and the girl reach the HUD only through the level's view of it.
        ["Hud"],
        ["Menu", "Girls"],
        ["Level"],

        // The account panel and the cloud record: they stand on the main-thread queue of the ad layer.
        ["Online"],
        ["Ads", "Sound", "Ui", "Device"],
        ["I18n"],
        ["Core"],

        // Procedural pictures and sounds, then the data tables everything reads.
        ["Content.Icons", "Content.Audio"],
        ["Content.Data"],
    ];

    /// <summary>The full namespace of a folder.</summary>
    public static string Namespace(string folder) => "NightBite.Game." + folder;

    /// <summary>The layer index of a folder, 0 at the top; -1 when no layer lists it.</summary>
    public static int LayerOf(string folder) => Array.FindIndex(TopDown, layer => layer.Contains(folder));

    /// <summary>Every folder of every layer.</summary>
    public static IEnumerable<string> All => TopDown.SelectMany(layer => layer);
}
