using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wanderer.Engine.Desktop.Input;

/// <summary>
/// Watches the window's SDL event stream as MonoGame pumps it (on the main thread, before each frame):
/// every mouse press and release with its position goes to the <see cref="InputReader"/>, so a click
/// that starts and ends between two frames, which polling the mouse state never sees, still reaches
/// the scene, and so does every movement (the polled position can stand still while a button is held); window events that uncover or resize the picture ask for a redraw. Without the SDL
/// library the window falls back to polling.
/// </summary>
internal sealed unsafe partial class SdlEventWatch : IDisposable
{
    private const string Library = "SDL2";
    private const uint MouseMotion = 0x400;
    private const uint MouseButtonDown = 0x401;
    private const uint MouseButtonUp = 0x402;
    private const uint WindowEvent = 0x200;
    private const uint WindowHidden = 0x8;
    private const uint WindowMinimized = 0x40;

    private static int _resolverSet;

    private readonly InputReader _reader;
    private readonly Lock _gate = new();
    private GCHandle _self;
    private bool _uncovered;

    private SdlEventWatch(InputReader reader)
    {
        _reader = reader;
    }

    /// <summary>Starts watching, or returns null with the reason when SDL cannot be reached.</summary>
    public static SdlEventWatch? TryStart(InputReader reader, out string? problem)
    {
        problem = null;
        SetResolver();
        var watch = new SdlEventWatch(reader);
        watch._self = GCHandle.Alloc(watch);
        try
        {
            SDL_AddEventWatch(&OnEvent, GCHandle.ToIntPtr(watch._self));
            reader.EventsLive = true;
            return watch;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            watch._self.Free();
            problem = $"mouse events are polled once per frame (SDL not reachable: {e.Message})";
            return null;
        }
    }

    /// <summary>Whether the window is minimised or hidden now (nothing of it can be seen).</summary>
    public static bool IsHidden(nint window)
    {
        if (window == 0)
        {
            return false;
        }

        return (SDL_GetWindowFlags(window) & (WindowHidden | WindowMinimized)) != 0;
    }

    /// <summary>True once after the window was shown, uncovered, resized or restored.</summary>
    public bool TakeUncovered()
    {
        lock (_gate)
        {
            bool was = _uncovered;
            _uncovered = false;
            return was;
        }
    }

    public void Dispose()
    {
        if (_self.IsAllocated)
        {
            SDL_DelEventWatch(&OnEvent, GCHandle.ToIntPtr(_self));
            _self.Free();
            _reader.EventsLive = false;
        }
    }

    // SDL_Event as SDL 2 lays it out: type at 0; a mouse button event has its button at 16 and x, y
    // at 20 and 24, a motion event x, y at 20 and 24 too; a window event its kind at 12.
    private void Take(nint e)
    {
        uint type = (uint)Marshal.ReadInt32(e, 0);
        switch (type)
        {
            case MouseMotion:
                _reader.OnMotion(Marshal.ReadInt32(e, 20), Marshal.ReadInt32(e, 24));
                break;
            case MouseButtonDown or MouseButtonUp:
                MouseButton? button = Marshal.ReadByte(e, 16) switch
                {
                    1 => MouseButton.Left,
                    2 => MouseButton.Middle,
                    3 => MouseButton.Right,
                    _ => null,
                };
                if (button is { } b)
                {
                    _reader.OnButton(b, type == MouseButtonDown, Marshal.ReadInt32(e, 20), Marshal.ReadInt32(e, 24));
                }

                break;
            case WindowEvent:
                // Shown, exposed, resized, size changed, maximised, restored.
                byte kind = Marshal.ReadByte(e, 12);
                if (kind is 1 or 3 or 5 or 6 or 8 or 9)
                {
                    lock (_gate)
                    {
                        _uncovered = true;
                    }
                }

                break;
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnEvent(nint userdata, nint e)
    {
        // Nothing may be thrown back into SDL: a fault here loses one event, not the game.
        try
        {
            if (GCHandle.FromIntPtr(userdata).Target is SdlEventWatch watch)
            {
                watch.Take(e);
            }
        }
        catch (InvalidOperationException)
        {
        }

        return 1;
    }

    // MonoGame loads SDL from the runtimes folder beside the game; ask for that same copy, named per OS.
    private static void SetResolver()
    {
        if (Interlocked.Exchange(ref _resolverSet, 1) == 1)
        {
            return;
        }

        NativeLibrary.SetDllImportResolver(typeof(SdlEventWatch).Assembly, Resolve);
    }

    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? path)
    {
        if (name != Library)
        {
            return 0;
        }

        foreach (string candidate in Candidates())
        {
            if (NativeLibrary.TryLoad(candidate, assembly, path, out nint handle))
            {
                return handle;
            }
        }

        return 0;
    }

    private static IEnumerable<string> Candidates()
    {
        (string os, string file) = OperatingSystem.IsWindows() ? ("win", "SDL2.dll")
            : OperatingSystem.IsMacOS() ? ("osx", "libSDL2-2.0.0.dylib")
            : ("linux", "libSDL2-2.0.so.0");
        string arch = RuntimeInformation.ProcessArchitecture.ToString().ToLowerInvariant();
        string runtimes = Path.Combine(AppContext.BaseDirectory, "runtimes");
        yield return Path.Combine(runtimes, $"{os}-{arch}", "native", file);
        yield return Path.Combine(runtimes, os, "native", file);
        yield return file;
    }

    [LibraryImport(Library)]
    private static partial void SDL_AddEventWatch(delegate* unmanaged[Cdecl]<nint, nint, int> filter, nint userdata);

    [LibraryImport(Library)]
    private static partial void SDL_DelEventWatch(delegate* unmanaged[Cdecl]<nint, nint, int> filter, nint userdata);

    [LibraryImport(Library)]
    private static partial uint SDL_GetWindowFlags(nint window);
}
