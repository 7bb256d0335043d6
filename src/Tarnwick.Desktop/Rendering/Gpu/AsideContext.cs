using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Tarnwick.Desktop.Gpu;

namespace Tarnwick.Desktop;

/// <summary>
/// A drawing context of its own for another thread, with an unseen surface in the window's format, on a connection of
/// its own to the display. It shares nothing with the window's context: a software renderer keeps the shaders that it
/// builds for each context apart, but files each away on disk, where the window's context then finds it in a moment.
/// So far only on Linux.
/// </summary>
sealed unsafe class AsideContext : IDisposable
{
    const int SurfaceSize = 64;

    const int FbConfigId = 0x8013;
    const int ScreenOfContext = 0x800C;
    const int PbufferWidth = 0x8041;
    const int PbufferHeight = 0x8040;
    const int MajorVersion = 0x2091;
    const int MinorVersion = 0x2092;
    const int ProfileMask = 0x9126;

    readonly nint _display;
    readonly nint _context;
    readonly nint _surface;

    AsideContext(nint display, nint context, nint surface) =>
        (_display, _context, _surface) = (display, context, surface);

    /// <summary>What the window's context is made of, read on the thread where it is current.</summary>
    public readonly record struct Likeness(int Config, int Screen, int Major, int Minor, int Profile);

    /// <summary>None where the window's context cannot be copied.</summary>
    public static Likeness? OfCurrent()
    {
        if (!OperatingSystem.IsLinux())
            return null;
        try
        {
            nint display = glXGetCurrentDisplay();
            nint context = glXGetCurrentContext();
            if (
                display == 0
                || context == 0
                || glXQueryContext(display, context, FbConfigId, out int config) != 0
                || glXQueryContext(display, context, ScreenOfContext, out int screen) != 0
            )
                return null;
            return new Likeness(
                config,
                screen,
                Gl.GetInteger(GetPName.MajorVersion),
                Gl.GetInteger(GetPName.MinorVersion),
                Gl.GetInteger(GetPName.ContextProfileMask)
            );
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Made current on the calling thread; none if the display will not have it.</summary>
    public static AsideContext? Open(Likeness like)
    {
        nint display = XOpenDisplay(0);
        if (display == 0)
            return null;
        nint create = glXGetProcAddressARB("glXCreateContextAttribsARB");
        nint* configs = glXChooseFBConfig(display, like.Screen, [FbConfigId, like.Config, 0], out int count);
        nint config = configs != null && count > 0 ? configs[0] : 0;
        if (configs != null)
            XFree(configs);
        nint context = 0,
            surface = 0;
        if (config != 0 && create != 0)
        {
            int[] attributes =
            [
                MajorVersion,
                like.Major,
                MinorVersion,
                like.Minor,
                .. like.Profile != 0 ? (int[])[ProfileMask, like.Profile] : [],
                0,
            ];
            fixed (int* attributeList = attributes)
                context = ((delegate* unmanaged<nint, nint, nint, int, int*, nint>)create)(
                    display,
                    config,
                    0,
                    1,
                    attributeList
                );
            surface =
                context == 0
                    ? 0
                    : glXCreatePbuffer(display, config, [PbufferWidth, SurfaceSize, PbufferHeight, SurfaceSize, 0]);
        }
        var aside = new AsideContext(display, context, surface);
        if (surface != 0 && glXMakeContextCurrent(display, surface, surface, context) != 0)
            return aside;
        aside.Dispose();
        return null;
    }

    /// <summary>The unseen surface, which has the window's format.</summary>
    public static RenderTarget Surface() => RenderTarget.Window(SurfaceSize, SurfaceSize);

    /// <summary>On the thread that opened it.</summary>
    public void Dispose()
    {
        glXMakeContextCurrent(_display, 0, 0, 0);
        if (_surface != 0)
            glXDestroyPbuffer(_display, _surface);
        if (_context != 0)
            glXDestroyContext(_display, _context);
        XCloseDisplay(_display);
    }

    const string Glx = "libGL.so.1";
    const string X11 = "libX11.so.6";

    [DllImport(Glx)]
    static extern nint glXGetCurrentDisplay();

    [DllImport(Glx)]
    static extern nint glXGetCurrentContext();

    [DllImport(Glx)]
    static extern int glXQueryContext(nint display, nint context, int attribute, out int value);

    [DllImport(Glx)]
    static extern nint* glXChooseFBConfig(nint display, int screen, int[] attributes, out int count);

    [DllImport(Glx)]
    static extern nint glXGetProcAddressARB([MarshalAs(UnmanagedType.LPStr)] string name);

    [DllImport(Glx)]
    static extern nint glXCreatePbuffer(nint display, nint config, int[] attributes);

    [DllImport(Glx)]
    static extern void glXDestroyPbuffer(nint display, nint surface);

    [DllImport(Glx)]
    static extern int glXMakeContextCurrent(nint display, nint draw, nint read, nint context);

    [DllImport(Glx)]
    static extern void glXDestroyContext(nint display, nint context);

    [DllImport(X11)]
    static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    static extern int XFree(void* data);
}
