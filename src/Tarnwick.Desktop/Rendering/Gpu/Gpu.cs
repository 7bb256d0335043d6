using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Tarnwick.Desktop;

/// <summary>Direct OpenGL on the window's context, for what the window library has no calls for.</summary>
static unsafe class Gpu
{
    public static GL Gl { get; private set; } = null!;

    public static string Name => Gl.GetStringS(StringName.Renderer);

    /// <summary>The processor does the drawing, so every pixel is dear.</summary>
    public static bool IsSoftware { get; private set; }

    /// <summary>Buffers can stay mapped while they are drawn from, and the driver reads them as each draw is sent.</summary>
    public static bool CanMapBuffers { get; private set; }

    /// <summary>
    /// Before the window opens. A software renderer starts a thread for each core, and waits for the slowest of them
    /// on every part of the frame that it fills. On a large machine, where the game's own thread and the display
    /// server would otherwise crowd out one of them, two cores are left to those. Eight cores or fewer need every
    /// thread: one fewer there costs more than the crowding does.
    /// </summary>
    public static void LeaveCoresToTheGame()
    {
        const string Threads = "LP_NUM_THREADS";
        const int FewCores = 8;
        int cores = Environment.ProcessorCount;
        if (!OperatingSystem.IsLinux() || cores <= FewCores || Environment.GetEnvironmentVariable(Threads) != null)
            return;
        SetEnvironment(Threads, (cores - 2).ToString(), overwrite: 0);
    }

    public static void Connect()
    {
        Gl = GL.GetApi(FunctionFinder());
        IsSoftware = Name.Contains("llvmpipe") || Name.Contains("softpipe") || Name.Contains("Software");
        CanMapBuffers = IsSoftware && Gl.IsExtensionPresent("GL_ARB_buffer_storage");
    }

    /// <summary>Sets a software renderer's threads to filling what has been sent so far, while this one prepares more.</summary>
    public static void StartFilling()
    {
        if (IsSoftware)
            Gl.Flush();
    }

    public static void Switch(EnableCap capability, bool isOn)
    {
        if (isOn)
            Gl.Enable(capability);
        else
            Gl.Disable(capability);
    }

    public static void Attribute(uint location, int size, VertexAttribPointerType type, int stride, int offset)
    {
        Gl.EnableVertexAttribArray(location);
        Gl.VertexAttribPointer(
            location,
            size,
            type,
            type != VertexAttribPointerType.Float,
            (uint)stride,
            (void*)offset
        );
    }

    public static void BindTexture(TextureSlot slot, uint texture)
    {
        Gl.ActiveTexture(TextureUnit.Texture0 + (int)slot);
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        Gl.ActiveTexture(TextureUnit.Texture0);
    }

    static Func<string, nint> FunctionFinder()
    {
        var (path, finderName) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        nint library = NativeLibrary.Load(path);
        var finder = finderName is null
            ? null
            : Marshal.GetDelegateForFunctionPointer<Finder>(NativeLibrary.GetExport(library, finderName));
        return name =>
            NativeLibrary.TryGetExport(library, name, out nint address) ? address : finder?.Invoke(name) ?? 0;
    }

    delegate nint Finder([MarshalAs(UnmanagedType.LPStr)] string name);

    // The runtime keeps its own copy of the environment, which the driver never sees.
    [DllImport("libc.so.6", EntryPoint = "setenv")]
    static extern int SetEnvironment(
        [MarshalAs(UnmanagedType.LPStr)] string name,
        [MarshalAs(UnmanagedType.LPStr)] string value,
        int overwrite
    );
}
