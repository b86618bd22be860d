using Driplet.Desktop.Audio;
using Driplet.Desktop.Rendering;
using Driplet.Desktop.Scripting;
using Driplet.Platform;

namespace Driplet.Desktop.Hosting;

/// <summary>The save for this run, and a message for the player when something had to be repaired.</summary>
internal sealed record OpenedSave(IPreferenceStore Prefs, string? Notice);

/// <summary>Everything the window needs, gathered by the program; the save, the fonts, the sound and the picture workers may still be on their way.</summary>
internal sealed record WindowSetup(
    LaunchOptions Options,
    PlaceRegistry Places,
    string FirstPlace,
    Task<OpenedSave> Save,
    string DataFolder,
    FileResources Resources,
    Task<Fonts> Fonts,
    IReadOnlyList<ScriptStep>? Script,
    Task<MonoGameAudioOut> Audio,
    Task<WindowPictures> Pictures,
    ILog Log);
