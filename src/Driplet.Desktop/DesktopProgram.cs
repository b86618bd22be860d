using Driplet.Desktop.Audio;
using Driplet.Desktop.Hosting;
using Driplet.Desktop.Scripting;
using Driplet.Platform;

namespace Driplet.Desktop;

/// <summary>Starts the game in a window from a command line; the program and the window tests share it.</summary>
public static class DesktopProgram
{
    public const int ExitScriptFailed = 1;
    public const int ExitBadCommandLine = 2;

    /// <summary>
    /// Runs the game until its window closes. Returns 0 after a normal close, 1 when a script step
    /// failed, 2 for a bad command line or script file.
    /// </summary>
    /// <param name="contentRoot">The game's pictures, tables and sounds; the program's own folder when null. Fonts always come with the program.</param>
    public static int Run(string[] args, PlaceRegistry places, string firstPlace, string? contentRoot = null)
    {
        LaunchOptions? options = CommandLine.Parse(args, out string? error);
        if (options == null) return BadCommandLine(error!);
        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLine.Usage);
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
                var names = new List<string>(places.Names);
                names.Sort(StringComparer.Ordinal);
                return BadCommandLine($"there is no place named '{options.Place}'; the places are: {(names.Count == 0 ? "(none yet)" : string.Join(", ", names))}");
            }
            place = options.Place;
        }
        else if (!places.Contains(firstPlace))
        {
            HostPlaces.AddFallback(places, firstPlace);
            place = HostPlaces.Fallback;
        }

        int exitCode;
        ILog log = new ConsoleLog();
        string content = contentRoot ?? FileResources.FindContentRoot();
        var resources = new FileResources(content);
        string dataFolder = Path.GetFullPath(options.DataDir ?? DataFolders.Default());
        // While the window opens: the save and the fonts are read, the sound device is opened, the
        // picture workers start and the first place is rehearsed.
        Task<OpenedSave> save = Task.Run(() => new OpenedSave(SaveStore.Open(dataFolder, log, out string? notice), notice));
        string fontFolder = Rendering.Fonts.FindFolder();
        int atlasSide = Rendering.Fonts.AtlasSideFor(options.Width, options.Height);
        Task<Rendering.Fonts> fonts = Task.Run(() => new Rendering.Fonts(fontFolder, atlasSide));
        Task<MonoGameAudioOut> audio = Task.Run(() => new MonoGameAudioOut(clip => resources.SoundPath(clip.Path), log));
        string cacheFolder = Rendering.CacheFolder.Default();
        Task<WindowPictures> pictures = Task.Run(() => WindowPictures.Start(cacheFolder, resources, log, options.Width, options.Height, place));
        Rehearsal.Start(places, place, content);

        var setup = new WindowSetup(options, places, place, save, dataFolder, resources, fonts, script, audio, pictures, log);
        try
        {
            using var window = new DripletWindow(setup);
            window.Run();
            exitCode = window.ExitCode;
        }
        finally
        {
            audio.GetAwaiter().GetResult().Dispose();
            pictures.GetAwaiter().GetResult().Dispose();
        }
        // An orderly close: anything written since the last save is saved as the file closes.
        // After a crash the file is left as the last save made it, never half way through a change.
        (save.GetAwaiter().GetResult().Prefs as IDisposable)?.Dispose();
        return exitCode;
    }

    private static int BadCommandLine(string message)
    {
        Console.Error.WriteLine($"Driplet: {message}");
        Console.Error.WriteLine();
        Console.Error.WriteLine(CommandLine.Usage);
        return ExitBadCommandLine;
    }
}
