/*
 * Plays a short burst by moving the child objects outward and fading their group.
 */
namespace Tarnwick.Game;

/// <summary>A burst on a screen: its children fly apart and fade.</summary>
sealed class Sparkles : Component
{
    const float Seconds = 0.8f;
    const float Reach = 170;

    internal UIGroup _group = null!;

    public void Play()
    {
        // A second Play starts over; two bursts would fight over the same positions.
        StopAllRoutines();
        StartRoutine(Burst());
    }

    Routine Burst()
    {
        for (var age = 0f; age < 1; age += Time.Delta / Seconds)
        {
            _group.Alpha = 1 - age * age;
            for (var i = 0; i < Object.Children.Count; i++)
            {
                // Spreads the children evenly: 8 of them stand 45 degrees apart.
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / Object.Children.Count);
                Object.Children[i].LocalPosition =
                    new Vector3(cos, sin, 0) * Reach * MathF.Sqrt(age) / (1 + i % 2 * 0.5f);
            }
            yield return Wait.NextFrame;
        }
        // The last frame drawn has an age below 1, so some alpha would remain.
        _group.Alpha = 0;
    }
}
