namespace Tarnwick.Desktop;

/// <summary>What a quality level buys.</summary>
/// <param name="ShadowRadius">Metres of ground that have shadows.</param>
/// <param name="ShadowInterval">Frames for which one shadow map serves.</param>
/// <param name="ShadowSteps">Frames over which the next map is drawn while the last still serves, a share in each.</param>
/// <param name="Samples">Samples to a pixel for smooth edges; 0 for none.</param>
/// <param name="DetailReach">Scales the distances at which models lose detail.</param>
/// <param name="LampReach">Metres from the edge of its light at which a lamp has faded out by night.</param>
/// <param name="SmoothsEdges">Softens edges afterwards: coarser than more samples, and far cheaper.</param>
/// <param name="WorldScale">
/// The share of the window's width and height at which the world is drawn, to be stretched over the window after. The
/// screens are always drawn at the window's own size.
/// </param>
sealed record RenderQuality(
    int ShadowSize,
    float ShadowRadius,
    int ShadowTaps,
    int ShadowInterval,
    int Samples,
    float DetailReach,
    bool HasSnowGrain,
    float LampReach = 200,
    bool SmoothsEdges = false,
    int ShadowSteps = 1,
    float WorldScale = 1
)
{
    static readonly RenderQuality[] OnGraphicsCard =
    [
        new(1024, 32, 2, 1, 0, 0.8f, false, SmoothsEdges: true),
        new(2048, 48, 4, 1, 4, 1.2f, true),
        new(4096, 64, 4, 1, 4, 1.7f, true),
        new(4096, 80, 4, 1, 4, 2.5f, true),
    ];

    // Four samples to a pixel cost a software renderer about as much again as the rest of the frame, so even the highest
    // level softens its edges afterwards.
    static readonly RenderQuality[] InSoftware =
    [
        new(1024, 26, 1, 12, 0, 0.5f, false, LampReach: 22, ShadowSteps: 4),
        // Softening the edges afterwards took a fifth of the frame, in a pass over every pixel of the window. A world
        // drawn a little smaller has its edges softened as it is stretched over the window, and costs nearly two
        // fifths less to fill.
        new(2048, 40, 1, 6, 0, 0.85f, true, LampReach: 50, WorldScale: 0.786f),
        new(2048, 46, 2, 4, 0, 1, true, SmoothsEdges: true),
        new(2048, 48, 2, 4, 0, 1, true, LampReach: 90, SmoothsEdges: true),
    ];

    public bool IsFinishedOffscreen => Samples > 0 || SmoothsEdges || WorldScale < 1;

    /// <summary>The size in pixels of a world drawn for a window this wide or high.</summary>
    public int WorldSize(int windowSize) => Math.Max((int)MathF.Round(windowSize * WorldScale), 1);

    public static RenderQuality Current =>
        (Gpu.IsSoftware ? InSoftware : OnGraphicsCard)[Math.Clamp(RenderSettings.QualityLevel, 0, 3)];

    /// <summary>For pictures that are painted once.</summary>
    public static RenderQuality Still => OnGraphicsCard[1] with { ShadowSize = Current.ShadowSize, DetailReach = 3 };
}
