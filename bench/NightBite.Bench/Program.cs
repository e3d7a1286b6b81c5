using System.Globalization;
using NightBite.Bench;

// Rendering needs a GL context on this thread, which a benchmark framework's runner does not give, so the render
// benchmark is a plain timed loop; the headless step runs under BenchmarkDotNet.
string mode = args.Length > 0 ? args[0] : string.Empty;
switch (mode)
{
    case "render" or "render-level":
        int rounds = args.Length > 1 && int.TryParse(args[1], NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n > 0 ? n : 20;
        return RenderBench.Run(rounds, args.Length > 2 ? args[2] : null, level: mode == "render-level");
    case "portraits":
        return PortraitShots.Run(args.Length > 1 ? args[1] : "portraits");
    case "headless":
        return HeadlessBench.Run(args[1..]);
    case "crowd":
        return CrowdRatio.Run();
    case "accounts":
        return AccountLoad.Run(args[1..]);
    default:
        Console.Error.WriteLine("Usage: NightBite.Bench render | render-level [ROUNDS [VIEW.png (and VIEW-bare.png)]] | headless [BenchmarkDotNet options] | crowd | portraits [FOLDER] | accounts URL [PLAYERS [SECONDS]]");
        return 2;
}
