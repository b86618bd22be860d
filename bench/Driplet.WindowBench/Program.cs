using System.Globalization;

namespace Driplet.WindowBench;

/// <summary>
///   empty [--size WxH]        the empty window: opens, presents one frame, closes
///   startup [options] -- ARGS the empty window and the game started by turns, timed to their first frame
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "empty")
        {
            (int w, int h) = Size(args);
            using var window = new EmptyWindow(w, h);
            window.Run();
            return 0;
        }
        if (args.Length > 0 && args[0] == "startup") return StartupRace.Run(args[1..]);
        Console.Error.WriteLine("""
            usage: Driplet.WindowBench empty [--size WxH]
                   Driplet.WindowBench startup --game PATH/Driplet.dll [--size WxH] [--rounds N] [--cold] [--first-launch] [-- GAME ARGS]
            """);
        return 2;
    }

    internal static (int Width, int Height) Size(string[] args)
    {
        int at = Array.IndexOf(args, "--size");
        if (at < 0 || at + 1 >= args.Length) return (540, 960);
        string[] parts = args[at + 1].Split('x');
        return (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[1], CultureInfo.InvariantCulture));
    }
}
