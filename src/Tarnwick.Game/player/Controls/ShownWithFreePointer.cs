namespace Tarnwick.Game;

/// <summary>Draws a control that only a pointer can work, such as the stick, only while the pointer is free.</summary>
sealed class ShownWithFreePointer : Component
{
    internal SceneObject _drawing = null!;

    protected override void LateInFrame() => _drawing.SetActive(!Input.IsPointerCaptured);
}
