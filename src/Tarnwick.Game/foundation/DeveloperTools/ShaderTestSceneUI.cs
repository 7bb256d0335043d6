namespace Tarnwick.Game;

/// <summary>A button's worth of scene switching, for comparing how scenes are drawn.</summary>
sealed class ShaderTestSceneUI : Component
{
    const int FrameRate = 60;

    internal string _scene = null!;

    public void OnSceneClick() => Stage.Load(_scene);

    protected override void WhenStarted() => Time.TargetFrameRate = FrameRate;
}
