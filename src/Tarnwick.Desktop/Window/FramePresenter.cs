using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static Tarnwick.Desktop.Gpu;

namespace Tarnwick.Desktop;

/// <summary>
/// Shows the window's frames from a thread of its own. A software renderer's threads fill a frame after the game's
/// thread has sent it, and showing a frame waits until they are done: about a third of a frame on the game's thread,
/// with nothing sent meanwhile. Here the game draws each frame into a target of its own and goes straight on to the
/// next, while this thread waits for the frame to be filled, copies it into the window and shows it, in a context that
/// shares the game's. Only for a software renderer, and only where the window's context was made through X.
/// </summary>
sealed unsafe class FramePresenter : IDisposable
{
    const int FrameBufferConfigId = 0x8013;
    const int ScreenOfContext = 0x800C;
    const int RgbaContext = 0x8014;

    readonly nint _display;
    readonly nint _window;
    readonly nint _context;
    readonly Thread _thread;
    readonly SemaphoreSlim _due = new(0);
    readonly SemaphoreSlim _free = new(FrameCount);
    readonly (GpuTexture Texture, RenderTarget Target)?[] _frames = new (GpuTexture, RenderTarget)?[FrameCount];
    readonly Queue<(uint Texture, int Width, int Height, nint Sent)> _sent = [];
    readonly ManualResetEventSlim _started = new();
    (int Width, int Height) _size;
    uint _depth;
    int _next;
    bool _isHeld;
    bool _isCurrent;
    volatile bool _isStopping;

    // One frame is drawn while the one before is filled and the one before that is shown. The renderer fills the copy
    // into the window only after all that was sent before it, so with two, the game would wait for the last frame's
    // filling after all.
    const int FrameCount = 3;

    FramePresenter(nint display, nint window, nint context)
    {
        (_display, _window, _context) = (display, window, context);
        _thread = new Thread(Run) { Name = "Frame presenter", IsBackground = true };
        _thread.Start();
    }

