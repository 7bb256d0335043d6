namespace Tarnwick.Engine;

/// <summary>A camera that can shake, and to which the picture glides from the previous camera and back.</summary>
public sealed class VirtualCamera : Camera
{
    /// <summary>Seconds of the glide; 0 cuts.</summary>
    public float BlendSeconds { get; set; }

    /// <summary>The strength of the shake, roughly in degrees. It moves the picture, never the aim.</summary>
    public float AmplitudeGain { get; set; }

    public float FrequencyGain { get; set; } = 1;

    public override Quaternion ViewRotation =>
        AmplitudeGain == 0
            ? Object.Rotation
            : Object.Rotation * Quaternion.Euler(Wobble(13), Wobble(17), Wobble(7) / 2);

    float Wobble(float rate)
    {
        float phase = Time.Now * FrequencyGain * rate;
        return AmplitudeGain * (0.65f * MathF.Sin(phase) + 0.35f * MathF.Sin(phase * 2.3f + rate));
    }
}
