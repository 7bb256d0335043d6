/*
 * Toggles the version label's whole object; the flag starts false, so the first call hides it.
 */
namespace Tarnwick.Game;

sealed class HideGameVersion : Component
{
    internal GameVersionView _hideVersion = null!;

    bool _versionHiden;

    public void ChangeVisibilityVersion()
    {
        _hideVersion.Object.SetActive(_versionHiden);
        _versionHiden = !_versionHiden;
    }
}
