namespace Tarnwick.Game;

/// <summary>Tells an animal's animator how fast the animal really goes, so that its feet keep step with the ground.</summary>
sealed class GaitMeter : Component
{
    /// <summary>The float parameter: metres a second, in the skeleton's own scale.</summary>
    public const string Pace = nameof(Pace);

    /// <summary>The float parameter: seconds for which the animal has hardly moved.</summary>
    public const string Stillness = nameof(Stillness);

    const float StandingPace = 0.25f;
    const float FastestPace = 14;
    const float SettlingRate = 12;

    /// <summary>Turning on the spot takes steps too: this many metres' worth to a degree.</summary>
    const float MetresPerDegree = 0.004f;

    internal Animator _animator = null!;

    Vector3 _lastPosition;
    Vector3 _lastForward;

    protected override void LateInFrame()
    {
        var metres =
            (Object.Position - _lastPosition).Flat.Length()
            + Maths.Angle(_lastForward, Object.Forward) * MetresPerDegree;
        (_lastPosition, _lastForward) = (Object.Position, Object.Forward);
        var pace = Maths.Lerp(
            _animator.GetFloat(Pace),
            MathF.Min(metres / _animator.Object.LocalScale.Z / Time.Delta, FastestPace),
            SettlingRate * Time.Delta
        );
        _animator.SetFloat(Pace, pace);
        _animator.SetFloat(Stillness, pace < StandingPace ? _animator.GetFloat(Stillness) + Time.Delta : 0);
    }
}
