namespace Tarnwick.Game;

/// <summary>Keeps its object pointing at another: a forearm at its elbow, or half a bowstring at the fingers.</summary>
sealed class Tether : Component
{
    internal SceneObject _target = null!;

    /// <summary>The model is one metre long, and is stretched to reach.</summary>
    internal bool _stretches;

    protected override void LateInFrame()
    {
        var reach = Object.Parent!.ToLocal(_target.Position) - Object.LocalPosition;
        Object.LocalRotation = Quaternion.FromTo(Vector3.Forward, reach);
        if (_stretches)
            Object.LocalScale = new(1, 1, reach.Length());
    }
}
