/*
 * Averages over at least one second of unscaled time before each update: 61 frames in 1.02 s show
 * as 60 FPS.
 */
namespace Tarnwick.Game;

/// <summary>Frames per second, for test builds.</summary>
sealed class FrameCounter : Component
{
    internal Text _text = null!;

    int _frames;
    float _seconds;

    protected override void EveryFrame()
    {
        _frames++;
        _seconds += Time.RealDelta;
        if (_seconds < 1)
            return;

        _text.Value = $"{_frames / _seconds:F0} FPS";
        (_frames, _seconds) = (0, 0);
    }
}
