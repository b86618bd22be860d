using Driplet.Desktop.Audio;
using Driplet.Desktop.Rendering;
using Driplet.Platform;
using NVector2 = System.Numerics.Vector2;

namespace Driplet.Desktop.Hosting;

/// <summary>
/// The game made ready on another thread while the window library starts and the graphics device
/// is made: the fonts read, the save opened, the sound device and the picture workers started,
/// then the engine built and the first place opened at the size the window is asked for, so its
/// pictures are on their way before the window can draw. Nothing of it touches the window: the
/// window takes it over once it is ready (the wait for the task orders every write before its use).
/// </summary>
internal sealed class GameStart
{
    private GameStart(Fonts fonts, OpenedSave save, MonoGameAudioOut audio, WindowPictures pictures, DesktopApp app,
        OffsetClock clock, Engine engine, PlaceRegistry places, string firstPlace)
    {
        Fonts = fonts;
        Save = save;
        Audio = audio;
        Pictures = pictures;
        App = app;
        Clock = clock;
        Engine = engine;
        Places = places;
        FirstPlace = firstPlace;
    }

    public Fonts Fonts { get; }
    public OpenedSave Save { get; }
    public MonoGameAudioOut Audio { get; }
    public WindowPictures Pictures { get; }
    public DesktopApp App { get; }
    public OffsetClock Clock { get; }
    public Engine Engine { get; }

    /// <summary>The places played: the game's, or only the one saying the save is open elsewhere.</summary>
    public PlaceRegistry Places { get; }

    public string FirstPlace { get; }

    /// <summary>The fonts are not whole: the game cannot show a word, and says so instead of starting.</summary>
    public sealed class BrokenInstallException(string problem) : Exception(problem);

    public static async Task<GameStart> Run(LaunchOptions options, PlaceRegistry places, string firstPlace, string dataFolder,
        FileResources resources, Task<(Fonts? Fonts, string? Problem)> fonts, Task<OpenedSave> save,
        Task<MonoGameAudioOut> audio, Task<WindowPictures> pictures, ILog log)
    {
        (Fonts? loaded, string? problem) = await fonts.ConfigureAwait(false);
        if (loaded == null) throw new BrokenInstallException(problem ?? "its fonts cannot be read");
        OpenedSave opened = await save.ConfigureAwait(false);
        if (opened.AlreadyOpen)
        {
            // The window only says so (a script still runs, so the message can be photographed).
            Console.Error.WriteLine($"Driplet: the save in {dataFolder} is already open in another copy of the game");
            places = HostPlaces.SaveInUse(opened.Notice!);
            firstPlace = HostPlaces.SaveInUsePlace;
        }
        MonoGameAudioOut sound = await audio.ConfigureAwait(false);
        WindowPictures made = await pictures.ConfigureAwait(false);

        var app = new DesktopApp(dataFolder, CacheFolders.For(options.DataDir, dataFolder), log);
        var clock = new OffsetClock(new SystemClock());
        var engine = new Engine(new Services(opened.Prefs, clock, new SeededRandom(options.Seed), resources, app, sound, loaded, log), places);
        engine.MainCamera.ScreenSize = new NVector2(options.Width, options.Height);
        engine.Open(firstPlace);
        if (!opened.AlreadyOpen && opened.Notice != null) HostPlaces.ShowNotice(engine, opened.Notice);
        made.FirstPlaceOpened(engine);
        return new GameStart(loaded, opened, sound, made, app, clock, engine, places, firstPlace);
    }
}
