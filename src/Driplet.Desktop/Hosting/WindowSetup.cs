using Driplet.Desktop.Audio;
using Driplet.Desktop.Rendering;
using Driplet.Desktop.Scripting;
using Driplet.Platform;

namespace Driplet.Desktop.Hosting;

/// <summary>Everything the window needs, gathered by the program; the save, the sound and the picture workers may still be on their way.</summary>
internal sealed record WindowSetup(
    LaunchOptions Options,
    PlaceRegistry Places,
    string FirstPlace,
    Task<OpenedSave> Save,
    string DataFolder,
    FileResources Resources,
    Fonts Fonts,
    IReadOnlyList<ScriptStep>? Script,
    Task<MonoGameAudioOut> Audio,
    Task<WindowPictures> Pictures,
    ILog Log);
