namespace Tarnwick.Game;

/// <summary>The dot in the middle of the view, which would otherwise float over a puzzle's close-up.</summary>
sealed class AimDot : Component, IPausable
{
    public void Pause() => Object.Require<Image>().Enabled = false;

    public void Resume() => Object.Require<Image>().Enabled = true;
}
