namespace Tarnwick.Game;

/// <summary>A point on the screen that keeps to a control of another canvas, which does not exist yet when the scene is laid out.</summary>
sealed class ScreenSpot : Component
{
    internal Func<PlayerManager, SceneObject> _control = null!;

    protected override void LateInFrame()
    {
        if (PlayerManager.Instance is { } player)
            Object.Position = _control(player).Position;
    }
}
