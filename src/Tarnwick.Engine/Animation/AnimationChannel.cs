namespace Tarnwick.Engine;

/// <summary>One animated property of one joint. Channels with equal keys are the same channel in every clip.</summary>
/// <param name="Bind">Given the joint at rest, returns the way to pose it.</param>
sealed record AnimationChannel(string Joint, string Property, Vector3 Rest, Func<SceneObject, Action<Vector3>> Bind)
{
    public (string, string) Key => (Joint, Property);

    public static AnimationChannel Position(string joint) =>
        new(
            joint,
            nameof(Position),
            Vector3.Zero,
            target =>
            {
                var rest = target.LocalPosition;
                return offset => target.LocalPosition = rest + offset;
            }
        );

    public static AnimationChannel Rotation(string joint) =>
        new(
            joint,
            nameof(Rotation),
            Vector3.Zero,
            target =>
            {
                var rest = target.LocalRotation;
                return angles => target.LocalRotation = rest * Quaternion.Euler(angles);
            }
        );

    public static AnimationChannel Scale(string joint) =>
        new(
            joint,
            nameof(Scale),
            Vector3.One,
            target =>
            {
                var rest = target.LocalScale;
                return factor => target.LocalScale = rest * factor;
            }
        );
}
