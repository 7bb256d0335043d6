using static Tarnwick.Desktop.Gpu;

namespace Tarnwick.Desktop;

/// <summary>
/// The rehearsal, taken on a thread and a drawing context of its own, a step or two ahead of the game's thread. On a
/// very first launch a software renderer takes up to a second over the largest of its shaders, and the menu or the
/// loading screen would stand still for as long. Here it builds them aside and files them away; the game's thread then
/// takes the same step in a few milliseconds.
/// </summary>
sealed class RehearsalAside : IDisposable
{
    const int SurfaceSize = 64;

    // Steps taken here before the game's thread asks for them. Any more would take the processor from the game's first
    // frames of play, where the game's thread no longer rehearses.
    const int MostAhead = 4;
    const int PauseMilliseconds = 10;

    // Once no frame has asked for so long, the game is being played, and the context here is given up.
    const int IdleMilliseconds = 2000;

    readonly Thread _thread;
    volatile int _taken;
    volatile int _asked;
    long _askedAt = Environment.TickCount64;
    volatile bool _isOver;
    volatile bool _isStopping;

    RehearsalAside(RenderQuality quality, AsideContext.Likeness like)
    {
        Quality = quality;
        _thread = new Thread(() => Run(like)) { IsBackground = true, Name = "Rehearsal aside" };
        _thread.Start();
    }

    public RenderQuality Quality { get; }

    /// <summary>None where there is no software renderer, or its context cannot be copied.</summary>
    public static RehearsalAside? Start(RenderQuality quality) =>
        IsSoftware && AsideContext.OfCurrent() is { } like ? new RehearsalAside(quality, like) : null;

    /// <summary>
    /// Whether the game's thread may take this step, which it asks each frame while it rehearses: the one after it is
    /// under way here, so what this one built has had time to be filed; or nothing more will come from here.
    /// </summary>
    public bool IsPast(int step)
    {
        _asked = step;
        Volatile.Write(ref _askedAt, Environment.TickCount64);
        return _isOver || _taken > step + 1;
    }

    public void Dispose()
    {
        _isStopping = true;
        _thread.Join();
    }

    bool IsWanted()
    {
        while (!_isStopping && _taken > _asked + MostAhead)
        {
            if (Environment.TickCount64 - Volatile.Read(ref _askedAt) > IdleMilliseconds)
                return false;
            Thread.Sleep(PauseMilliseconds);
        }
        return !_isStopping;
    }

    void Run(AsideContext.Likeness like)
    {
        try
        {
            using var context = AsideContext.Open(like);
            if (context is null)
                return;
            FirstUses.IsElsewhere = true;
            var rehearsal = new Rehearsal(new SceneRenderer(), isAside: true);
            using var texture = Quality.IsFinishedOffscreen ? new GpuTexture(SurfaceSize, SurfaceSize) : null;
            using var picture = texture is null ? null : new OffscreenPicture(texture, Quality.Samples);
            var target = picture?.Target ?? AsideContext.Surface();
            while (IsWanted() && rehearsal.Step(Quality, target))
            {
                Gl.Finish();
                _taken++;
            }
        }
        finally
        {
            _isOver = true;
        }
    }
}
