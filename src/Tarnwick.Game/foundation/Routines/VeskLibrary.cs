namespace Tarnwick.Game;

/// <summary>
/// Small animations and delayed actions. Each operation only builds a routine: nothing is read or written until a
/// component starts it. A routine ends quietly when its target is gone, and never stops another that drives the same value.
/// </summary>
/// <remarks>
/// Views start these by the dozen, so a call makes one object, the routine itself, and a step makes none. Each routine
/// is one iterator over its own arguments; what they share is plain arithmetic on values, never a callback.
/// </remarks>
static partial class VeskLibrary
{
    static bool IsThere(object? target) =>
        target switch
        {
            SceneObject sceneObject => sceneObject.Exists(),
            Component component => component.Exists(),
            _ => target != null,
        };

    /// <summary>How far a routine has come, from its start to 1, at a rate worked out once.</summary>
    struct Progress(float time, float done = 0)
    {
        readonly float _rate = 1 / time;

        public float Value { get; private set; } = done;

        public readonly bool Runs => Value < 1;

        /// <summary>Goes on by one frame; the last step always gets exactly 1.</summary>
        public float Advance() => Value = Math.Min(1, Value + Time.Delta * _rate);
    }
}
