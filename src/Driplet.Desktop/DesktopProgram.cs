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
        string fonts = fontFolder ?? Rendering.Fonts.FindFolder();
        if (Rendering.Fonts.Missing(fonts) is string missing) return BrokenInstall(missing);

        ILog log = new ConsoleLog();
        string content = contentRoot ?? FileResources.FindContentRoot();
        var resources = new FileResources(content, log);
        string dataFolder = Path.GetFullPath(options.DataDir ?? DataFolders.Default());

        // While the window library starts and the graphics device is made, other threads read the
        // fonts, open the save and the sound device, start the picture workers, then build the
        // engine and open the first place (GameStart), its code compiled meanwhile by a rehearsal.
        int atlasSide = Rendering.Fonts.AtlasSideFor(options.Width, options.Height);
        Task<(Rendering.Fonts?, string?)> loading = Task.Run(() => (Rendering.Fonts.Load(fonts, out string? broken, atlasSide), broken));
        Task<OpenedSave> save = Task.Run(() => SaveStore.Open(dataFolder, log));
        Task<MonoGameAudioOut> audio = Task.Run(() => new MonoGameAudioOut(clip => resources.SoundPath(clip.Path), log));
        string cacheFolder = CacheFolders.Default();
        Task<WindowPictures> pictures = Task.Run(() => WindowPictures.Start(cacheFolder, resources, log, options.Width, options.Height, place));
        Rehearsal.Start(places, place, content);
        Task<GameStart> game = GameStart.Run(options, places, place, dataFolder, resources, loading, save, audio, pictures, log);

        int exit;
        try
        {
            using var window = new DripletWindow(new WindowSetup(options, game, resources, script, log));
            window.Run();
            exit = window.ExitCode;
        }
        catch (GameStart.BrokenInstallException e)
        {
            // A font that is there but damaged shows only once it is read; the window never opened.
            exit = BrokenInstall(e.Message);
        }
        finally
        {
            audio.GetAwaiter().GetResult().Dispose();
            pictures.GetAwaiter().GetResult().Dispose();
        }
        // An orderly close: anything written since the last save is saved as the file closes.
        // After a crash the file is left as the last save made it, never half way through a change.
        OpenedSave opened = save.GetAwaiter().GetResult();
        (opened.Prefs as IDisposable)?.Dispose();
        if (exit == ExitBrokenInstall && game.IsFaulted) return exit;
        if (opened.AlreadyOpen) return ExitSaveAlreadyOpen;
        if (!opened.Prefs.HasUnsaved) return exit;
        Console.Error.WriteLine($"Driplet: closed with progress that could not be saved ({opened.Prefs.SaveProblem})");
        return exit == 0 ? ExitUnsaved : exit;
    }

    private static int BrokenInstall(string problem)
    {
        Console.Error.WriteLine($"Driplet cannot start: {problem}");
        return ExitBrokenInstall;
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
