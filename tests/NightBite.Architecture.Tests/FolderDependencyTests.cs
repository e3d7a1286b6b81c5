/*
 * Checks the compiled game and engine assemblies, and the game's source files on disk, against the
 * folder order that FolderLayers holds. Three tests work on loaded types through reflection and
 * NetArchTest; the fourth reads source text below the root that RepositoryRoot finds. Offenders
 * are gathered before each assertion, so its failure message names them all at once.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using NetArchTest.Rules;
using NightBite.Engine;
using NightBite.Game.Core;

namespace NightBite.Architecture.Tests;

public class FolderDependencyTests
{
    private static readonly Assembly Game = typeof(GameController).Assembly;
    private static readonly Assembly Engine = typeof(World).Assembly;

    [Fact]
    public void Every_game_type_lives_in_a_folder_of_the_layers()
    {
        string[] known = FolderLayers.All.Select(FolderLayers.Namespace).ToArray();
        string[] strays = Game.GetTypes()
            .Where(t => t.Namespace is not null && !t.Namespace.StartsWith("<", StringComparison.Ordinal))
            .Where(t => !t.Name.StartsWith('<') && !known.Contains(t.Namespace))
            .Select(t => t.FullName!)
            .ToArray();
        Assert.True(strays.Length == 0, "Types outside the folders of docs/architecture.md: " + string.Join(", ", strays));
    }

    [Fact]
    public void A_folder_uses_only_the_layers_below_it()
    {
        var wrong = new List<string>();
        foreach (string from in FolderLayers.All)
        {
            foreach (string to in FolderLayers.All)
            {
                // Index 0 is the top, so a larger index is a permitted target. Menu (4) may use
                // Level (5), but its uses of Girls (4) and Hud (3) are checked.
                if (from == to || FolderLayers.LayerOf(to) > FolderLayers.LayerOf(from))
                {
                    continue;
                }

                IEnumerable<string> users = (TypesOf(from).Should().NotHaveDependencyOnAny(FolderLayers.Namespace(to)).GetResult().FailingTypes ?? []).Select(type => type.FullName);
                wrong.AddRange(users.Select(user => $"{user} uses {to}"));
            }
        }

        Assert.True(wrong.Count == 0, "Uses against the layers of docs/architecture.md:\n" + string.Join("\n", wrong));
    }

    [Fact]
    public void The_engine_knows_nothing_of_the_game()
    {
        TestResult result = Types.InAssembly(Engine).Should().NotHaveDependencyOnAny("NightBite.Game").GetResult();
        Assert.True(result.IsSuccessful, string.Join(", ", (result.FailingTypes ?? []).Select(type => type.FullName)));

        // Matched against the simple name, because the namespace NightBite itself contains "Bite".
        // Level needs a digit after it, which lets LogLevel pass.
        var gameWords = new Regex("Mosquito|Girl|Bite|Blood|Outfit|Cloth|Shop|Coin|Enemy|Level[0-9]", RegexOptions.IgnoreCase);
        string[] named = Engine.GetTypes().Where(t => gameWords.IsMatch(t.Name)).Select(t => t.FullName!).ToArray();
        Assert.True(named.Length == 0, "Engine types named after the game: " + string.Join(", ", named));
    }

    [Fact]
    public void Each_source_file_declares_the_namespace_of_its_folder()
    {
        string game = Path.Combine(RepositoryRoot(), "src", "NightBite.Game");
        var wrong = new List<string>();
        foreach (string file in Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories))
        {
            string relative = Path.GetRelativePath(game, Path.GetDirectoryName(file)!);
            if (relative.Split(Path.DirectorySeparatorChar)[0] is "bin" or "obj")
            {
                continue;
            }

            // A file in Content/Data must hold the line "namespace NightBite.Game.Content.Data;"
            // exactly. A file directly in the project folder has the relative path ".", which
            // gives a name no file can declare, so it is reported.
            string expected = "namespace " + FolderLayers.Namespace(relative.Replace(Path.DirectorySeparatorChar, '.')) + ";";
            if (!File.ReadLines(file).Any(line => line == expected))
            {
                wrong.Add(Path.GetRelativePath(game, file));
            }
        }

        Assert.True(wrong.Count == 0, "Files whose namespace is not their folder's: " + string.Join(", ", wrong));
    }

    /// <summary>
    /// The anchors and the escaping keep the match to this one namespace, without its
    /// subnamespaces.
    /// </summary>
    private static PredicateList TypesOf(string folder) =>
        Types.InAssembly(Game).That().ResideInNamespaceMatching("^" + Regex.Escape(FolderLayers.Namespace(folder)) + "$");

    /// <summary>
    /// Climbs from the test's output folder until a directory holds the solution file.
    /// </summary>
    private static string RepositoryRoot()
    {
        for (DirectoryInfo? dir = new(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "NightBite.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException("The repository root (NightBite.slnx) is not above " + AppContext.BaseDirectory);
    }
}
