using Driplet.Desktop.Audio;
using Driplet.Desktop.Hosting;
using Driplet.Desktop.Scripting;
using Driplet.Platform;

namespace Driplet.Desktop;

/// <summary>Starts the game in a window from a command line; the program and the window tests share it.</summary>
public static class DesktopProgram
{
    public const int ExitScriptFailed = 1;
    public const int ExitBrokenInstall = 1;
    public const int ExitBadCommandLine = 2;
    public const int ExitSaveAlreadyOpen = 2;
    public const int ExitUnsaved = 3;

    /// <summary>
    /// Runs the game until its window closes. Returns 0 after a normal close, 1 when a script step
    /// failed or the installation is broken (its fonts missing), 2 for a bad command line or script
    /// file or when another copy of the game has the save open, 3 when the game closed with
    /// progress that could not be saved.
    /// </summary>
    /// <param name="contentRoot">The game's pictures, tables and sounds; the program's own folder when null.</param>
    /// <param name="fontFolder">The fonts; those that come with the program when null.</param>
    public static int Run(string[] args, PlaceRegistry places, string firstPlace, string? contentRoot = null, string? fontFolder = null)
    {
        LaunchOptions? options = CommandLine.Parse(args, out string? error);
        if (options == null) return BadCommandLine(error!);
        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLine.Usage);
            Console.WriteLine($"  the places for --place: {PlaceList(places)}");
            return 0;
        }

        IReadOnlyList<ScriptStep>? script = null;
        if (options.ScriptFile != null)
        {
            string text;
            try
            {
                text = File.ReadAllText(options.ScriptFile);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                return BadCommandLine($"cannot read the script '{options.ScriptFile}': {e.Message}");
            }
            try
            {
                script = ScriptParser.Parse(text);
            }
            catch (ScriptParseException e)
            {
                Console.Error.WriteLine($"script {options.ScriptFile}, {e.Message}");
                return ExitBadCommandLine;
            }
        }

        string place = firstPlace;
        if (options.Place != null)
        {
            if (!places.Contains(options.Place))
            {
                return BadCommandLine($"there is no place named '{options.Place}'; the places are: {PlaceList(places)}");
            }
            place = options.Place;
        }
        else if (!places.Contains(firstPlace))
        {
            HostPlaces.AddFallback(places, firstPlace);
            place = HostPlaces.Fallback;
        }

        // A broken installation is told before the save is looked at.
        Rendering.Fonts? fonts = Rendering.Fonts.Load(fontFolder ?? Rendering.Fonts.FindFolder(), out string? broken);
        if (fonts == null)
        {
            Console.Error.WriteLine($"Driplet cannot start: {broken}");
            return ExitBrokenInstall;
        }

        ILog log = new ConsoleLog();
        string dataFolder = Path.GetFullPath(options.DataDir ?? DataFolders.Default());
        OpenedSave save = SaveStore.Open(dataFolder, log);
        if (save.AlreadyOpen)
        {
            // The window only says so (a script still runs, so the message can be photographed).
            Console.Error.WriteLine($"Driplet: the save in {dataFolder} is already open in another copy of the game");
            places = HostPlaces.SaveInUse(save.Notice!);
            place = HostPlaces.SaveInUsePlace;
        }

        var resources = new FileResources(contentRoot ?? FileResources.FindContentRoot(), log);
        var setup = new WindowSetup(options, places, place, save.Prefs, save.AlreadyOpen ? null : save.Notice, dataFolder,
            resources, fonts, script, new MonoGameAudioOut(clip => resources.SoundPath(clip.Path), log), log);
        int exit = RunWindow(setup);
        if (save.AlreadyOpen) return ExitSaveAlreadyOpen;
        if (!save.Prefs.HasUnsaved) return exit;
        Console.Error.WriteLine($"Driplet: closed with progress that could not be saved ({save.Prefs.SaveProblem})");
        return exit == 0 ? ExitUnsaved : exit;
    }

    private static int RunWindow(WindowSetup setup)
    {
        using var window = new DripletWindow(setup);
        try
        {
            window.Run();
        }
        finally
        {
            setup.Audio.Dispose();
        }
        // An orderly close: anything written since the last save is saved as the file closes.
        // After a crash the file is left as the last save made it, never half way through a change.
        (setup.Prefs as IDisposable)?.Dispose();
        return window.ExitCode;
    }

    private static string PlaceList(PlaceRegistry places)
    {
        var names = new List<string>(places.Names);
        names.Sort(StringComparer.Ordinal);
        return names.Count == 0 ? "(none yet)" : string.Join(", ", names);
    }

    private static int BadCommandLine(string message)
    {
        Console.Error.WriteLine($"Driplet: {message}");
        Console.Error.WriteLine();
        Console.Error.WriteLine(CommandLine.Usage);
        return ExitBadCommandLine;
    }
}
