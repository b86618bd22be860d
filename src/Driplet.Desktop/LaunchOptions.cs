using System.Globalization;

namespace Driplet.Desktop;

/// <summary>What the player (or a test) asked for on the command line.</summary>
public sealed record LaunchOptions
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    /// <summary>A folder for this save instead of the usual one.</summary>
    public string? DataDir { get; init; }
    public int Width { get; init; } = DefaultWidth;
    public int Height { get; init; } = DefaultHeight;

    /// <summary>Makes the game's random draws repeat from run to run.</summary>
    public int? Seed { get; init; }

    /// <summary>A file of steps to play in the window.</summary>
    public string? ScriptFile { get; init; }

    /// <summary>A place to open instead of the first one.</summary>
    public string? Place { get; init; }

    /// <summary>Prints the frame rate and the bytes allocated per frame every few seconds.</summary>
    public bool Stats { get; init; }

    public bool ShowHelp { get; init; }
}

/// <summary>Reads the command line; anything it does not understand is an error with a usage message.</summary>
public static class CommandLine
{
    public const string Usage =
        """
        Usage: Driplet [options]

          --data-dir DIR   keep the save in DIR instead of the usual folder
          --size WxH       window size in pixels (default 540x960)
          --seed N         repeatable random draws
          --script FILE    play the steps in FILE in the window (see the README)
          --place NAME     open the place NAME instead of the first one
          --stats          print the frame rate and allocations every few seconds
          --help           show this text
        """;

    /// <summary>Parses the arguments; on a bad line returns null and the reason.</summary>
    public static LaunchOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        error = null;
        var options = new LaunchOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            string name = arg;
            string? inline = null;
            int eq = arg.IndexOf('=');
            if (arg.StartsWith("--", StringComparison.Ordinal) && eq > 2)
            {
                name = arg[..eq];
                inline = arg[(eq + 1)..];
            }

            switch (name)
            {
                case "--help":
                case "-h":
                    if (inline != null) return Fail(out error, $"{name} takes no value");
                    options = options with { ShowHelp = true };
                    continue;
                case "--stats":
                    if (inline != null) return Fail(out error, $"{name} takes no value");
                    options = options with { Stats = true };
                    continue;
                case "--data-dir":
                case "--size":
                case "--seed":
                case "--script":
                case "--place":
                    break;
                default:
                    return Fail(out error, $"unknown option '{arg}'");
            }

            string? value = inline;
            if (value == null)
            {
                if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    return Fail(out error, $"{name} needs a value");
                value = args[++i];
            }
            if (value.Length == 0) return Fail(out error, $"{name} needs a value");

            switch (name)
            {
                case "--data-dir":
                    options = options with { DataDir = value };
                    break;
                case "--size":
                    if (!TryParseSize(value, out int w, out int h))
                        return Fail(out error, $"--size wants WIDTHxHEIGHT in pixels, like 540x960, not '{value}'");
                    options = options with { Width = w, Height = h };
                    break;
                case "--seed":
                    if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int seed))
                        return Fail(out error, $"--seed wants a whole number, not '{value}'");
                    options = options with { Seed = seed };
                    break;
                case "--script":
                    options = options with { ScriptFile = value };
                    break;
                case "--place":
                    options = options with { Place = value };
                    break;
            }
        }
        return options;
    }

    /// <summary>"540x960" (an upper-case X is fine too); each side from 64 to 8192 pixels.</summary>
    public static bool TryParseSize(string text, out int width, out int height)
    {
        width = height = 0;
        int x = text.IndexOfAny(['x', 'X']);
        if (x <= 0 || x == text.Length - 1) return false;
        if (!int.TryParse(text.AsSpan(0, x), NumberStyles.None, CultureInfo.InvariantCulture, out width)) return false;
        if (!int.TryParse(text.AsSpan(x + 1), NumberStyles.None, CultureInfo.InvariantCulture, out height)) return false;
        return width is >= 64 and <= 8192 && height is >= 64 and <= 8192;
    }

    private static LaunchOptions? Fail(out string? error, string message)
    {
        error = message;
        return null;
    }
}
