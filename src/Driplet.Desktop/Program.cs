/*
 * Hands the game's places to the desktop runner.
 */
using Driplet.Game;

namespace Driplet.Desktop;

public static class Program
{
    /// <summary>
    /// The runner's result becomes the process exit code.
    /// </summary>
    public static int Main(string[] args) => DesktopProgram.Run(args, GameSetup.Places(), GameSetup.FirstPlace);
}
