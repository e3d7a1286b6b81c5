using System.Diagnostics;

namespace NightBite.TestSupport;

/// <summary>
/// Things a player's machine may hold where the game expects one of its JSON files: damaged text, JSON of the wrong
/// shape, a folder, a pipe, a device, a file far too large. Each is made by name, so one table serves every test.
/// </summary>
public static class HostileFile
{
    /// <summary>Contents that are plain files.</summary>
    public static readonly string[] Contents =
    [
        "not JSON",
        "cut-off JSON",
        "root null",
        "root list",
        "root number",
        "root text",
        "root true",
        "lone surrogate in a value",
        "lone surrogate in a key",
        "invalid UTF-8 in a value",
        "invalid UTF-8 in a key",
        "empty",
        "17 MB",
    ];

    /// <summary>Things that are not plain files: none of them may be opened, or the game would wait or read forever.</summary>
    public static readonly string[] Specials = ["folder", "pipe", "link to /dev/zero", "link to /dev/null", "link to nothing"];

    /// <summary>Every kind, contents and specials.</summary>
    public static string[] All => [.. Contents, .. Specials];

    /// <summary>Makes the named kind at the path; false when this system cannot make it (no pipes or devices).</summary>
    public static bool Make(string kind, string path)
    {
        switch (kind)
        {
            case "folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                return true;
            case "pipe":
                return MakePipe(path);
            case "link to /dev/zero":
                return Link(path, "/dev/zero");
            case "link to /dev/null":
                return Link(path, "/dev/null");
            case "link to nothing":
                File.CreateSymbolicLink(path, path + ".gone");
                return true;
            case "17 MB":
                // Valid JSON all the way: an object followed by spaces, so only its size is wrong.
                using (var big = new FileStream(path, FileMode.Create))
                {
                    big.Write("{}"u8);
                    big.Write(Enumerable.Repeat((byte)' ', (17 << 20) - 2).ToArray());
                }

                return true;
            default:
                File.WriteAllBytes(path, Bytes(kind));
                return true;
        }
    }

    private static byte[] Bytes(string kind) => kind switch
    {
        "not JSON" => "probeUrl = nope"u8.ToArray(),
        "cut-off JSON" => """{ "bindings": """u8.ToArray(),
        "root null" => "null"u8.ToArray(),
        "root list" => "[1, 2]"u8.ToArray(),
        "root number" => "5"u8.ToArray(),
        "root text" => "\"text\""u8.ToArray(),
        "root true" => "true"u8.ToArray(),
        "lone surrogate in a value" => """{ "probeUrl": "http://127.0.0.1/\ud800" }"""u8.ToArray(),
        "lone surrogate in a key" => """{ "\udc00": 1, "bindings": { "Attack": ["J"] } }"""u8.ToArray(),
        "invalid UTF-8 in a value" => [.. "{ \"probeUrl\": \"x"u8, 0xFF, 0xFE, .. "\" }"u8],
        "invalid UTF-8 in a key" => [.. "{ \""u8, 0xC3, 0x28, .. "\": 1 }"u8],
        "empty" => [],
        _ => throw new ArgumentException($"No hostile file called {kind}.", nameof(kind)),
    };

    private static bool Link(string path, string target)
    {
        if (!File.Exists(target))
        {
            return false;
        }

        File.CreateSymbolicLink(path, target);
        return true;
    }

    private static bool MakePipe(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return false;
        }

        using Process mkfifo = Process.Start("mkfifo", path);
        mkfifo.WaitForExit();
        return mkfifo.ExitCode == 0;
    }
}
