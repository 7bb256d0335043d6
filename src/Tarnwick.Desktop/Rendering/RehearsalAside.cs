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

    readonly Thread _thread;
    volatile int _taken;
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
    /// Whether the game's thread may take this step: the one after it is under way here, so what this one built has
    /// had time to be filed; or nothing more will come from here.
    /// </summary>
    public bool IsPast(int step) => _isOver || _taken > step + 1;

    public void Dispose()
    {
        _isStopping = true;
        _thread.Join();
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
            while (!_isStopping && rehearsal.Step(Quality, target))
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
