using Driplet.Desktop.Scripting;
using Driplet.Platform;

namespace Driplet.Desktop.Hosting;

/// <summary>Everything the window needs, gathered by the program; the game itself may still be on its way (<see cref="GameStart"/>).</summary>
internal sealed record WindowSetup(
    LaunchOptions Options,
    Task<GameStart> Game,
    FileResources Resources,
    IReadOnlyList<ScriptStep>? Script,
    ILog Log);
