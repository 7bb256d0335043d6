namespace Tarnwick.Game;

/// <summary>Swells and shrinks its object while enabled, to draw the eye.</summary>
sealed class Pulse : Component
{
    const float BeatsPerSecond = 1.1f;

    internal float _depth = 0.04f;

    float _age;

    protected override void EveryFrame()
    {
        _age += Time.Delta;
        Object.LocalScale = new Vector3(1 + _depth * MathF.Sin(MathF.Tau * BeatsPerSecond * _age));
    }

    protected override void WhenDisabled()
    {
        _age = 0;
        Object.LocalScale = Vector3.One;
    }
}
