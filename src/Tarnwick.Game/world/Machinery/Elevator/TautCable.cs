namespace Tarnwick.Game;

/// <summary>Stretches a metre of upright cable from a moving point up to a fixed one.</summary>
sealed class TautCable : Component
{
    internal SceneObject _from = null!;
    internal SceneObject _to = null!;

    protected override void LateInFrame()
    {
        Object.Position = _from.Position;
        Object.LocalScale = Vector3.One.WithY(_to.Position.Y - _from.Position.Y);
    }
}
