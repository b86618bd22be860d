using System.Diagnostics;
using System.Runtime.InteropServices;
using Driplet.Platform;

namespace Driplet.Desktop;

/// <summary>The application services of the desktop program.</summary>
internal sealed class DesktopApp : IApp
{
    private readonly ILog _log;

    public DesktopApp(string dataFolder, string cacheFolder, ILog log)
    {
        DataFolder = dataFolder;
        CacheFolder = cacheFolder;
        _log = log;
    }

    public string DataFolder { get; }

    public string CacheFolder { get; }

    private bool _quitAsked;

    /// <summary>The game asks to close; the window puts it to the engine at the end of the frame.</summary>
    public void Quit() => _quitAsked = true;

    /// <summary>True once after the game asked to close.</summary>
    public bool TakeQuit()
    {
        bool asked = _quitAsked;
        _quitAsked = false;
        return asked;
    }

    public bool OpenLink(string url)
    {
        if (!Links.IsWebAddress(url))
        {
            _log.Info($"refused to open '{url}': only http and https links open");
            return false;
        }
        try
        {
            // The address goes to the opener as one argument, never through a shell.
            ProcessStartInfo start;
            if (OperatingSystem.IsWindows()) start = new ProcessStartInfo(url) { UseShellExecute = true };
            else
            {
                start = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
                start.ArgumentList.Add(url);
            }
            using Process? p = Process.Start(start);
            return p != null || OperatingSystem.IsWindows();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            _log.Info($"could not open '{url}': {e.Message}");
            return false;
        }
    }

    private bool _windowUp;
    private bool? _awakeWanted;

    /// <summary>
    /// The screen saver is the window library's to switch, once its window is up: what the game
    /// asked before (its first place opens while the window is still being made) is done then.
    /// </summary>
    public void KeepAwake(bool awake)
    {
        if (_windowUp) ScreenSaver.Set(!awake, _log);
        else _awakeWanted = awake;
    }

    /// <summary>The window is up: on the window's thread from now on.</summary>
    public void WindowUp()
    {
        _windowUp = true;
        if (_awakeWanted is bool awake) ScreenSaver.Set(!awake, _log);
        _awakeWanted = null;
    }

    public bool DirectoryExists(string path) => Directory.Exists(path);

    public IReadOnlyList<string> ListFiles(string folder) => Directory.Exists(folder) ? Directory.GetFiles(folder) : Array.Empty<string>();

    public void ClearAttributes(string file)
    {
        if (File.Exists(file)) File.SetAttributes(file, FileAttributes.Normal);
    }

    public void DeleteFile(string file)
    {
        if (File.Exists(file)) File.Delete(file);
    }

    /// <summary>The window library keeps the screen awake while a window is open; this lets the screen saver back in.</summary>
    private static class ScreenSaver
    {
        private static bool _looked;
        private static IntPtr _enable, _disable;

        public static void Set(bool allowed, ILog log)
        {
            if (!_looked)
            {
                _looked = true;
                foreach (string name in new[] { "SDL2", "libSDL2-2.0.so.0", "libSDL2-2.0.0.dylib", "SDL2.dll" })
                {
                    if (!NativeLibrary.TryLoad(name, typeof(ScreenSaver).Assembly, null, out IntPtr lib)) continue;
                    NativeLibrary.TryGetExport(lib, "SDL_EnableScreenSaver", out _enable);
                    NativeLibrary.TryGetExport(lib, "SDL_DisableScreenSaver", out _disable);
                    break;
                }
                if (_enable == IntPtr.Zero || _disable == IntPtr.Zero) log.Info("keeping the screen awake is not available here");
            }
            IntPtr fn = allowed ? _enable : _disable;
            if (fn == IntPtr.Zero) return;
            unsafe { ((delegate* unmanaged[Cdecl]<void>)fn)(); }
        }
    }
}