    /// <summary>A presenter for the window whose context is current on this thread, where there can be one.</summary>
    public static FramePresenter? TryStart()
    {
        if (!OperatingSystem.IsLinux() || !IsSoftware)
            return null;
        try
        {
            nint display = GetCurrentDisplay(),
                window = GetCurrentDrawable(),
                shared = GetCurrentContext();
            if (display == 0 || window == 0 || shared == 0)
                return null;
            if (QueryContext(display, shared, FrameBufferConfigId, out int configId) != 0)
                return null;
            QueryContext(display, shared, ScreenOfContext, out int screen);
            int* wanted = stackalloc int[] { FrameBufferConfigId, configId, 0 };
            nint* configs = ChooseFrameBufferConfig(display, screen, wanted, out int count);
            if (configs == null)
                return null;
            nint context = count > 0 ? CreateNewContext(display, configs[0], RgbaContext, shared, direct: 1) : 0;
            Free(configs);
            if (context == 0)
                return null;
            var presenter = new FramePresenter(display, window, context);
            presenter._started.Wait();
            if (presenter._isCurrent)
                return presenter;
            presenter.Dispose();
            return null;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// The target that this frame is drawn into, the window's size. It waits only while the frame drawn into it last is
    /// still to be shown, which it is only if the renderer is more than a frame behind.
    /// </summary>
    public RenderTarget Frame(int width, int height)
    {
        if (_size != (width, height))
            Resize(width, height);
        if (!_isHeld)
            _free.Wait();
        _isHeld = true;
        if (_frames[_next] is var (_, target))
            return target;
        var picture = new GpuTexture(width, height);
        _frames[_next] = (picture, RenderTarget.Into(picture).WithDepthBuffer(_depth));
        return _frames[_next]!.Value.Target;
    }

    // The frames share one depth buffer: the game's thread draws them one after another, and the renderer fills them in
    // that order too.
    void Resize(int width, int height)
    {
        Rest();
        _depth = RenderTarget.NewBuffer(InternalFormat.Depth24Stencil8, width, height);
        _size = (width, height);
    }

    /// <summary>Lets go of the frames until the next is asked for, once those sent are on the screen.</summary>
    public void Rest()
    {
        if (_size == (0, 0))
            return;
        Catch();
        for (int frame = 0; frame < FrameCount; frame++)
            Forget(frame);
        Gl.DeleteRenderbuffer(_depth);
        (_depth, _size) = (0, (0, 0));
    }

    /// <summary>Has the frame shown once the renderer has filled it.</summary>
    public void Show()
    {
        var (picture, _) = _frames[_next]!.Value;
        nint sent = Gl.FenceSync(SyncCondition.SyncGpuCommandsComplete, 0u);
        Gl.Flush();
        lock (_sent)
            _sent.Enqueue((picture.Id, picture.Width, picture.Height, sent));
        _isHeld = false;
        _next = (_next + 1) % FrameCount;
        _due.Release();
    }

    /// <summary>Waits until the frames sent are on the screen.</summary>
    public void Catch()
    {
        int sent = FrameCount - (_isHeld ? 1 : 0);
        for (int i = 0; i < sent; i++)
            _free.Wait();
        _free.Release(sent);
    }

    public void Dispose()
    {
        Rest();
        _isStopping = true;
        _due.Release();
        _thread.Join();
        _started.Dispose();
        DestroyContext(_display, _context);
        RenderTarget.WindowFramebuffer = 0;
    }

    void Forget(int frame)
    {
        if (_frames[frame] is not var (texture, target))
            return;
        target.Dispose();
        texture.Dispose();
        _frames[frame] = null;
    }

    // A copy reads the frame only once it is filled, so it waits here, and the game's thread goes on meanwhile.
    void Run()
    {
        _isCurrent = MakeCurrent(_display, _window, _context) != 0;
        _started.Set();
        if (!_isCurrent)
            return;
        uint reader = Gl.GenFramebuffer();
        while (true)
        {
            _due.Wait();
            if (_isStopping)
                break;
            (uint Texture, int Width, int Height, nint Sent) frame;
            lock (_sent)
                frame = _sent.Dequeue();
            Gl.ClientWaitSync(frame.Sent, 0u, ulong.MaxValue);
            Gl.DeleteSync(frame.Sent);
            Gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, reader);
            Gl.FramebufferTexture2D(
                FramebufferTarget.ReadFramebuffer,
                FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2D,
                frame.Texture,
                0
            );
            Gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
            Gl.BlitFramebuffer(
                0,
                0,
                frame.Width,
                frame.Height,
                0,
                0,
                frame.Width,
                frame.Height,
                ClearBufferMask.ColorBufferBit,
                BlitFramebufferFilter.Nearest
            );
            // Held here, a frame's texture would outlive its deletion on the game's thread.
            Gl.FramebufferTexture2D(
                FramebufferTarget.ReadFramebuffer,
                FramebufferAttachment.ColorAttachment0,
                TextureTarget.Texture2D,
                0,
                0
            );
            SwapBuffers(_display, _window);
            _free.Release();
        }
        Gl.DeleteFramebuffer(reader);
        MakeCurrent(_display, 0, 0);
    }

    const string Library = "libGL.so.1";

    [DllImport(Library, EntryPoint = "glXGetCurrentDisplay")]
    static extern nint GetCurrentDisplay();

    [DllImport(Library, EntryPoint = "glXGetCurrentDrawable")]
    static extern nint GetCurrentDrawable();

    [DllImport(Library, EntryPoint = "glXGetCurrentContext")]
    static extern nint GetCurrentContext();

    [DllImport(Library, EntryPoint = "glXQueryContext")]
    static extern int QueryContext(nint display, nint context, int attribute, out int value);

    [DllImport(Library, EntryPoint = "glXChooseFBConfig")]
    static extern nint* ChooseFrameBufferConfig(nint display, int screen, int* attributes, out int count);

    [DllImport(Library, EntryPoint = "glXCreateNewContext")]
    static extern nint CreateNewContext(nint display, nint config, int renderType, nint shareWith, int direct);

    [DllImport(Library, EntryPoint = "glXMakeCurrent")]
    static extern int MakeCurrent(nint display, nint drawable, nint context);

    [DllImport(Library, EntryPoint = "glXSwapBuffers")]
    static extern void SwapBuffers(nint display, nint drawable);

    [DllImport(Library, EntryPoint = "glXDestroyContext")]
    static extern void DestroyContext(nint display, nint context);

    [DllImport("libX11.so.6", EntryPoint = "XFree")]
    static extern int Free(void* data);
}
