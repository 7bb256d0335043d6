/*
 * Toggles an object; the flag is applied before it flips, so the first call hides.
 */
namespace Tarnwick.Game;

sealed class HideFPSCounter : Component
{
    internal SceneObject _hideFps = null!;

    bool _fpsHiden;

    public void ChangeVisibilityFPS()
    {
        _hideFps.SetActive(_fpsHiden);
        _fpsHiden = !_fpsHiden;
    }
}
