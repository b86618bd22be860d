using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Driplet.Platform;

namespace Driplet.Desktop.Hosting;

/// <summary>
/// Presses and releases of the left mouse button as the window library reports them, in order.
/// Polling the button once a frame misses a click shorter than a frame (a touchpad tap); watching
/// the events does not. Where the watch cannot be set up the window falls back to polling.
/// </summary>
internal static unsafe class SdlPointer
{
    private const uint MouseButtonDown = 0x401;
    private const uint MouseButtonUp = 0x402;
    private const byte LeftButton = 1;

    public readonly record struct Press(bool Down, int X, int Y);

    private static readonly Press[] Queue = new Press[64];
    private static int _head;
    private static int _count;
    private static IntPtr _delWatch;
    private static IntPtr _callback;

    public static bool Watching { get; private set; }

    /// <summary>Starts watching; false (and one log line) when the window library's functions are not to be found.</summary>
    public static bool Start(ILog log)
    {
        if (Watching) return true;
        foreach (string name in new[] { "libSDL2-2.0.so.0", "SDL2", "SDL2.dll", "libSDL2-2.0.0.dylib", "libSDL2.dylib" })
        {
            if (!NativeLibrary.TryLoad(name, typeof(SdlPointer).Assembly, null, out IntPtr lib)) continue;
            if (!NativeLibrary.TryGetExport(lib, "SDL_AddEventWatch", out IntPtr add)) continue;
            NativeLibrary.TryGetExport(lib, "SDL_DelEventWatch", out _delWatch);
            _callback = (IntPtr)(delegate* unmanaged[Cdecl]<IntPtr, IntPtr, int>)&Watch;
            ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>)add)(_callback, IntPtr.Zero);
            Watching = true;
            return true;
        }
        log.Info("mouse events cannot be watched here; the mouse is read once a frame");
        return false;
    }

    public static void Stop()
    {
        if (!Watching) return;
        if (_delWatch != IntPtr.Zero) ((delegate* unmanaged[Cdecl]<IntPtr, IntPtr, void>)_delWatch)(_callback, IntPtr.Zero);
        Watching = false;
        _count = 0;
    }

    /// <summary>The oldest press or release not yet taken.</summary>
    public static bool TryTake(out Press press)
    {
        if (_count == 0)
        {
            press = default;
            return false;
        }
        press = Queue[_head];
        _head = (_head + 1) % Queue.Length;
        _count--;
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Watch(IntPtr userData, IntPtr sdlEvent)
    {
        // SDL_MouseButtonEvent: type, timestamp, windowID, which (4 bytes each), button, state,
        // clicks, padding (1 byte each), then x and y (4 bytes each).
        uint type = *(uint*)sdlEvent;
        if ((type == MouseButtonDown || type == MouseButtonUp) && *((byte*)sdlEvent + 16) == LeftButton && _count < Queue.Length)
        {
            int x = *(int*)((byte*)sdlEvent + 20);
            int y = *(int*)((byte*)sdlEvent + 24);
            Queue[(_head + _count) % Queue.Length] = new Press(type == MouseButtonDown, x, y);
            _count++;
        }
        return 1;
    }
}
